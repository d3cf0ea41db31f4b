namespace QOR;

/// <summary>AdMob. No SDK is connected in this build, so it is never ready.</summary>
public sealed class AdMobProvider() : VideoProvider<AdMobProvider>(AdSDKEnum.AdMobAdSDKInfo, "AdMob")
{
    public void LoadVideo() { }

    public void OnLeavingApplication() => AdManager.instance.OnVideoClick(ProviderName);
}
