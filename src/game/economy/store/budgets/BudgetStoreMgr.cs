/*
 * Collects budgets from XML books into budgetStore, where the rest of the game finds them by id.
 * LoadFormXML makes the store of the requested class, publishes it in the static storeMgr and
 * storeDic, and fills it from one file; LoadShippedBooks can then add the game's own books. Each
 * load method passes its section to Merge, so ids must be unique across all the books in one
 * store. Convert2XML and WriteToXML go the other way.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The budgets of one or more books by id, and the rules by which their goods change hands.</summary>
public partial class BudgetStoreMgr(string name = "BudgetStore")
{
    /// <summary>
    /// Keyed by the path given to LoadFormXML. Add throws on a key that is already present, so a
    /// path can be loaded once.
    /// </summary>
    public static readonly Dictionary<string, BudgetStoreMgr> storeDic = [];

    /// <summary>The store made last by <see cref="LoadFormXML"/>.</summary>
    public static BudgetStoreMgr? storeMgr;

    public readonly Dictionary<int, BudgetInfo> budgetStore = [];
    /// <summary>
    /// Holds the same BudgetInfo objects as budgetStore, so a change made through one dictionary
    /// shows in the other.
    /// </summary>
    public readonly Dictionary<int, BudgetInfo> skinBudgetStore = [];
    public readonly Dictionary<int, BudgetInfo> tokenBudetStore = [];
    public string name = name;

    /// <summary>
    /// Can be set only during construction; a plain store keeps the enum's default, def.
    /// </summary>
    public BudgetStoreClass storeClass { get; protected init; }

    public static BudgetStoreMgr LoadFormXML(string filePath, BudgetStoreClass storeClass)
    {
        var store =
            storeClass == BudgetStoreClass.IAPStore ? new IAPBudgetStoreMgr(filePath) : new BudgetStoreMgr(filePath);
        storeMgr = store;
        store.LoadXMLFile(filePath);
        storeDic.Add(filePath, store);
        return store;
    }

    public static void WriteToXML(string filePath, BudgetStoreMgr store) =>
        DataFolder.WriteText(Path.GetFullPath(filePath), Book.ToText(store.Convert2XML()));

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id; use TryGetValue on budgetStore where the id
    /// may be missing.
    /// </summary>
    public BudgetInfo GetBudgetInfo(int id) => budgetStore[id];

    public void CleanStore() => budgetStore.Clear();

    public void LoadXMLFile(string filePath)
    {
        // A missing file is no error and leaves the store as it was.
        if (File.Exists(filePath))
            Book.ReadFile(filePath, LoadCommandGoods);
    }

    /// <summary>Merges the four goods books that ship with the game into this store.</summary>
    public void LoadShippedBooks()
    {
        Book.Read("GoodsBook_ItemUp", LoadItemUpGoods);
        Book.Read("GoodsBook_CharUp", LoadItemUpGoods);
        Book.Read("GoodsBook_SumSkill", LoadItemUpGoods);
        Book.Read("GoodsBook_IAPStore", LoadIAPStoreGoods);
    }

    public virtual void LoadCharUpGoods(XDocument document) => Merge(document.Child("Store"));

    public virtual void LoadItemUpGoods(XDocument document) => Merge(document.Child("Store"));

    public virtual void LoadSumSkillGoods(XDocument document) => Merge(document.Child("Store"));

    public virtual void LoadCommandGoods(XDocument document) => Merge(document.Child("Store"));

    public virtual void LoadIAPStoreGoods(XDocument document)
    {
        // The sections are merged one by one, so that each budget lands in budgetStore and also in
        // the dictionary of its section.
        var root = document.Child("Store");
        Merge(root.Child("SkinStore"), skinBudgetStore);
        Merge(root.Child("TokenStore"), tokenBudetStore);
    }

    public XDocument Convert2XML()
    {
        var root = BookXml.Element("Store", ("Count", budgetStore.Count));
        root.Add(budgetStore.Select(entry => entry.Value.ToXml(entry.Key)));
        return Book.Create(root);
    }

    public override string ToString() =>
        $"BudgetStore:{name}\n{string.Concat(budgetStore.Values.Select(budget => $" {budget}"))}";

    private void Merge(XElement section, Dictionary<int, BudgetInfo>? sectionStore = null)
    {
        foreach (var budget in section.Entries().Select(BudgetInfo.FromXml))
        {
            // Add throws on an id that is already taken, and the budgets merged before it stay in
            // the store.
            budgetStore.Add(budget.ID, budget);
            sectionStore?.Add(budget.ID, budget);
        }
    }
}
