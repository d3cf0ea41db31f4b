namespace QOR;

/// <summary>The identifiers of the Chance ad network.</summary>
public sealed class ChanceAdSDKInfo() : AdSDKInfo(AdSDKEnum.ChanceAdSDKInfo)
{
    public string PublishId = "";
    public string PlacementId = "";

    public override AdProvider GetProvider() => ChanceAdProvider.Inst;
}
