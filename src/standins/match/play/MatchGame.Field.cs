namespace Plucky.StandIns;

// Boxes, obstacles and ash snares. Only the clients know where they lie, so they are believed about that.
internal sealed partial class MatchGame
{
    private const int NoBox = -1;

    private readonly HashSet<int> brokenObstacles = [];

    /// <summary>The state of each, as <see cref="G_SceneAsh.State"/> numbers them.</summary>
    private readonly byte[] snares;
    private long goneBoxes;

    /// <returns>False when it is no longer there.</returns>
    private bool TakeBox(int box)
    {
        if (box is < 0 or >= MapState.BoxCount || FNetworkCtrl.CheckLongPositionData(goneBoxes, box) == 1)
            return false;
        goneBoxes = FNetworkCtrl.ChangeLongPositionDataTo1(goneBoxes, box);
        return true;
    }

    private void EnterBox(Seat chicken, int box)
    {
        if (chicken is { IsStanding: true, Load: not PlayerState.WithBomb } && TakeBox(box))
        {
            chicken.Load = PlayerState.InBox;
            TellAll(FMsgType.GetInTheBoxRes, Targeting(chicken, box));
        }
        else
            chicken.Link.Tell(FMsgType.GetInTheBoxRes, Targeting(chicken, NoBox));
    }

    private static void LeaveBox(Seat chicken)
    {
        if (chicken.Load == PlayerState.InBox)
            chicken.Load = PlayerState.Unladen;
    }

    /// <summary>The swing is played even if a chicken has just walked off with the box.</summary>
    private int BreakBox(int box)
    {
        TakeBox(Checked(box, MapState.BoxCount));
        return box;
    }

    private int BreakObstacle(int obstacle)
    {
        brokenObstacles.Add(Checked(obstacle, arena.ObstacleCount));
        rushEndsAt = null;
        return obstacle;
    }

    private void StartMending(Seat engineer, int obstacle)
    {
        engineer.MendedObstacle = Checked(obstacle, arena.ObstacleCount);
        engineer.StartSecondCooldown(Now);
        TellAll(FMsgType.RepairObstacleRes, new RepairObsInfo(engineer.NetID, obstacle, Now).StartBytes());
    }

    private void EndMending(Seat engineer, bool isDone)
    {
        if (engineer.MendedObstacle is not { } obstacle)
            return;
        engineer.MendedObstacle = null;
        var isMended = isDone && brokenObstacles.Remove(obstacle);
        TellAll(FMsgType.FinishRepairingObsRes, new RepairObsInfo(engineer.NetID, obstacle, 0, isMended).FinishBytes());
    }

    /// <summary>A chicken arms a snare, and then the hunter springs it.</summary>
    private void ChangeSnare(Seat seat, PayloadReader payload)
    {
        var change = SnareChange.Read(payload) with { PlayerId = seat.NetID };
        var (from, to) = seat.IsHunter
            ? (G_SceneAsh.State.active, G_SceneAsh.State.over)
            : (G_SceneAsh.State.wait, G_SceneAsh.State.active);
        if (snares[Checked(change.SnareId, snares.Length)] != (byte)from || change.State != (byte)to)
            return;
        snares[change.SnareId] = change.State;
        TellAll(FMsgType.PlayerPushTrashboxRes, change.ToBytes());
    }
}
