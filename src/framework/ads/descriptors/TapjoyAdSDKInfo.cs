namespace QOR;

/// <summary>The identifiers of the Tapjoy ad network.</summary>
public sealed class TapjoyAdSDKInfo() : AdSDKInfo(AdSDKEnum.TapjoyAdSDKInfo)
{
    public string SDK_Key = "";
    public string Placement_Name = "";

    public override AdProvider GetProvider() => TapjoyProvider.Inst;
}
