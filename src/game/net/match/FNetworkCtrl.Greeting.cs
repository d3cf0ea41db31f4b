/*
 * Answers the server's opening messages on a new connection. The dispatcher calls these methods
 * through their Handles marks. OnServerAsk ends the wait of MatchConnectEnum and then sends the
 * one request that fits the stored ConnectMode, so the mode must be set before the connection is
 * opened.
 */
namespace Plucky.Game;

// The server's first questions on a new connection.
public sealed partial class FNetworkCtrl
{
    [Handles(FMsgType.GetIDReq)]
    private void OnGetIDReq(PayloadReader payload)
    {
        myself.NetId = PlayerData.Manager.Instance.GetPlayerPid();
        SendData(FMsgType.GetIDRes, new PayloadWriter().Int32(myself.NetId));
        (ConnectionInfo.LastGamerServer, ConnectionInfo.LastGamerPort) = (payload.Text(), ConfiguredPort);
    }

    [Handles(FMsgType.ServerAsk)]
    private void OnServerAsk(PayloadReader payload)
    {
        checkServerAsk = true;
        myself.NetId = payload.Int32();
        switch (ConnectionInfo.IsReconnected)
        {
            // The guarded case has to stand before the plain NewGame case, which would otherwise
            // take custom rooms too.
            case ConnectMode.NewGame when isCustomConnect:
                EnterCustomRoom();
                break;
            case ConnectMode.NewGame:
                var me = new MatchRequest(myself.PlayerType, myself.CharId, myself.Name, myself.Avatar);
                SendData(FMsgType.ClientMatchReq, me.Write(new PayloadWriter()));
                ConnectionInfo.NetGameEntrance = ConnectionInfo.ThroughMatching;
                break;
            // A repeated greeting on the same connection matches no case, so the request goes out
            // once; ReplaceTransport clears the flag. RoomId is still known here, because
            // ReConnectInit keeps myself.
            case ConnectMode.Reconnect when !reconnectIsProcessing:
                reconnectIsProcessing = true;
                SendData(FMsgType.ReconnectReq, new PayloadWriter().Int32(myself.RoomId).Int32(myself.NetId));
                break;
            // ConnectionInit has replaced myself, so the room has to come back from the stored
            // record.
            case ConnectMode.Resume:
                (firstTick, myself.RoomId) = (Clock.iclock64(), ConnectionInfo.LastGameRoomID);
                SendData(FMsgType.SelectionReconnectReq, new PayloadWriter().Int32(myself.RoomId));
                break;
            case ConnectMode.ListRooms:
                SendData(FMsgType.GetCustomRoomListReq, new PayloadWriter().Int32(myself.NetId));
                break;
        }
    }
}
