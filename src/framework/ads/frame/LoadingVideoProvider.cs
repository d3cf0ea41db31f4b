namespace QOR;

/// <summary>
/// A network that really loads and plays rewarded videos. Whenever the network has no video, the provider asks its
/// throttle for a load; the network's notices reach the ad manager under the provider's name.
/// </summary>
public abstract class LoadingVideoProvider<TSelf, TInfo>(
    AdSDKEnum network,
    string providerName,
    string throttleLabel,
    AdRequestProxy.ProxyInitParams throttle
) : VideoProvider<TSelf>(network, providerName)
    where TSelf : LoadingVideoProvider<TSelf, TInfo>, new()
    where TInfo : AdSDKInfo
{
    public AdRequestProxy? Proxy { get; protected set; }

    /// <summary>Set once a start went through; a start that failed leaves it clear, so the next one runs whole.</summary>
    protected bool IsInited { get; set; }

    /// <summary>Whether the network holds a video that it can play now; asked only once it is started.</summary>
    protected abstract bool HasVideo { get; }

    /// <summary>Whether the throttle hears when a video starts and ends, so that it can hold loads meanwhile.</summary>
    protected virtual bool TracksPlay => false;

    /// <summary>Whether coming back to the app ends a freeze and asks for a video at once.</summary>
    protected virtual bool ReloadsOnFocus => false;

    /// <summary>
    /// The network's settings. A configuration that gives this network a descriptor of another class is a fault that
    /// the dispatcher reports; the provider then stays unstarted.
    /// </summary>
    protected TInfo Settings =>
        AdManager.instance.GetSDKInfo(SDKenum) as TInfo
        ?? throw new InvalidOperationException($"the ad configuration lists no {typeof(TInfo).Name}");

    public override void Init()
    {
        if (IsInited)
        {
            InitAgain();
            return;
        }
        HookNotices();
        StartNetwork(Settings);
        Proxy = NewThrottle();
        Proxy.emitRequest();
        IsInited = true;
    }

    public override bool IsVideoReady(string? placement)
    {
        if (!IsInited)
            return false;
        if (HasVideo)
            return true;
        Proxy?.emitRequest();
        return false;
    }

    /// <summary>A video that went away since the last readiness check ends the show at once, unrewarded.</summary>
    public override AdSDKEnum ShowVideo(string? placement)
    {
        if (IsInited && HasVideo)
            PlayVideo();
        else
            AdManager.instance.OnVideoFinish(new AdFinishResult(false, ProviderName));
        return SDKenum;
    }

    public override void onApplicationFocused(bool isFocus)
    {
        if (!ReloadsOnFocus || !isFocus || Proxy == null)
            return;
        Proxy.resetRetryStatus();
        Proxy.emitRequest();
    }

    protected AdRequestProxy NewThrottle() => new(throttleLabel, RequestVideo, throttle);

    /// <summary>Routes the network's notices to this provider. A start that failed half-way does it again.</summary>
    protected abstract void HookNotices();

    /// <summary>Starts the network with its identifiers.</summary>
    protected abstract void StartNetwork(TInfo info);

    /// <summary>Asks the network to load one video. Only the throttle calls it.</summary>
    protected abstract void RequestVideo();

    protected abstract void PlayVideo();

    /// <summary>What a repeated start does; by default nothing.</summary>
    protected virtual void InitAgain() { }

    protected virtual void OnLoaded(bool success)
    {
        if (success)
            Proxy?.onReqSuccess();
        else
            Proxy?.onReqFailure();
    }

    protected void OnShowing()
    {
        if (TracksPlay)
            Proxy?.onPlayStart();
        AdManager.instance.OnVideoShowing(ProviderName);
    }

    /// <summary>Success means the video was watched to the end, so its reward may be paid.</summary>
    protected void OnFinished(bool success)
    {
        if (TracksPlay)
            Proxy?.onPlayFinished();
        AdManager.instance.OnVideoFinish(new AdFinishResult(success, ProviderName));
    }
}
