namespace QOR;

/// <summary>The Midas channel's state; its payment SDK is not connected in this build.</summary>
public sealed class MidasIAPInstance(IAPManager mgr)
{
    public IAPProductInfo? m_productInfo;
    public IAPManager _mgr = mgr;
    public string qorOrder = "";

    public void createOrderSuccess() { }

    public void PurchaseFailed() { }

    public Routine verifyTransection(string orderid, int count)
    {
        yield break;
    }
}
