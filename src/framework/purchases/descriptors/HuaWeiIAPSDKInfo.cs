namespace QOR;

/// <summary>The settings of the Huawei channel.</summary>
public sealed class HuaWeiIAPSDKInfo : IAPSDKInfo
{
    public string PAY_ID = "";
    public string PAY_RSA_PUBLIC = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string PAY_RSA_PRIVATE = "";
    public string LOGIN_RSA_PUBLIC = "";
    public string GET_PAY_PRIVATE_KEY_URL = "";
    public string GET_BUOY_PRIVATE_KEY_URL = "";
    public string MerchantName = "";

    public HuaWeiIAPSDKInfo()
        : base(IAPSDKEnum.HuaWeiIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}
