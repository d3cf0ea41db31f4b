using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Plucky.StandIns;

/// <summary>Accepts enciphered frame connections on one TCP port and serves each by itself.</summary>
public sealed class FrameListener : IDisposable
{
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly TcpListener listener;
    private readonly ConcurrentDictionary<FrameConnection, Task> serving = [];
    private readonly CancellationTokenSource stopping = new();
    private Task accepting = Task.CompletedTask;

    /// <param name="port">0 for any free one.</param>
    /// <param name="orAnyFreePort">Whether another port will do when that one is busy.</param>
    public FrameListener(IPAddress address, int port, bool orAnyFreePort)
    {
        try
        {
            listener = Listen(address, port);
        }
        catch (SocketException) when (orAnyFreePort)
        {
            listener = Listen(address, 0);
        }
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    /// <param name="serve">Runs for each connection once its key is agreed; the connection closes when it returns.</param>
    public void Start(Func<FrameConnection, Task> serve) => accepting = Task.Run(() => Accept(serve));

    /// <summary>Cuts every connection, as a failing network would.</summary>
    public void DropConnections()
    {
        foreach (var connection in serving.Keys)
            connection.Dispose();
    }

    public void Dispose()
    {
        stopping.Cancel();
        accepting.Wait();
        listener.Dispose();
        DropConnections();
        Task.WaitAll(serving.Values);
    }

    private static TcpListener Listen(IPAddress address, int port)
    {
        var listener = new TcpListener(address, port);
        listener.Start();
        return listener;
    }

    private async Task Accept(Func<FrameConnection, Task> serve)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var connection = new FrameConnection(await listener.AcceptSocketAsync(stopping.Token));
                var served = serving[connection] = Task.Run(() => Serve(connection, serve));
                _ = served.ContinueWith(_ => serving.TryRemove(connection, out Task? _), TaskScheduler.Default);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SocketException)
            {
                // A client gave up while it waited, or the process is out of sockets for now.
                await Task.Delay(AcceptRetryDelay);
            }
        }
    }

    private static async Task Serve(FrameConnection connection, Func<FrameConnection, Task> serve)
    {
        try
        {
            await connection.AgreeOnKey();
            await serve(connection);
        }
        catch (Exception error) when (FrameConnection.IsPeersFault(error))
        {
            // Costs only this connection.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        finally
        {
            connection.Dispose();
        }
    }
}
