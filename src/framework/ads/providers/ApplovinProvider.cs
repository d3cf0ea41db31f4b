namespace QOR;

/// <summary>Applovin. No SDK is connected in this build, so nothing ever marks it ready.</summary>
// PENDING: the event vocabulary that its listener hands over, and the listener object itself.
public sealed class ApplovinProvider() : VideoProvider<ApplovinProvider>(AdSDKEnum.ApplovinAdSDKInfo, "Applovin")
{
    /// <summary>Set by a load notice, which nothing sends in this build.</summary>
    public bool IsReady { get; private set; }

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
}
