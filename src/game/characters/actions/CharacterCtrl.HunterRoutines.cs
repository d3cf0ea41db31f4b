namespace Plucky.Game;

// The timed routines that bring a hunter's actions to their end.
public sealed partial class CharacterCtrl
{
    private const float SwingWindUpSeconds = 0.1f;
    private const float SwingSettleSeconds = 0.2f;

    /// <summary>The recovery by which a swing at nothing is told from one that lands.</summary>
    private const float MissedSwingSeconds = 1;
    private const float HookSeconds = 2;
    private const float TripSeconds = 2;

    /// <summary>Plays the setting of a trap that has just been created.</summary>
    public void Lm2SetTrap()
    {
        lmBodyEff?.ShowSkill1Fx(true);
        lm2SetTrapAni = true;
        modelScript.SetToTrap();
        EndSkill1After(TrapSettingSeconds);
    }

    /// <summary>Plays the release of a bird that has just been created.</summary>
    public void Lm2SetBrid()
    {
        lmBodyEff?.ShowSkill2Fx(true);
        modelScript.SetToTracker();
    }

    private void EndSkill1After(float seconds) => RestartRoutine(LmSkill1Delay(seconds));

    private Routine LmSkill0Delay(float delay)
    {
        lmIsAttack = false;
        yield return Wait.Seconds(SwingWindUpSeconds);
        var hasLanded = delay != MissedSwingSeconds;
        if (hasLanded)
            modelScript.SetAttackSome();
        else
            modelScript.SetAttackNo();
        yield return Wait.Seconds(delay);
        if (IsChicken)
            yield break;
        if (hasLanded)
            modelScript.SetAttackEnd();
        lmS0Bool = false;
        yield return Wait.Seconds(SwingSettleSeconds);
        lmState = LmState.no;
    }

    private Routine LmSkill1Delay(float delay)
    {
        lm4S1Booling = true;
        lm4S1Bool = false;
        yield return Wait.Seconds(delay);
        if (charType == CharType.repairman && delay > 0)
            modelScript.SetAttackEnd();
        if (lmState == LmState.s1)
            lmState = LmState.no;
        lmBodyEff?.ShowSkill1Fx(false);
        lmS1Bool = false;
        if (charType == CharType.person)
            Net_OnLmSpeed?.Invoke(this, false);
        lm2SetTrapAni = false;
        lm4S1Booling = false;
        lm4S1SpeedTime = 0;
    }

    private Routine LmSkill2Delay()
    {
        yield return Wait.Seconds(HookSeconds);
        if (IsChicken)
            yield break;
        lmS0Bool = false;
        lmState = LmState.no;
        charRen.SetShowKnife(true);
    }

    private Routine LmEggDelay()
    {
        yield return Wait.Seconds(TripSeconds);
        lmFootEgg = false;
        NavAgent.AngularSpeed = AgentTurnDegreesPerSecond;
    }
}
