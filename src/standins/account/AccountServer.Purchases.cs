namespace Plucky.StandIns;

public sealed partial class AccountServer
{
    /// <summary>The deals that the purchase verify service holds as paid for a user.</summary>
    public Func<string, IReadOnlyList<PaidDeal>> PaidDealsOf { get; set; }
}
