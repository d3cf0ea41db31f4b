using QOR.API;

namespace QOR;

/// <summary>
/// The GuoPan channel's purchases. One purchase at a time: a new one takes over the callbacks of one still under way.
/// The channel's SDK takes the payment for an order and reports back; then the verify service is asked a few times
/// for the paid deal before the callbacks answer.
/// </summary>
[APIProtocol(PROTOCOL)]
public sealed class GuoPanIAPInstance : SingletonClass<GuoPanIAPInstance>, IAPIReceiver
{
    /// <summary>The bridge protocol of the channel's payment SDK.</summary>
    public const string PROTOCOL = "com.qor.guopan.pay";

    /// <summary>Queries for a paid deal before the purchase counts as failed.</summary>
    private const int VerifyTries = 3;

    /// <summary>The seconds of game time before each query, which gives the payment time to reach the service.</summary>
    private const float VerifyDelaySeconds = 0.5f;

    public ResultCallback m_iapCallback = (_, _, _, _) => { };
    public TransactionCallback m_transectionCallback = (_, _, _) => { };
    public List<GuoPanIAPTransection> m_pendingTransection = [];
    public IAPManager? manager;
    public int retrycount = VerifyTries;

    private IAPManager Manager => manager ?? IAPManager.instance;

    public void Init(IAPManager mgr)
    {
        manager = mgr;
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
    }

    /// <summary>Hands an order to the channel's SDK, which answers through <see cref="processPurchase"/>.</summary>
    public void Pay(IAPProductInfo product, string orderid, string price) =>
        APIDispatcher.instance.send(
            APIMessage
                .Create(PROTOCOL, "pay")
                .property("orderid", orderid)
                .property("sku", product.sku)
                .property("name", product.name)
                .property("price", price)
        );

    /// <summary>The SDK's report for an order.</summary>
    [APIMethod("onPayResult")]
    public void processPurchase([APIParam("success")] bool success, [APIParam("orderid")] string orderid)
    {
        var index = m_pendingTransection.FindIndex(pending => pending.qororderId == orderid);
        var transection = index < 0 ? null : m_pendingTransection[index];
        if (index >= 0)
            m_pendingTransection.RemoveAt(index);
        if (success)
        {
            VerifyTransection(orderid, transection);
            return;
        }
        if (transection != null)
            Answer(IAPManager.RESULT_FAILED, Manager.UserID, transection.productInfo, null);
    }

    /// <summary>Answers the purchase under way, once: the callbacks are spent.</summary>
    public void Answer(string result, string userid, IAPProductInfo? product, List<IAPDeal>? deals)
    {
        var (transactionCallback, resultCallback) = (m_transectionCallback, m_iapCallback);
        m_transectionCallback = (_, _, _) => { };
        m_iapCallback = (_, _, _, _) => { };
        transactionCallback(result, userid, product);
        resultCallback(result, userid, deals, null);
    }

    public void VerifyTransection(string orderid, GuoPanIAPTransection? transection)
    {
        IAPManager.Log("guopan verify transection: " + orderid);
        retrycount = VerifyTries;
        Manager.StartRoutine(QueryOrder(orderid, transection?.productInfo));
    }

    private Routine QueryOrder(string orderid, IAPProductInfo? product)
    {
        while (true)
        {
            IAPManager.Log("guopan queryorder count: " + retrycount);
            retrycount--;
            yield return Wait.Seconds(VerifyDelaySeconds);

            var userid = Manager.UserID;
            List<IAPDeal>? answer = null;
            var answered = false;
            IAPManager.IAPVerifier.Init(Manager.IAPVerify_URL, userid);
            IAPManager.IAPVerifier.GetUnprocessedDeals(deals => (answer, answered) = (deals, true));
            yield return Wait.Until(() => answered);

            var found = answer?.Exists(deal => deal.QOROrderID == orderid) == true;
            if (found)
            {
                IAPManager.Log("purchase success" + orderid);
                Answer(IAPManager.RESULT_OK, userid, product, answer);
                yield break;
            }
            // A list without this order's deal may only mean that the payment has not reached the service yet.
            if (retrycount != 0)
            {
                IAPManager.Log(
                    answer is { Count: > 0 } ? "paid deal not listed yet" : "query unprocessed deals failed!"
                );
                continue;
            }
            if (answer is not { Count: > 0 })
                IAPManager.Log("query unprocessed failed");
            // The deals are handed over even so: they may be left from an earlier purchase, and still need granting.
            Answer(IAPManager.RESULT_FAILED, userid, product, answer is { Count: > 0 } ? answer : null);
            yield break;
        }
    }
}
