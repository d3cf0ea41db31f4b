namespace QOR;

/// <summary>The identifiers of the YoMob ad network, which has no provider for the dispatcher.</summary>
public sealed class YoMobAdSDKInfo() : AdSDKInfo(AdSDKEnum.YoMobAdSDKInfo)
{
    public string AppID_android = "";
    public string AppID_iOS = "";
    public string defaultAdSceneIdVideo_android = "";
    public string defaultAdSceneIdInterstitial_android = "";
    public string defaultAdSceneIdVideo_iOS = "";
    public string defaultAdSceneIdInterstitial_iOS = "";
    public bool isDebug;
}
