using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>Buying budgets, raising power clips, and turning surplus pieces into rubies.</summary>
internal static class StoreRequests
{
    public static void AddTo(Routes routes)
    {
        routes.Text(InAppPurchaseReq, r => Purchases.Buy(r.Mine, r.Payload.Int32()));
        routes.Bytes(ItemUpgradeReq, UpgradeClip);
        routes.Bytes(ItemConvertToRubyReq, Recycle);
        // PENDING: deliver the paid deals of the web service once real-money purchases are open.
        routes.Add(CheckMyInAppPurchaseReq, r => r.Reply(NoInAppPurchaseRecord, []));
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
