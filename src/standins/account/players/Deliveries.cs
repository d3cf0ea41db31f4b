namespace Plucky.StandIns;

/// <summary>Grants the goods of real-money deals from the commodity catalogue, each deal once.</summary>
internal static class Deliveries
{
    /// <summary>What the deals granted, or null when none was left to deliver.</summary>
    public static List<BoxClipInfo>? Deliver(Request r, IEnumerable<PaidDeal> paid)
    {
        var units = new List<BoxClipInfo>();
        var delivered = false;
        foreach (var deal in paid.DistinctBy(deal => deal.TransactionID))
        {
            if (r.Store.Deliveries.IsDelivered(deal.TransactionID))
                continue;
            var (payCode, count) = OrvelDealInfo.ReadPayItem(deal.PayItem);
            if (!Books.Commodities.CommodityDic.ContainsKey(payCode))
            {
                // Kept for a catalogue that knows it, rather than marked as granted.
                Log.Warning($"A paid deal names the unknown commodity \"{payCode}\"");
                continue;
            }
            for (var unit = 0; unit < count; unit++)
            {
                // The draws of the pools are made here, so that no device decides what it gets.
                Books.Commodities.GetCommodityContent(payCode, out var goods, out var bought);
                r.Mine.Grant(goods);
                units.AddRange(bought);
            }
            r.Store.Deliveries.Record(r.Me.Pid, deal);
            delivered = true;
        }
        return delivered ? units : null;
    }
}
