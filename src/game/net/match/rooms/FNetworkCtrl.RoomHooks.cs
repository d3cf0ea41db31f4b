namespace Plucky.Game;

// The room's requests. Their results come back as messages to all members, so the hooks' callbacks are not called.
public sealed partial class FNetworkCtrl
{
    /// <summary>Time for the notice of leaving to get out before the connection closes.</summary>
    private const float LeaveNoticeSeconds = 0.5f;

    private TmpDBConnection? tmpConn =>
        field = field.OrNull() ?? Scenes.FindByTag(TmpDBConnection.Tag)?.Get<TmpDBConnection>();

    public void MakeRoomPublic(bool isPublic) =>
        SendData(FMsgType.MakeRoomPublicReq, new PayloadWriter().Bool(isPublic));

    /// <param name="dbServerIp">The account server that the friend is on.</param>
    public void InviteFriendToCustomRoom(CustomRoomInvitedInfo invitation, string dbServerIp)
    {
        if (tmpConn is not { } connection)
            return;

        connection.OnInvited = outcome => Log.Info($"Invited:{outcome}");
        connection.Connct(invitation, dbServerIp);
    }

    private static byte[] LineUpOf(CustomRoom room) =>
        CusRmPlayerChangeTypeInfo.LineUp(
            room.AllPlayers.Values.Select(member => new CusRmPlayerChangeTypeInfo((byte)member.TeamFlag, member.memID))
        );

    private void CustomRoomInit()
    {
        dbClient?.ReceivedInvitedInfo = CustomRoom.OnRevicedInvited;
        CustomRoom.joinRoomReqAct = CreateOrJoinRoom;
        CustomRoom.invitedPlayerReqAct = (room, _, friendID, address) =>
            InviteFriendToCustomRoom(InvitationTo(room, friendID), address);
        CustomRoom.sendMsgReqAct = SendChatText;
        CustomRoom.exitRoomReqAct = (_, _, _) => LeaveRoom(nameof(CustomRoom.exitRoomReqAct));
        CustomRoom.kickMemberReqAct = (_, kicked, _) =>
            SendData(FMsgType.KickPlayerReq, new PayloadWriter().Int32(kicked.memID));
        CustomRoom.teamFlagReqAct = (_, member, side, _) =>
            SendData(FMsgType.ChangePlayerTypeReq, new CusRmPlayerChangeTypeInfo((byte)side, member.memID).ToBytes());
        CustomRoom.readyReqAct = (_, member, isReady, _) =>
            SendData(FMsgType.CusRoomConfirmReq, new CusRmPlayerConfirm(isReady, member.memID).ToBytes());
        CustomRoom.beginPlayReqAct = (room, _) => SendData(FMsgType.CusRoomBeginReq, LineUpOf(room));
        CustomRoom.searchMatcheReqAct = room => SendData(FMsgType.CusMatchingReq, LineUpOf(room));
        CustomRoom.cancelMatchReqAct = (_, _) => RestartRoutine(CancelRoomSearch());
    }

    private CustomRoomInvitedInfo InvitationTo(CustomRoom room, int friendID) =>
        new()
        {
            FID = friendID,
            PName = PlayerData.Manager.Instance.GetPlayerName(),
            RID = room.roomID,
            IP = CustomerRoomServer,
        };

    private Routine CancelRoomSearch()
    {
        SendData(FMsgType.PlayerLeave, Signal);
        yield return Wait.Seconds(LeaveNoticeSeconds);

        // A match that was found meanwhile is called off by the server.
        if (customState == CustomState.InRoom)
            LeaveRoom(nameof(CustomRoom.cancelMatchReqAct));
    }

    /// <summary>The link is reset first, because the screen that follows the room may open a connection of its own.</summary>
    private void LeaveRoom(string label, string notice = "")
    {
        var (room, netId) = (CusRoom, myself.NetId);
        (CusRoom, quickCustom) = (null, true);
        ConnectionInit(label);
        if (room is { IsPopulated: true })
            room.OnPlayerExit(netId, notice);
        else
            room?.OnDisconect();
    }
}
