namespace QOR;

/// <summary>A web page shown inside the app.</summary>
public sealed class WebViewSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.WebViewSupplementarySDKInfo);
