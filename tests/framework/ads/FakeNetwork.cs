namespace QOR.Tests;

/// <summary>A video and interstitial network that a test controls. It reports nothing unless told to.</summary>
internal sealed class FakeNetwork(string name) : AdProvider, IAdProviderVideo, IAdProviderInterstitial
{
    public bool IsReady { get; set; } = true;
    public Action? OnShow { get; set; }
    public override string ProviderName => name;
    public override string SDKInfoName => name + "Info";

    public static FakeNetwork[] Join(params string[] names)
    {
        var networks = Array.ConvertAll(names, name => new FakeNetwork(name));
        AdDispatcher.instance.Providers.AddRange(networks);
        return networks;
    }

    /// <summary>Asks for a video and plays it through; answers who showed it, or why nobody did.</summary>
    public static string Watch()
    {
        var show = AdManager.instance.ShowVideoWithExtraInfo();
        if (show.Supplier is not { } supplier)
            return show.ErrorInfo!;
        AdManager.instance.OnVideoShowing(supplier);
        AdManager.instance.OnVideoFinish(new AdFinishResult(true, supplier));
        return supplier;
    }

    public override void Init() { }

    public bool IsVideoReady(string? placement) => IsReady;

    public bool IsInterstitialReady(string? placement) => IsReady;

    public AdSDKEnum ShowInterstitial(string? placement) => default;

    public AdSDKEnum ShowVideo(string? placement)
    {
        OnShow?.Invoke();
        return default;
    }
}
