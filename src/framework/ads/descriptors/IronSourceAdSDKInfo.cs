namespace QOR;

/// <summary>The identifiers of the IronSource ad network.</summary>
public sealed class IronSourceAdSDKInfo() : AdSDKInfo(AdSDKEnum.IronSourceAdSDKInfo)
{
    public string AppKey = "";

    public override AdProvider GetProvider() => IronSourceProvider.Inst;
}
