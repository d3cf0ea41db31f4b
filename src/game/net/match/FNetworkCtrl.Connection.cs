namespace Plucky.Game;

// Opening, retrying and closing connections.
public sealed partial class FNetworkCtrl
{
    private const int LobbyBufferSize = 1024;
    private const int ReconnectBufferSize = 40960;
    private const int ConnectFailed = -1;
    private const long MatchGreetingMs = 3000;
    private const int MostMatchRetries = 3;
    private const uint ResumePatienceMs = 5000;

    private volatile KRClient client = new();
    private string serverIp = ServerAddress.Loopback;
    private int serverPort;

    /// <summary><see cref="ConnectFailed"/> makes the link sit out one frame.</summary>
    private volatile int checkConnect;

    /// <summary>Whether the server has greeted this connection.</summary>
    private bool checkServerAsk;
    private long lastCheckServerAsk;

    /// <summary>Counts over the link's whole life, so only its first search retries.</summary>
    private int tryMatchConnectTimes;

    /// <summary>A match against bots is running, and wants no connection.</summary>
    private bool playerWithAI;

    /// <summary>The transport of the current connection.</summary>
    public KRClient GetClient() => client;

    public void MatchConnect()
    {
        if (playerWithAI)
            return;

        ConnectAsRecorded(nameof(MatchConnect));
        tryMatchConnectTimes++;
        RestartRoutine(MatchConnectEnum());
    }

    /// <summary>Goes back into the last game if there may be one; matching is allowed once that has had its chance.</summary>
    public void CheckLastRoomState()
    {
        if (ConnectionInfo.LastGameRoomID < 1)
        {
            UIMatch.Instance?.Net_SetCanMatch();
            ForgetLastGame(nameof(CheckLastRoomState));
            return;
        }

        StartRoutine(AllowMatchingAfterResume());
        (serverIp, serverPort) = (ConnectionInfo.LastGamerServer, ConnectionInfo.LastGamerPort);
        ConnectionInfo.IsReconnected = ConnectMode.Resume;
        MatchConnect();
    }

    public void LevelGameEnd()
    {
        client.Disconnect(nameof(LevelGameEnd));
        state = LinkState.Idle;
    }

    public void ConnectionClose()
    {
        StopRoutine(nameof(RetryPublicRooms));
        client.Disconnect(nameof(ConnectionClose));
    }

    /// <summary>Drops the connection and everything that it knew of a match.</summary>
    private void ConnectionInit(string label)
    {
        Log.Info($"ConnectionInit:{label}");
        ReplaceTransport(label, LobbyBufferSize);
        (state, matchingState, customState) = (LinkState.Idle, MatchingState.Searching, CustomState.None);
        isCustomConnect = playerWithAI = false;
        // A cancellation that came after the player had left would otherwise call off the next match.
        cancel = false;
        (tryReconnectQty, lastKeepAliveServerResTick) = (0, 0);
        myself = new FNetPlayerInfo();
        otherPlayers.Clear();
        CustomRoomMsgClient.Instance.Stop();
    }

    /// <summary>Drops the connection, but keeps the running game.</summary>
    private void ReConnectInit()
    {
        Log.Info(nameof(ReConnectInit));
        ReplaceTransport(nameof(ReConnectInit), ReconnectBufferSize);
    }

    private void ReplaceTransport(string label, int bufferSize)
    {
        client.Disconnect(label);
        (checkQuit, checkConnect, serverPort) = (QuitState.None, 0, ConfiguredPort);
        iveConfirm = reconnectIsProcessing = false;
        playersNearBy.Clear();
        matchingPlayer.Clear();
        sendList.DropStartedFrame();

        // Each connection has its own reader, so that half a frame of the old stream cannot get into the new one.
        var receiveMsgList = new FrameReader();
        var transport = new KRClient { ReceiveBufferSize = bufferSize };
        transport.ClientConnected += ClientConnected;
        transport.ClientProcessReceive += (sender, args) => ClientProcessReceive(sender, args, receiveMsgList);
        client = transport;
    }

    private void ConnectAsRecorded(string label)
    {
        ConnectionInit(label);
        myself.Name = recordInfo.playerName ?? "";
        (myself.PlayerType, myself.CharId) = ((byte)recordInfo.group, (short)recordInfo.cType);
        myself.Avatar = (short)recordInfo.avatar;
        checkServerAsk = quitMatch = false;
        lastCheckServerAsk = Clock.iclock64();
        client.Connect(serverIp, serverPort);
    }

    /// <summary>Runs on a worker thread.</summary>
    private void ClientConnected(object? sender, KRSocketEventArgs args)
    {
        if (sender != client)
            return;

        Log.Info($"{args.Flag}:{client.IsConnected}");
        if (args.Flag == ResultFlag.Failed)
            checkConnect = ConnectFailed;
        else
            lastCheckServerAsk = Clock.iclock64();
    }

    private bool IsAwaitingGreeting(long patienceMs) =>
        !checkServerAsk && Clock.iclock64() - lastCheckServerAsk < patienceMs;

    private Routine MatchConnectEnum()
    {
        yield return Wait.While(() => IsAwaitingGreeting(MatchGreetingMs) && !quitMatch);
        if (checkServerAsk)
            yield break;

        if (!quitMatch && tryMatchConnectTimes <= MostMatchRetries)
            MatchConnect();
        else
            ForgetLastGame(nameof(MatchConnectEnum));
    }

    private Routine AllowMatchingAfterResume()
    {
        var CheckLastRoomStateTime = Clock.iclock32();
        yield return Wait.Until(() => Clock.iclock32() - CheckLastRoomStateTime > ResumePatienceMs);
        UIMatch.Instance?.Net_SetCanMatch();
    }

    private void ForgetLastGame(string label)
    {
        ConnectionInfo.Init(label);
        (serverIp, serverPort) = (ConfiguredIp, ConfiguredPort);
        G_Dog.s_relink = 0;
    }
}
