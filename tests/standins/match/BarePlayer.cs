/*
 * Plays one client of the match server with hand-picked messages and a claimed player id. Received
 * frames go from the transport into a blocking queue; CatchUp moves them on to a list of unread
 * ones, and Heard takes them from there by type. Send returns at once, whereas Say and Heard first
 * wait for the server to echo a marker, so a test needs no sleeps.
 */
using System.Collections.Concurrent;

namespace Plucky.StandIns.Tests;

/// <summary>A bare connection to the match server, for saying what the real client never would.</summary>
internal sealed class BarePlayer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly KRClient transport = new() { ReceiveBufferSize = 40960 };
    private readonly BlockingCollection<Frame> frames = [];
    private readonly List<Frame> unread = [];

    public BarePlayer(ServerAddress address, int pid)
    {
        Pid = pid;
        var reader = new FrameReader();
        transport.ClientProcessReceive += (_, args) => reader.Feed(args.ReceBuffer!.Buffer).ForEach(frames.Add);
        transport.Connect(address.Host, address.MatchPort);
        Assert.Equal((int)FMsgType.GetIDReq, Next().InnerType);
        Assert.True(SpinWait.SpinUntil(() => transport.IsConnected, Patience));
        // Claims the id without waiting for a verdict; IsGreeted or IsCutOff tells how the server
        // took it.
        Send(FMsgType.GetIDRes, new PayloadWriter().Int32(pid));
    }

    public int Pid { get; }

    public void Send(FMsgType type, byte[] payload) =>
        transport.SendAsync(Frame.Serialize2(new Frame((int)type, payload)));

    /// <summary>Returns once the server has handled it.</summary>
    public void Say(FMsgType type, byte[]? payload = null)
    {
        // Leaving the payload out sends a single byte of 1; pass an empty array to send none.
        Send(type, payload ?? [1]);
        CatchUp();
    }

    /// <summary>Takes the messages of a type that the server has sent so far.</summary>
    public PayloadReader[] Heard(FMsgType type)
    {
        CatchUp();
        PayloadReader[] heard =
        [
            .. unread.Where(frame => frame.InnerType == (int)type).Select(frame => new PayloadReader(frame.Data)),
        ];
        // Takes these messages off the list, so a second call reports only newer ones, while other
        // types stay for later.
        unread.RemoveAll(frame => frame.InnerType == (int)type);
        return heard;
    }

    public void Stand(Vector3 position) =>
        Say(FMsgType.PlayerMoveReq, new MoveReport(position, Vector3.Zero).ToBytes());

    /// <summary>Whether the server takes the id that it was told, rather than hanging up.</summary>
    public bool IsGreeted() =>
        SpinWait.SpinUntil(
            () => transport.HasEnded || frames.ToArray().Any(frame => frame.InnerType == (int)FMsgType.ServerAsk),
            Patience
        ) && !transport.HasEnded;

    public bool IsCutOff() => SpinWait.SpinUntil(() => transport.HasEnded, Patience);

    public void Dispose() => transport.Disconnect("done");

    private void CatchUp()
    {
        var marker = Guid.NewGuid().ToByteArray();
        Send(FMsgType.KeepALiveReq, marker);
        // The echo itself is dropped, not kept as unread, so counts of keep-alive answers in Heard
        // leave these markers out.
        while (Next() is var frame && !frame.Data.SequenceEqual(marker))
            unread.Add(frame);
    }

    private Frame Next() => frames.TryTake(out var frame, Patience) ? frame : throw new TimeoutException();
}
