namespace QOR;

/// <summary>The attribution SDK's settings, which travel to the Java side in the service list.</summary>
public sealed class AdjustSupplementarySDKInfo() : SupplementarySDKInfo(SupplementarySDKEnum.AdjustSupplementarySDKInfo)
{
    public bool eventBuffering;
    public bool sendInBackground;
    public bool launchDeferredDeeplink = true;

    /// <summary>A placeholder until a build fills in its own.</summary>
    public string appToken = "{Your App Token}";
    public int logLevel = 3;
    public int environment = 1;
}
