using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Plucky.StandIns;

namespace Plucky.Game.Tests;

/// <summary>An account server that greets its client and then says only what a test tells it to.</summary>
internal sealed class PuppetServer
{
    private readonly ConcurrentQueue<MessagePack> heard = [];
    private FrameConnection connection = null!;
    private int unreceived;

    public PuppetServer(Sandbox box)
    {
        var listener = new FrameListener(IPAddress.Loopback, 0, orAnyFreePort: false);
        box.AfterQuit(listener.Dispose);
        listener.Start(Serve);
        ServerAddress.Current = new ServerAddress { AccountPort = listener.Port };

        Client = new SceneObject("DBClient").Add<DBClient>();
        Client.FrameReceived += _ => Interlocked.Decrement(ref unreceived);
        Assert.Equal("01", Hears(DBMsgType.ClientAnswer));
    }

    public DBClient Client { get; }

    /// <summary>The payload of the next such message, in hexadecimal.</summary>
    public string Hears(DBMsgType type)
    {
        MessagePack? frame = null;
        RunUntil(() => heard.TryDequeue(out frame) && frame.InnerType == (int)type);
        return Convert.ToHexString(frame!.Data);
    }

    public void Says(DBMsgType type, string text) => Says(type, new PayloadWriter().Text(text));

    /// <summary>Returns after the frame in which the client has dispatched it.</summary>
    public void Says(DBMsgType type, byte[] payload)
    {
        Send(type, payload);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref unreceived) == 0, TimeSpan.FromSeconds(30)));
        GameLoop.Step();
    }

    /// <summary>Runs frames while the millisecond clock stands still.</summary>
    private static void RunUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The client never sent it.");
            GameLoop.Step(0);
        }
    }

    private void Send(DBMsgType type, byte[] payload)
    {
        Interlocked.Increment(ref unreceived);
        connection.Send((int)type, payload);
    }

    private async Task Serve(FrameConnection accepted)
    {
        connection = accepted;
        Send(DBMsgType.ServerAsk, [7, 0, 0, 0]);
        await foreach (var frame in accepted.Frames())
            heard.Enqueue(frame);
    }
}
