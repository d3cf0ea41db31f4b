namespace QOR;

/// <summary>The identifiers of the Facebook ad network.</summary>
[QORAndroidSDK("com.qor.facebook.ad.QORFacebookAdSDK")]
[QORiOSSDK("QORFacebookAD")]
public sealed class FacebookAdSDKInfo() : AdSDKInfo(AdSDKEnum.FacebookAdSDKInfo)
{
    public string PlacementId = "";

    public override AdProvider GetProvider() => FacebookAdProvider.Inst;
}
