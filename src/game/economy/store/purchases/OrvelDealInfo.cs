using System.Collections;
using System.Globalization;
using QOR;

namespace Plucky.Game;

/// <summary>One real-money deal as the game sees it. Deals are equal when their transaction ids are.</summary>
public sealed class OrvelDealInfo(string payCode, int num = 1)
{
    public readonly Hashtable extInfo = [];
    public string? TransactionID;

    public OrvelDealInfo(IAPDeal deal)
        : this(ReadPayItem(deal.PayItem).PayCode, ReadPayItem(deal.PayItem).Count)
    {
        TransactionID = deal.TransactionID;
        extInfo[nameof(deal.QOROrderID)] = deal.QOROrderID;
    }

    public string payCode { get; set; } = payCode;

    public int num { get; set; } = num;

    /// <summary>
    /// The pay code and the units of a deal's "code*units". A missing or unreadable count is one unit, so that a
    /// deal that was paid still gets granted and confirmed.
    /// </summary>
    public static (string PayCode, int Count) ReadPayItem(string? payItem)
    {
        var parts = (payItem ?? "").Split('*');
        return (
            parts[0],
            parts.Length > 1 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var count) ? count : 1
        );
    }

    public override bool Equals(object? obj) => obj is OrvelDealInfo other && other.TransactionID == TransactionID;

    public override int GetHashCode() => TransactionID?.GetHashCode() ?? 0;
}
