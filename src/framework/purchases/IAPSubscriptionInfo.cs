namespace QOR;

/// <summary>One subscription deal as the verify service sends it. The dates are passed through as they come.</summary>
[QORObfuscationSkipRename]
public sealed class IAPSubscriptionInfo
{
    public string PayItem = "";
    public string TransactionID = "";
    public bool processed;
    public long subOriginalPurchaseDate;
    public long subPurchaseDate;
    public long subExpirationDate;
    public bool subIsTrialPeriod;
}
