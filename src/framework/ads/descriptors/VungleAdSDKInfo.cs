namespace QOR;

/// <summary>The identifiers of the Vungle ad network.</summary>
[QORAndroidSDK("com.qor.vungle.ad.QORVungleAdSDK")]
[QORiOSSDK("QORVungleAD")]
public sealed class VungleAdSDKInfo() : AdSDKInfo(AdSDKEnum.VungleAdSDKInfo)
{
    public string AppId = "";
    public string PlacementId = "";

    public override AdProvider GetProvider() => VungleAdProvider.Inst;
}
