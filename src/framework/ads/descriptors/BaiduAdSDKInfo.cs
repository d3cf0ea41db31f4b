namespace QOR;

/// <summary>The identifiers of the Baidu ad network.</summary>
public sealed class BaiduAdSDKInfo() : AdSDKInfo(AdSDKEnum.BaiduAdSDKInfo)
{
    public string PublishId = "";
    public string PlacementIdReward = "";

    public override AdProvider GetProvider() => BaiduAdProvider.Inst;
}
