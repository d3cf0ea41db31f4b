namespace QOR;

/// <summary>The identifiers of the Oppo ad network.</summary>
public sealed class OppoAdSDKInfo() : AdSDKInfo(AdSDKEnum.OppoAdSDKInfo, platforms: PlatformEnum.Android)
{
    public string appId = "";
    public string posId = "";

    public override AdProvider GetProvider() => OppoAdProvider.Inst;
}
