namespace Plucky.Game;

// The connections that are made for custom rooms and for the list of public ones.
public sealed partial class FNetworkCtrl
{
    private const long RoomGreetingMs = 4000;

    private bool isCustomConnect;

    /// <summary>The room's connection has been given up, which ends its retries.</summary>
    private bool quickCustom;

    /// <param name="customRoomID">-1 creates a room.</param>
    /// <param name="serIp">The room's server, or empty for the usual one.</param>
    public void CustomRoomConnect(string pName, uint pCharType, int charId, int customRoomID, string serIp)
    {
        if (!string.IsNullOrEmpty(serIp))
            serverIp = serIp;
        var isConnected = client.IsConnected;
        if (!isConnected)
            ConnectionInit(nameof(CustomRoomConnect));

        // The greeting sends the request too, and a second room would take the first one's place behind its screen.
        var isGreeted = isConnected && checkServerAsk;
        StopRoutine(nameof(RetryPublicRooms));
        CustomMems.Clear();
        isCustomConnect = true;
        reconnectIsProcessing = checkServerAsk = quickCustom = false;
        (myself.Name, myself.CustomRoomID) = (pName, customRoomID);
        (myself.PlayerType, myself.CharId) = ((byte)pCharType, (short)charId);
        lastCheckServerAsk = Clock.iclock64();
        ConnectionInfo.IsReconnected = ConnectMode.NewGame;

        if (isGreeted)
            EnterCustomRoom();
        else if (!isConnected)
            client.Connect(serverIp, serverPort);
        RestartRoutine(RetryCustomRoom(() => CustomRoomConnect(pName, pCharType, charId, customRoomID, serIp)));
    }

    public void ExitCustomRoom()
    {
        isCustomConnect = false;
        client.Disconnect(nameof(ExitCustomRoom));
    }

    public void PublicRoomConnect()
    {
        if (playerWithAI)
            return;

        StopRoutine(nameof(RetryCustomRoom));
        (ConnectionInfo.IsReconnected, quickCustom) = (ConnectMode.ListRooms, false);
        ConnectAsRecorded(nameof(PublicRoomConnect));
        RestartRoutine(RetryPublicRooms());
    }

    private Routine RetryCustomRoom(Action connectAgain)
    {
        yield return Wait.While(() => IsAwaitingGreeting(RoomGreetingMs) && !quickCustom);
        if (checkServerAsk || quickCustom)
            yield break;

        client.Disconnect(nameof(RetryCustomRoom));
        connectAgain();
    }

    private Routine RetryPublicRooms()
    {
        yield return Wait.While(() => IsAwaitingGreeting(RoomGreetingMs) && !quickCustom);
        if (!checkServerAsk && !quickCustom)
            PublicRoomConnect();
    }

    private void EnterCustomRoom()
    {
        ConnectionInfo.NetGameEntrance = ConnectionInfo.ThroughRoom;
        SendRoomRequest();
    }
}
