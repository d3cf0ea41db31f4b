namespace QOR;

/// <summary>The Toutiao channel's state; its payment SDK is not connected in this build.</summary>
public sealed class ToutiaoIAPInstance(IAPManager mgr)
{
    public IAPProductInfo? m_productInfo;
    public IAPManager _mgr = mgr;

    public void createOrderSuccess() { }

    public void PurchaseFailed() { }

    public Routine verifyTransection(string orderid, int count)
    {
        yield break;
    }
}
