/*
 * Moves the hunter's animator between swing, recovery, gun and one-off poses. A swing runs on
 * flags that stay set until another method clears them, so each step also clears the flags that
 * would compete with it. One-off poses and gun poses end by clearing all four attack flags, which
 * cuts a swing short. Without an animator the calls do nothing.
 */
namespace Plucky.Game;

// The hunter's animations.
public sealed partial class CharModel
{
    private const int RecoveryPoseCount = 4;

    public void SetAttack()
    {
        ani?.SetBool(attackNo, false);
        ani?.SetBool(attackSome, false);
        ani?.SetBool(attack, true);
    }

    public void SetAttackSome()
    {
        ani?.SetBool(attack, false);
        ani?.SetBool(attackEnd, false);
        ani?.SetFloat(attackSomeInt, Rng.Range(0, RecoveryPoseCount));
        ani?.SetBool(attackSome, true);
    }

    public void SetAttackNo()
    {
        // The reset clears attackNo too, so it has to come before the flag is set.
        LmAniResetAll();
        ani?.SetBool(attackNo, true);
    }

    public void SetAttackEnd()
    {
        ani?.SetBool(attackSome, false);
        ani?.SetBool(attackEnd, true);
    }

    public void LmAniResetAll()
    {
        ani?.SetBool(attack, false);
        ani?.SetBool(attackEnd, false);
        ani?.SetBool(attackSome, false);
        ani?.SetBool(attackNo, false);
    }

    public void SetCatch() => TriggerOverAttack(catchCk);

    public void SetToTrap() => TriggerOverAttack(trap);

    public void SetToTracker() => TriggerOverAttack(tracker);

    public void SetBeEgg() => TriggerOverAttack(beEgg);

    public void SetLmWin() => TriggerOverAttack(win);

    public void SetLmLose() => TriggerOverAttack(lose);

    public void SetRushSome() => ani?.SetTrigger(rushSome);

    public void SetShootAim() => SetGunFlag(shootAim);

    public void SetShoot() => SetGunFlag(shoot);

    public void SetShootNo() => SetGunFlag(shootNo);

    private void TriggerOverAttack(string trigger)
    {
        ani?.SetTrigger(trigger);
        LmAniResetAll();
    }

    private void SetGunFlag(string flag)
    {
        // For shoot the three flags become false, true, false, so one gun pose replaces another
        // without a separate reset.
        ani?.SetBool(shootAim, flag == shootAim);
        ani?.SetBool(shoot, flag == shoot);
        ani?.SetBool(shootNo, flag == shootNo);
        LmAniResetAll();
    }
}
