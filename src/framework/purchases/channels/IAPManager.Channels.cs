/*
 * Gives the purchase manager do-nothing landing places for many payment channels. A hook's name is
 * an operation prefix plus the channel's IAPSDKEnum member name. Hooks are private, so only the
 * manager can call them, while the result entries are public and can be reached from outside it.
 * Nothing here holds or changes state, so the calls may come in any order and be repeated.
 * Connecting a channel means filling in its hooks the way the GuoPan ones work: the start hook
 * answers the init callback, and the purchase hook keeps both callbacks until a result reaches
 * them.
 */
using System.Collections;

namespace QOR;

// The hooks of the channels whose payment SDKs are not connected in this build. Each accepts what the dispatch hands
// it and does nothing, so a channel switched on by mistake answers nobody rather than failing; the SDK's results land
// in the OK and Failed entries.
public sealed partial class IAPManager
{
    /// <summary>
    /// The callback is dropped uncalled, so code that waits for it gets no ResultEnum, neither Ok
    /// nor an error. Init_GuoPanIAPSDKInfo shows the answering form: it looks up the channel's
    /// IAPSDKInfo and passes it on with ResultEnum.Ok and a null table.
    /// </summary>
    private void Init_DummyIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    /// <summary>
    /// The PurchaseItem hooks share this parameter list, so a change to it has to be made in all of
    /// them, GuoPan's included. Either callback may be null. A connected hook owes both an answer
    /// on failure too: for an unknown sku GuoPan's sends RESULT_FAILED, the user id and nulls.
    /// </summary>
    private void PurchaseItem_DummyIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void Init_HuaWeiIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_HuaWeiIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    /// <summary>
    /// The result entries carry no order id or sku, so a body here could tell which purchase ended
    /// only from something the purchase hook had stored before. GuoPan's report brings its order id
    /// and is matched against m_pendingTransection.
    /// </summary>
    public void HuaWeiPurchaseOK() { }

    public void HuaWeiPurchaseFailed() { }

    /// <summary>
    /// _InitYiJie takes the same callback type and is empty too, so neither route reports a start.
    /// </summary>
    private void Init_YiJieIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_YiJieIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void YiJiePurchaseOK() { }

    public void YiJiePurchaseFailed() { }

    private void Init_EngineIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    /// <summary>
    /// This channel has restore and confirm hooks but, unlike HuaWei or JinLi, no public OK and
    /// Failed entries.
    /// </summary>
    private void PurchaseItem_EngineIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    /// <summary>
    /// The callback comes first here, before the sku. As it is not invoked, a caller cannot tell
    /// "nothing to restore" from "no answer yet".
    /// </summary>
    private void RestorePurchase_EngineIAPSDKInfo(ResultCallback? callback, string sku) { }

    /// <summary>
    /// Takes transaction ids, not skus or order ids. The list is neither read nor cleared, so the
    /// caller's copy is unchanged after the call.
    /// </summary>
    private void ConfirmPurchasedItem_EngineIAPSDKInfo(List<string> transactionids) { }

    private void Init_JinLiIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_JinLiIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    /// <summary>
    /// Counterpart of the Init hook, which only some channels have. There is nothing to release
    /// while Init_JinLiIAPSDKInfo acquires nothing; a receiver registered or a callback kept there
    /// would be given up here.
    /// </summary>
    private void UnInit_JinLiIAPSDKInfo() { }

    public void JinLiPurchaseOK() { }

    public void JinLiPurchaseFailed() { }

    private void Init_OppoIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_OppoIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void UnInit_OppoIAPSDKInfo() { }

    public void OppoPurchaseOK() { }

    public void OppoPurchaseFailed() { }

    private void Init_VivoIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_VivoIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void VivoPurchaseOK() { }

    public void VivoPurchaseFailed() { }

    private void Init_MeiZuIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    /// <summary>
    /// Leaves the _meizu fields as they are. At their initial null, CheckPurchases skips the
    /// completion log and the transaction callback, yet still sets the re-query count and calls
    /// QueryAllPurchase with a null callback. A connected hook has to fill all three fields before
    /// the payment can complete.
    /// </summary>
    private void PurchaseItem_MeiZuIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void MeiZuPurchaseOK() { }

    public void MeiZuPurchaseFailed() { }

    private void Init_UCIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_UCIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void UCPurchaseOK() { }

    public void UCPurchaseFailed() { }

    private void Init_WDJIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_WDJIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void UnInit_WDJIAPSDKInfo() { }

    public void WDJPurchaseOK() { }

    public void WDJPurchaseFailed() { }

    private void Init_MidasIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_MidasIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void Init_ZSYIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_ZSYIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void ZSYPurchaseOK() { }

    public void ZSYPurchaseFailed() { }

    private void Init_YSDKIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_YSDKIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void YSDKPurchaseOK() { }

    public void YSDKPurchaseFailed() { }

    private void Init_DangLeIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_DangLeIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void DangLePurchaseOK() { }

    public void DangLePurchaseFailed() { }

    private void Init_AlipayIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_AlipayIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void AlipayPurchaseOK() { }

    public void AlipayPurchaseFailed() { }

    /// <summary>
    /// Engine2017 (15) and Engine (3) have separate sets of hooks with the same signatures, so
    /// connecting one leaves the other idle.
    /// </summary>
    private void Init_Engine2017IAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_Engine2017IAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void RestorePurchase_Engine2017IAPSDKInfo(ResultCallback? callback, string sku) { }

    private void ConfirmPurchasedItem_Engine2017IAPSDKInfo(List<string> transactionids) { }

    private void Init_OppoOLIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_OppoOLIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void UnInit_OppoOLIAPSDKInfo() { }

    /// <summary>
    /// OppoOL (16) shares nothing with Oppo (5): a result reported to OppoPurchaseOK does not
    /// arrive here.
    /// </summary>
    public void OppoOLPurchaseOK() { }

    public void OppoOLPurchaseFailed() { }

    private void Init_XiaoMiIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_XiaoMiIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void UnInit_XiaoMiIAPSDKInfo() { }

    public void XiaoMiPurchaseOK() { }

    public void XiaoMiPurchaseFailed() { }

    private void Init_UCOLIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_UCOLIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    /// <summary>
    /// This channel has a shutdown hook and no OK or Failed entries; UC is the other way round.
    /// </summary>
    private void UnInit_UCOLIAPSDKInfo() { }

    private void Init_M4399IAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_M4399IAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void UnInit_M4399IAPSDKInfo() { }

    public void M4399PurchaseOK() { }

    public void M4399PurchaseFailed() { }

    private void Init_BilibiliIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_BilibiliIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void UnInit_BilibiliIAPSDKInfo() { }

    public void BilibiliPurchaseOK() { }

    public void BilibiliPurchaseFailed() { }

    private void Init_MeiZuOLIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    private void PurchaseItem_MeiZuOLIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void MeiZuOLPurchaseOK() { }

    public void MeiZuOLPurchaseFailed() { }

    private void Init_VivoOLIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    /// <summary>
    /// RequestVivoOLOrderInfo wants a price and an order id, which are not among these parameters.
    /// GuoPan's hook gets them from the Products entry for the sku and from MakeOrderRequest.
    /// </summary>
    private void PurchaseItem_VivoOLIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void VivoOLPurchaseOK() { }

    public void VivoOLPurchaseFailed() { }

    private void Init_M4399OLIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    /// <summary>
    /// RequestM4399OLOrderInfo takes an int price while the catalogue holds a double, so the value
    /// must be converted on the way; a plain cast would turn 6.5 into 6.
    /// </summary>
    private void PurchaseItem_M4399OLIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    private void Init_WXPayIAPSDKInfo(Hashtable? args, InitCallback? callback) { }

    /// <summary>
    /// QORWeChatIAPMessenger.WxPayBuyItem needs a partner id, prepay id, nonce, time stamp and
    /// sign. None of them is a parameter here, so they have to be obtained before the payment sheet
    /// can open.
    /// </summary>
    private void PurchaseItem_WXPayIAPSDKInfo(
        string item_sku,
        string additional_info,
        string ext_reserved,
        ResultCallback? resultcallback,
        TransactionCallback? transactioncallback,
        string qor_callback_url
    ) { }

    public void WeChatPurchaseOK() { }

    /// <summary>
    /// Has the shape of the messenger's OnPurchaseFailed, which is raised for BuyItemCancel as well
    /// as BuyItemFailed; attached to it, this entry could not tell a cancel from an error.
    /// </summary>
    public void WeChatPurchaseFailed() { }

    /// <summary>
    /// Toutiao has a start hook only, with no purchase hook or result entries beside it.
    /// </summary>
    private void Init_ToutiaoIAPSDKInfo(Hashtable? args, InitCallback? callback) { }
}
