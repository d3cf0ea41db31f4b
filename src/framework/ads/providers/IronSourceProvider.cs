namespace QOR;

/// <summary>IronSource. No SDK is connected in this build, so it is never ready.</summary>
public sealed class IronSourceProvider()
    : VideoProvider<IronSourceProvider>(AdSDKEnum.IronSourceAdSDKInfo, "IronSource");
