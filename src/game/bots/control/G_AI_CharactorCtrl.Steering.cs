namespace Plucky.Game;

// Walking the route, every frame, and giving it up when the bot gets nowhere.
public sealed partial class G_AI_CharactorCtrl
{
    private const int QuickestReactionMilliseconds = 75;
    private const float PositionSampleSeconds = 0.5f;

    // A hiding chicken keeps still while the hunter is between these distances.
    private const float FoundOutDistance = 2.25f;
    private const float KeepStillDistance = 22.5f;

    // A bot is stuck while it stays this near to where it was last sampled.
    private const float HunterStuckDistance = 2;
    private const float ChickenStuckDistance = 1;
    private const float HunterRelocateFromTicks = 0.1f;
    private const float HunterRelocateUntilTicks = 0.15f;
    private const float HunterStuckTicks = 0.5f;
    private const float ChickenStuckTicks = 1.5f;

    /// <summary>The destination that the agent was last given.</summary>
    private Vector3 CurrentTarPos;
    private float TarPosUpdateCT;
    private float StopMaxCT;
    private Vector3 mLastPos;
    private float UpdateLastPosCT;

    private Vector3 Velocity => RelateCharactor.CurrentNavAgent.Velocity;

    protected override void OnLateUpdate()
    {
        if (pLvMgr is { IsHeld: true })
            return;
        if (TarPosList is [var next, ..])
            SteerTo(next);
        if (UpdateLastPosCT > 0)
            UpdateLastPosCT -= Time.Delta;
        else
            (mLastPos, UpdateLastPosCT) = (CurrentPos, PositionSampleSeconds);
    }

    private void SteerTo(Vector3 next)
    {
        if (IsHiding)
        {
            var keepsStill =
                HunterDistance is > FoundOutDistance and < KeepStillDistance && ActionCode != BotAction.Escape;
            SetDestination(keepsStill ? CurrentPos : next);
        }
        else if (HasReacted() && next != CurrentTarPos)
            SetDestination(next);
    }

    /// <summary>A chasing hunter follows with a delay, which is what lets a chicken dodge him.</summary>
    private bool HasReacted()
    {
        if (!IsOrvel || ActionCode != BotAction.Chase)
            return true;
        if (TarPosUpdateCT > 0)
        {
            TarPosUpdateCT -= Time.Delta;
            return false;
        }
        TarPosUpdateCT = Draw(QuickestReactionMilliseconds, OrvelAttCT) * 0.001f;
        return true;
    }

    private void SetDestination(Vector3 point) => RelateCharactor.SetDestination(CurrentTarPos = point);

    /// <summary>Replaces the route's first point and keeps the rest.</summary>
    private void HeadFor(Vector3 point)
    {
        if (TarPosList.Count == 0)
            TarPosList.Add(point);
        else
            TarPosList[0] = point;
    }

    /// <summary>Replaces the whole route.</summary>
    private void RouteTo(Vector3 point)
    {
        TarPosList.Clear();
        TarPosList.Add(point);
    }

    /// <summary>Drops the route's first point if it is within reach, and says whether it did.</summary>
    private bool PassWaypoint(float reach)
    {
        if (TarPosList.Count == 0 || DistanceTo(TarPosList[0]) >= reach)
            return false;
        TarPosList.RemoveAt(0);
        return true;
    }

    private void CheckStuck()
    {
        if (RelateCharactor.isSuperOpen)
            return;
        StopMaxCT = GetsNowhere() ? StopMaxCT + Time.Delta : 0;
        if (IsOrvel && StopMaxCT is > HunterRelocateFromTicks and <= HunterRelocateUntilTicks)
            CheckAllDoorWayAndTrail();
        else if (StopMaxCT > (IsOrvel ? HunterStuckTicks : ChickenStuckTicks))
            AbandonRoute();
    }

    private bool GetsNowhere()
    {
        var moved = DistanceTo(mLastPos);
        if (IsOrvel)
            return moved < HunterStuckDistance && RelateCharactor.lmState == CharacterCtrl.LmState.no;
        var meansToStay = IsHiding || InGenActive || HP <= 0 || ActionCode is BotAction.Rescue or BotAction.Cure;
        return moved < ChickenStuckDistance && !meansToStay;
    }

    private void AbandonRoute()
    {
        StopMaxCT = 0;
        CurrentPathNode = null;
        CurrentExit = null;
        ActionCode = BotAction.Default;
        RouteTo(pAIMapData.GetRandomPathNode());
    }
}
