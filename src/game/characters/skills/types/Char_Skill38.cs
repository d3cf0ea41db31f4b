/*
 * Lets a chicken with a clear line to the hunter taunt it. Skill_Update works out canRidiLM for
 * the owner or a bot, Skill_Start raises the request only while that holds, and Skill_Use starts
 * the ride on both characters with the time that is left. From then on Skill_Update counts the
 * ride down and keeps its particles in step.
 */
namespace Plucky.Game;

/// <summary>The muscle's ride: a taunt that makes the hunter follow it for a few seconds.</summary>
public sealed class Char_Skill38 : Char_SkillBase
{
    /// <summary>The match time at which the authority started the ride.</summary>
    public record struct UseInfo(uint sTime) : ISkillInfo;

    public bool canRidiLM;
    public float ridiLMDis = 15;
    public float ridiLMTimeMax = 3;
    public bool isRidiLM;
    public float ridiLMTime = 3;

    private CharacterCtrl? lmCtrl;
    private Particles? ps_ridi;
    private int uiSkillIndex = -1;

    /// <summary>
    /// Kept once found; while it is null, each read looks again.
    /// </summary>
    private CharacterCtrl? Hunter => lmCtrl ??= ctrl.levelCon.lmCtrl;

    public override int GetID() => 38;

    public override void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        base.Skill_Init(myCtrl, index, arg);
        uiSkillIndex = uiInput.Right_BtnDisableAdd(ctrl, index);
        uiInput.Right_BtnDisableState(ctrl, index, uiSkillIndex, false);
    }

    public override void Skill_Start(ISkillInfo? arg)
    {
        if (canRidiLM)
            ctrl.Net_OnMyRidiLM?.Invoke(ctrl);
    }

    public override void Skill_Use(ISkillInfo? arg)
    {
        if (Hunter is null)
            return;
        // Takes off the time the message was under way: started at 12000 and handled at match time
        // 13, a ride of 3 seconds has 2 left. The lower bound of 0 keeps a clock that lags behind
        // from making the ride longer than ridiLMTimeMax.
        var elapsed = Math.Max(ctrl.levelCon.GetSTimeToFloat() - ((UseInfo)arg!).sTime / 1000, 0);
        isRidiLM = true;
        ridiLMTime = ridiLMTimeMax - elapsed;
        ctrl.modelScript.SetToRidi();
        Hunter.BeRidi_ByCK(ctrl, ridiLMTime);
    }

    public override void Skill_Update()
    {
        if (!ctrl.Exists())
            return;
        if (ctrl.IsOwnerOrBot)
            UpdateButton();
        if (isRidiLM)
        {
            ridiLMTime -= Time.Delta;
            isRidiLM = ridiLMTime > 0;
        }
        // Concealment only hides the particles; the countdown above goes on, and they return if
        // the ride outlasts it.
        if (isRidiLM && !ctrl.IsConcealed)
            (ps_ridi ??= BodyParticles.Attach(Object, EffectCK.muSMUp)).KeepPlaying();
        else
            ps_ridi?.Stop();
    }

    private void UpdateButton()
    {
        // A copy chicken keeps this component after it has copied something else onto the same button.
        var ownsButton = ctrl.HasSkillOf(CharType.muscle);
        canRidiLM =
            ownsButton && ctrl.GetSkillTime(useIndex) <= 0 && ctrl.HP > 0 && ctrl.CKIsShowHeart && HasClearLine();
        // Without the button this skill passes false, which lifts its own block and leaves the
        // button to the copied skill.
        uiInput.Right_BtnDisableState(ctrl, useIndex, uiSkillIndex, ownsButton && !canRidiLM);
    }

    /// <summary>
    /// A missing hunter counts as no clear line, so the button stays disabled.
    /// </summary>
    private bool HasClearLine() =>
        Hunter is not null
        && !Physics.Linecast(Object.Position, Hunter.Object.Position, MatchLayers.Mask(MatchLayers.RideBlocker));
}
