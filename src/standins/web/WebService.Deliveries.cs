namespace Plucky.StandIns;

// What the account server reads of the verify service to grant real-money purchases.
public sealed partial class WebService
{
    /// <summary>Every deal paid for by this client id, processed or not: the account server keeps its own record of what it granted.</summary>
    public IReadOnlyList<PaidDeal> PaidDealsOf(string client) =>
        deals.Database.Transact(() =>
            deals
                .Unprocessed(client)
                .Concat(deals.Processed(client))
                .Select(deal => new PaidDeal(deal.TransactionID, deal.PayItem))
                .ToList()
        );
}
