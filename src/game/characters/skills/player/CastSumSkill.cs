namespace Plucky.Game;

/// <summary>A player skill that is cast: the character stands in its spell pose while a bar fills.</summary>
public abstract class CastSumSkill : G_SumSkillObj
{
    protected const string SpellClip = "SumSkill_Spell";
    private const string SpellingFlag = "IsSpellSumSkill";

    private SceneObject? fx_spell_GO;
    private UiRect? spellSliderRT;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (spellSliderRT is not null && State.mState == SumSkillObj.Casting)
            Level.uiLevel.uiEvent.ResetShowInfoOne(spellSliderRT, Math.Min(1, 1 - State.mSC / SkillInfo!.SC));
    }

    /// <summary>Makes the spell's effect, hidden. It follows the character without turning with it.</summary>
    protected SceneObject? CreateSpellEffect(Template? template, Vector3 offset, float scale = 1)
    {
        fx_spell_GO = template?.Instantiate(Object.Position, Quaternion.Identity);
        if (fx_spell_GO is null)
            return null;
        fx_spell_GO.SetActive(false);
        fx_spell_GO.LocalScale = new Vector3(scale);
        var follow = fx_spell_GO.Add<G_TransformFollow>();
        follow.mTarget = Object;
        follow.offset = offset;
        return fx_spell_GO;
    }

    protected void ShowSpellEffect(bool isShow) => fx_spell_GO?.SetActive(isShow);

    /// <summary>A clip made for the character's skin beats one made for its type.</summary>
    protected void ReplaceSpellClip(DataSumSkill.BodyAnimClip[] bySkin, DataSumSkill.CharAnimClip[] byType) =>
        ReplaceClip(
            SpellClip,
            bySkin.FirstOrDefault(entry => entry.bodySkin == mChar.pSkin[(int)SkinType.body])?.animClip
                ?? byType.FirstOrDefault(entry => entry.charType == mChar.charType)?.animClip
        );

    /// <returns>The handle of the speed factor that keeps the character standing.</returns>
    protected int BeginCasting()
    {
        charAnim?.SetBool(SpellingFlag, true);
        spellSliderRT = Level.uiLevel.uiEvent.ShowPlayerSkill(true, mChar);
        return mChar.SetSpeedMul(0, State.mSC);
    }

    protected void EndCasting(ref int standHandle, bool showEffect)
    {
        mChar.RemoveSpeedMul(standHandle);
        standHandle = SpeedChanges.NoHandle;
        charAnim?.SetBool(SpellingFlag, false);
        Level.uiLevel.uiEvent.ShowPlayerSkill(false, mChar);
        spellSliderRT = null;
        ShowSpellEffect(showEffect);
    }
}
