using System.Net;
using System.Text;

namespace QOR.RemoteConsole;

/// <summary>Serves the console's page, with the address of the WebSocket side written into it, to every request.</summary>
public sealed class RemoteConsoleHttpServer
{
    private const string PageResource = "RemoteConsole";
    private const string AddressMark = "{SERVER_IP}";

    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);

    private HttpListener m_httplistener = null!;
    private Thread m_thread = null!;
    private int m_socketPort;
    private string m_ip = "";
    private int m_serverport;
    private string m_httpContent = "";
    private int m_httpContentByteCount;
    private byte[] page = [];
    private volatile bool m_closing;

    /// <summary>A server that already listens; null when this platform has no HTTP listener.</summary>
    public static RemoteConsoleHttpServer? Create(string ip, int socketPort, int httpserverport)
    {
        if (!HttpListener.IsSupported)
            return null;
        var server = new RemoteConsoleHttpServer();
        server.Init(ip, socketPort, httpserverport);
        return server;
    }

    /// <summary>Stops listening, which ends the listening thread once it has answered the request in hand.</summary>
    public void Close()
    {
        // Marked first: the listener may still call itself listening when the wait it broke returns.
        m_closing = true;
        m_httplistener.Close();
        if (Thread.CurrentThread != m_thread)
            m_thread.Join(StopPatience);
    }

    public static void Log(string info) => QORRemoteConsole.Log(info);

    private void Init(string ip, int socketPort, int httpserverport)
    {
        (m_ip, m_socketPort, m_serverport) = (ip, socketPort, httpserverport);
        m_httplistener = new HttpListener();
        m_httplistener.Prefixes.Add($"http://localhost:{m_serverport}/");
        if (!string.IsNullOrEmpty(m_ip))
            m_httplistener.Prefixes.Add(string.Format("http://{0}:{1}/", m_ip, m_serverport));
        m_httplistener.Start();
        Log("Listening...");
        ProcessHtml();
        m_thread = new Thread(ListenThread) { IsBackground = true, Name = nameof(RemoteConsoleHttpServer) };
        m_thread.Start();
    }

    private void ProcessHtml()
    {
        var text =
            Resources.LoadText(PageResource)
            ?? throw new InvalidOperationException($"The console's page \"{PageResource}\" is missing.");
        m_httpContent = text.Replace(AddressMark, $"{m_ip}:{m_socketPort}");
        page = Encoding.UTF8.GetBytes(m_httpContent);
        m_httpContentByteCount = page.Length;
    }

    private void ListenThread()
    {
        while (true)
        {
            HttpListenerContext context;
            try
            {
                context = m_httplistener.GetContext();
            }
            catch (Exception stopped)
            {
                // Close makes the wait fail; only a failure nobody asked for is worth a line.
                if (!m_closing)
                    EngineLog.Warning($"{QORRemoteConsole.LogPrefix}The page server stops: {stopped.Message}");
                return;
            }
            Answer(context);
        }
    }

    /// <summary>A visitor may leave halfway through; that costs only its own request.</summary>
    private void Answer(HttpListenerContext context)
    {
        try
        {
            Log("Request " + context.Request.HttpMethod + "Url: " + context.Request.RawUrl);
            var response = context.Response;
            response.ContentLength64 = m_httpContentByteCount;
            response.ContentType = "text/html; charset=UTF-8";
            response.OutputStream.Write(page);
            response.Close();
        }
        catch (Exception lost)
        {
            EngineLog.Warning($"{QORRemoteConsole.LogPrefix}A request was not answered: {lost.Message}");
            context.Response.Abort();
        }
    }
}
