namespace QOR;

/// <summary>
/// Applovin. No SDK is connected in this build and nothing hands the listener's events to
/// <see cref="ProcessApplovinEvent"/>, so nothing ever marks it ready.
/// </summary>
public sealed class ApplovinProvider() : VideoProvider<ApplovinProvider>(AdSDKEnum.ApplovinAdSDKInfo, "Applovin")
{
    private const string Name = "Applovin";

    /// <summary>Set by a load notice.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Set while a video plays, from its start notice to its hidden notice.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Nothing creates it, so focus changes ask for no loads.</summary>
    public AdRequestProxy? Proxy { get; private set; }

    public override bool IsVideoReady(string? placement) => IsReady;

    public override void onApplicationFocused(bool isFocus)
    {
        if (!isFocus || Proxy == null)
            return;
        Proxy.resetRetryStatus();
        Proxy.emitRequest();
    }

    /// <summary>Acts on the first event word that the text contains, in the order below.</summary>
    public void ProcessApplovinEvent(string? events)
    {
        if (events == null)
            return;
        var manager = AdManager.instance;
        if (events.Contains("LOADEDREWARDED"))
        {
            IsReady = true;
            AdManager.Log("Applovin rewarded load success");
            Proxy?.onReqSuccess();
            manager.OnVideoLoaded();
        }
        else if (events.Contains("LOADREWARDEDFAILED"))
        {
            Proxy?.onReqFailure();
            AdManager.Log("Applovin rewarded load failed");
        }
        else if (events.Contains("HIDDENREWARDED"))
        {
            AdManager.Log("Applovin show success");
            manager.OnVideoFinish(new AdFinishResult(true, Name));
            IsReady = false;
            IsPlaying = false;
            Proxy?.emitRequest();
        }
        else if (events.Contains("DISPLAYEDREWARDED"))
        {
            AdManager.Log("Applovin start playing video");
            manager.OnVideoShowing(Name);
            IsPlaying = true;
        }
        else if (events.Contains("USERCLOSEDEARLY"))
        {
            AdManager.Log("Applovin show user cancel");
            manager.OnVideoFinish(new AdFinishResult(false, Name));
        }
        else if (events.Contains("CLICKED"))
            manager.OnVideoClick(Name);
    }
}
