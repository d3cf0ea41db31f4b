using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Plucky.StandIns;

/// <summary>Accepts enciphered frame connections on one TCP port and serves each by itself.</summary>
public sealed class FrameListener : IDisposable
{
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly TcpListener listener;
    private readonly ServerLimits limits;
    private readonly ConcurrentDictionary<FrameConnection, Task> serving = [];
    private readonly Dictionary<IPAddress, int> perAddress = [];
    private int connections;
    private readonly CancellationTokenSource stopping = new();
    private Task accepting = Task.CompletedTask;

    /// <param name="port">0 for any free one.</param>
    /// <param name="orAnyFreePort">Whether another port will do when that one is busy.</param>
    /// <param name="limits">The usual ones if none.</param>
    public FrameListener(IPAddress address, int port, bool orAnyFreePort, ServerLimits? limits = null)
    {
        this.limits = limits ?? new();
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
                var socket = await listener.AcceptSocketAsync(stopping.Token);
                if (((IPEndPoint)socket.RemoteEndPoint!).Address is var from && !Admit(from))
                {
                    Refuse(socket);
                    continue;
                }

                var connection = Connect(socket, from);
                var served = serving[connection] = Task.Run(() => Serve(connection, serve));
                _ = served.ContinueWith(
                    _ =>
                    {
                        serving.TryRemove(connection, out Task? _);
                        Release(from);
                    },
                    TaskScheduler.Default
                );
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

    /// <summary>Counts the connection in, unless there are as many as the limits allow, in all or from that address.</summary>
    private bool Admit(IPAddress from)
    {
        lock (perAddress)
        {
            var fromThere = perAddress.GetValueOrDefault(from);
            if (connections >= limits.Connections || fromThere >= limits.ConnectionsPerAddress)
                return false;
            (connections, perAddress[from]) = (connections + 1, fromThere + 1);
            return true;
        }
    }

    private FrameConnection Connect(Socket socket, IPAddress from)
    {
        try
        {
            return new FrameConnection(socket, limits);
        }
        catch
        {
            // The client was gone before it could be served.
            Release(from);
            socket.Dispose();
            throw;
        }
    }

    private void Release(IPAddress from)
    {
        lock (perAddress)
        {
            connections--;
            if (--perAddress[from] == 0)
                perAddress.Remove(from);
        }
    }

    /// <summary>At once and with a reset, so that the refused connection holds neither a file nor the client's wait.</summary>
    private static void Refuse(Socket socket)
    {
        socket.LingerState = new LingerOption(true, 0);
        socket.Dispose();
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
