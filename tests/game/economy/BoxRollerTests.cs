/*
 * Checks the loot boxes read by BoxUse and the draws made by LotteryCal. WithRecipe puts the kinds
 * under test into a box with Id 1 and four units, adds a tiny catalogue, and Read parses the
 * result as a BoxInfo document. The catalogue is so small that the possible drops are known in
 * advance, which lets random rolls be compared with exact values. The lottery test writes its
 * rates to a file first, because LotteryCal takes a path.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

public class BoxRollerTests
{
    /// <summary>
    /// One clip, one character and two skins, with short level lists. Clip 3 needs 1 + 2 pieces in
    /// all, so three single pieces exhaust it and the fourth unit of a box must be currency.
    /// </summary>
    private const string Catalogue = """
        <Skin>
          <Clip><contents Group="0" Type="0" Index="4" Star="1" /><contents Group="1" Type="0" Index="5" Star="1" /></Clip>
          <Limit><contents Type="0" Index="5" Frist="0" Last="1" /></Limit>
        </Skin>
        <PowerClip><c ItemId="3" Group="1" Up="1|2" Power="4|6|9" Price="50|100" /></PowerClip>
        <CharClip><c ItemId="104" CharId="4" Group="0" Up="50|30|60" Price="0|1|2" /></CharClip>
        """;

    [Theory]
    // Coins may overfill the box; the other minimums may not.
    [InlineData(
        "<Gold Ratio='1' LimitMin='5' LimitMax='0' Min='7' Max='7'/><Rudy Ratio='1' LimitMin='1' LimitMax='0' Min='1' Max='1'/>",
        "0,0,7 0,0,7 0,0,7 0,0,7 0,0,7"
    )]
    // A new character, then its pieces until they suffice for the top level.
    [InlineData("<Char Ratio='1' LimitMin='9' LimitMax='0' Lm='1' Ck='1'/>", "1,4,0 4,104,50 4,104,50 *")]
    [InlineData("<Power Ratio='1' LimitMin='0' LimitMax='0'/>", "3,3,1 3,3,1 3,3,1 *")]
    [InlineData("<Power Ratio='1' LimitMin='0' LimitMax='1'/>", "3,3,1 * * *")]
    // A skin drops once, and not outside its window.
    [InlineData("<Body Ratio='1' LimitMin='2' LimitMax='0' Lm='0' Ck='1'/>", "2,0,4 * * *")]
    public void A_box_holds_only_what_the_player_can_use_and_is_topped_up_with_currency(string kinds, string expected)
    {
        // The three empty lists stand for a player who owns nothing, so what fills up during a
        // roll comes from the box itself.
        var units = WithRecipe(kinds).Box_All(1, [], [], []);
        Assert.Equal(
            expected,
            string.Join(' ', units.Select(unit => IsFallback(unit) ? "*" : $"{unit.type},{unit.id},{unit.num}"))
        );

        // Fallback amounts vary within these ranges and are therefore printed as a star. The
        // recipes' own coin and ruby drops, 7 and 1, lie below them and can't be mistaken for
        // fallbacks.
        static bool IsFallback(BoxUse.BoxClipInfo unit) => unit is (0, 0, >= 50 and < 100) or (0, 1, >= 10 and < 20);
    }

    [Fact]
    public void The_other_rolls_ignore_holdings()
    {
        var book = WithRecipe("<Char Ratio='1' LimitMin='0' LimitMax='0' Lm='1' Ck='1'/>");
        // This roll is given no holdings, so it pays pieces four times over; Box_All would first
        // give the character and later switch to currency.
        Assert.Equal(Enumerable.Repeat(new BoxUse.BoxClipInfo(4, 104, 50), 4), book.Box_All_Haiwai(1));
        Assert.Equal([0, 0, 0, 0], book.Box_Id0(0).Select(unit => (int)unit.type));
        // No recipe has the Id 2, and an unknown box gives no units instead of failing.
        Assert.Empty(book.Box_All(2, [], [], []));
        Assert.Equal(new(6, 6007, 1), book.ClipToItem(new(2, 1, 7)));
    }

    [Fact]
    public void Lookups_fall_back_on_the_built_in_tables()
    {
        var book = WithRecipe("");
        // The document has no sections for these lookups, so the values come from the built-in
        // tables.
        Assert.Equal((500, 50, 60), (book.Box_TaskDay(4), book.Box_TaskDay(5), book.Box_Gold(1)));
        // Level 0 has no power, and level n reads entry n - 1 of "4|6|9": level 2 gives 6.
        Assert.Equal((0, 6), (book.GetPoweClipPowerByItem(3, 0), book.GetPoweClipPowerByItem(3, 2)));
        // The current level picks the cost: going from level 1 to 2 takes 2 pieces and 100 coins,
        // so 3 and 120 become 1 and 20.
        Assert.Equal(new(true, 2, 1, 20), book.GetPowerClipLevelUpByItem(3, 1, 3, 120));
        // Two costs mean that level 2 is the top. The rise is refused and pieces and coins come
        // back untouched, however many there are.
        Assert.Equal(new(false, 2, 9, 999), book.GetPowerClipLevelUpByItem(3, 2, 9, 999));
    }

    /// <summary>
    /// The faults are an unknown kind of drop, a power list too short for its levels, and a coin
    /// amount that is out of range.
    /// </summary>
    [Theory]
    [InlineData("<Box><contents><Hat Ratio='1' LimitMin='0' LimitMax='0' Ck='1'/></contents></Box>")]
    [InlineData("<PowerClip><c ItemId='3' Group='1' Up='1|2' Power='4' Price='5|6'/></PowerClip>")]
    [InlineData("<TaskDay><c Coin='40000'/></TaskDay>")]
    public void A_faulty_section_fails_the_book(string section) => Assert.Throws<FormatException>(() => Read(section));

    [Fact]
    public void The_lottery_replaces_owned_items_until_none_is_left() =>
        Sandbox.Run(_ =>
        {
            var path = DataFolder.PathOf("rates.xml");
            new LotteryConfig
            {
                rateStore =
                [
                    [2, 2, 2],
                ],
            }.Write2XMLFile(path, "1.0");
            // The item count is not set anywhere; it is written from the length of the row of
            // rates.
            Assert.Contains("""<category_0 itemCnt="3" value="2,2,2" />""", File.ReadAllText(path));
            var lottery = new LotteryCal(path);

            lottery.DrawLottery(
                new(
                    [
                        [0, 0, 0],
                    ],
                    4
                ),
                out var drawn
            );
            // Nothing is owned and four draws are asked for. The first three must cover all items
            // in any order, hence the sorting, and the fourth has nothing left to give and turns
            // into a token.
            Assert.Equal([0, 1, 2], drawn.idxs.Take(3).Order());
            Assert.Equal([false, false, false, true], drawn.is2Tokens);
            lottery.DrawLottery2(
                new(
                    [
                        [1, 0, 1],
                    ],
                    2
                ),
                out drawn
            );
            // Two draws are asked for but only item 1 is not owned. DrawLottery2 then stops after
            // one result, where DrawLottery would add a token.
            Assert.Equal("count:1\n[category:000; idx:001; has:False; 2Token:False]\n", drawn.ToString());
        });

    private static BoxUse WithRecipe(string kinds) =>
        Read($"<Box><contents><Base Id='1' Num='4'/>{kinds}</contents></Box>{Catalogue}");

    private static BoxUse Read(string sections)
    {
        var book = new BoxUse();
        book.ReadBoxXml(XDocument.Parse($"<BoxInfo>{sections}</BoxInfo>"));
        return book;
    }
}
