/*
 * Checks the shop from drawing random goods to answering a purchase: the pools, the commodity book
 * read from XML, the null payment service, the limits on buying, and local budgets in GoodsHelper.
 * Results of purchases come back through callbacks, which the tests collect in a list and compare
 * in order. Local purchases are answered from a queue that advances with the sandbox, so the box
 * must be stepped before an answer can be read.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

public class CommodityTests
{
    /// <summary>
    /// Three pools are just as large as the draw, so every id has to be used; the last has ids to
    /// spare.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void A_distinct_draw_ends_with_different_ids(int poolSize, int count)
    {
        var draw = new Commodity.DrewPool
        {
            count = count,
            config = new() { flag = "foot", pool = [.. Enumerable.Range(10, poolSize)] },
        };
        // A single seed could give different ids by luck, so ten are tried.
        for (var seed = 0; seed < 10; seed++)
        {
            draw.Drew(seed, out var ids, out _);
            // Intersect counts a repeated id once and ignores ids from outside the pool, so the
            // full count is reached only with different ids that belong to it.
            Assert.Equal(count, ids.Intersect(draw.pool).Count());
        }
    }

    [Fact]
    public void A_purchase_holds_its_fixed_goods_and_then_its_summed_draws() =>
        Sandbox.Run(_ =>
        {
            var book = new IAPCommodityBook();
            book.LoadXmlDocument(
                XDocument.Parse(
                    """
                    <Commodities>
                      <Commodity payCode="gift" type="1" price="1.5">
                        <Time start="2026:3:1:0:0:0" end="2026:3:4:10:0:0" />
                        <Main><G label="coin" value="5" /></Main>
                        <Pool><D count="3" pool="hens" range="2,2" /></Pool>
                      </Commodity>
                      <Commodity payCode="gems" type="0" price="6" num="1">
                        <Main><FP label="CashToken" value="60" /></Main>
                      </Commodity>
                      <DrewPool><Pool name="hens" flag="charPeace" idArray="1" /></DrewPool>
                    </Commodities>
                    """
                )
            );
            book.GetCommodityContent("gift", out var _, out var units);
            // Fixed goods come first. The three draws can only pick id 1 and bring 2 pieces each,
            // so they are merged into one unit of 6.
            Assert.Equal([new(0, 0, 5), new(4, 101, 6)], units);
            // The end written in the XML equals the time at which the sandbox clock stands, so
            // changing either breaks this check.
            Assert.Equal((1.5f, Time.Now), (book.CommodityDic["gift"].price, book.CommodityDic["gift"].end));
            var gems = Assert.IsType<CashTokenCommodity>(Assert.Single(book.GetCommoditiesWithType(0)!));
            // The FP entry counts as a first-purchase gift but not as an ordinary one, and the num
            // attribute makes the commodity restricted.
            Assert.Equal((true, false, true), (gems.HasFpGift, gems.HasGift, gems.isRestrictions));
            // A type without commodities gives null, not an empty list, so callers have to check.
            Assert.Null(book.GetCommoditiesWithType(2));
        });

    [Fact]
    public void The_null_service_starts_once_and_completes_no_deal() =>
        Sandbox.Run(_ =>
        {
            var heard = new List<string>();
            var manager = new SceneObject().Add<IAPServiceMgr>();
            // The second start must not call back, which is why "OK" is expected only once.
            for (var i = 0; i < 2; i++)
                manager.InitIAPService(ServiceEnum.NULL, new("me"), (_, result) => heard.Add(result));
            manager.Service!.OnCompleteDealEvent += _ => heard.Add("deal");
            // The purchase is answered with the service's refusal, and the deal event subscribed
            // to above must stay silent.
            manager.Service.PurchaseItem(new() { payCode = "gems" }, (result, _) => heard.Add(result));
            Assert.Equal(["OK", "Null IAP Service"], heard);
        });

    [Fact]
    public void A_quota_or_else_the_sale_window_decides_what_may_be_bought() =>
        Sandbox.Run(box =>
        {
            var service = new IAPService();
            // A sale that ends at this very moment is still open; one second later it is closed.
            var timed = new Commodity { isTimer = true, end = Time.Now };
            // The end is left unset although the timer is on. Buying is still allowed, because a
            // commodity with a quota is judged by that and not by its window.
            var limited = new Commodity
            {
                payCode = "once",
                nBuyCnt = 1,
                isTimer = true,
            };
            Assert.True(service.CommodityAllowBuy(timed) && service.CommodityAllowBuy(limited));
            box.Clock.Advance(TimeSpan.FromSeconds(1));
            // Processing the order uses up the quota of one, which closes the limited commodity.
            service.OnProcessdOrder(new("once"));
            Assert.False(service.CommodityAllowBuy(timed) || service.CommodityAllowBuy(limited));
        });

    [Fact]
    public void A_local_purchase_is_decided_by_the_installed_rule_and_answered_from_the_queue() =>
        Sandbox.Run(box =>
        {
            var heard = new List<string>();
            var goods = GoodsHelper.Instance;
            // Before Init no budgets are known, and the lookup answers null.
            Assert.Null(goods.GetBudgetInfo(GoodsHelper.ID_TrialCarry));
            goods.Init();
            goods.Reset(null);

            // No rule is installed yet, so this purchase fails. The result is fixed at the call:
            // installing the rule on the next line, before the answer is delivered, does not
            // change it.
            goods.BuyBudget(30500, (counter, budget, result) => heard.Add($"{counter} {budget.ID} {result}"));
            GoodsHelper.excuteBudgetHandler = _ => "ok";
            goods.BuyBudget(30700, (budget, result) => heard.Add($"{budget.ID} {result}"));
            // An unknown budget logs an error but still calls back, with a budget that carries the
            // requested ID.
            goods.BuyBudget(7, (budget, result) => heard.Add($"{budget.ID} {result}"));
            box.ExpectError("no budget 7");
            // Each step delivers one answer, so one is heard now and the other two after two more
            // steps, in the order of the purchases.
            box.Step();
            Assert.Single(heard);
            box.Step(2);
            Assert.Equal(["3 30500 faild", "30700 ok", "7 faild"], heard);

            GoodsHelper.Budget2PBCIInfo(goods.GetBudgetInfo(30700)!, out var price, out var incomes);
            // The price is returned as a negative amount and the incomes as positive ones.
            Assert.Equal(new(0, 1, -500), price);
            Assert.Equal([new(1, 7, 1)], incomes);
        });
}
