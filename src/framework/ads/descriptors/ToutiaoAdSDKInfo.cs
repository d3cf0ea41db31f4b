namespace QOR;

/// <summary>The identifiers of the Toutiao ad network.</summary>
[QORAndroidSDK("com.qor.sdk.toutiaoad.QORToutiaoAdSDK")]
public sealed class ToutiaoAdSDKInfo() : AdSDKInfo(AdSDKEnum.ToutiaoAdSDKInfo)
{
    public string AppId = "";
    public string PlacementId = "";

    public override AdProvider GetProvider() => ToutiaoAdProvider.Inst;
}
