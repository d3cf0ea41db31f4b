namespace Plucky.StandIns;

/// <summary>A deal that the purchase verify service holds as paid.</summary>
/// <param name="PayItem">The pay code, "*" and the number of units.</param>
public sealed record PaidDeal(string TransactionID, string PayItem);
