/*
 * Drives the skill button from the moment the own character's skill is handed over. SetObj shows
 * the button and starts a short countdown, during which presses do nothing. After that, presses
 * reach the skill only while its own condition allows, and each update redraws the icon, the
 * cooldown and the abort control from the skill's state.
 */
namespace Plucky.Game;

/// <summary>The button of the player skill. It stays hidden until the own character has one.</summary>
public sealed class UI_SumSkillObj : Component
{
    private const float ActivationSeconds = 2;

    public Image skillImg = null!;
    public Image cdImg = null!;

    /// <summary>The control that breaks a cast off; shown while there is one.</summary>
    public SceneObject? abortControl;

    private G_SumSkillObj? gSkillObj;
    private bool isActive;

    public static UI_SumSkillObj? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Null before SetObj, during the countdown and while the skill refuses use, so both press
    /// handlers quietly do nothing then.
    /// </summary>
    private G_SumSkillObj? UsableSkill => isActive && gSkillObj?.UseCondition() == true ? gSkillObj : null;

    public void SetObj(G_SumSkillObj gSkillObj)
    {
        this.gSkillObj = gSkillObj;
        // OnCreate switched the object off, so it is switched on before the countdown routine
        // starts on it.
        Object.SetActive(true);
        skillImg.Sprite = gSkillObj.SkillInfo is { } skill
            ? DataSumSkill.Instance.GetSkillTreeInfoByID(skill.inTreeID)?.icon
            : null;
        skillImg.Object.SetActive(true);
        RestartRoutine(ActivationDelay());
    }

    public void BeginSpellSkill() => UsableSkill?.StartSpell();

    public void AbortSpellSkill() => UsableSkill?.AbortSpell(AborlSpellEnum.initiative);

    protected override void OnCreate()
    {
        Instance = this;
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (gSkillObj is not { mData: { } state, SkillInfo: { } skill })
            return;
        skillImg.Color = gSkillObj.UseCondition() ? Color.White : Color.Gray;
        ShowWait(gSkillObj.IsInCD(), state.mCD / skill.CD);
        abortControl?.SetActive(state.mState == SumSkillObj.Casting);
    }

    private Routine ActivationDelay()
    {
        isActive = false;
        // Counts down by frame time: with 0.5 of the 2 seconds left, the overlay is a quarter
        // full.
        for (var left = ActivationSeconds; left > 0; )
        {
            left -= Time.Delta;
            ShowWait(true, left / ActivationSeconds);
            yield return Wait.Frame;
        }

        cdImg.Object.SetActive(false);
        isActive = true;
    }

    private void ShowWait(bool isShown, float share)
    {
        cdImg.Object.SetActive(isShown);
        cdImg.FillAmount = share;
    }
}
