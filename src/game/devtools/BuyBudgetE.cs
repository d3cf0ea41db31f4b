/*
 * Init loads the budget store and the skin book, and BuyBudget then runs the incomes of one
 * budget. Run picks a method by the income's label; that method copies the good's numbers and the
 * test balances into a deal, hands it to the store's rule and prints what the deal holds
 * afterwards. Each income gets a fresh deal, so nothing that one income spends or earns reaches
 * the next. A deal that the rule does not answer with RET_OK prints nothing.
 */
namespace Plucky.Game;

/// <summary>
/// Runs a budget's deal rules against a fixed test wallet and prints what each rule leaves, so that a book can be
/// checked from a console without a profile or a server. Nothing in the game creates it.
/// </summary>
public sealed class BuyBudgetE
{
    /// <summary>Every balance of the test wallet starts at this.</summary>
    private const int TestBalance = 100;

    /// <summary>The skin book's file name; the shipped book is read whatever it says.</summary>
    private const string SkinBookFile = "SkinBoos.xml";

    /// <summary>
    /// The level that a character-piece deal starts with; finding it unchanged afterwards means
    /// that the rule set no level.
    /// </summary>
    private const int NoCharacter = -1;

    /// <summary>
    /// The path of the budget book, to be set before Init reads it.
    /// </summary>
    public string filePath = "";
    public BudgetStoreMgr? budgetStore;
    public GoodsBookSkin? skinGoodsBook;

    /// <summary>The case that each income label takes below.</summary>
    private static Dictionary<string, int>? s_incomeCases;

    /// <summary>Where the outcome lines go; the console unless a caller wants them.</summary>
    public Action<string> print = Console.WriteLine;

    /// <summary>
    /// Built on first use and then shared by all instances. The numbers only link a label to a case
    /// in Run, so the two must change together.
    /// </summary>
    private static Dictionary<string, int> IncomeCases =>
        s_incomeCases ??= new()
        {
            [GoodsInfo.Goods_Coin] = 0,
            [GoodsInfo.Goods_Ruby] = 1,
            [GoodsInfo.Goods_ItemPeace] = 2,
            [GoodsInfo.Goods_ADToken] = 3,
            [GoodsInfo.Goods_CharLvUp] = 4,
            [GoodsInfo.Goods_Item] = 5,
            [GoodsInfo.Goods_CharPeace] = 6,
            [GoodsInfo.Goods_SumSkill] = 7,
            [GoodsInfo.Goods_Skin] = 8,
            [GoodsInfo.Goods_CashToken] = 9,
        };

    /// <summary>
    /// The book comes first, because the three loaders after it add their goods to the store that
    /// it returns.
    /// </summary>
    public void Init()
    {
        budgetStore = BudgetStoreMgr.LoadFormXML(filePath, BudgetStoreClass.def);
        Book.Read("GoodsBook_ItemUp", budgetStore.LoadItemUpGoods);
        Book.Read("GoodsBook_CharUp", budgetStore.LoadCharUpGoods);
        Book.Read("GoodsBook_SumSkill", budgetStore.LoadSumSkillGoods);
        skinGoodsBook = GoodsBookSkin.Instance;
        skinGoodsBook.LoadFormXML(SkinBookFile);
    }

    /// <summary>
    /// Throws when Init has not run. Outlays are only checked here, not charged: what a deal costs
    /// comes from the income good itself, such as its castCoin and castPeace.
    /// </summary>
    public void BuyBudget(int ID)
    {
        if (budgetStore == null)
            throw new InvalidOperationException("Init the harness before buying.");
        var budget = budgetStore.GetBudgetInfo(ID);
        // This check finishes before any income runs, so a budget that fails it prints no outcome
        // at all.
        foreach (var outlay in budget.outlayList)
        {
            if (outlay.label == GoodsInfo.Goods_ItemPeace && outlay is not GoodsItemPeace)
                throw new InvalidOperationException(
                    $"Budget {ID} pays in item pieces that are not an item-piece good."
                );
        }
        foreach (var income in budget.incomes)
            Run(budgetStore, income);
    }

    private void Run(BudgetStoreMgr store, GoodsInfo income)
    {
        // A missing or unknown label becomes -1 and matches no case. Coin, ruby, ad token and skin
        // have the numbers 0, 1, 3 and 8 but no case either, so they print nothing.
        switch (income.label is { } label ? IncomeCases.GetValueOrDefault(label, -1) : -1)
        {
            case 2:
                // The label alone chooses the cast, so a good whose class does not fit its label
                // throws an InvalidCastException.
                ItemPieces(store, (GoodsItemPeace)income);
                break;
            case 4:
                CharacterLevel(store, (GoodsCharLvUp)income);
                break;
            case 5:
                ItemLevel(store, (GoodsItemUp)income);
                break;
            case 6:
                CharacterPieces(store, (GoodsCharPeace)income);
                break;
            case 7:
                Skill(store, (GoodsSumSkill)income);
                break;
            case 9:
                // Cash tokens go through no rule; the line shows the increase that the book
                // states, not a balance.
                print($"现金代币增量:{income.value}");
                break;
        }
    }

    private void ItemPieces(BudgetStoreMgr store, GoodsItemPeace good)
    {
        var deal = new GoodsItemPeace.DealInfo
        {
            itemID = good.itemID,
            peace = TestBalance,
            ruby = TestBalance,
            gotPeace = good.value,
        };
        // The rule takes the deal by ref, and the balances printed are read back from it. The
        // figure after "gold" is the ruby balance.
        if (store.GoodsItemPeaceDeal(ref deal) == BudgetStoreMgr.RET_OK)
            print($"peace：{deal.peace}  gold:{deal.ruby}");
    }

    /// <summary>
    /// The character starts at level 0, and the good's value goes in as the new level, not as a
    /// number of levels to add. The line printed gives the new level, then the ruby, piece and coin
    /// balances.
    /// </summary>
    private void CharacterLevel(BudgetStoreMgr store, GoodsCharLvUp good)
    {
        var deal = new GoodsCharLvUp.DealInfo
        {
            itemID = good.itemID,
            charID = good.charID,
            charLv = 0,
            peace = TestBalance,
            ruby = TestBalance,
            coin = TestBalance,
            castPeace = good.castPeace,
            castCoin = good.castCoin,
            newCharLv = good.value,
            source = good.source,
        };
        if (store.GoodsCharDeal(ref deal) == BudgetStoreMgr.RET_OK)
            print($"新等级{deal.newCharLv} 研究币{deal.ruby} 碎片{deal.peace} 金币{deal.coin}");
    }

    /// <summary>
    /// Works like CharacterLevel, but the deal has no ruby and no character.
    /// </summary>
    private void ItemLevel(BudgetStoreMgr store, GoodsItemUp good)
    {
        var deal = new GoodsItemUp.DealInfo
        {
            itemID = good.itemID,
            itemLv = 0,
            coin = TestBalance,
            peace = TestBalance,
            castPeace = good.castPeace,
            castCoin = good.castCoin,
            newItemLv = good.value,
        };
        if (store.GoodsItemDeal(ref deal) == BudgetStoreMgr.RET_OK)
            print($"新等级{deal.newItemLv} 金币{deal.coin} 碎片{deal.peace}");
    }

    private void CharacterPieces(BudgetStoreMgr store, GoodsCharPeace good)
    {
        // Pieces and ruby start at 0 here, not at the test balance, so the figures printed are
        // what the rule itself put there.
        var deal = new GoodsCharPeace.DealInfo
        {
            charID = good.charID,
            charLv = NoCharacter,
            itemID = good.itemID,
            peace = 0,
            ruby = 0,
            gotPeace = good.value,
        };
        if (store.GoodsCharPeaceDeal(ref deal) != BudgetStoreMgr.RET_OK)
            return;
        if (deal.charLv != NoCharacter)
            print($"新角色等级{deal.charLv}");
        print($"研究币{deal.ruby} 角色碎片{deal.peace}");
    }

    private void Skill(BudgetStoreMgr store, GoodsSumSkill good)
    {
        // The skill data is new for each deal, so a skill bought by an earlier income does not
        // count towards this one.
        var deal = new GoodsSumSkill.DealInfo
        {
            skillID = good.skillID,
            castCoin = good.castCoin,
            castRuby = good.castRuby,
            ruby = TestBalance,
            coin = TestBalance,
            userData = new UserSumSkill(),
        };
        if (store.GoodsSumSkillDeal(deal) == BudgetStoreMgr.RET_OK)
            print($"金币{deal.coin} 研究币{deal.ruby}\n召唤师技能数据:{deal.userData.Seriliza()}");
    }
}
