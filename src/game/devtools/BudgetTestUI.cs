namespace Plucky.Game;

/// <summary>
/// Lists the budgets of the data folder's budget book as buttons and buys the one pressed through
/// <see cref="GoodsHelper"/>, logging each answer.
/// </summary>
public sealed class BudgetTestUI : Component
{
    private const string BudgetBookFile = "Resources/GoodsBook.xml";
    private const string SkinBookFile = "Resources/SkinBook.xml";

    public SceneObject? buttonGo;
    public SceneObject? buttonParent;
    public BudgetStoreMgr? budgetStore;
    public GoodsBookSkin? skinBook;

    /// <summary>The last answer, for the scene's screen; may be left unset.</summary>
    public Label? resultText;

    protected override void OnStart()
    {
        // GoodsHelper registers the book under its path when it loads it, and a path can be registered only once,
        // so the buttons come from a store of our own that stays out of the registry.
        var bookPath = DataFolder.PathOf(BudgetBookFile);
        budgetStore = new BudgetStoreMgr(bookPath);
        budgetStore.LoadXMLFile(bookPath);
        budgetStore.LoadShippedBooks();
        skinBook = GoodsBookSkin.Instance;
        skinBook.LoadFormXML(DataFolder.PathOf(SkinBookFile));

        if (buttonGo != null && buttonParent != null)
        {
            foreach (var budget in budgetStore.budgetStore.Values)
                AddButton(buttonGo, buttonParent, budget);
        }
        GoodsHelper.Instance.Init();
    }

    public void BuyBudget(int id) =>
        GoodsHelper.Instance.BuyBudget(
            id,
            (budget, result) =>
            {
                Log.Info(result);
                Log.Info(budget);
                if (resultText.Exists())
                    resultText.Text = $"{budget.ID}: {result}";
            }
        );

    private void AddButton(SceneObject template, SceneObject parent, BudgetInfo budget)
    {
        var button = template.Clone(parent);
        (button.LocalScale, button.LocalPosition) = (Vector3.One, Vector3.One);
        button.Child("Text").Require<Label>().Text = budget.string_des;
        if (button.Find("Id")?.Get<Label>() is { } id)
            id.Text = $"{budget.ID} {budget.outlays.label} {budget.outlays.value}";
        var budgetId = budget.ID;
        button.Require<Button>().Clicked.AddListener(() => BuyBudget(budgetId));
        button.SetActive(true);
    }
}
