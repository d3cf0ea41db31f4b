/*
 * Confirms a purchase by polling the verify service until it returns unprocessed deals or the
 * tries run out. A caller fills in m_productInfo and the callbacks, then runs verifyTransection as
 * a coroutine. The coroutine reads those fields only when it reports, so they must stay in place
 * until it ends.
 */
namespace QOR;

/// <summary>The online 4399 channel's purchase: after its SDK's payment, the paid deal is looked for on the verify service.</summary>
public sealed class M4399OLIAPClass(IAPManager mgr)
{
    /// <summary>The seconds of game time before each query.</summary>
    private const float VerifyDelaySeconds = 0.5f;

    public IAPManager mgr = mgr;
    public IAPProductInfo? m_productInfo;
    public TransactionCallback? m4399oltransactioncallback;
    public ResultCallback? m4399oliapcallback;
    public bool m_inted;

    public bool inited => m_inted;

    public void init() => m_inted = true;

    public void LOG(string text) => IAPManager.Log("[M4399OL]" + text);

    public void createOrderSuccess() { }

    public void M4399OLPurchaseFailed() { }

    public Routine verifyTransection(string orderid, int count)
    {
        while (true)
        {
            LOG("query retry: " + count + " userid: " + Secret.Mask(IAPManager.IAPVerifier.cliendId));
            // Lowered before the query, so a count of 3 allows three queries: 2, 1, then 0 ends
            // it. Start from at least 1, as only exactly 0 stops the retries.
            count--;
            yield return Wait.Seconds(VerifyDelaySeconds);
            var userid = mgr.UserID;
            List<IAPDeal>? answer = null;
            var answered = false;
            IAPManager.IAPVerifier.Init(mgr.IAPVerify_URL, userid);
            IAPManager.IAPVerifier.GetUnprocessedDeals(deals => (answer, answered) = (deals, true));
            // Waits on the flag and not on the list, because null is also a possible answer.
            yield return Wait.Until(() => answered);

            if (answer is { Count: > 0 })
            {
                // Any non-empty list settles the matter: if the order is not in it, the purchase
                // fails at once, whatever tries are left.
                if (answer.Exists(deal => deal.QOROrderID == orderid))
                {
                    IAPManager.Log("purchase success" + orderid);
                    m4399oltransactioncallback?.Invoke(IAPManager.RESULT_OK, userid, m_productInfo);
                    m4399oliapcallback?.Invoke(IAPManager.RESULT_OK, userid, answer, null);
                }
                else
                {
                    m4399oltransactioncallback?.Invoke(IAPManager.RESULT_FAILED, userid, m_productInfo);
                    if (m4399oliapcallback != null)
                    {
                        IAPManager.Log("purchase failed, but have unprocessed IAPs need to be restore.");
                        m4399oliapcallback(IAPManager.RESULT_FAILED, userid, answer, null);
                    }
                }
                yield break;
            }
            IAPManager.Log("query unprocessed deals failed!");
            // Null and empty answers both get here and cost a try.
            if (count != 0)
                continue;
            IAPManager.Log("query unprocessed failed");
            m4399oliapcallback?.Invoke(IAPManager.RESULT_FAILED, userid, null, null);
            yield break;
        }
    }
}
