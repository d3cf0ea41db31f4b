/*
 * Brings back spent charges one cooldown at a time, for the shooter's shots and the hunter's traps
 * and birds. ResetSkillNum moves the running progress forward by the time since the last step,
 * while Net_ResetSkillNum overwrites count and progress from a remembered count and match time.
 * Both use the maximum and cooldown that ApplyHunterLevel sets.
 */
namespace Plucky.Game;

// Shots, traps and birds: counted charges that come back over time.
public sealed partial class CharacterCtrl
{
    /// <summary>Online, the match time of the last charge step.</summary>
    public uint severTimeLast;

    public void ResetSkillNum()
    {
        var seconds = Time.Delta;
        if (IsOnline)
        {
            // The mark moves on in the same call that reads it, so no stretch of match time is
            // counted twice.
            var now = Now;
            seconds = MatchTime.Passed(now, severTimeLast) / 1000f;
            severTimeLast = now;
        }
        if (charType == CharType.shooter)
            Regain(ref lm3Shooter, ref lm3ShooterTime, lm3ShooterMax, lm3ShooterCd, seconds);
        else if (charType == CharType.hunter)
        {
            Regain(ref lm2Trap, ref lm2TrapTime, lm2TrapMax, lm2TrapCd, seconds);
            Regain(ref lm2Bird, ref lm2BirdTime, lm2BirdMax, lm2BirdCd, seconds);
        }
    }

    /// <summary>Rebuilds one kind of charge after a reconnect, from its count at the time of its last use.</summary>
    public void Net_ResetSkillNum(SkillType sType, int num, uint cdTime)
    {
        if (!isOwner)
            return;
        var seconds = MatchTime.Passed(Now, cdTime) / 1000;
        switch (sType)
        {
            case SkillType.bullet:
                (lm3Shooter, lm3ShooterTime) = ChargesAfter(seconds, num, lm3ShooterMax, lm3ShooterCd);
                break;
            case SkillType.trap:
                (lm2Trap, lm2TrapTime) = ChargesAfter(seconds, num, lm2TrapMax, lm2TrapCd);
                break;
            case SkillType.bird:
                (lm2Bird, lm2BirdTime) = ChargesAfter(seconds, num, lm2BirdMax, lm2BirdCd);
                break;
        }
    }

    /// <summary>
    /// Adds at most one charge per call. A full count leaves the progress as it is.
    /// </summary>
    private static void Regain(ref int count, ref float progress, int max, float length, float seconds)
    {
        if (count >= max)
            return;
        progress += seconds;
        if (progress < length)
            return;
        progress = 0;
        count++;
    }

    /// <summary>
    /// With length 50, max 3 and one charge left, 70 seconds give (2, 20) and 120 give (3, 0).
    /// Exactly 50 stays (1, 50), and the next Regain turns it into a charge.
    /// </summary>
    private static (int Count, float Progress) ChargesAfter(float seconds, int count, int max, float length)
    {
        if (seconds > length)
        {
            count += (int)(seconds / length);
            seconds %= length;
        }
        return count < max ? (count, seconds) : (max, 0);
    }
}
