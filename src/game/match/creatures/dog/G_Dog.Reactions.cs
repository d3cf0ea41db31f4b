/*
 * Turns the model's events into movement, animation and the visible hold. Subscribe wraps each
 * event in an action on actList, so the scene changes when that action runs and not inside the
 * model's call. TakeHold creates dogCapture, KeepHold advances it and ShowStrike shortens it,
 * while LetGo undoes it. After a reconnection ReplayRelinkedState queues the capture that the
 * restored state implies, as no event will announce it.
 */
namespace Plucky.Game;

// Showing the model's events, one in each frame.
public sealed partial class G_Dog
{
    private const float PursuitStoppingDistance = 1;
    private const float AttackRunSpeedFactor = 2;

    /// <summary>By the reasons of <see cref="DogBackInfo"/>.</summary>
    private static readonly string[] ReturnLines =
    [
        "{0}返回：召回",
        "{0}返回：体力耗尽",
        "{0}返回：猎物受伤",
        "{0}返回：捕获结束",
        "{0}返回:捕获结束-未挣扎",
        "{0}返回:直接伤害",
    ];

    private readonly Queue<Action> actList = [];
    private SniperDogCapture? dogCapture;
    /// <summary>
    /// The model whose events are already wired; it keeps a repeated Subscribe from queuing each
    /// reaction twice.
    /// </summary>
    private DogData? subscribedTo;

    private void Subscribe()
    {
        if (subscribedTo == mData)
            return;
        subscribedTo = mData;
        mData.beginPursuitEvent += info => actList.Enqueue(() => ShowPursuit(info));
        mData.beginCaptureEvent += QueueCapture;
        mData.beginBackingEvent += info => actList.Enqueue(() => ShowReturn(info));
        mData.beAtkEvent += info => actList.Enqueue(() => ShowStrike(info));
    }

    private void QueueCapture(DogCaptureInfo info) => actList.Enqueue(() => ShowCapture(info));

    private void ReplayRelinkedState()
    {
        bRelink = false;

        // A capture may have ended while the link was down, and its return will never be heard.
        LetGo();
        ShowBars(isHolding: false);
        // A leap or a hold under way has pursuitPlayer at Nobody and is not Following, so it must
        // not start another capture.
        canCapture = mData.state == DogData.Following || mData.pursuitPlayer != DogData.Nobody;

        // This pair marks a leap: BeginAttackRun clears pursuitPlayer but leaves the state at
        // Pursuing. The record's atkState defaults to 0, AttackRun.
        if (mData is { state: DogData.Pursuing, pursuitPlayer: DogData.Nobody })
            QueueCapture(new() { netID = mData.netID, targetPlayer = mData.capturePlayer });
        else if (mData.state == DogData.Capturing)
        {
            dogAnimator?.SetTrigger("BeginAtk");
            // Passes the seconds left, so a hold with 1.2 remaining resumes at 1.2 and not at its
            // full length.
            QueueCapture(
                new()
                {
                    netID = mData.netID,
                    targetPlayer = mData.capturePlayer,
                    captureDt = mData.captrueDt,
                    atkState = DogCaptureInfo.Hold,
                }
            );
        }
    }

    private void ShowPursuit(DogPursuitInfo info)
    {
        DebugHandler($"MData_beginPursuitEvent:{info}");
        mPursuiter = levelCtr!.FindPlayerByNetID(info.targetPlayer);
        NavAgent.StoppingDistance = PursuitStoppingDistance;
        // OnBeginPursuit put the record's x and z in moveInfo, so the dog starts the chase from
        // the place the request gave.
        NavAgent.Warp(mData.moveInfo.Pos);
        SetRedEyes(true);
    }

    private void ShowCapture(DogCaptureInfo info)
    {
        DebugHandler($"MData_beginCaptureEvent:{info.atkState} {info.captureDt} {info.targetPlayer}");
        mCapture = levelCtr!.FindPlayerByNetID(info.targetPlayer);
        if (mCapture is null)
            return;

        if (info.atkState == DogCaptureInfo.Hold)
            TakeHold(mCapture, info.captureDt);
        else
        {
            dogAnimator?.SetTrigger("BeginAtk");
            // A dog of speed 12 leaps at 24; ShowReturn restores the model's speed.
            NavAgent.Speed = mData.spd * AttackRunSpeedFactor;
            NavAgent.SetDestination(mCapture.Object.Position);
        }

        if (mPursuiter.Exists())
            DebugHandler(
                $"MData_beginCaptureEvent:{mPursuiter.NetID} pt[{Object.Position},{mPursuiter.Object.Position}]"
            );
    }

    private void TakeHold(CharacterCtrl captive, float seconds)
    {
        // Releases an earlier captive before dogCapture is overwritten and the reference to it
        // lost.
        LetGo();
        if (IsOwnersDevice)
        {
            captive.OnCkBeHit = () =>
            {
                EndCapture(DogBackInfo.CaptiveHit);
                // Unhooks itself so that one hold sends at most one such request.
                captive.OnCkBeHit = null;
            };
        }
        dogCapture = new SniperDogCapture(Object, captive.Object, seconds);
        dogCapture.Excute();
        catchSliderBar.SetFillValue(seconds, seconds);
        ShowBars(isHolding: true);
        // Opens the hold to BeAtkByCapture, which ignores strikes while this is false.
        canBeAtk = true;
    }

    private void KeepHold()
    {
        if (dogCapture is null)
            return;
        // Frame time drives the visible hold, while the model counts captrueDt by itself; the
        // return event is what leads to LetGo.
        dogCapture.OnTick(Time.Delta);
        catchSliderBar.mValue = dogCapture.RemaindSeconds;
    }

    private void LetGo()
    {
        // The captive is reached through dogCapture, so its hook goes first and the field is
        // cleared last. Without a hold the calls do nothing.
        dogCapture?.ck.OnCkBeHit = null;
        dogCapture?.Undo();
        dogCapture = null;
    }

    private void ShowStrike(DogBeAtkInfo info)
    {
        DebugHandler($"BeAtk:{this}");
        // Damage is seconds, so adding it to the elapsed time matches what OnBeAtk takes off
        // captrueDt.
        dogCapture?.ElapsedSeconds += info.damage;
    }

    private void ShowReturn(DogBackInfo info)
    {
        DebugHandler($"MData_beginBackingEvent:{info}");
        ShowBars(isHolding: false);
        NavAgent.Speed = mData.spd;
        canCapture = true;
        // A reason outside the table only goes unlogged; the release below still happens.
        if (ReturnLines.HasIndex(info.reason))
            Log.Info(string.Format(ReturnLines[info.reason], this));

        // Whatever the reason: a recall can cross the bite on the wire, and must not leave the captive held for good.
        LetGo();
        // The model only names the reason; the captive's health is lowered here. LetGo leaves
        // mCapture set, so it can still be used.
        if (info.reason is DogBackInfo.NoStruggle or DogBackInfo.DirectDamage)
            mCapture.OrNull()?.Net_SetCkHP(MatchRules.Hurt, false);
    }
}
