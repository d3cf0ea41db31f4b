namespace QOR;

/// <summary>The settings of the Toutiao and Douyin channel.</summary>
public sealed class ToutiaoIAPSDKInfo : IAPSDKInfo
{
    public string Client_ID = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string Pay_Key = "";
    public string Client_ID_douyin = "";

    public ToutiaoIAPSDKInfo()
        : base(IAPSDKEnum.ToutiaoIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}
