namespace QOR;

/// <summary>MeiZu's interstitials. No SDK is connected in this build, so nothing ever marks it ready.</summary>
// PENDING: the handlers of the network's notices (ready, close, fail, show), which set the ready flag.
public sealed class MeizuAdProvider() : InterstitialProvider<MeizuAdProvider>(AdSDKEnum.MeiZuAdSDKInfo, "Meizu")
{
    /// <summary>Set by the network's ready notice, which nothing sends in this build.</summary>
    public bool IsReady { get; private set; }

    public override bool IsInterstitialReady(string? placement) => IsReady;
}
