/*
 * Drives the BuyBudgetE harness through one budget of each kind of income and compares the lines
 * it prints with the expected ones. The test writes a small budget book into the data folder,
 * points the harness at it, calls Init and then buys budgets by ID. Output arrives through the
 * print delegate, which adds to a list that is cleared before each purchase.
 */
namespace Plucky.Game.Tests;

public class BuyBudgetETests
{
    /// <summary>
    /// Goods with flag 0 are the price and those with flag 1 the income. The price of one coin
    /// never shows in the printed balances: 91002 leaves 50 coins, which is 100 less its castCoin
    /// of 50.
    /// </summary>
    private const string Book = """
        <?xml version="1.0" encoding="UTF-8"?>
        <Store>
          <Budget ID="91001"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="ItemPeace" value="30" itemID="0" /></Budget>
          <Budget ID="91002"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="Item" value="1" itemID="0" castCoin="50" castPeace="1" /></Budget>
          <Budget ID="91003"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="CharPeace" value="25" charID="1" /></Budget>
          <Budget ID="91004"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="CashToken" value="6" /></Budget>
          <Budget ID="91005"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="coin" value="6" /><Goods flag="1" label="ADToken" value="2" /></Budget>
          <Budget ID="91006"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="CharLvUp" value="1" charID="0" castPeace="50" castCoin="200" source="0" /></Budget>
          <Budget ID="91007"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="CharLvUp" value="1" charID="0" castPeace="50" castCoin="50" source="0" /></Budget>
          <Budget ID="91008"><Goods flag="0" label="coin" value="1" /><Goods flag="1" label="CharPeace" value="5" charID="1" /></Budget>
        </Store>
        """;

    /// <summary>Each income runs through its deal rule against the test wallet of 100 of everything; a rule that refuses prints nothing.</summary>
    [Fact]
    public void EachIncomePrintsWhatItsDealRuleLeaves() =>
        Sandbox.Run(_ =>
        {
            var path = DataFolder.PathOf("TestBudgets.xml");
            // The book has to be on disk before Init, after which its budgets can be bought by ID.
            DataFolder.WriteText(path, Book);
            var printed = new List<string>();
            var harness = new BuyBudgetE { filePath = path, print = printed.Add };
            harness.Init();
            // The harness must use the shared skin book, not a copy, and Init must have loaded it.
            Assert.Same(GoodsBookSkin.Instance, harness.skinGoodsBook);
            Assert.True(harness.skinGoodsBook!.isLoaded);

            (int Id, string[] Lines)[] cases =
            [
                (91001, ["peace：130  gold:100"]),
                (91002, ["新等级1 金币50 碎片99"]),
                (91003, ["新角色等级0", "研究币0 角色碎片5"]),
                (91004, ["现金代币增量:6"]),
                (91005, []),
                (91006, []),
                (91007, ["新等级1 研究币100 碎片50 金币50"]),
                (91008, ["研究币0 角色碎片5"]),
            ];
            // In 91003, 25 pieces unlock the character for 20 and leave 5, while 91008 brings only
            // 5 and unlocks nothing. 91006 asks for 200 coins of the 100 in the wallet and is
            // refused, so nothing is printed; 91007 asks for 50 and goes through.
            foreach (var (id, lines) in cases)
            {
                printed.Clear();
                // Every purchase starts again from the full wallet: 91007 still ends with 50 coins
                // although 91002 has already spent 50.
                harness.BuyBudget(id);
                Assert.Equal(lines, printed);
            }
            // The shipped books are merged in: a power clip's first level costs 50 coins and one piece.
            printed.Clear();
            harness.BuyBudget(20001);
            Assert.Equal(["新等级1 金币50 碎片99"], printed);
        });
}
