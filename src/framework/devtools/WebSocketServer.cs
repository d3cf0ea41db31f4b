namespace QOR.RemoteConsole;

/// <summary>The console's WebSocket side: one of these for each page that connects, and the server they share.</summary>
public sealed class WebSocketServer : WebSocketPeer
{
    private static WebSocketHost? m_server;
    private static WebSocketServer? s_instance;

    public delegate void OnReceiveCallback(string text);

    /// <summary>Raised on a server thread with every text that a page sends.</summary>
    public static event OnReceiveCallback eventOnReceive = _ => { };

    /// <summary>The connection that last opened or spoke: the one that answers go to.</summary>
    public static WebSocketServer? Instance
    {
        get => Volatile.Read(ref s_instance);
        set => Volatile.Write(ref s_instance, value);
    }

    /// <summary>Whether a server has been made and not yet closed.</summary>
    public static bool IsCreated => m_server != null;

    /// <summary>The port it listens on, once started.</summary>
    public static int Port => m_server?.Port ?? 0;

    public static void Create(string ipaddr, int port)
    {
        m_server = new WebSocketHost($"ws://{ipaddr}:{port}");
        m_server.AddService<WebSocketServer>("/");
    }

    public static void Start()
    {
        m_server?.Start();
        EngineLog.Info("server start");
    }

    public static void Close()
    {
        if (m_server is not { } server)
            return;
        server.RemoveService("/");
        server.Stop();
        m_server = null;
        EngineLog.Info("server closed");
    }

    /// <param name="client">Not used: the text goes to this connection.</param>
    public void SendMessage(string msg, object? client = null) => Send(msg);

    protected override void OnMessage(string text)
    {
        Instance = this;
        eventOnReceive(text);
    }

    protected override void OnOpen()
    {
        Instance = this;
        Send(QORRemoteConsole.AppInfo ?? "");
    }
}
