/*
 * Runs a timed rush that is either ended by a message or runs out by itself. Skill_Start only
 * raises the request; Skill_Use with isOpen set starts the timer, the particles and the speed
 * bonus and blocks the button. Skill_Update counts down, and both it and a Skill_Use with isOpen
 * unset end in Skill_Break, which undoes all four.
 */
namespace Plucky.Game;

/// <summary>The hunter's burst of speed as a self-contained skill, for a holder to drive.</summary>
public sealed class Char_Skill3 : Char_SkillBase
{
    public record struct InitInfo(float cd) : ISkillInfo;

    public record struct UseInfo(bool isOpen) : ISkillInfo;

    public float rushCd = 1;
    public bool isRush;
    public float rushTime = 1;
    public float speedAdd = 8;

    private int saSpeedMulIndex = SpeedChanges.NoHandle;
    private int uiSkillDisIndex = -1;
    private Particles? ps_rush;

    public Particles? PS_Rush => ps_rush ??= BodyParticles.Attach(Object, EffectLM.lm0Rush);

    public override int GetID() => 3;

    public void Skill_SetRushCD(float cd) => rushCd = cd;

    public override void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        base.Skill_Init(myCtrl, index, arg);
        uiSkillDisIndex = uiInput.Right_BtnDisableAdd(ctrl, index);
        DisableButton(false);
    }

    public override void Skill_Start(ISkillInfo? arg) => ctrl.Net_OnLmSpeed?.Invoke(ctrl, true);

    public override void Skill_Use(ISkillInfo? arg)
    {
        if (!((UseInfo)arg!).isOpen)
        {
            Skill_Break();
            return;
        }
        isRush = true;
        // The local timer and the speed bonus get the same length, so the button comes back when
        // the bonus is due to end.
        rushTime = rushCd;
        PS_Rush?.Play();
        saSpeedMulIndex = ctrl.SetSpeedAdd(speedAdd, rushCd);
        DisableButton(true);
    }

    public override void Skill_Update()
    {
        if (!isRush)
            return;
        // The break comes one update after the time is used up: 1 second in steps of 0.25 takes
        // four updates, and the fifth calls Skill_Break.
        if (rushTime > 0)
            rushTime -= Time.Delta;
        else
            Skill_Break();
    }

    public override void Skill_Break()
    {
        isRush = false;
        // Uses the field, not PS_Rush, so that stopping never creates particles that were not yet
        // needed.
        ps_rush?.Stop();
        ctrl.RemoveSpeedAdd(saSpeedMulIndex);
        DisableButton(false);
    }

    private void DisableButton(bool isDisabled) =>
        uiInput.Right_BtnDisableState(ctrl, useIndex, uiSkillDisIndex, isDisabled);
}
