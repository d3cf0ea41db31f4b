/*
 * Sends a sign of life every two seconds and measures how long the server has been silent. After
 * three seconds of silence CheckAlive gives up a search for a match, but tries to save a running
 * game by connecting again at intervals. The receiving thread writes the time of the last frame,
 * so it is read and written with Volatile.
 */
namespace Plucky.Game;

// Showing the server that the client lives, and noticing when the server does not.
public sealed partial class FNetworkCtrl
{
    private const long KeepAliveMs = 2000;
    private const long LongestSilenceMs = 3000;
    private const long ReconnectEveryMs = 5000;
    private const int MostReconnects = 20;

    private long lastKeepALiveTick;

    /// <summary>When the last frame arrived, on whatever thread; 0 while none has.</summary>
    private long lastKeepAliveServerResTick;

    /// <summary>The attempts of the current outage.</summary>
    private int tryReconnectQty;
    private long lastTryReconnectTime;

    /// <summary>This connection has already asked to get back into the game.</summary>
    private bool reconnectIsProcessing;

    private void KeepAlive()
    {
        var now = Clock.iclock64();
        if (!client.IsConnected || checkQuit != QuitState.None || now - lastKeepALiveTick < KeepAliveMs)
            return;

        lastKeepALiveTick = now;
        SendData(FMsgType.KeepALiveReq, Signal);
    }

    /// <summary>
    /// ReConnectInit leaves the time of the last frame alone, so the outage lasts until a new frame
    /// arrives. With the last frame at 10000, the first attempt comes at about 13000, the second at
    /// 18000 and the twentieth at 108000; at 113000 the game is given up. In states other than
    /// Matching and InGame, silence has no effect.
    /// </summary>
    private void CheckAlive()
    {
        var (now, lastHeard) = (Clock.iclock64(), Volatile.Read(ref lastKeepAliveServerResTick));
        if (lastHeard == 0 || now - lastHeard < LongestSilenceMs)
            (lastTryReconnectTime, tryReconnectQty) = (0, 0);
        else if (state == LinkState.Matching)
            AbandonMatching(now - lastHeard);
        else if (state == LinkState.InGame && (tryReconnectQty == 0 || now - lastTryReconnectTime >= ReconnectEveryMs))
            ReconnectOrGiveUp(now);
    }

    private void AbandonMatching(long silentMs)
    {
        // Copied first, because ConnectionInit replaces myself and the report needs the old id.
        var netId = myself.NetId;
        if (matchingState == MatchingState.Choosing)
            UIMatch.Instance?.Net_MyMatchUnlink();
        if (customState == CustomState.InRoom)
            LeaveRoom(nameof(CheckAlive));
        else
            ConnectionInit(nameof(CheckAlive));
        Report($"{netId}:State=0,Client's connection close.{silentMs}");
    }

    private void ReconnectOrGiveUp(long now)
    {
        if (tryReconnectQty == MostReconnects)
        {
            Report($"{myself.NetId}:Failed to reconnect.{tryReconnectQty}");
            // The character must be told before ConnectionInit, which puts an empty record in
            // place of myself.
            myself.CharCtrl.OrNull()?.Net_MyToLate(1);
            ConnectionInit("CheckAlive 2");
            return;
        }

        lastTryReconnectTime = now;
        tryReconnectQty++;
        Panel_NetError.Instance?.Net_ShowError(tryReconnectQty, MostReconnects);
        // The new transport must be in place before Connect, and the mode before the server's
        // greeting, since OnServerAsk reads it to choose ReconnectReq.
        ReConnectInit();
        ConnectionInfo.IsReconnected = ConnectMode.Reconnect;
        client.Connect(serverIp, serverPort);
    }
}
