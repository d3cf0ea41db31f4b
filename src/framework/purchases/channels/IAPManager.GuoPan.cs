using System.Collections;
using System.Globalization;

namespace QOR;

// The GuoPan channel: ready at once; an order on the verify service, then the payment through the channel's SDK.
public sealed partial class IAPManager
{
    private void Init_GuoPanIAPSDKInfo(Hashtable? args, InitCallback? callback)
    {
        GuoPanIAPInstance.instance.Init(this);
        if (GetSDKInfo(IAPSDKEnum.GuoPanIAPSDKInfo) is { } channel)
            callback?.Invoke(channel, ResultEnum.Ok, null);
    }

    private void PurchaseItem_GuoPanIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    )
    {
        Log("guopan start purchase");
        if (!Products.TryGetValue(item_sku ?? "", out var product))
        {
            Log("can't find item with sku: " + item_sku);
            resultcallback?.Invoke(RESULT_FAILED, _userid, null, null);
            transactioncallback?.Invoke(RESULT_FAILED, _userid, null);
            return;
        }
        var guopan = GuoPanIAPInstance.instance;
        guopan.m_iapCallback = resultcallback ?? ((_, _, _, _) => { });
        guopan.m_transectionCallback = transactioncallback ?? ((_, _, _) => { });
        var price = GuoPanPrice(product.price);
        MakeOrderRequest(
            product.sku!,
            price,
            ext_reserved,
            qor_callback_url,
            orderid =>
            {
                // Without an order there is nothing to pay for: the purchase ends here, as a failure.
                if (string.IsNullOrEmpty(orderid))
                {
                    guopan.Answer(RESULT_FAILED, _userid, product, null);
                    return;
                }
                guopan.m_pendingTransection.Add(new GuoPanIAPTransection(product, orderid));
                guopan.Pay(product, orderid, price);
            }
        );
    }

    /// <summary>At most 15 significant digits, no trailing zeros: 6 is "6" and 6.5 is "6.5".</summary>
    private static string GuoPanPrice(double price) => ((decimal)price).ToString("G15", CultureInfo.InvariantCulture);
}
