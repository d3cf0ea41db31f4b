/*
 * Drives the purchase manager from screen buttons. Starting passes it the test catalogue; its init
 * callback then confirms purchases left over from earlier and collects the active channels, which
 * the select button steps through. A purchase sends the chosen product's sku, with the chosen
 * channel if there is one, and comes back through two callbacks, one for the deals and one for the
 * transaction. Deals that arrive unprocessed are logged and then marked processed. The product
 * list and its index are static, so they outlast one component, while the channel choice and
 * callback log belong to the instance.
 */
using System.Collections;

namespace QOR;

/// <summary>
/// The purchase test: starts the purchase manager with a test catalogue, buys through a chosen payment channel and
/// asks the verify service about the user's deals. Every answer goes to the log and to the callback log on screen.
/// Ids that sign a user in are shown and logged masked.
/// </summary>
public sealed partial class IAPTest : Component
{
    private const string BuyCaption = "↑↑↑ Buy This Item ↑↑↑";
    private const string ExtInfo = "ext_info";

    public Label? messagetext;
    /// <summary>
    /// Index into the static product list. ChangeSKU keeps it within the list, but a later refresh
    /// may shorten the list, so readers must wrap it.
    /// </summary>
    public static int s_testProductIndex;
    public static List<IAPProductInfo> _testProductList = TestCatalogue();
    public Button? buybutton1;
    public Button? buybutton2;
    public Button? btnSelSDK;
    public Button? btnRefreshProduct;
    private static IAPTest? _instance;
    public Label? m_info;
    /// <summary>
    /// Null until the first init callback, then the channels active at that moment. An empty list
    /// means that none was active, and purchases then name no channel.
    /// </summary>
    public List<IAPSDKEnum>? m_availSDKInfo;
    public int m_selindex;
    /// <summary>
    /// One line for each purchase or transaction answer. The next purchase clears it, so the screen
    /// shows the answers since the last press.
    /// </summary>
    public List<string> m_callbackinfo = [];

    /// <summary>
    /// Gives null for a component that was destroyed but is still referenced, so callers need a
    /// single null check.
    /// </summary>
    public static IAPTest? Instance => _instance.Exists() ? _instance : null;

    private static IAPManager Manager => IAPManager.instance;

    protected override void OnStart()
    {
        btnRefreshProduct?.Clicked.AddListener(RefreshProducts);
        btnSelSDK?.Clicked.AddListener(onBtnSelSDKClick);
        SetCaption(buybutton2, BuyCaption);
        _instance = this;
        Log("[IAPTest]DeviceID:" + Secret.Mask(DeviceID.GetDeviceID()));
        // Comes last, so that the buttons and the instance are ready if the callback runs at once.
        Manager.Init(_testProductList, InitCallback);
    }

    protected override void OnDestroy()
    {
        // A newer test may have taken the place already, and its reference must stay.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>Takes the manager's catalogue, which a remote configuration may have replaced.</summary>
    public void RefreshProducts()
    {
        Log(JsonHelper.jsonEncode(IAPManager.Products.Keys));
        // An empty catalogue leaves the current products in place, so there is still something to
        // buy.
        if (IAPManager.Products.Count == 0)
            return;
        // Copied into a new list, because the buttons need access by index and the manager's
        // catalogue is keyed.
        _testProductList = [.. IAPManager.Products.Values];
        m_selindex = 0;
    }

    public void onBtnSelSDKClick()
    {
        if (m_availSDKInfo is not { Count: > 0 } channels)
            return;
        // Wraps round at the end: with three channels, index 2 is followed by 0.
        m_selindex = (m_selindex + 1) % channels.Count;
        SetCaption(btnSelSDK, channels[m_selindex].ToString());
    }

    public void InitCallback(IAPSDKInfo info, ResultEnum result, Hashtable? table)
    {
        Log(string.Format("[IAPTest]SDK:{0} init is {1}", info.SdkEnum, result));
        Log("[IAPTest]DeviceID:" + Secret.Mask(DeviceID.GetDeviceID()));
        Log("[IAPTest]UserID:" + Secret.Mask(ServiceHelper.GetHeaderInfo().userid));
        // Purchases from an earlier run may still be unprocessed, and they are asked for once the
        // channel reports that it is ready.
        if (result == ResultEnum.Ok)
            Manager.QueryUnprocessedPurchase(ConfirmLeftovers);
        // The first callback builds the list, whatever its result; later ones keep it, and with it
        // the meaning of the selected index.
        if (m_availSDKInfo == null)
        {
            m_availSDKInfo = [.. Manager.GetCurrentSDKInfos().Where(sdk => sdk.IsActive).Select(sdk => sdk.SdkEnum)];
            if (m_availSDKInfo.Count > 0)
                SetCaption(btnSelSDK, m_availSDKInfo[m_selindex % m_availSDKInfo.Count].ToString());
        }
    }

    /// <summary>A new user, as a fresh install would be.</summary>
    public void InitTestUser()
    {
        var userid = Guid.NewGuid().ToString();
        Log("[IAPTest]Init New user id:" + Secret.Mask(userid));
        ServiceHelper.Init(userid, "", "", "", "", null);
        Log("[IAPTest]Android IMEI is:" + Secret.Mask(ServiceHelper.GetHeaderInfo().addinfo.android_id));
    }

    public void ChangeSKU()
    {
        if (_testProductList.Count == 0)
            return;
        // Steps before showing, so the first press goes from index 0 to 1 and shows "Coins x6",
        // its sku and "1CNY". From index 14 of the fifteen test products it returns to 0.
        s_testProductIndex = (s_testProductIndex + 1) % _testProductList.Count;
        var product = _testProductList[s_testProductIndex];
        SetCaption(
            buybutton1,
            string.Format("{0}\n{1}\n{2}{3}", product.name, product.sku, product.price, product.currencyCode)
        );
    }

    public void BuyAnotherButtonClicked()
    {
        // Cleared before the purchase starts, so that the answers on screen belong to this press.
        clearTextInfo();
        // A catalogue refresh can leave the index past the end of a shorter list; it then starts again.
        if (_testProductList.Count == 0)
            return;
        var sku = _testProductList[s_testProductIndex % _testProductList.Count].sku ?? "";
        // Without a known channel, the overload that takes none is called, so buying can be tried
        // even before the channel list is filled.
        if (m_availSDKInfo is { Count: > 0 } channels)
        {
            var channel = channels[m_selindex % channels.Count];
            Manager.PurchaseItem(sku, "", ExtInfo, channel, OnPurchaseResult, OnTransaction, "");
        }
        else
            Manager.PurchaseItem(sku, "", ExtInfo, OnPurchaseResult, OnTransaction, "");
    }

    public void GetAllPurchase() =>
        Manager.QueryAllPurchase(
            (result, _, unprocessed, processed) =>
            {
                if (result == IAPManager.RESULT_OK)
                    Log(JsonHelper.jsonEncode(new { unprocessed, processed }));
            }
        );

    /// <summary>
    /// Lists the unprocessed deals and leaves them as they are. The same query after init goes to
    /// ConfirmLeftovers, which marks them processed.
    /// </summary>
    public void GetUnProcessed() =>
        Manager.QueryUnprocessedPurchase(
            (result, _, deals) =>
            {
                if (result == IAPManager.RESULT_OK)
                    Log(JsonHelper.jsonEncode(deals));
            }
        );

    public void GetSubscription() =>
        Manager.QueryAllSubscriptions(
            (result, _, subscriptions) =>
            {
                if (result == IAPManager.RESULT_OK)
                    Log(JsonHelper.jsonEncode(subscriptions));
            }
        );

    public void GetAllDetails() =>
        Manager.QueryAllDetails(
            (result, _, details) =>
            {
                if (result == IAPManager.RESULT_OK)
                    Log("GetAllDetails:" + details);
            }
        );

    /// <summary>
    /// Logs the result and both lists even when the restore fails, unlike the queries above, which
    /// log on success alone. Restored deals are not marked processed here.
    /// </summary>
    public void RestorePurchase() =>
        Manager.RestorePurchase(
            (result, _, unprocessed, processed) =>
            {
                Log("[IAPTest]RestorePurchase result:" + result);
                Log("[IAPTest]unprocessedlist:" + JsonHelper.jsonEncode(unprocessed));
                Log("[IAPTest]processedlist:" + JsonHelper.jsonEncode(processed));
            },
            ""
        );

    /// <summary>Signs in as the test account and hands it the deals of the old client id.</summary>
    public void UpdateClientID()
    {
        ServiceHelper.Init(IAPTestAccount.UserId, IAPTestAccount.UserToken, "", "", "", null);
        Manager.UpdateClientID(IAPTestAccount.OldClientId, answer => Log("[IAPTest]UpdateClientID result:" + answer));
    }

    public void ExitSDK() => Manager.UnInit();

    /// <summary>
    /// The flag picks the label, and the last argument depends on the caller: a purchase result
    /// passes its transaction ids joined by commas, a transaction passes the product's sku. The
    /// user id is masked before it is stored, since the stored line goes on screen.
    /// </summary>
    public void logCallbackInfo(string suc, string id, bool transection, string transectionid)
    {
        m_callbackinfo.Add(
            string.Format(
                "[{0}] result:{1} id:{2} orderids:[{3}]",
                transection ? "transection" : "result",
                suc,
                Secret.Mask(id),
                transectionid
            )
        );
        updateTextInfo();
    }

    public void updateTextInfo()
    {
        if (m_info.Exists())
            m_info.Text = string.Join("\n", m_callbackinfo);
    }

    public void clearTextInfo()
    {
        m_callbackinfo.Clear();
        updateTextInfo();
    }

    private void ConfirmLeftovers(string result, string _, List<IAPDeal>? deals)
    {
        // On failure there is no list to rely on, so nothing is marked processed.
        if (result != IAPManager.RESULT_OK)
        {
            Log("[IAPTest] initsdk failed:" + result);
            return;
        }
        foreach (var deal in deals ?? [])
            Log(string.Format("[IAPTest] TransactionID:{0},PayItem:{1}", deal.TransactionID, deal.PayItem));
        // The deals are logged first, then confirmed together in one call. An empty or null list
        // makes no call.
        if (deals is { Count: > 0 })
            Manager.MakePurchaseProcessed([.. deals.Select(deal => deal.TransactionID)], null);
    }

    /// <summary>
    /// Handles the answer to a purchase. A failure adds one line to the callback log and stops; a
    /// success logs each unprocessed deal, records the ids and confirms them. Deals that are
    /// already processed need nothing more and are not read.
    /// </summary>
    private void OnPurchaseResult(string result, string userid, List<IAPDeal>? unprocessed, List<IAPDeal>? processed)
    {
        Log("[IAPTest] purchase callback:" + result);
        if (result != IAPManager.RESULT_OK)
        {
            logCallbackInfo(result, userid, false, "");
            return;
        }
        var deals = unprocessed ?? [];
        foreach (var deal in deals)
        {
            var line = string.Format(
                "[IAPTest] Clientid:{4},IAP TransactionID:{0},PayItem:{1},ExtraInfo:{2},QOROrderID:{3}",
                deal.TransactionID,
                deal.PayItem,
                deal.ExtraInfo,
                deal.QOROrderID,
                Secret.Mask(IAPManager.IAPVerifier.cliendId)
            );
            Log(line);
            // Each deal overwrites the label, so after several deals the last one stays on screen,
            // while the log has them all.
            if (messagetext.Exists())
                messagetext.Text = line;
        }
        List<string> ids = [.. deals.Select(deal => deal.TransactionID)];
        logCallbackInfo(result, userid, false, string.Join(",", ids));
        // The test has no goods to hand out, so the deals are confirmed straight away. Confirming
        // also keeps them from returning as leftovers at the next start.
        if (ids.Count > 0)
            Manager.MakePurchaseProcessed(ids, null);
    }

    private void OnTransaction(string result, string userid, IAPProductInfo? product) =>
        logCallbackInfo(result, userid, true, product?.sku ?? "");

    /// <summary>
    /// Does nothing when the button is unset or destroyed, or has no child "Text" with a label, so
    /// the test also runs in a scene without some of its buttons.
    /// </summary>
    private static void SetCaption(Button? button, string caption)
    {
        if (button.Exists() && button.Object.Find("Text")?.Get<Label>() is { } label)
            label.Text = caption;
    }

    private static void Log(string line) => EngineLog.Info(line);
}
