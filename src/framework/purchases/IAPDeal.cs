namespace QOR;

/// <summary>One deal as the verify service sends it. The JSON keys are the field names.</summary>
[QORObfuscationSkipRename]
public sealed class IAPDeal
{
    /// <summary>The id that confirming the deal names.</summary>
    public string TransactionID = "";

    /// <summary>The pay code, "*" and the number of units.</summary>
    public string PayItem = "";

    /// <summary>The service's own information; passed through unread.</summary>
    public string ExtraInfo = "";

    /// <summary>The order id that the order request answered.</summary>
    public string QOROrderID = "";
}
