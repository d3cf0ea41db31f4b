/*
 * Checks that OrvelDealInfo splits a pay item at the star into a pay code and a count, and carries
 * both order ids over unchanged.
 */
using QOR;

namespace Plucky.Game.Tests;

public class DealRecordTests
{
    /// <summary>
    /// A count that is missing or not a number reads as 1.
    /// </summary>
    [Theory]
    [InlineData("orvel.diamond.60*3", "orvel.diamond.60", 3)]
    [InlineData("orvel.diamond.60", "orvel.diamond.60", 1)] // a paid deal is granted even when its count is missing
    [InlineData("orvel.diamond.60*many", "orvel.diamond.60", 1)]
    [InlineData("", "", 1)]
    public void A_deal_is_read_from_its_pay_item(string payItem, string payCode, int count)
    {
        var deal = new OrvelDealInfo(
            new IAPDeal
            {
                PayItem = payItem,
                TransactionID = "t1",
                QOROrderID = "o1",
            }
        );

        Assert.Equal(
            (payCode, count, "t1", "o1"),
            (deal.payCode, deal.num, deal.TransactionID, deal.extInfo["QOROrderID"])
        );
    }
}
