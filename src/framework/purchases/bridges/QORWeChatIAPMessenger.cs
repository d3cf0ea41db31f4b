using QOR.API;

namespace QOR;

/// <summary>
/// The payment end of the WeChat module on the Java side: asks it to open the payment sheet for an order, and hears
/// how the payment ended. A cancel counts as a failure.
/// </summary>
[APIProtocol(PROTOCOL)]
public sealed class QORWeChatIAPMessenger : SingletonClass<QORWeChatIAPMessenger>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.wechat";

    public Action? OnPurchaseOk;
    public Action? OnPurchaseFailed;

    public bool IsInit { get; private set; }

    public void Init() => IsInit = true;

    /// <summary>One way: the outcome comes later through a result entry.</summary>
    public void WxPayBuyItem(string partnerId, string prepayId, string nonceStr, string timeStamp, string sign) =>
        APIDispatcher.instance.send(
            APIMessage
                .Create(PROTOCOL, "sendPayRequest")
                .property("partnerId", partnerId)
                .property("prepayId", prepayId)
                .property("nonceStr", nonceStr)
                .property("timeStamp", timeStamp)
                .property("sign", sign)
        );

    [APIMethod("BuyItemSuccess")]
    public void BuyItemSuccess(string? info)
    {
        IAPManager.IAPDebug("WeChat Pay SUCCESS, info = " + info);
        OnPurchaseOk?.Invoke();
    }

    [APIMethod("BuyItemFailed")]
    public void BuyItemFailed(string? info)
    {
        IAPManager.IAPDebug("WeChat Pay FAILED, info = " + info);
        OnPurchaseFailed?.Invoke();
    }

    [APIMethod("BuyItemCancel")]
    public void BuyItemCancel(string? info)
    {
        IAPManager.IAPDebug("WeChat Pay CANCELED, info = " + info);
        OnPurchaseFailed?.Invoke();
    }
}
