using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Plucky.Engine;

/// <summary>
/// A WebSocket server: each path that it serves makes a <see cref="WebSocketPeer"/> of its own kind for every
/// connection. It works on its own threads.
/// </summary>
public sealed class WebSocketHost
{
    // For developer tools, which one person uses at a time.
    private const int MostConnections = 16;

    private static readonly TimeSpan HandshakePatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(30);

    private readonly Lock guard = new();
    private readonly Dictionary<string, Service> services = new(StringComparer.Ordinal);
    private readonly List<Task> connections = [];
    private readonly CancellationTokenSource stopping = new();
    private readonly TcpListener listener;
    private Task accepting = Task.CompletedTask;

    /// <param name="url">"ws://" and an address with a port; port 0 takes a free one.</param>
    public WebSocketHost(string url)
    {
        var uri =
            Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme == "ws"
                ? parsed
                : throw new UriFormatException($"\"{url}\" is not a WebSocket address.");
        var address = IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip)
            ? ip
            : throw new UriFormatException($"\"{uri.Host}\" is not an IP address.");
        listener = new TcpListener(address, uri.Port);
    }

    /// <summary>The port it listens on, once started.</summary>
    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void AddService<T>(string path)
        where T : WebSocketPeer, new()
    {
        lock (guard)
            services[path] = new Service(() => new T(), new CancellationTokenSource());
    }

    /// <summary>Refuses new connections to the path and closes those that are open.</summary>
    public void RemoveService(string path)
    {
        Service? removed;
        lock (guard)
        {
            if (services.Remove(path, out removed))
                removed.Closing.Cancel();
        }
    }

    /// <summary>Throws a <see cref="SocketException"/> when the port is taken.</summary>
    public void Start()
    {
        listener.Start();
        accepting = Task.Run(AcceptAllAsync);
    }

    /// <summary>Closes every connection and frees the port.</summary>
    public void Stop()
    {
        if (stopping.IsCancellationRequested)
            return;
        stopping.Cancel();
        listener.Stop();
        Task[] open;
        lock (guard)
            open = [accepting, .. connections];
        Task.WaitAll(open, StopPatience);
    }

    private async Task AcceptAllAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception stopped)
                when (stopped is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            lock (guard)
            {
                connections.RemoveAll(connection => connection.IsCompleted);
                if (connections.Count >= MostConnections)
                    client.Dispose();
                else
                    connections.Add(Task.Run(() => ServeAsync(client)));
            }
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
                deadline.CancelAfter(HandshakePatience);
                if (await WebSocketHandshake.AnswerAsync(stream, IsServed, deadline.Token) is not { } path)
                    return;

                Service? service;
                lock (guard)
                    service = services.GetValueOrDefault(path);
                if (service is null)
                    return;
                using var ends = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token, service.Closing.Token);
                var socket = WebSocket.CreateFromStream(
                    stream,
                    new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = KeepAlive }
                );
                await service.Make().RunAsync(socket, ends.Token);
            }
            catch (Exception lost) when (lost is IOException or OperationCanceledException or SocketException)
            {
                // A visitor that left during the handshake, or one that took too long over it.
            }
        }
    }

    private bool IsServed(string path)
    {
        lock (guard)
            return services.ContainsKey(path);
    }

    private sealed record Service(Func<WebSocketPeer> Make, CancellationTokenSource Closing);
}
