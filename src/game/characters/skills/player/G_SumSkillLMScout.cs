/*
 * Picks the target on the requesting device and sends its NetID as the only argument; once the
 * effect starts, Reveal looks the chicken up again by that id.
 */
namespace Plucky.Game;

/// <summary>The player skill that shows the hunter where the nearest standing chicken is.</summary>
public sealed class G_SumSkillLMScout : ScoutSumSkill
{
    private const float EffectScale = 0.6f;
    private const float Reach = 200;

    private static DataSumSkill.LMScout Look => DataSumSkill.Instance.skill03Info;

    public override void StartSpell()
    {
        // Both sides of the comparison are squared, so a reach of 200 is tested as 40000. With no
        // chicken in range, no use is requested and no cooldown starts.
        var target = Level
            .ckCtrl.Where(chicken =>
                !chicken.cIsOut && chicken.HP != 0 && SquaredGroundDistanceTo(chicken) < Reach * Reach
            )
            .MinBy(SquaredGroundDistanceTo);
        if (target is null)
            return;
        RequestUse(target.NetID);
        if (!isLocal)
            Log.Info($"Sended StartSpell{this}");
    }

    public override bool UseCondition() => base.UseCondition() && IsReadyFor(CharGroupType.lm);

    protected override void OnInit(SumSkillObj skillObj)
    {
        base.OnInit(skillObj);
        CreateSpellEffect(Look.fx_Spell_GO, Vector3.Zero, EffectScale);
    }

    protected override void OverwriteAnimClip() => ReplaceSpellClip(Look.spellClipBySkin, Look.spellClipByChar);

    protected override void Reveal()
    {
        // Only the caster's and the target's own devices show the position; an id that finds no
        // player shows nothing.
        if (
            State.addtion is [var id, ..]
            && Level.FindPlayerByNetID(id) is { } target
            && (mChar.isOwner || target.isOwner)
        )
            Level.uiLevel.ShowCkOne(target, State.mDur);
    }
}
