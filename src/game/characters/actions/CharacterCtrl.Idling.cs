/*
 * Measures how long the device's own character stays around one spot in an online match and
 * reports it through Net_OnMyUpSome. HongGameUse adds one frame's time per call, then hands over
 * to the chicken's or the hunter's rule. A chicken gets one signal when it turns idle and one when
 * that ends, while a hunter's report repeats.
 */
namespace Plucky.Game;

// Online, a player who stands about is reported, and an idle chicken is then shown to the hunter.
public sealed partial class CharacterCtrl
{
    private const float StandingRadius = 0.2f;
    private const float ChickenIdleSeconds = 30;
    private const float HunterIdleSeconds = 20;
    private const float HunterReportInterval = 15;

    public Vector3 lastV3;

    /// <summary>Seconds spent near <see cref="lastV3"/> without pressing anything.</summary>
    public float timeLast;
    public float lmTimeLast;

    /// <summary>Whether this chicken has been reported as idle.</summary>
    public bool isHongGaming;

    public void HongGameUse()
    {
        if (!isOwner || !IsOnline)
            return;
        // Measured from the anchor, not from the last frame, so slow creeping adds up: two steps
        // of 0.15 the same way make 0.3 and move the anchor.
        var isStanding = Vector3.Distance(Object.Position, lastV3) <= StandingRadius;
        if (!isStanding)
        {
            lastV3 = Object.Position;
            timeLast = 0;
        }
        timeLast += Time.Delta;
        if (IsChicken)
            WatchIdleChicken(isStanding);
        else
            WatchIdleHunter(isStanding);
    }

    private void WatchIdleChicken(bool isStanding)
    {
        var isFree = !IsOutOfPlay && cIsOpen == 0 && !IsInFirstAid && !beHonged && HP > 0;
        // Standing still for a reason, such as opening a gear, does not count towards the 30
        // seconds.
        if (isStanding && !isFree)
            timeLast = 0;
        if (isStanding && isFree)
        {
            if (timeLast < ChickenIdleSeconds || isHongGaming)
                return;
            isHongGaming = true;
            timeLast = 0;
            Net_OnMyUpSome?.Invoke(this, UpSomeSignal.ChickenIdle);
        }
        else if (isHongGaming)
        {
            isHongGaming = false;
            Net_OnMyUpSome?.Invoke(this, UpSomeSignal.ChickenActive);
        }
    }

    private void WatchIdleHunter(bool isStanding)
    {
        lmTimeLast = levelCon.IsEscTime || levelCon.DoorIsOpen ? lmTimeLast + Time.Delta : 0;
        // Only lmTimeLast restarts after a report. A hunter who stops just as the door opens is
        // reported after 20 seconds, then at 35 and 50.
        if (lmTimeLast < HunterReportInterval || !isStanding || timeLast < HunterIdleSeconds)
            return;
        lmTimeLast = 0;
        Net_OnMyUpSome?.Invoke(this, UpSomeSignal.HunterIdle);
    }
}
