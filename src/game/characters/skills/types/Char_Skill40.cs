/*
 * Moves through three states: no, run and dead, then back to no. Skill_Start raises the request,
 * and Skill_Use enters run with a speed multiplier, footprints hidden and a bar shown.
 * Skill_Update counts down runByHP0Time, lets Collapse switch to dead, counts down hpTo1Time and
 * then asks for 1 hit point. Skill_Break leaves from whichever state is current, also when hit
 * points return early.
 */
namespace Plucky.Game;

/// <summary>The muscle's last run: it keeps going at zero hit points, lies down, and gets up by itself.</summary>
public sealed class Char_Skill40 : Char_SkillBase
{
    public enum MuRunHP0Type
    {
        no,
        run,
        dead,
    }

    /// <summary>The match time, in milliseconds, at which the run started.</summary>
    public record struct UseInfo(float sTime) : ISkillInfo;

    public record struct SkillInfo(float runByHP0TimeMax, float hpTo1TimeMax) : ISkillInfo;

    public MuRunHP0Type runByHP0State;
    public float runByHP0TimeMax = MatchRules.LastRunSeconds;

    /// <summary>While this is above 0 the speed stack does not make the downed muscle crawl.</summary>
    public float runByHP0Time = MatchRules.LastRunSeconds;
    public float hpTo1TimeMax = MatchRules.LyingSeconds;
    public float hpTo1Time = MatchRules.LyingSeconds;
    public float runSpeedMul = 1.5f;

    private int runSpeedMulIndex = SpeedChanges.NoHandle;
    private UiRect? uiEventBar_skill;
    private Particles? ps_runHP0;

    public override int GetID() => 40;

    public override ISkillInfo Skill_Info() => new SkillInfo(runByHP0TimeMax, hpTo1TimeMax);

    public override void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        base.Skill_Init(myCtrl, index, arg);
        // Below the level there is no run, so the time must not stay above 0, or the downed muscle
        // would never crawl.
        if (ctrl.charLevel < MatchRules.LastRunLevel)
            runByHP0Time = 0;
    }

    public override bool Skill_Cheak() =>
        ctrl.skill3Time <= 0 && ctrl.HP == 0 && ctrl.charLevel >= MatchRules.LastRunLevel;

    public override void Skill_Start(ISkillInfo? arg)
    {
        ctrl.SetSkill3Bool(false);
        // Refilled before the request goes out, so the muscle does not start to crawl while
        // waiting for Skill_Use.
        runByHP0Time = runByHP0TimeMax;
        ctrl.Net_OnRunByHPZero?.Invoke(ctrl);
    }

    public override void Skill_Use(ISkillInfo? arg)
    {
        runByHP0State = MuRunHP0Type.run;
        // Time already passed is taken off: started at 12000 and handled at 12.5, the run is half
        // a second shorter. The multiplier below gets this remainder, so both end together.
        runByHP0Time = runByHP0TimeMax - (ctrl.levelCon.GetSTimeToFloat() - ((UseInfo)arg!).sTime / 1000);
        hpTo1Time = hpTo1TimeMax;
        runSpeedMulIndex = ctrl.SetSpeedMul(runSpeedMul, runByHP0Time);
        ctrl.modelScript.SetBeBeatRun();
        ShowFootprints(false);
        ShowBar(DataUI.SInfoType.muRun, true);
        (ps_runHP0 ??= BodyParticles.Attach(Object, EffectCK.muRunHP0))?.Play();
    }

    public override void Skill_Update()
    {
        if (ctrl.charLevel < MatchRules.LastRunLevel || runByHP0State == MuRunHP0Type.no)
            return;
        // A mate's rescue beats both timers.
        if (ctrl.HP > 0)
            Skill_Break();
        else if (runByHP0State == MuRunHP0Type.run)
        {
            if (!CountDown(ref runByHP0Time, runByHP0TimeMax))
                Collapse();
        }
        else if (!CountDown(ref hpTo1Time, hpTo1TimeMax))
        {
            // The hit point is requested before the state is cleared; after Skill_Break this
            // method returns early and would not ask again.
            ctrl.Net_SetCkHP(1, false);
            Skill_Break();
        }
    }

    public override void Skill_Break()
    {
        // Only the current state's bar and effects are taken down. In state no just the two
        // assignments below have effect, so a repeated call does no harm.
        if (runByHP0State == MuRunHP0Type.run)
            StopRunning();
        else if (runByHP0State == MuRunHP0Type.dead)
            ShowBar(DataUI.SInfoType.muUp, false);
        runByHP0State = MuRunHP0Type.no;
        // At 0 the muscle crawls again if it is still, or later, downed.
        runByHP0Time = 0;
    }

    /// <returns>False once the time has run out.</returns>
    private bool CountDown(ref float seconds, float full)
    {
        // Tested before subtracting, so the step that crosses zero still returns true: with 0.01
        // left and a frame of 0.02 it goes to -0.01, and only the next call returns false.
        if (seconds <= 0)
            return false;
        seconds -= Time.Delta;
        if (uiEventBar_skill is not null)
            uiLevel.uiEvent.ResetShowInfoOne(uiEventBar_skill, seconds / full);
        return true;
    }

    private void Collapse()
    {
        // Must come before the new bar is shown: hiding the run's bar sets uiEventBar_skill to
        // null, which would leave the muUp bar without updates.
        StopRunning();
        ctrl.modelScript.SetToDead();
        ShowBar(DataUI.SInfoType.muUp, true);
        runByHP0State = MuRunHP0Type.dead;
    }

    private void StopRunning()
    {
        ps_runHP0?.Stop();
        ctrl.RemoveSpeedMul(runSpeedMulIndex);
        ShowFootprints(true);
        ShowBar(DataUI.SInfoType.muRun, false);
    }

    private void ShowFootprints(bool isShow) => ctrl.ckBodyEff?.efx_foot?.Object.SetActive(isShow);

    private void ShowBar(DataUI.SInfoType type, bool isShow)
    {
        var bar = uiLevel.uiEvent.ShowInfoOne(isShow, ctrl, type);
        // Hiding forgets the bar, so CountDown no longer touches it.
        uiEventBar_skill = isShow ? bar : null;
    }
}
