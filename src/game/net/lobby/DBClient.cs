namespace Plucky.Game;

/// <summary>The client of the account server: one link, and every request that the lobby makes over it.</summary>
public sealed partial class DBClient : Component
{
    public const string Tag = "DBSERVER";

    public const int intSize = 4;
    public const int floatSize = 4;
    public const int shortSize = 2;
    public const int boolSize = 1;

    private const int TransportBufferSize = 40960;

    public string WebUrl = $"http://{ServerAddress.Current.Host}/serverswitch";
    public int Version = 20;
    public bool SwitchDomain = true;
    public string DBDomain = ServerAddress.Current.Host;
    public string GameDomain = ServerAddress.Current.Host;
    public string ServerIp = ServerAddress.Loopback;
    public string GameIP = ServerAddress.Loopback;
    public int ServerPort;
    public int GamePort;

    private readonly Queue<MessagePack> packs = [];
    private readonly SendQueue sendList = new();
    private DBInfo myInfo = new();
    private KRClient client = new();
    private Action<ResultFlag>? ConnectCBK;

    /// <summary>Raised on the transport's thread, once a frame waits for the dispatcher.</summary>
    public event Action<MessagePack>? FrameReceived;

    /// <summary>How many batches of requests have left the send queue.</summary>
    public int BatchesSent { get; private set; }

    public DBInfo GetMyInfo() => myInfo;

    public KRClient GetClient() => client;

    /// <param name="callback">Runs on the transport's thread, unless the link is already up.</param>
    public void Connect(Action<ResultFlag>? callback = null)
    {
        ConnectCBK = callback;
        if (client.IsConnected)
            callback?.Invoke(ResultFlag.Succeed);
        else
            client.Connect(ServerIp, ServerPort);
    }

    public void DisconnectFromServer() => ReplaceTransport("DisconnectFromServer");

    public void Reconnect()
    {
        ReplaceTransport("Disconnect before reconnect");
        Connect();
    }

    /// <summary>Queues a message. While the link is down it is dropped, and only the request's time-out tells.</summary>
    public void SendData(DBMsgType msgType, byte[] data)
    {
        if (client.IsConnected)
            sendList.Add(new MessagePack((int)msgType, data));
    }

    /// <summary>The way in for a transport that delivers whole frames.</summary>
    public void ReceivedCheckKCP(byte[]? data, KRSocketEventArgs args)
    {
        if (MessagePack.Deserialize2(data) is { } pack)
            Enqueue(pack);
    }

    public void Exit() { }

    public void StayInDBServer() { }

    protected override void OnCreate()
    {
        Object.Tag = Tag;
        if (SwitchDomain && DBDomain.Length > 0)
            ServerIp = HostNames.FirstAddressOf(DBDomain) ?? ServerIp;
        if (ServerPort < 1)
            ServerPort = ServerAddress.Current.AccountPort;
        if (GamePort < 1)
            GamePort = ServerAddress.Current.MatchPort;
        ConnectionInit();
    }

    protected override void OnStart()
    {
        Object.SurvivesSceneChange = true;
        Connect();
        StartKeepAliveThread();
    }

    protected override void OnUpdate()
    {
        if (client.IsConnected)
        {
            var now = Clock.iclock64();
            KeepAlive(now);
            CheckSilence(now);
            SendQueued();
            DeliverFriendRequests(now);
        }
        HandleMsgInMainThread();
    }

    protected override void OnDestroy()
    {
        destroyed.Set();
        Log.Info("disconnected.");
        client.Disconnect("normal disconnect");
    }

    private void ReplaceTransport(string reason)
    {
        client.Disconnect(reason);
        ConnectionInit();
    }

    private void ConnectionInit()
    {
        myInfo = new DBInfo();
        sendList.DropStartedFrame();
        client = new KRClient { ReceiveBufferSize = TransportBufferSize };
        client.ClientConnected += ClientConnected;
        client.ClientDisconnected += (_, args) => Log.Info($"{args.Flag}");

        // Each connection has its own reader, so that a late chunk of the old stream cannot get into the new one.
        var receiveMsgList = new FrameReader();
        client.ClientProcessReceive += (_, args) => ReceivedCheck(receiveMsgList, args);
    }

    private void ClientConnected(object? sender, KRSocketEventArgs args)
    {
        NoteSignOfLife();
        if (args.Flag == ResultFlag.Succeed)
            watchedTransport = sender as KRClient;
        ConnectCBK?.Invoke(args.Flag);
    }

    private void SendQueued()
    {
        if (myInfo.NetID < 0 || sendList.IsEmpty)
            return;

        client.SendAsync(sendList.Take(client.ReceiveBufferSize));
        BatchesSent++;
    }

    private void ReceivedCheck(FrameReader reader, KRSocketEventArgs args)
    {
        if (args is not { Flag: ResultFlag.Succeed, ReceBuffer.Buffer: var chunk })
            return;

        foreach (var pack in reader.Feed(chunk))
        {
            lastKeepALiveTick = LastKeepAliveServerResTick = Clock.iclock64();
            Enqueue(pack);
        }
    }

    private void Enqueue(MessagePack pack)
    {
        lock (packs)
            packs.Enqueue(pack);
        FrameReceived?.Invoke(pack);
    }
}
