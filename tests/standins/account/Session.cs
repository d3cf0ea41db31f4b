/*
 * Talks to the account server over a raw client, so that a test can choose each message itself.
 * Received bytes go through a frame reader into a blocking queue, from which Next takes one frame
 * at a time. Outgoing frames wait in a second queue until Next hands them over just before it
 * waits, so Send alone puts nothing on the wire; Ask or Drain has to follow.
 */
using System.Collections.Concurrent;

namespace Plucky.StandIns.Tests;

/// <summary>A bare connection to the account server, for saying what the real client never would.</summary>
internal sealed class Session : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly BlockingCollection<Frame> frames = [];
    private readonly SendQueue unsent = new();

    public Session(ServerAddress address)
    {
        var reader = new FrameReader();
        // Attached before Connect, so that the server's greeting, which the constructor waits for,
        // can't slip past.
        Transport.ClientProcessReceive += (_, args) => reader.Feed(args.ReceBuffer!.Buffer).ForEach(frames.Add);
        Transport.Connect(address.Host, address.AccountPort);
        Assert.Equal((int)DBMsgType.ServerAsk, Next().InnerType);
        Assert.True(SpinWait.SpinUntil(() => Transport.IsConnected, Patience));
    }

    public KRClient Transport { get; } = new() { ReceiveBufferSize = 40960 };

    /// <summary>Goes out with the next request whose answer is waited for.</summary>
    public void Send(DBMsgType type, byte[] payload) => unsent.Add(new Frame((int)type, payload));

    public PayloadReader Ask(DBMsgType type, byte[] payload)
    {
        Send(type, payload);
        // Takes the next frame as the answer, whatever its type, so call Drain first if earlier
        // answers may still be queued.
        return new PayloadReader(Next().Data);
    }

    public string SignIn(string account, string password = "", bool isRe = false) =>
        Ask(
                DBMsgType.SignUpReq,
                new UserInfo
                {
                    Account = account,
                    Password = password,
                    IsRe = isRe,
                }.Serialize()
            )
            .Text();

    public Net_PlayerData Profile() => BaseInfo.Read<Net_PlayerData>(Ask(DBMsgType.GetPlayerDataReq, []).Rest());

    /// <summary>Everything that the server answers to what has been sent so far.</summary>
    public List<Frame> Drain()
    {
        // The server echoes a keep-alive's payload, so a fresh value marks the end: frames that
        // arrive ahead of its echo are the answers.
        var marker = Guid.NewGuid().ToByteArray();
        Send(DBMsgType.KeepAliveReq, marker);
        var answers = new List<Frame>();
        while (Next() is var frame && !frame.Data.SequenceEqual(marker))
            answers.Add(frame);
        return answers;
    }

    public bool IsCutOff() => SpinWait.SpinUntil(() => Transport.HasEnded, Patience);

    public void Dispose() => Transport.Disconnect("done");

    private Frame Next()
    {
        if (!unsent.IsEmpty)
            Transport.SendAsync(unsent.Take(int.MaxValue));
        // A silent server fails the test after 30 seconds instead of hanging it.
        return frames.TryTake(out var frame, Patience) ? frame : throw new TimeoutException();
    }
}
