using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Reflection;
using System.Threading.Channels;
using Plucky.StandIns;

namespace Plucky.Game.Tests;

/// <summary>A match server that says only what a test tells it to. Make it before the account client, which takes its port.</summary>
internal sealed class PuppetMatchServer
{
    public const int NetId = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<MessagePack> heard = [];
    private readonly BlockingCollection<FrameConnection> arrivals = [];
    private FrameConnection connection = null!;
    private int unreceived;

    public PuppetMatchServer(Sandbox box)
    {
        var listener = new FrameListener(IPAddress.Loopback, 0, orAnyFreePort: false);
        box.AfterQuit(listener.Dispose);
        listener.Start(Serve);
        Port = listener.Port;
        ServerAddress.Current = ServerAddress.Current with { MatchPort = Port };
    }

    public int Port { get; }

    public FNetworkCtrl Link
    {
        get;
        set
        {
            field = value;
            field.FrameReceived += _ => Interlocked.Decrement(ref unreceived);
        }
    } = null!;

    /// <summary>Waits for the link's next connection, and speaks on that one from now on.</summary>
    public void Accepts() => Assert.True(arrivals.TryTake(out connection!, Patience), "The link never connected.");

    public void Greets()
    {
        Accepts();
        Says(FMsgType.ServerAsk, new PayloadWriter().Int32(NetId));
    }

    /// <summary>The payload of the next such message, in hexadecimal. The millisecond clock stands still meanwhile.</summary>
    public string Hears(FMsgType type)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(1))
        {
            while (heard.TryDequeue(out var frame))
            {
                if (frame.InnerType == (int)type)
                    return Convert.ToHexString(frame.Data);
            }
            GameLoop.Step(0);
        }
        throw new SandboxException($"The link never sent {type}.");
    }

    public void Says(FMsgType type, byte[]? payload = null) => Says((type, payload ?? []));

    /// <summary>Returns after the one frame in which the link has dispatched them all.</summary>
    public void Says(params (FMsgType Type, byte[] Payload)[] messages)
    {
        foreach (var (type, payload) in messages)
        {
            Interlocked.Increment(ref unreceived);
            connection.Send((int)type, payload);
        }
        AwaitDispatch();
    }

    /// <summary>Sends half a frame, behind a whole one whose arrival shows that the link has both.</summary>
    public void BreaksOffInMidFrame()
    {
        var frame = MessagePack.Serialize2(new MessagePack((int)FMsgType.KeepALiveRes, new byte[200]));
        var unsent = typeof(FrameConnection).GetField("unsent", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Interlocked.Increment(ref unreceived);
        ((Channel<byte[]>)unsent.GetValue(connection)!).Writer.TryWrite([.. frame, .. frame[..100]]);
        AwaitDispatch();
    }

    private void AwaitDispatch()
    {
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref unreceived) == 0, Patience));
        GameLoop.Step();
    }

    private async Task Serve(FrameConnection accepted)
    {
        arrivals.Add(accepted);
        await foreach (var frame in accepted.Frames())
            heard.Enqueue(frame);
    }
}
