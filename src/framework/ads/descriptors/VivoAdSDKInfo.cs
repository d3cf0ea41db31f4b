namespace QOR;

/// <summary>The identifiers of the Vivo ad network.</summary>
public sealed class VivoAdSDKInfo() : AdSDKInfo(AdSDKEnum.VivoAdSDKInfo, platforms: PlatformEnum.Android)
{
    public string appId = "";
    public string interstialId = "";

    public override AdProvider GetProvider() => VivoAdProvider.Inst;
}
