namespace QOR;

/// <summary>The identifiers of the Mobvista ad network.</summary>
public sealed class MobvistaAdSDKInfo() : AdSDKInfo(AdSDKEnum.MobvistaAdSDKInfo)
{
    public string AppId = "";
    public string ApiKey = "";
    public string AdUnitIdVideo = "";

    public override AdProvider GetProvider() => MobvistaProvider.Inst;
}
