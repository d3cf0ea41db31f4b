using ResultCallback = System.Action<string, string, System.Collections.Generic.List<QOR.IAPDeal>?, System.Collections.Generic.List<QOR.IAPDeal>?>;
using TransactionCallback = System.Action<string, string, QOR.IAPProductInfo?>;

namespace QOR;

/// <summary>
/// The GuoPan channel's purchases. One purchase at a time: a new one takes over the callbacks of one still under way.
/// After the payment report, the verify service is asked a few times for the paid deal before the callbacks answer.
/// </summary>
public sealed class GuoPanIAPInstance : SingletonClass<GuoPanIAPInstance>
{
    /// <summary>Queries for a paid deal before the purchase counts as failed.</summary>
    private const int VerifyTries = 3;

    /// <summary>The seconds of game time before each query, which gives the payment time to reach the service.</summary>
    private const float VerifyDelaySeconds = 0.5f;

    public ResultCallback m_iapCallback = (_, _, _, _) => { };
    public TransactionCallback m_transectionCallback = (_, _, _) => { };
    public List<GuoPanIAPTransection> m_pendingTransection = [];
    public IAPManager? manager;
    public int retrycount = VerifyTries;

    public void Init(IAPManager mgr) => manager = mgr;

    /// <summary>The payment SDK's report for an order.</summary>
    public void processPurchase(bool success, string orderid) => throw new NotImplementedException();

    public void VerifyTransection(string orderid, GuoPanIAPTransection? transection) =>
        throw new NotImplementedException();
}
