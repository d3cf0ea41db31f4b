namespace QOR;

/// <summary>The settings of the DangLe channel.</summary>
public sealed class DangLeIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";
    public string APP_ID = "";
    public string MERCHAT_ID = "";

    public DangLeIAPSDKInfo()
        : base(IAPSDKEnum.DangLeIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}
