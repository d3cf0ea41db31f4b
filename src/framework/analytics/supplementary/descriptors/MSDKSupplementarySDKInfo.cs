namespace QOR;

/// <summary>How the login module's web view shows its bars.</summary>
public sealed class MSDKSupplementarySDKInfo() : SupplementarySDKInfo(SupplementarySDKEnum.MSDKSupplementarySDKInfo)
{
    public bool WebViewTitlebarHideable = true;
    public bool WebViewToolbarPortraitHideable = true;
    public bool WebViewToolbarLandscapeHideable = true;
}
