namespace QOR;

/// <summary>A GuoPan purchase whose order exists and whose payment report has not come yet.</summary>
public sealed class GuoPanIAPTransection(IAPProductInfo? productInfo, string? qororderId)
{
    public IAPProductInfo? productInfo = productInfo;
    public string? qororderId = qororderId;
}
