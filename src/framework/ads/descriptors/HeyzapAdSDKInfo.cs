namespace QOR;

/// <summary>The identifiers of the Heyzap ad network.</summary>
public sealed class HeyzapAdSDKInfo() : AdSDKInfo(AdSDKEnum.HeyzapAdSDKInfo)
{
    public string publisherId = "";
    public string ApplovinSDKkey = "";

    public override AdProvider GetProvider() => HeyzapProvider.Inst;
}
