namespace Plucky.Harness;

/// <summary>Takes the network's own timing out of the match link.</summary>
internal sealed class MatchLinkHold
{
    private readonly EchoWait echo = new("match server", (int)FMsgType.KeepALiveReq, (int)FMsgType.KeepALiveRes);
    private FNetworkCtrl? link;
    private int batchesHandled;

    /// <summary>Returns once the server has handled what the last frame has sent.</summary>
    public void Deliver()
    {
        if (!link.Exists() || link.BatchesSent == batchesHandled)
            return;
        batchesHandled = link.BatchesSent;
        Collect();
    }

    /// <summary>Returns once all that the server has sent so far waits for the next frame.</summary>
    public void Collect()
    {
        if (!link.Exists())
        {
            link = Scenes.Find<FNetworkCtrl>();
            link?.FrameReceived += echo.Note;
        }
        if (link is not null && echo.IsConnected(link.GetClient()))
            echo.On(link.GetClient());
    }
}
