/*
 * Keeps the room's member list in step with the server. The message handlers mostly just queue
 * what they receive, and RunCustomRoomStep empties the queues once CusRoom is populated, so news
 * that comes before AwaitRoom has built the room is not lost. Joins and early ready marks are
 * applied by NewPlayer. A disbanding goes through customState instead of a queue, and ends the
 * room in the same step.
 */
namespace Plucky.Game;

// Who comes and goes in the room, and what the members change. News waits until the room has its first members.
public sealed partial class FNetworkCtrl
{
    private const long OnlineCheckMs = 3000;

    /// <summary>The server's latest list of the members; the first leads.</summary>
    public readonly List<int> CustomOnlinePlayerID = [];

    private readonly PendingList<CustomRoom.RoomMember> newPlayers = new();
    private readonly PendingList<List<int>> customOnlineIDs = new();
    private readonly PendingList<int> kickids = new();
    private readonly PendingList<CusRmPlayerChangeTypeInfo> changedTypeList = new();
    private readonly PendingList<CusRmPlayerConfirm> earlyConfirms = new();
    private long lastCheckCusOnline;

    private void RunCustomRoomStep()
    {
        // The online check needs no CusRoom, so it also runs while the room is still being built.
        if (customState == CustomState.InRoom)
            CheckCustomOnlineState();

        if (customState == CustomState.InRoom && CusRoom is { IsPopulated: true } room)
        {
            HandleCusOnlineID(room);
            ThroughNat(room);
            HandleSmsList(room);
            HandlePlayerKicked(room);
            HandlePlayerChangeType(room);
            HandleLastCheck(room);
            HandleCusStartMatch(room);
            CusFinishMatch();
        }

        if (customState == CustomState.Disbanded)
            EndDisbandedRoom();
    }

    /// <summary>What an earlier room left behind must not reach the next.</summary>
    private void ForgetRoomNews()
    {
        // The results are thrown away; Take is called to empty the lists.
        _ = (newPlayers.Take(), customOnlineIDs.Take(), kickids.Take(), changedTypeList.Take(), earlyConfirms.Take());
        _ = (smsList.Take(), foundEndPoints.Take(), failedTexts.Take());
        (CusRoom, CusRoomLastCheckList, lastCheckCusOnline) = (null, null, 0);
        (isStartRefused, cusStartMatchFlag, cusMatchFinish) = (false, false, SearchResult.None);
    }

    private void NewPlayer()
    {
        if (CusRoom is not { IsPopulated: true } room)
            return;

        // Joins go before ready marks, because an early mark may belong to a member who enters in
        // this very pass.
        foreach (var member in newPlayers.Take())
            room.OnPlayerJoin(member);
        foreach (var confirm in earlyConfirms.Take())
            room.OnPlayerReady(confirm.NetID, confirm.Confirm);
    }

    private void CheckCustomOnlineState()
    {
        var now = Clock.iclock64();
        if (now - lastCheckCusOnline < OnlineCheckMs)
            return;

        // ForgetRoomNews sets this back to 0, so a new room does not wait out the interval of the
        // last one.
        lastCheckCusOnline = now;
        SendData(FMsgType.CheckCustomPlayerOnlineReq, []);
    }

    private void HandleCusOnlineID(CustomRoom room)
    {
        // An empty list is skipped, since it would make every member count as gone.
        foreach (var online in customOnlineIDs.Take().Where(online => online.Count > 0))
        {
            // With members 1, 2 and 3 and the list 1, 3, member 2 leaves. Ids that the room lacks
            // are not added here. ToList fixes the result before OnPlayerExit can change the
            // room's members.
            foreach (var gone in room.AllPlayers.Keys.Except(online).ToList())
                room.OnPlayerExit(gone, "");
            // A list that names members shows that the link works, so the connection retries can
            // end.
            quickCustom = true;
        }
    }

    private void HandlePlayerKicked(CustomRoom room) => Array.ForEach(kickids.Take(), room.OnMemberBeKick);

    private void HandlePlayerChangeType(CustomRoom room)
    {
        foreach (var change in changedTypeList.Take())
            room.OnPlayerChangedTeam(change.NetID, change.PlayerType);
    }

    private void EndDisbandedRoom()
    {
        ConnectionInit("房间解散");
        // Without a room there is nobody to notify, and resetting the link is enough.
        if (CusRoom is not { } room)
            return;

        // A kicked player gets both notices at once, and has to learn why the room is gone.
        CusRoom = null;
        HandlePlayerKicked(room);
        room.OnDissolved();
    }

    [Handles(FMsgType.NewPlayerEnterCustomRoom)]
    private void OnMemberEntered(PayloadReader payload) =>
        newPlayers.Add(MemberOf(payload.Int32(), RoomEntrant.Read(payload), isLeader: false));

    [Handles(FMsgType.CheckCustomPlayerOnlineRes)]
    private void OnOnlineList(PayloadReader payload)
    {
        var online = payload.Entries(sizeof(int), entry => entry.Int32());
        CustomOnlinePlayerID.Clear();
        // AddRange copies the ids, so clearing the public list for the next answer leaves the
        // queued one intact.
        CustomOnlinePlayerID.AddRange(online);
        customOnlineIDs.Add(online);
    }

    [Handles(FMsgType.KickPlayerRes)]
    private void OnMemberKicked(PayloadReader payload) => kickids.Add(payload.Int32());

    [Handles(FMsgType.ChangePlayerTypeRes)]
    private void OnSideChanged(PayloadReader payload) => changedTypeList.Add(CusRmPlayerChangeTypeInfo.Read(payload));

    [Handles(FMsgType.CusRoomConfirmRes)]
    private void OnMemberConfirmed(PayloadReader payload)
    {
        var confirm = CusRmPlayerConfirm.Read(payload);
        // A mark for a known member takes effect at once; for an id not yet in the room it waits
        // for NewPlayer.
        if (CusRoom?.AllPlayers.ContainsKey(confirm.NetID) == true)
            CusRoom.OnPlayerReady(confirm.NetID, confirm.Confirm);
        else
            earlyConfirms.Add(confirm);
    }

    [Handles(FMsgType.MakeRoomPublicRes)]
    private void OnRoomPublished(PayloadReader payload) => CusRoom?.OnMakeRoomPublic(payload.Byte() == 1);

    [Handles(FMsgType.CustomRoomDisband)]
    private void OnRoomDisbanded()
    {
        // Once the match has started, the end of its room must not reset the link.
        if (customState != CustomState.Started)
            customState = CustomState.Disbanded;
    }
}
