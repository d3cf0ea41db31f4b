namespace QOR;

/// <summary>One deal of the verify service.</summary>
// PENDING: the rest of the record; only what the game's deal record copies is declared.
public sealed class IAPDeal
{
    public string TransactionID = "";
    public string QOROrderID = "";

    /// <summary>The pay code, "*" and the number of units.</summary>
    public string PayItem = "";
}
