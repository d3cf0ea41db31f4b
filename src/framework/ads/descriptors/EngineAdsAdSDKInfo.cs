namespace QOR;

/// <summary>The identifiers of the EngineAds ad network.</summary>
[QORAndroidSDK("com.qor.engineads.QOREngineAdsSDK")]
[QORiOSSDK("QOREngineAds")]
public sealed class EngineAdsAdSDKInfo() : AdSDKInfo(AdSDKEnum.EngineAdsAdSDKInfo)
{
    public string AppId = "";

    public override AdProvider GetProvider() => EngineAdsProvider.Inst;
}
