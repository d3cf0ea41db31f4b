/*
 * Asks the verify service once for the user's unprocessed deals and reports whether the given
 * transaction is among them. The user id is taken at the start, but the product and callbacks are
 * read when the answer arrives, so set them before calling verifyUCOLTransection and leave them
 * alone until then.
 */
namespace QOR;

/// <summary>The online UC channel's purchase: its SDK's transaction is looked for once on the verify service.</summary>
public sealed class UCOLIAPClass(IAPManager mgr)
{
    public IAPProductInfo? m_productInfo;
    public bool m_inited;
    public ResultCallback? m_resultCallback;
    public TransactionCallback? m_transectionCallback;
    public IAPManager m_mgr = mgr;

    public bool inited => m_inited;

    public void init() => m_inited = true;

    public void Log(string text) => IAPManager.Log("[UCOL]" + text);

    public void UCOLPurchaseVerifyOrder(string orderinfo, bool cancel) { }

    public void verifyUCOLTransection(string transactionid)
    {
        var userid = m_mgr.UserID;
        // Must come before the query, which is itself given neither address nor user.
        IAPManager.IAPVerifier.Init(m_mgr.IAPVerify_URL, userid);
        IAPManager.IAPVerifier.GetUnprocessedDeals(deals =>
        {
            if (deals == null)
            {
                Log("UCOL get unprocess deal null");
                return;
            }
            // An empty list is not null, so it counts as a failed purchase.
            if (deals.Exists(deal => deal.TransactionID == transactionid))
            {
                Log("verialTransection: " + transactionid + " success");
                m_transectionCallback?.Invoke(IAPManager.RESULT_OK, userid, m_productInfo);
                m_resultCallback?.Invoke(IAPManager.RESULT_OK, userid, deals, null);
            }
            else
            {
                Log("verialTransection: " + transactionid + " failed");
                m_resultCallback?.Invoke(IAPManager.RESULT_FAILED, userid, deals, null);
            }
        });
    }
}
