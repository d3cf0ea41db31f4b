/*
 * Hooks a downed chicken in two steps. Skill_Start picks the best target in reach and only raises
 * Net_OnHongCK; Skill_Use, handed the chicken in its argument, stops the hunter, locks the
 * controls and hooks it. Skill_Update then greys the button while nobody can be hooked, until
 * isCooking is set, when it undoes the lock. Skill_Init has to run first, as it fetches the
 * handles that the other methods switch.
 */
namespace Plucky.Game;

/// <summary>The hunter's hook as a self-contained skill. Its holder sets <see cref="isCooking"/> to end it.</summary>
public sealed class Char_Skill1 : Char_SkillBase
{
    public record struct UseInfo(CharacterCtrl ckCtrl) : ISkillInfo;

    public float cookDis = 4;
    public float cookCD = 2;
    public bool isCooking;
    public float cookTime = 2;

    private int cookSpeedMulIndex = SpeedChanges.NoHandle;
    private int[] uiAllDisIndex = [];
    private int uiSkillDisIndex = -1;

    public override int GetID() => 1;

    public override void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        base.Skill_Init(myCtrl, index, arg);
        uiAllDisIndex = uiInput.Control_DisableAdd(ctrl);
        uiSkillDisIndex = uiInput.Right_BtnDisableAdd(ctrl, index);
    }

    public override void Skill_Start(ISkillInfo? arg)
    {
        if (GetCookCK(cookDis) is { } chicken)
            ctrl.Net_OnHongCK?.Invoke(ctrl, chicken);
    }

    public override void Skill_Use(ISkillInfo? arg)
    {
        var chicken = ((UseInfo)arg!).ckCtrl;
        ctrl.SetSkillBoolByIndex(useIndex, true);
        // A multiplier of 0 holds the hunter still; the handle is kept so that FinishCooking can
        // take it off again.
        cookSpeedMulIndex = ctrl.SetSpeedMul(0, cookCD);
        uiInput.Control_DisableState(ctrl, uiAllDisIndex, true);
        ctrl.modelScript.SetCatch();
        ctrl.charRen.SetShowKnife(false);
        // The target point is put at the hunter's own height, so the hunter turns without tilting
        // up or down.
        Object.LookAt(chicken.Object.Position.WithY(Object.Position.Y));
        SoundManager.Instance.PlayLevel(Object, DataSound.Level.ckHook, 1, 1, false);
        chicken.Be_LmSkill_Honged(true, chicken.Object, CharacterCtrl.StepHooked);
    }

    public override void Skill_Update()
    {
        if (!isCooking)
            uiInput.Right_BtnDisableState(ctrl, useIndex, uiSkillDisIndex, GetCanCookCK(cookDis).Count == 0);
        else if (cookTime > 0)
            FinishCooking();
    }

    /// <summary>
    /// The limit is inclusive: at a cookDis of 4, a chicken exactly 4 away counts. Before the level
    /// is initialised the list is empty, which disables the button and makes GetCookCK return null.
    /// </summary>
    public List<CharacterCtrl> GetCanCookCK(float cookDis) =>
        ctrl.levelCon.IsInit
            ? ctrl.levelCon.ckCtrl.FindAll(chicken =>
                chicken is { HP: <= 0, beHonged: false, IsOutOfPlay: false } && ctrl.DistanceTo(chicken) <= cookDis
            )
            : [];

    /// <summary>The downed chicken most nearly ahead; of two at the same angle, the later one.</summary>
    public CharacterCtrl? GetCookCK(float cookDis) =>
        Enumerable
            .Reverse(GetCanCookCK(cookDis))
            .MinBy(chicken => HitGeometry.AngleTo(Object, chicken.Object.Position));

    private void FinishCooking()
    {
        ctrl.RemoveSpeedMul(cookSpeedMulIndex);
        uiInput.Control_DisableState(ctrl, uiAllDisIndex, false);
        ctrl.charRen.SetShowKnife(true);
        cookTime -= Time.Delta;
        isCooking = false;
    }
}
