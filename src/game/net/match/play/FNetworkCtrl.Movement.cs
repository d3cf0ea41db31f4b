/*
 * Exchanges positions with the server. PlayerMove and SyncFarPlayerRequire send at limited rates,
 * measured by IsDue. Moves of others are applied as they arrive, whereas a correction of the own
 * position is held in wrapPos until ResetMyPos carries it out.
 */
namespace Plucky.Game;

// Where everyone stands: the own reports, the others' moves and the server's corrections.
public sealed partial class FNetworkCtrl
{
    private const long MoveReportMs = 100;

    /// <summary>How often far players are asked after, in milliseconds.</summary>
    public int LongDistancePlayerSyncCT = 1000;

    private long lastDirSend;
    private long lastSyncFarPlayerTime;
    private bool needWrapPos;
    private Vector3 wrapPos;

    /// <summary>Whether a period has passed since a stamp, which then becomes now.</summary>
    private static bool IsDue(ref long stamp, long periodMs)
    {
        // The stamp moves to now, not by one period, so late calls are not made up for. With a
        // period of 100 and a stamp of 1000, 1090 is too early, 1130 is due, and the next is due
        // from 1230.
        var now = Clock.iclock64();
        if (now - stamp < periodMs)
            return false;
        stamp = now;
        return true;
    }

    public void SetOtherPlayerMoveState(MoveState ms)
    {
        var player = otherPlayers[ms.NetId];
        if (!player.CharCtrl.Exists())
            return;

        player.LastUpdate = Clock.iclock64();
        player.CharCtrl.InputDir = ms.Direction;
        player.CharCtrl.NetWarpPostion(ms.Position, false);
        // TryAdd succeeds just for a player not yet listed as near, so the status is not requested
        // again with every move.
        if (playersNearBy.TryAdd(ms.NetId, player))
            SendNumber(FMsgType.CheckPlayerStatusReq, ms.NetId);
    }

    private void PlayerMove()
    {
        // The character is tested first, so the stamp is not used up while there is none.
        if (myself.CharCtrl.OrNull() is { } me && IsDue(ref lastDirSend, MoveReportMs))
            SendData(FMsgType.PlayerMoveReq, new MoveReport(me.Object.Position, me.InputDir).ToBytes());
    }

    private void ResetMyPos()
    {
        if (!needWrapPos)
            return;
        // Cleared before the move, so one that throws is not repeated on every call.
        needWrapPos = false;
        Me.NetWarpPostion(wrapPos, true);
    }

    private void SyncFarPlayerRequire()
    {
        if (IsDue(ref lastSyncFarPlayerTime, LongDistancePlayerSyncCT))
            SendData(FMsgType.CheckFarPlayerPosReq, Signal);
    }

    /// <summary>
    /// A newer correction overwrites one still waiting. The moves of others in the same message are
    /// applied at once.
    /// </summary>
    [Handles(FMsgType.PlayerMoveRes)]
    private void OnCorrection(PayloadReader payload)
    {
        (wrapPos, needWrapPos) = (payload.Ground(), true);
        if (payload.HoldsWhole(MoveState.PreciseSize))
            payload.Entries(MoveState.PreciseSize, MoveState.ReadPrecise).ForEach(SetOtherPlayerMoveState);
    }

    [Handles(FMsgType.OtherPlayerMoveRes)]
    private void OnOthersMoved(PayloadReader payload)
    {
        if (!payload.HoldsWhole(MoveState.Size))
            return;
        foreach (var move in payload.Entries(MoveState.Size, MoveState.Read))
        {
            SetOtherPlayerMoveState(move);
            // Stored even when the character does not exist yet; SetUpOther later places it there.
            otherPlayers[move.NetId].Position = move.Position;
        }
    }

    [Handles(FMsgType.PlayerMoveBack)]
    private void OnMovedBack(PayloadReader payload) => myself.Position = Me.Object.Position = payload.HalfGround();
}
