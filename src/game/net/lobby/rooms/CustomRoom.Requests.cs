namespace Plucky.Game;

// What the screens ask for. A request whose hook nobody has filled does nothing.
public sealed partial class CustomRoom
{
    /// <summary>Joining this creates a room.</summary>
    public static readonly CustomRoomInvitedInfo newRoom = new() { RID = CustomRoomInvitedInfo.NewRoom };

    public static Action<CustomRoomInvitedInfo, Action<string, CustomRoom?>>? joinRoomReqAct;
    public static Action<CustomRoom, RoomMember, Action<string>?>? exitRoomReqAct;
    public static Action<CustomRoom, Action<string>?>? dissvoledReqAct;
    public static Action<CustomRoom, RoomMember, int, Action<string>?>? teamFlagReqAct;
    public static Action<CustomRoom, RoomMember, bool, Action<string>?>? readyReqAct;
    public static Action<CustomRoom, Action<string>?>? beginPlayReqAct;

    /// <summary>The last two are the friend's player id and the address of the friend's account server.</summary>
    public static Action<CustomRoom, RoomMember, int, string>? invitedPlayerReqAct;
    public static Action<CustomRoom>? searchMatcheReqAct;
    public static Action<CustomRoom, RoomMember>? cancelMatchReqAct;

    /// <summary>The own member, then the one to kick.</summary>
    public static Action<RoomMember, RoomMember, CustomRoom>? kickMemberReqAct;
    public static Action<CustomRoom, int, string>? sendMsgReqAct;

    private RoomMember Me => myData ?? throw new InvalidOperationException("The room has no member of its own.");

    /// <summary>Creates or joins a room behind the wait indicator. The callback gets "ok" and the room, or a reason.</summary>
    public static void JoinRoomReq(Action<string, CustomRoom?>? cb, CustomRoomInvitedInfo info)
    {
        Log.Info($"申請加入房间:{info.RID}");
        Panel_Delay.Instance?.PanelShow();
        joinRoomReqAct?.Invoke(
            info,
            (result, joined) =>
            {
                Panel_Delay.Instance?.ShowDelayResult("");
                cb?.Invoke(result, joined);
            }
        );
        Analytics_Orvel.Instance.Analytics_CreatCustomRoom();
    }

    public static void SendInvited(CustomRoom room, int playerID, string frdIP) =>
        invitedPlayerReqAct?.Invoke(room, room.Me, playerID, frdIP);

    public void ExitRoom(Action<string>? cb, RoomMember? member = null) =>
        exitRoomReqAct?.Invoke(this, member ?? Me, cb);

    public void DissolvedRoom(Action<string>? cb) => dissvoledReqAct?.Invoke(this, cb);

    public void SetTeamFlag(int teamFlag, Action<string>? cb, RoomMember? member = null) =>
        teamFlagReqAct?.Invoke(this, member ?? Me, teamFlag, cb);

    public void SetReady(bool isReady, Action<string>? cb, RoomMember? member = null) =>
        readyReqAct?.Invoke(this, member ?? Me, isReady, cb);

    public void KickMember(RoomMember member) => kickMemberReqAct?.Invoke(Me, member, this);

    public void BeginPlay(Action<string>? cb) => beginPlayReqAct?.Invoke(this, cb);

    public void SearchMatch() => searchMatcheReqAct?.Invoke(this);

    public void CancelMatch() => cancelMatchReqAct?.Invoke(this, Me);

    /// <summary><see cref="IsPublic"/> changes when the server has answered.</summary>
    public void SetRoomIsPublic(bool isPublic) => FNetCtrl?.MakeRoomPublic(isPublic);

    public void SendChatMsginfo(string content)
    {
        sendMSGID++;
        sendMsgReqAct?.Invoke(this, Me.memID, content);
        OnRecivedChatMsg(Me.memID, content, sendMSGID);
    }
}
