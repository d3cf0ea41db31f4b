using System.Diagnostics;
using System.Net;

namespace QOR.RemoteConsole;

/// <summary>
/// Lets a browser on another machine talk to the running game: it loads a page from <see cref="HTTPPort"/>, the page
/// connects to <see cref="SocketPort"/>, and each text it sends goes to the command handlers on the main thread.
/// Only builds made with <see cref="MACRO_REMOTECONSOLE"/> start it; the others make the object and listen nowhere.
/// </summary>
[MacroDependency(MACRO_REMOTECONSOLE)]
public sealed class QORRemoteConsole : SceneSingleton<QORRemoteConsole>
{
    public const string MACRO_REMOTECONSOLE = "QOR_REMOTECONSOLE";

    internal const string LogPrefix = "[QOR.RemoteConsole] ";

    private static readonly Rect AddressBox = new(10, 10, 360, 48);
    private static readonly Color AddressBoxColor = new(0.06f, 0.04f, 0.1f, 0.8f);

    private static readonly Queue<string> s_cmdque = new();
    private static readonly Queue<string> s_msgque = new();
    private static readonly List<string> cmdqueAsList = [];
    private static RemoteConsoleHttpServer? s_httpserver;
    private static string? m_localIP;
    private static bool inited;

    public delegate void ReceiveCommandCallback(string cmd, Action<string> response);

    /// <summary>The command handlers; safe to change from any thread.</summary>
    public static event ReceiveCommandCallback EventOnReceiveCommand = (_, _) => { };

    public static int SocketPort { get; set; } = 8885;

    public static int HTTPPort { get; set; } = 8860;

    /// <summary>
    /// Where both servers listen. Loopback lets only this computer in; "0.0.0.0" lets in the whole network, which then
    /// reaches the page at the device's own address.
    /// </summary>
    public static string ListenAddress { get; set; } = ServerAddress.Loopback;

    /// <summary>The greeting of each page that connects.</summary>
    public static string? AppInfo { get; private set; }

    [LoadHook(LoadMoment.BeforeFirstScene)]
    public static void Regist() => _ = instance;

    /// <summary>Only a build made with the switch keeps this call.</summary>
    [LoadHook(LoadMoment.AfterFirstScene)]
    public static void StartWithTheApp() => StartInit();

    [Conditional(MACRO_REMOTECONSOLE)]
    public static void Init() { }

    /// <summary>Opens both servers, once. A port that is taken makes it throw, and a later call tries again.</summary>
    [Conditional(MACRO_REMOTECONSOLE)]
    public static void StartInit()
    {
        if (inited)
            return;

        AppInfo = string.Format("[{0}-{1}({2})]", App.Name, ApplicationHelper.BundleIdentifier, App.Version);
        m_localIP =
            IPAddress.TryParse(ListenAddress, out var address) && address.Equals(IPAddress.Any)
                ? LocalNetwork.Address
                : ListenAddress;
        Log("IP:" + m_localIP);

        WebSocketServer.Close();
        WebSocketServer.Create(ListenAddress, SocketPort);
        WebSocketServer.Start();
        SocketPort = WebSocketServer.Port;
        WebSocketServer.eventOnReceive -= Enqueue;
        WebSocketServer.eventOnReceive += Enqueue;

        if (s_httpserver == null)
        {
            s_httpserver = RemoteConsoleHttpServer.Create(m_localIP, SocketPort, HTTPPort);
            Log("Httpserver start!");
        }

        EventOnReceiveCommand += QORRemoteConsole_EventOnReceiveCommand;
        Log(instance.ToString());
        inited = true;
    }

    /// <summary>Has a text shown on the page in a later frame. Safe from any thread.</summary>
    public static void SendMsg(string msg)
    {
        lock (s_msgque)
            s_msgque.Enqueue(msg);
    }

    public static void Log(string info) => EngineLog.Info(LogPrefix + info);

    protected override void OnUpdate()
    {
        try
        {
            OfferCommands();
            PushMessages();
        }
        catch (Exception failure)
        {
            EngineLog.Error(LogPrefix + failure);
        }

        if (inited)
            DrawAddress();
    }

    protected override void OnDestroy()
    {
        // Close the socket server even when no page ever came, or its port stays taken.
        if (WebSocketServer.IsCreated || WebSocketServer.Instance != null)
        {
            WebSocketServer.Close();
            WebSocketServer.Instance = null;
            Log(" Destroy!");
        }
        s_httpserver?.Close();
        s_httpserver = null;
    }

    private static void QORRemoteConsole_EventOnReceiveCommand(string cmd, Action<string> response)
    {
        if (cmd.ToLowerInvariant() == "qor")
            response("Hello World");
    }

    private static void Enqueue(string text)
    {
        lock (s_cmdque)
            s_cmdque.Enqueue(text);
    }

    private static void Respond(string text) => WebSocketServer.Instance?.SendMessage(">" + text);

    private static void OfferCommands()
    {
        if (cmdqueAsList.Count > 0)
            cmdqueAsList.Clear();
        lock (s_cmdque)
        {
            while (s_cmdque.TryDequeue(out var command))
                cmdqueAsList.Add(command);
        }
        foreach (var command in cmdqueAsList)
            EventOnReceiveCommand(command, Respond);
    }

    /// <summary>Without a page to show them, the texts wait.</summary>
    private static void PushMessages()
    {
        if (WebSocketServer.Instance is not { } page)
            return;
        lock (s_msgque)
        {
            while (s_msgque.TryDequeue(out var text))
                page.SendMessage(">" + text);
        }
    }

    private static void DrawAddress()
    {
        Overlay.Box(AddressBox, AddressBoxColor);
        Overlay.Label(AddressBox, $"{m_localIP}:{HTTPPort}");
    }
}
