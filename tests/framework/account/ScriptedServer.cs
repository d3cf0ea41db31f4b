/*
 * Speaks just enough HTTP/1.1 over a raw socket to serve one request per connection. The
 * constructor starts listening, points ServerAddress.Current at the port and launches Accept,
 * which hands each connection to Serve. Serve records the request, asks Answer for the reply,
 * sends it and closes. Stop runs once the sandbox has quit.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QOR.Tests;

/// <summary>A web server on loopback that answers as a test tells it to, and that the game is pointed at.</summary>
internal sealed class ScriptedServer
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = [];
    /// <summary>
    /// Kept so that Stop can also close connections left unanswered.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> clients = [];

    public ScriptedServer(Sandbox box)
    {
        listener.Start();
        ServerAddress.Current = new() { WebPort = ((IPEndPoint)listener.LocalEndpoint).Port };
        Url = $"http://127.0.0.1:{ServerAddress.Current.WebPort}/";
        box.AfterQuit(Stop);
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    /// <summary>Null leaves a request unanswered.</summary>
    public Func<Request, (int Status, string Body)?> Answer { get; set; } = _ => (200, "{}");

    public Request[] Requests => [.. requests];

    public void Stop()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Latin1 turns each byte into one character, so Content-Length, a byte count, fits the
        // character buffer below.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())!.Split(':', 2) is [var name, var value])
            headers.Add(name, value.Trim());
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var request = new Request(start[0], start[1], headers, new string(body));
        // Recorded before Answer runs, so unanswered requests are counted too.
        requests.Enqueue(request);
        if (Answer(request) is not var (status, text))
            return;
        var head =
            $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text)}\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + text));
        client.Dispose();
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);
}
