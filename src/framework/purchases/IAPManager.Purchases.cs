namespace QOR;

// Buying, restoring and confirming.
public sealed partial class IAPManager
{
    /// <summary>Buys through every active channel. The channel answers; with none active nobody does.</summary>
    public void PurchaseItem(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) => Purchase(item_sku, additional_info, ext_reserved, null, resultcallback, transactioncallback, qor_callback_url);

    /// <summary>Buys through the one channel <paramref name="spesdk"/>.</summary>
    public void PurchaseItem(
        string item_sku,
        string additional_info,
        string ext_reserved,
        IAPSDKEnum spesdk,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) =>
        Purchase(
            item_sku,
            additional_info,
            ext_reserved,
            [spesdk],
            resultcallback,
            transactioncallback,
            qor_callback_url
        );

    /// <summary>Restores through an app-store channel when one is active, else asks the verify service for every deal.</summary>
    public void RestorePurchase(ResultCallback? callback, string sku)
    {
        if (IsActiveChannel(IAPSDKEnum.EngineIAPSDKInfo) || IsActiveChannel(IAPSDKEnum.Engine2017IAPSDKInfo))
            DispatchCall("RestorePurchase_", [callback, sku]);
        else
            QueryAllPurchase(callback);
    }

    /// <summary>Confirms deals whose goods were granted; the verify service then lists them as processed.</summary>
    public void MakePurchaseProcessed(List<string> transactionids, Action<string, string>? callback)
    {
        SetVerifier();
        IAPVerifier.ProcessDeals(transactionids, answer => callback?.Invoke(answer, _userid));
        transactionids.ForEach(id => IAPLogger.EndPurchase(id));
        DispatchCall("ConfirmPurchasedItem_", [transactionids]);
    }

    private void Purchase(
        string item_sku,
        string additional_info,
        string ext_reserved,
        HashSet<IAPSDKEnum>? channels,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    )
    {
        IAPDebug(() =>
            Products.TryGetValue(item_sku ?? "", out var product)
                ? $"Item sku:{item_sku}, price:{FormatPrice(product.price)}"
                : $"Can't find sku:{item_sku} in product list."
        );
        if (string.IsNullOrEmpty(_userid))
        {
            resultcallback?.Invoke(NoUserId, "", null, null);
            transactioncallback?.Invoke(NoUserId, "", null);
            return;
        }
        IAPLogger.StartPurchase(_userid, item_sku);
        object?[] args =
        [
            item_sku,
            additional_info,
            ext_reserved,
            resultcallback,
            transactioncallback,
            qor_callback_url,
        ];
        DispatchCall("PurchaseItem_", channels, args);
    }

    private bool IsActiveChannel(IAPSDKEnum channel) =>
        GetCurrentSDKInfos().Exists(info => info.SdkEnum == channel && info.IsActive);
}
