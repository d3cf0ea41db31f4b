/*
 * Numbers the payment channels; a member's name is also the suffix of the purchase manager's hooks
 * for it, as in Init_GuoPanIAPSDKInfo, and its number outlives a build in stored configuration, so
 * existing numbers stay fixed and a new channel takes 28.
 */
namespace QOR;

/// <summary>The payment channels, each named like its descriptor class. Values are stored in configuration files.</summary>
public enum IAPSDKEnum
{
    DummyIAPSDKInfo = 0,
    HuaWeiIAPSDKInfo = 1,
    YiJieIAPSDKInfo = 2,
    EngineIAPSDKInfo = 3,
    JinLiIAPSDKInfo = 4,
    OppoIAPSDKInfo = 5,
    VivoIAPSDKInfo = 6,
    MeiZuIAPSDKInfo = 7,
    UCIAPSDKInfo = 8,
    WDJIAPSDKInfo = 9,
    MidasIAPSDKInfo = 10,
    ZSYIAPSDKInfo = 11,
    YSDKIAPSDKInfo = 12,
    DangLeIAPSDKInfo = 13,
    AlipayIAPSDKInfo = 14,
    Engine2017IAPSDKInfo = 15,
    OppoOLIAPSDKInfo = 16,
    XiaoMiIAPSDKInfo = 17,
    UCOLIAPSDKInfo = 18,
    M4399IAPSDKInfo = 19,
    TaptapDLCIAPSDKInfo = 20,
    BilibiliIAPSDKInfo = 21,
    MeiZuOLIAPSDKInfo = 22,
    VivoOLIAPSDKInfo = 23,
    M4399OLIAPSDKInfo = 24,
    WXPayIAPSDKInfo = 25,
    ToutiaoIAPSDKInfo = 26,
    GuoPanIAPSDKInfo = 27,
}
