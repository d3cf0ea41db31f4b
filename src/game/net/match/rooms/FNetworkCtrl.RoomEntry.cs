/*
 * Takes the player into a custom room, from the request to the finished CustomRoom.
 * CreateOrJoinRoom connects and starts AwaitRoom; once the server has greeted the client,
 * SendRoomRequest asks to create or join. The message handlers collect the members in CustomMems
 * and set joinOutcome, which is what AwaitRoom waits for. AwaitRoom alone then builds the room or
 * reports the failure to the caller.
 */
namespace Plucky.Game;

// Creating and joining a room.
public sealed partial class FNetworkCtrl
{
    public const string RoomIsFull = "非常抱歉，该房间已经满员";
    public const string RoomIsGone = "非常抱歉，该房间已经解散";

    private const long RoomAnswerMs = 15_000;

    /// <summary>The members that the answer named.</summary>
    private readonly List<CustomRoom.RoomMember> CustomMems = [];

    /// <summary>The server's answer, once it has come.</summary>
    private JoinOutcome? joinOutcome;
    private string CustomerRoomServer = "";

    public CustomRoom? CusRoom { get; private set; }

    private void CreateOrJoinRoom(CustomRoomInvitedInfo info, Action<string, CustomRoom?> CusRmCB)
    {
        // A creator plays the hunter and passes an empty address, which leaves the current server
        // in place. A guest joins as a chicken on the server that the invitation names.
        var imcreator = info.RID == CustomRoomInvitedInfo.NewRoom;
        var side = imcreator ? CustomRoom.HunterSide : CustomRoom.ChickenSide;
        (joinOutcome, CustomerRoomServer) = (null, imcreator ? "" : info.IP);
        CustomRoomConnect(
            PlayerData.Manager.Instance.GetPlayerName(),
            (uint)side,
            charId: 0,
            info.RID,
            CustomerRoomServer
        );
        RestartRoutine(AwaitRoom(CusRmCB));
    }

    private RoomEntrant MeAsEntrant() =>
        new(myself.PlayerType, myself.CharId, myself.Name, PlayerData.Manager.Instance.GetPlayerAvatar());

    private void SendRoomRequest()
    {
        if (myself.CustomRoomID == CustomRoomInvitedInfo.NewRoom)
            SendData(FMsgType.CreateCustomRoomReq, MeAsEntrant().Write(new PayloadWriter()));
        else
            SendData(FMsgType.JoinCustomRoomReq, MeAsEntrant().Write(new PayloadWriter().Int32(myself.CustomRoomID)));
    }

    private Routine AwaitRoom(Action<string, CustomRoom?> CusRmCB)
    {
        // Taken once for the whole wait: RetryCustomRoom connects again without restarting this
        // routine, so its tries share the 15 seconds.
        var lastCreateCustomRoom = Clock.iclock64();
        yield return Wait.Until(() =>
            joinOutcome is not null || Clock.iclock64() - lastCreateCustomRoom >= RoomAnswerMs
        );

        // Or a later try would put the player into a room that no screen shows.
        StopRoutine(nameof(RetryCustomRoom));
        // A refusal has already reset the link in OnJoinRefused; after a timeout it has to be done
        // here.
        if (joinOutcome is null)
            ConnectionInit(nameof(AwaitRoom));

        if (joinOutcome == JoinOutcome.Joined)
        {
            CusRoom = CustomRoom.OnJoinRoomRes(myself.RoomId, CustomMems, isPublic: false);
            CusRmCB(CustomRoom.Ok, CusRoom);
            OpenPeerChannel();
            yield break;
        }

        // A null outcome means that the wait ran out, and is reported as a timeout rather than a
        // refusal.
        CusRoom = null;
        CusRmCB(
            joinOutcome switch
            {
                null => DBClient.TimedOut,
                JoinOutcome.Full => RoomIsFull,
                JoinOutcome.Dissolved => RoomIsGone,
                _ => "faild",
            },
            null
        );
    }

    [Handles(FMsgType.CreateCustomRoomRes)]
    private void OnRoomCreated(PayloadReader payload)
    {
        (myself.RoomId, CustomerRoomServer) = (payload.Int32(), payload.Text());
        // The answer holds only the room's id and server, so the creator adds itself as first
        // member and leader.
        CustomMems.Add(MemberOf(myself.NetId, MeAsEntrant(), isLeader: true));
        NoteRoomEntered();
    }

    [Handles(FMsgType.JoinCustomRoomRes)]
    private void OnRoomJoined(PayloadReader payload)
    {
        myself.RoomId = payload.Int32();
        var (count, leaderID) = (payload.Int32(), payload.Int32());
        for (var i = 0; i < count; i++)
        {
            // The id stands before the entrant's data and must be read first.
            var memID = payload.Int32();
            var member = MemberOf(
                memID,
                RoomEntrant.Read(payload).WithoutReadyMark(out var isReady),
                memID == leaderID
            );
            // The ready mark travels inside the entrant's data; WithoutReadyMark splits it off
            // before the member is made.
            member.IsReady = isReady;
            CustomMems.Add(member);
        }
        NoteRoomEntered();
    }

    [Handles(FMsgType.JoinRoomError)]
    private void OnJoinRefused(PayloadReader payload)
    {
        // A stray refusal must not cut the link of a search or a match.
        if (!IsRoutineRunning(nameof(AwaitRoom)))
            return;

        // A refusal that carries the value of Joined is stored as Dissolved, or AwaitRoom would
        // build a room from it.
        var outcome = (JoinOutcome)payload.Byte();
        ConnectionInit(nameof(FMsgType.JoinRoomError));
        joinOutcome = outcome == JoinOutcome.Joined ? JoinOutcome.Dissolved : outcome;
    }

    private void NoteRoomEntered()
    {
        // Comes before the state turns to InRoom, so that news arriving from then on is kept.
        // CustomMems is not touched, since it already holds the new room's members.
        ForgetRoomNews();
        (checkServerAsk, joinOutcome) = (true, JoinOutcome.Joined);
        (state, matchingState, customState) = (LinkState.Matching, MatchingState.Searching, CustomState.InRoom);
    }

    private CustomRoom.RoomMember MemberOf(int memID, RoomEntrant player, bool isLeader) =>
        new(account: "", memID, isLeader, player.Side)
        {
            name = player.Name,
            avataID = player.Avatar,
            IsSelf = memID == myself.NetId,
        };
}
