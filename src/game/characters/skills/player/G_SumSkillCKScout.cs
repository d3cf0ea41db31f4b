/*
 * Requests a use without arguments, as there is no target to pick, and leaves the phases to
 * ScoutSumSkill, which calls Reveal when the effect starts.
 */
namespace Plucky.Game;

/// <summary>The player skill that shows a chicken where the hunter is.</summary>
public sealed class G_SumSkillCKScout : ScoutSumSkill
{
    private const float EffectScale = 0.4f;

    private static DataSumSkill.CKScout Look => DataSumSkill.Instance.skill01Info;

    public override void StartSpell() => RequestUse();

    public override bool UseCondition() => base.UseCondition() && IsReadyFor(CharGroupType.ck);

    protected override void OnInit(SumSkillObj skillObj)
    {
        base.OnInit(skillObj);
        CreateSpellEffect(Look.fx_Spell_GO, Vector3.Zero, EffectScale);
    }

    protected override void OverwriteAnimClip() => ReplaceSpellClip(Look.spellClipBySkin, Look.spellClipByChar);

    protected override void OnStartSpell(SumSkillObj skillObj)
    {
        base.OnStartSpell(skillObj);
        ShowSpellEffect(true);
    }

    protected override void Reveal()
    {
        // The caster's own device shows the hunter, and so does a device whose player is no
        // chicken; the other chickens' devices show nothing.
        if (mChar.isOwner || !Level.ownerCtrl.IsChicken)
            Level.uiLevel.ShowLmPos(State.mDur);
    }
}
