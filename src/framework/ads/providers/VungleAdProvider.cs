namespace QOR;

/// <summary>Vungle. Its messenger is never started or attached in this build, so it is never ready.</summary>
public sealed class VungleAdProvider() : VideoProvider<VungleAdProvider>(AdSDKEnum.VungleAdSDKInfo, "Vungle")
{
    private const string Name = "Vungle";

    public static string PlacementId { get; } = "";
    public static string AppId { get; } = "";

    /// <summary>Nothing creates it in this build.</summary>
    public AdRequestProxy? Proxy { get; private set; }

    public void OnStartPlay()
    {
        AdManager.Log("VungleAd start play");
        Proxy?.onPlayStart();
        AdManager.instance.OnVideoShowing(Name);
    }

    public void OnFinish(bool success)
    {
        AdManager.Log("VungleAd finish: " + success);
        Proxy?.onPlayFinished();
        AdManager.instance.OnVideoFinish(new AdFinishResult(success, Name));
    }

    public void OnLoaded(bool success)
    {
        AdManager.Log("VungleAd loaded: " + success);
        if (success)
            Proxy?.onReqSuccess();
        else
            Proxy?.onReqFailure();
    }

    public void OnRequest() => AdManager.Log("VungleAd load video Ad");
}
