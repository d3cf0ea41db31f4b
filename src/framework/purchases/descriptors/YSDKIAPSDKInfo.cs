namespace QOR;

/// <summary>The settings of the YSDK channel.</summary>
public sealed class YSDKIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string MIDAS_APPKEY = "";
    public string QQAPPID = "";
    public string WXAPPID = "";
    public string OFFERID = "";
    public string XGAccessId = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string XGAccessKey = "";

    public YSDKIAPSDKInfo()
        : base(IAPSDKEnum.YSDKIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}
