using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>Buying budgets, raising power clips, and turning surplus pieces into rubies.</summary>
internal static class StoreRequests
{
    /// <param name="paidDealsOf">The deals that the verify service holds as paid for a user.</param>
    public static void AddTo(Routes routes, Func<string, IReadOnlyList<PaidDeal>> paidDealsOf)
    {
        routes.Text(InAppPurchaseReq, r => Purchases.Buy(r.Mine, r.Payload.Int32()));
        routes.Bytes(ItemUpgradeReq, UpgradeClip);
        routes.Bytes(ItemConvertToRubyReq, Recycle);
        routes.Add(CheckMyInAppPurchaseReq, r => DeliverPaidDeals(r, paidDealsOf));
    }

    /// <summary>The client names whose deals it wants; only the player's own are ever delivered.</summary>
    private static void DeliverPaidDeals(Request r, Func<string, IReadOnlyList<PaidDeal>> paidDealsOf)
    {
        if (Deliveries.Deliver(r, paidDealsOf(r.Me.Account)) is { } units)
            r.Reply(
                CheckMyInAppPurchaseRes,
                new PayloadWriter().Each(units, (to, unit) => to.Int16(unit.type).Int16(unit.id).Int32(unit.num))
            );
        else
            r.Reply(NoInAppPurchaseRecord, []);
    }

    /// <summary>A new level of 0 is the refusal.</summary>
    private static byte[] UpgradeClip(Request r)
    {
        var itemId = r.Payload.Int32();
        var raised = Purchases.RaiseClip(r.Mine, itemId) == Answers.Ok;
        var clip = r.Mine.Stock(itemId);
        return new PayloadWriter()
            .Int32(raised ? clip.Level : 0)
            .Int32(clip.Pieces)
            .Int32(r.Mine.Currencies[CurrencyId.Coin]);
    }

    private static byte[] Recycle(Request r)
    {
        var recycled = r
            .Payload.Entries(sizeof(int), id => id.Int32())
            .Distinct()
            .Where(id => Surplus.Holds(r.Mine, id))
            .ToList();
        var rubies = Amounts.Add(0, recycled.Sum(id => Surplus.Rubies(id, r.Mine.Items[id].Pieces)));
        recycled.ForEach(id => r.Mine.Items[id].Pieces = 0);
        r.Mine.AddCurrency(CurrencyId.Ruby, rubies);
        return new PayloadWriter().Int32(rubies).Each(recycled, (to, id) => to.Int32(id));
    }
}
