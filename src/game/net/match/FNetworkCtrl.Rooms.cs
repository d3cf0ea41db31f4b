namespace Plucky.Game;

// PENDING: the rooms' hooks, requests and per-frame handlers, and receiving quick messages.
public sealed partial class FNetworkCtrl
{
    public CustomRoom? CusRoom;

    private readonly List<CustomRoom.RoomMember> CustomMems = [];
    private readonly PendingList<CustomRoom.RoomMember> newPlayers = new();

    public int cusRmbegin { get; private set; }

    public void SendShortMsg(byte msgID, int playerID) =>
        SendData(FMsgType.SMSReq, new PayloadWriter().Byte(msgID).Int32(playerID));

    /// <summary>Asks to create a room when <see cref="FNetPlayerInfo.CustomRoomID"/> is -1, else to join that one.</summary>
    private void SendRoomRequest() { }

    private Routine RetryCustomRoom()
    {
        yield break;
    }

    private void CustomRoomInit() { }

    private void CheckCustomOnlineState() { }

    private void HandleCusOnlineID() { }

    private void ThroughNat() { }

    private void HandleSmsList() { }

    private void HandlePlayerKicked() { }

    private void HandlePlayerChangeType() { }

    private void HandleLastCheck() { }

    private void HandleCusStartMatch() { }

    private void CusFinishMatch() { }

    private void CheckShortMsg() { }
}
