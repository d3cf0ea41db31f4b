namespace QOR;

/// <summary>The identifiers of the GDT ad network.</summary>
public sealed class GDTAdSDKInfo() : AdSDKInfo(AdSDKEnum.GDTAdSDKInfo)
{
    public string AppId = "";
    public string PlacementId = "";

    public override AdProvider GetProvider() => GDTAdProvider.Inst;
}
