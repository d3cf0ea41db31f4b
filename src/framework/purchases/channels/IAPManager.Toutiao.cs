using System.Globalization;

namespace QOR;

// The Toutiao channel creates the order; its payment SDK is not connected in this build.
public sealed partial class IAPManager
{
    private void PurchaseItem_ToutiaoIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    )
    {
        if (!Products.TryGetValue(item_sku ?? "", out var product))
            return;
        MakeOrderRequest(
            product.sku!,
            GuoPanPrice(product.price),
            ext_reserved,
            qor_callback_url,
            orderid => Log(string.IsNullOrEmpty(orderid) ? "toutiao order failed" : "toutiao order created")
        );
    }
}
