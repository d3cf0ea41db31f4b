namespace QOR;

/// <summary>MeiZu's interstitials. No SDK is connected in this build, so nothing ever calls its handlers.</summary>
public sealed class MeizuAdProvider() : InterstitialProvider<MeizuAdProvider>(AdSDKEnum.MeiZuAdSDKInfo, "Meizu")
{
    private const string Name = "Meizu";

    /// <summary>Set by the network's ready notice; nothing clears it.</summary>
    public bool IsReady { get; private set; }

    public string MeizuId { get; private set; } = "";

    public override bool IsInterstitialReady(string? placement) => IsReady;

    public void OnReady(string? text)
    {
        AdManager.Log("Meizu : interstitial load success");
        IsReady = true;
        AdManager.instance.OnInterstitialLoaded();
    }

    public void OnClose(string? text)
    {
        AdManager.Log("Meizu : interstitial close");
        AdManager.instance.OnInterstitialFinish(new AdFinishResult(true, Name));
    }

    public void OnFail(string? text)
    {
        AdManager.Log("Meizu : interstitial load fail");
        AdManager.instance.OnInterstitialFinish(new AdFinishResult(false, Name));
    }

    public void OnShow(string? text) { }
}
