namespace Plucky.Game;

// Listing the public rooms and finding a room by its number. Only the latest request of each kind is answered.
public sealed partial class FNetworkCtrl
{
    private Action<FCustomRoomInfo[]>? callbackViewCusRoomList;
    private Action<FCustomRoomInfo?>? callbackSearchCusRoom;

    public void ViewCusRoomList(Action<FCustomRoomInfo[]> callback)
    {
        callbackViewCusRoomList = callback;
        PublicRoomConnect();
    }

    /// <param name="callback">Gets null when no room has that number.</param>
    public void SearchCusRoom(int roomID, int playerID, Action<FCustomRoomInfo?> callback)
    {
        callbackSearchCusRoom = callback;
        RestartRoutine(SendRoomSearch(new PayloadWriter().Int32(roomID).Int32(playerID)));
    }

    private Routine SendRoomSearch(byte[] request)
    {
        // A refused join has closed the list's connection.
        if (!client.IsConnected)
        {
            PublicRoomConnect();
            yield return Wait.Until(() => checkServerAsk);
        }
        SendData(FMsgType.SearchPublicRoomReq, request);
    }

    [Handles(FMsgType.GetCustomRoomListRes)]
    private void OnRoomList(PayloadReader payload) =>
        callbackViewCusRoomList?.Invoke(payload.Counted(FCustomRoomInfo.Read));

    [Handles(FMsgType.SearchPublicRoomRes)]
    private void OnRoomFound(PayloadReader payload)
    {
        var room = FCustomRoomInfo.Read(payload);
        callbackSearchCusRoom?.Invoke(room == FCustomRoomInfo.NoSuchRoom ? null : room);
    }
}
