namespace Plucky.Game;

// The match server's clock, as the client estimates it.
public sealed partial class FNetworkCtrl
{
    /// <summary>When the server was asked for its time.</summary>
    private long firstTick;

    /// <summary>The server's clock and the client's, at one and the same moment.</summary>
    private long serverTimeTick;
    private long startCountingTick;

    /// <summary>In milliseconds.</summary>
    public uint ServerTime => (uint)(Clock.iclock64() + serverTimeTick - startCountingTick);

    private void AskServerTime()
    {
        SendData(FMsgType.GetTimeTickReq, Signal);
        firstTick = Clock.iclock64();
    }

    [Handles(FMsgType.GetTimeTickRes)]
    private void OnServerTime(PayloadReader payload) => SynchroniseClock(payload.UInt32());

    /// <summary>The answer is taken to have been under way for half of the round trip.</summary>
    private void SynchroniseClock(uint serverClock)
    {
        startCountingTick = Clock.iclock64();
        var delay = (startCountingTick - firstTick) / 2;
        serverTimeTick = delay + serverClock;
    }
}
