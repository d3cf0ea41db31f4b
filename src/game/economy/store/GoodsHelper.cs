namespace Plucky.Game;

/// <summary>Looks budgets up and buys them. A purchase changes no balance: on "ok" the caller applies it.</summary>
public sealed class GoodsHelper : AccountService<GoodsHelper>
{
    public const string RET_OK = "ok";
    public const string RET_FAILD = "faild";

    public const int ID_NewUser = 1001;
    public const int ID_CharCarry = 1002;
    public const int ID_CharEngiener = 1003;
    public const int ID_TrialCarry = 1004;
    public const int ID_TrailEngiener = 1005;

    /// <summary>Decides a purchase in local mode. The profile installs it.</summary>
    public static Func<BudgetInfo, string>? excuteBudgetHandler;

    private InitState bInit;
    private BudgetStoreMgr mBudgetStore = new();
    private int allocID;

    public event Action<bool>? OnInitEvent;

    /// <summary>The server has answered a purchase made without a counter; carries the budget id and the result.</summary>
    public event Action<int, string>? BuyBudgetEvent;

    private enum InitState
    {
        NotStarted,
        Loading,
        Loaded,
    }

    public GoodsBookSkin? mSkinBook { get; private set; }

    /// <summary>A budget's price, as a negative amount of its currency, and its goods, as reward units.</summary>
    public static void Budget2PBCIInfo(
        BudgetInfo budget,
        out BoxUse.BoxClipInfo outlay,
        out List<BoxUse.BoxClipInfo> incomes
    )
    {
        var currency =
            GoodsInfo.CurrencyIdOf(budget.outlays.label)
            ?? throw new InvalidOperationException("该转换仅限以下:【金币·研究币·广告币·钻石】");
        outlay = new(BoxClipInfo.Currency, currency, -budget.outlays.value);
        incomes = [.. budget.incomes.Select(GoodsInfo.GoodsToBoxClipInfo)];
    }

    public void Init()
    {
        if (bInit != InitState.NotStarted)
            return;
        dbClient = Scenes.Find<DBClient>();
        bInit = InitState.Loading;
        TmpLoadXML(DataFolder.PathOf("Resources/GoodsBook.xml"), DataFolder.PathOf("Resources/SkinBook.xml"));
    }

    public void Reset(DBClient? dbClient)
    {
        this.dbClient = dbClient;
        actList.Clear();
    }

    /// <summary>Null for an unknown id, and until the books are loaded.</summary>
    public BudgetInfo? GetBudgetInfo(int id) =>
        bInit == InitState.Loaded ? mBudgetStore.budgetStore.GetValueOrDefault(id) : null;

    public void BuyBudget(int budgetID, Action<BudgetInfo, string>? callback) =>
        Buy(budgetID, callback, result => BuyBudgetEvent?.Invoke(budgetID, result));

    /// <summary>Gives the purchase's number; the callback gets the number of the latest purchase.</summary>
    public int BuyBudget(int budgetID, Action<int, BudgetInfo, string>? callback)
    {
        Buy(budgetID, callback == null ? null : (budget, result) => callback(allocID, budget, result), null);
        return allocID;
    }

    public string ExucteBudgetLocal(BudgetInfo budget) => excuteBudgetHandler?.Invoke(budget) ?? RET_FAILD;

    private void TmpLoadXML(string gbFile, string sbFile)
    {
        mBudgetStore = BudgetStoreMgr.LoadFormXML(gbFile, BudgetStoreClass.def);
        mBudgetStore.LoadShippedBooks();
        Log.Info(mBudgetStore);
        mSkinBook = GoodsBookSkin.Instance;
        mSkinBook.LoadFormXML(sbFile);

        actList.Clear();
        bInit = InitState.Loaded;
        actList.Add(() => OnInitEvent?.Invoke(true));
    }

    private void Buy(int budgetID, Action<BudgetInfo, string>? callback, Action<string>? onServerAnswer)
    {
        allocID++;
        if (!mBudgetStore.budgetStore.TryGetValue(budgetID, out var budget))
        {
            // The screen that asked is waiting behind its wait indicator, so it has to hear something.
            Log.Error($"There is no budget {budgetID}");
            Answer(callback, new BudgetInfo(budgetID), RET_FAILD);
        }
        else if (dbClient == null)
            Answer(callback, budget, ExucteBudgetLocal(budget));
        else
        {
            dbClient.InAppPurchase(
                budgetID,
                result =>
                {
                    Log.Info($"OnBuyBudget:{result}");
                    Answer(callback, budget, result);
                    onServerAnswer?.Invoke(result);
                }
            );
        }
    }
}
