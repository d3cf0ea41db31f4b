/*
 * Heals after a casting: OnStartSpell starts the effect and keeps the handle from BeginCasting,
 * OnStartTrigger sets the hit points to 2, and StopHealing winds up effect and casting on abort,
 * trigger and end.
 */
namespace Plucky.Game;

/// <summary>The player skill with which a hurt chicken heals itself.</summary>
public sealed class G_SumSkillHealth : CastSumSkill
{
    private static readonly Vector3 EffectOffset = new(0, 3, 0);

    private Particles? fxPs;
    private int buffIdx = SpeedChanges.NoHandle;

    public override void StartSpell() => RequestUse();

    /// <summary>
    /// IsReadyFor already turns away a chicken with 0 hit points, so this leaves one that is hurt
    /// but still standing.
    /// </summary>
    public override bool UseCondition() => base.UseCondition() && IsReadyFor(CharGroupType.ck) && mChar.HP < 2;

    protected override void OnInit(SumSkillObj skillObj)
    {
        base.OnInit(skillObj);
        fxPs = CreateSpellEffect(DataSumSkill.Instance.skill00Info.fx_Spell_GO, EffectOffset)?.Get<Particles>();
    }

    protected override void OverwriteAnimClip() =>
        ReplaceClip(
            SpellClip,
            DataSumSkill
                .Instance.skill00Info.spellClipByChar.LastOrDefault(entry => entry.charType == mChar.charType)
                ?.animClip
        );

    protected override void OnStartSpell(SumSkillObj skillObj)
    {
        base.OnStartSpell(skillObj);
        buffIdx = BeginCasting();
        ShowSpellEffect(true);
        fxPs.Restart();
    }

    protected override void OnAbortSpell(SumSkillObj skillObj)
    {
        base.OnAbortSpell(skillObj);
        StopHealing();
    }

    protected override void OnStartTrigger(SumSkillObj skillObj)
    {
        base.OnStartTrigger(skillObj);
        mChar.Net_SetCkHP(2, false);
        // The state machine takes this skill from Casting straight to Cooling and raises
        // OnEndTrigger only out of During, so offline this is where a completed casting is wound
        // up.
        StopHealing();
    }

    protected override void OnEndTrigger(SumSkillObj skillObj)
    {
        base.OnEndTrigger(skillObj);
        StopHealing();
    }

    private void StopHealing()
    {
        fxPs?.Stop();
        EndCasting(ref buffIdx, showEffect: false);
    }
}
