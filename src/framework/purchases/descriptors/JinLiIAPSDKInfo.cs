namespace QOR;

/// <summary>The settings of the JinLi channel.</summary>
public sealed class JinLiIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string API_KEY = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string PAY_RSA_PRIVATE = "";

    public JinLiIAPSDKInfo()
        : base(IAPSDKEnum.JinLiIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}
