namespace QOR;

/// <summary>The login channels, each named like its descriptor class.</summary>
public enum LoginSDKEnum
{
    DummyLoginSDKInfo,
    HuaWeiLoginSDKInfo,
    DouYuLoginSDKInfo,
    WeChatLoginSDKInfo,
    YiJieLoginSDKInfo,
    SMSLoginSDKInfo,
    MsdkLoginSDKInfo,
    DeviceLoginSDKInfo,
    FacebookLoginSDKInfo,
    YsdkLoginSDKInfo,
    OppoOLLoginSDKInfo,
    XiaoMiLoginSDKInfo,
    UCOLLoginSDKInfo,
    BilibiliLoginSDKInfo,
    MeiZuOLLoginSDKInfo,
    M4399OLLoginSDKInfo,
    VivoOLLoginSDKInfo,
    ToutiaoLoginSDKInfo,
    GoogleLoginSDKInfo,
    GuoPanLoginSDKInfo,
}
