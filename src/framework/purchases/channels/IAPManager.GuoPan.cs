using System.Collections;
using InitCallback = System.Action<QOR.IAPSDKInfo, QOR.ResultEnum, System.Collections.Hashtable?>;
using ResultCallback = System.Action<string, string, System.Collections.Generic.List<QOR.IAPDeal>?, System.Collections.Generic.List<QOR.IAPDeal>?>;
using TransactionCallback = System.Action<string, string, QOR.IAPProductInfo?>;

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
    ) => throw new NotImplementedException();
}
