using System.Collections;
using QOR;

namespace Plucky.Game;

/// <summary>One real-money deal as the game sees it. Deals are equal when their transaction ids are.</summary>
public sealed class OrvelDealInfo(string payCode, int num = 1)
{
    public readonly Hashtable extInfo = [];
    public string? TransactionID;

    public OrvelDealInfo(IAPDeal deal)
        : this(deal.PayItem.Split('*')[0], int.Parse(deal.PayItem.Split('*')[1]))
    {
        TransactionID = deal.TransactionID;
        extInfo[nameof(deal.QOROrderID)] = deal.QOROrderID;
    }

    public string payCode { get; set; } = payCode;

    public int num { get; set; } = num;

    public override bool Equals(object? obj) => obj is OrvelDealInfo other && other.TransactionID == TransactionID;

    public override int GetHashCode() => TransactionID?.GetHashCode() ?? 0;
}
