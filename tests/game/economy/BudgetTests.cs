/*
 * Checks the deal rules of the budget stores and the errors from a malformed budget book. A deal
 * goes in as a DealInfo holding the player's balances and the costs; the store answers with a
 * short result word and writes the new balances back into the same DealInfo. A refused deal must
 * leave the balances as they were, so the tests compare them along with the result. The real-money
 * store is tested separately because it is stricter about characters.
 */
namespace Plucky.Game.Tests;

public class BudgetTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees what another did to the
    /// store.
    /// </summary>
    private readonly BudgetStoreMgr store = new();

    /// <summary>
    /// Source 0 buys and 1 gives. With 10 of 25 pieces the missing 15 cost 10 rubies each, so 200
    /// rubies become 50 and 149 are too few. A gift at level 2 adds its 25 pieces to 2790, stops at
    /// 2800 and pays the other 15 as 150 rubies. At level 4 the whole 25 pay 250.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, 200, 100, "ok", 2, 0, 50, 50)]
    [InlineData(0, 1, 40, 0, 100, "ok", 2, 15, 0, 50)]
    [InlineData(0, 1, 10, 149, 100, "rubypoor", 1, 10, 149, 100)]
    [InlineData(0, 1, 40, 0, 49, "coinpoor", 1, 40, 0, 49)]
    [InlineData(0, 4, 40, 0, 100, "faild", 4, 40, 0, 100)]
    [InlineData(1, -1, 0, 0, 0, "ok", 0, 0, 0, 0)]
    [InlineData(1, 2, 2790, 0, 0, "ok", 2, 2800, 150, 0)]
    [InlineData(1, 4, 0, 0, 0, "ok", 4, 0, 250, 0)]
    public void A_character_level_is_bought_or_given(
        int source,
        int level,
        int pieces,
        int rubies,
        int coins,
        string result,
        int newLevel,
        int piecesLeft,
        int rubiesLeft,
        int coinsLeft
    )
    {
        var deal = new GoodsCharLvUp.DealInfo
        {
            source = source,
            charLv = level,
            peace = pieces,
            ruby = rubies,
            coin = coins,
            castPeace = 25,
            castCoin = 50,
            newCharLv = 2,
        };
        Assert.Equal(result, store.GoodsCharDeal(ref deal));
        Assert.Equal((newLevel, piecesLeft, rubiesLeft, coinsLeft), (deal.charLv, deal.peace, deal.ruby, deal.coin));
    }

    /// <summary>
    /// Level 7 is the highest, and a step from 3 to 5 is refused even with enough pieces. Missing
    /// pieces are not made up with rubies here, as the deal has none.
    /// </summary>
    [Theory]
    [InlineData(6, 7, 5, "ok")]
    [InlineData(7, 8, 5, "faild")]
    [InlineData(3, 5, 5, "faild")]
    [InlineData(3, 4, 4, "peacepoor")]
    public void A_power_clip_rises_one_level_at_a_time(int level, int newLevel, int pieces, string result)
    {
        var deal = new GoodsItemUp.DealInfo
        {
            itemLv = level,
            newItemLv = newLevel,
            peace = pieces,
            castPeace = 5,
        };
        Assert.Equal(result, store.GoodsItemDeal(ref deal));
        Assert.Equal(result == "ok" ? (newLevel, 0) : (level, pieces), (deal.itemLv, deal.peace));
    }

    [Fact]
    public void Pieces_unlock_characters_and_their_surplus_pays_rubies()
    {
        // Level -1 means not owned. Both characters reach 30 + 25 = 55 pieces; unlocking takes 50
        // for character 4 and 20 for character 1, leaving 5 and 35.
        var hunter = new GoodsCharPeace.DealInfo
        {
            charID = 4,
            charLv = -1,
            peace = 30,
            gotPeace = 25,
        };
        // The copy has to be taken before the deals, which change hunter in place.
        var chicken = hunter with { charID = 1 };
        // 460 + 20 goes 10 over the limit of 470, and the surplus pays 10 rubies a piece, 100 in
        // all.
        var clip = new GoodsItemPeace.DealInfo { peace = 460, gotPeace = 20 };
        store.GoodsCharPeaceDeal(ref hunter);
        store.GoodsCharPeaceDeal(ref chicken);
        store.GoodsItemPeaceDeal(ref clip);
        Assert.Equal((0, 5, 0, 35), (hunter.charLv, hunter.peace, chicken.charLv, chicken.peace));
        Assert.Equal((470, 100), (clip.peace, clip.ruby));
    }

    [Fact]
    public void A_skill_is_paid_for_only_when_it_is_learned()
    {
        var deal = new GoodsSumSkill.DealInfo
        {
            skillID = 7,
            coin = 9,
            castCoin = 4,
            ruby = 5,
            castRuby = 3,
        };
        // A tuple is evaluated from left to right, so coin and ruby are read after the deal has
        // run. Skill 7 lacks its predecessor, and nothing is charged.
        Assert.Equal(("noneprefix", 9, 5), (store.GoodsSumSkillDeal(deal), deal.coin, deal.ruby));
        deal.skillID = 6;
        // Skill 6 can be learned, so the same deal object now pays 4 coins and 3 rubies.
        Assert.Equal(("ok", 5, 2), (store.GoodsSumSkillDeal(deal), deal.coin, deal.ruby));
    }

    [Fact]
    public void The_real_money_store_neither_gives_characters_nor_sells_them_for_rubies()
    {
        var cashStore = new IAPBudgetStoreMgr();
        // The source is left at 0, a purchase. The ordinary store would take rubies for the
        // missing pieces, but here 9999 of them don't help.
        var deal = new GoodsCharLvUp.DealInfo
        {
            charLv = -1,
            castPeace = 20,
            ruby = 9999,
        };
        Assert.Equal("peacepoor", cashStore.GoodsCharDeal(ref deal));
        deal.source = GoodsCharLvUp.SourceGift;
        // A gift of a character is not a refusal with a result word but an exception.
        Assert.Throws<InvalidOperationException>(() => cashStore.GoodsCharDeal(ref deal));
    }

    [Theory]
    [InlineData("<Store><B ID='1'/><B ID='1'/></Store>", "same key")]
    [InlineData("<Store><B ID='one'/></Store>", "ID of <B>")]
    [InlineData("<Store><B ID='1'><Goods flag='9'/></B></Store>", "value of <Goods>")]
    [InlineData("<Store><!-- note --></Store>", "Comment")]
    [InlineData("<Shop/>", "<Store> is missing")]
    [InlineData("<Store>", "not closed")]
    public void A_malformed_book_fails_with_its_name_and_the_reason(string xml, string reason)
    {
        // Whatever goes wrong, in the XML itself or in the store's reading of it, must surface as
        // a BookException that names the book and keeps the reason.
        var fault = Assert.Throws<BookException>(() =>
            Book.Parse(
                "Prices",
                xml,
                book =>
                {
                    store.LoadCommandGoods(book);
                    return store;
                }
            )
        );
        Assert.Contains("\"Prices\"", fault.Message);
        Assert.Contains(reason, fault.Message);
    }
}
