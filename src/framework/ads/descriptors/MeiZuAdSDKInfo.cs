namespace QOR;

/// <summary>The identifiers of the MeiZu ad network.</summary>
public sealed class MeiZuAdSDKInfo() : AdSDKInfo(AdSDKEnum.MeiZuAdSDKInfo, platforms: PlatformEnum.Android)
{
    public string AppId = "";
    public string MeiZuId = "";

    public override AdProvider GetProvider() => MeizuAdProvider.Inst;
}
