/*
 * Keeps a speed bonus on the mates around its owner by comparing what each should feel with what
 * list_SMUp says was last applied. Skill_Update samples the heartbeat, then makes one pass for
 * mates to add and one for mates to remove, each raising at most one request. The record of use
 * changes only in Skill_Use, when the answer is applied; asking merely stamps the time, which
 * spaces out repeats.
 */
namespace Plucky.Game;

/// <summary>The muscle's aura, which speeds up the mates around it while the hunter is near.</summary>
public sealed class Char_Skill39 : Char_SkillBase
{
    public record struct UseInfo(List<CharacterCtrl> list_ck, bool isUse) : ISkillInfo;

    /// <summary>What the authority last applied to a mate, and the match time at which it was last asked.</summary>
    private record struct SMUpInfo(CharacterCtrl ck, bool isUse, float netTime);

    private const float SampleSeconds = 0.5f;
    private const float AskAgainMilliseconds = 1;

    public bool smUpOpen;
    public float smUpChanceDelay;
    public float smUpNum = MatchRules.AuraBonus;
    public float smUpDis = MatchRules.AuraRadius;

    private readonly Dictionary<CharacterCtrl, SMUpInfo> list_SMUp = [];
    private Particles? ps_smUp;

    public Particles? PS_SMUp => ps_smUp ??= BodyParticles.Attach(Object, EffectCK.muSMUp);

    private float Now => ctrl.levelCon.GetSTime();

    public override int GetID() => 39;

    public override void Skill_Update()
    {
        if (!MatchRules.HasAura(ctrl.charType, ctrl.charLevel) || !ctrl.IsOwnerOrBot)
            return;
        SampleHeartbeat();
        AskFor(isUse: true);
        AskFor(isUse: false);
    }

    public override void Skill_Use(ISkillInfo? arg)
    {
        var (mates, isUse) = (UseInfo)arg!;
        // Filtered again here, since the list comes with the message rather than from AskFor
        // directly.
        foreach (var mate in mates.Where(CanFeelAura))
        {
            mate.SetSMUpByMu(ctrl, smUpNum, isUse);
            SetSMUpUse(mate, isUse);
        }
    }

    /// <summary>
    /// A mate without an entry yields the default record, so it reads as not in use.
    /// </summary>
    public bool GetSMUpUse(CharacterCtrl ck) => list_SMUp.GetValueOrDefault(ck).isUse;

    public float GetSMUpTime(CharacterCtrl ck) => list_SMUp.TryGetValue(ck, out var entry) ? entry.netTime : -1;

    /// <summary>
    /// Keeps the time of the last request if there is one, so that applying an answer does not
    /// delay the next request.
    /// </summary>
    public void SetSMUpUse(CharacterCtrl ck, bool isUse) =>
        list_SMUp[ck] = new SMUpInfo(ck, isUse, list_SMUp.TryGetValue(ck, out var entry) ? entry.netTime : Now);

    public void SetSMUpTime(CharacterCtrl ck) => list_SMUp[ck] = new SMUpInfo(ck, GetSMUpUse(ck), Now);

    private static bool CanFeelAura(CharacterCtrl mate) => mate.IsChicken && MatchRules.FeelsAura(mate.charType);

    /// <summary>
    /// The heartbeat is read about every half second, which limits how often the aura can flip; at
    /// zero hit points it closes at once.
    /// </summary>
    private void SampleHeartbeat()
    {
        if (ctrl.HP <= 0)
            smUpOpen = false;
        else if (smUpChanceDelay < SampleSeconds)
            smUpChanceDelay += Time.Delta;
        else
        {
            smUpOpen = ctrl.CKIsShowHeart;
            smUpChanceDelay = 0;
        }
    }

    /// <summary>Asks the authority to put the aura on, or take it off, the mates that need it.</summary>
    private void AskFor(bool isUse)
    {
        List<CharacterCtrl>? mates = null;
        foreach (var mate in ctrl.levelCon.ckCtrl)
        {
            var shouldFeelIt = smUpOpen && CanFeelAura(mate) && ctrl.DistanceTo(mate) <= smUpDis;
            // A mate in reach with no entry passes only the first call, and one that has left
            // while marked in use passes only the second. A far mate never marked is skipped by
            // both, because its recorded state already equals the wanted one.
            if (shouldFeelIt != isUse || GetSMUpUse(mate) == isUse || Now - GetSMUpTime(mate) <= AskAgainMilliseconds)
                continue;
            (mates ??= []).Add(mate);
            // Stamped before the answer arrives; otherwise the mate would be asked for again on
            // every update in between.
            SetSMUpTime(mate);
        }
        if (mates is not null)
            ctrl.Net_OnMySMUpCK?.Invoke(ctrl, mates, isUse);
    }
}
