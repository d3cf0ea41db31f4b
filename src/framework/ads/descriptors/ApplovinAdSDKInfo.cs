namespace QOR;

/// <summary>The identifiers of the Applovin ad network.</summary>
public sealed class ApplovinAdSDKInfo() : AdSDKInfo(AdSDKEnum.ApplovinAdSDKInfo)
{
    public string SDKKey = "";
    public string zoneId = "";

    public override AdProvider GetProvider() => ApplovinProvider.Inst;
}
