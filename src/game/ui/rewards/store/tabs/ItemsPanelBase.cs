/*
 * Opens and closes store tabs and fills them with rows. OpenPanel runs OnInit on the first opening
 * only, then OnPanelOpen each time; ClosePanel just calls OnPanelClose, so by default the rows
 * stay for the next opening.
 */
namespace Plucky.Game;

/// <summary>A tab of the store. It is built when it is first opened.</summary>
public abstract class ItemsPanelBase : Component
{
    private IAPService? mIAPService;
    private bool bInit;

    protected IAPService iapService => mIAPService ??= StoreCounter.Service;

    public static void OpenPanel(ItemsPanelBase? tab)
    {
        if (tab == null)
            return;

        Log.Info($"OpenPanel:{tab.GetType().Name}@{tab.Object.Name}");
        if (!tab.bInit)
        {
            tab.OnInit();
            // Set after OnInit returns, so a tab whose building threw is built again at the next
            // opening.
            tab.bInit = true;
        }
        tab.OnPanelOpen();
    }

    public static void ClosePanel(ItemsPanelBase? tab)
    {
        if (tab == null)
            return;

        Log.Info($"ClosePanel:{tab.GetType().Name}@{tab.Object.Name}");
        tab.OnPanelClose();
    }

    protected virtual void OnPanelClose() => Object.SetActive(false);

    /// <summary>
    /// An override has to call this base method, or activate the object itself, for the tab to
    /// appear.
    /// </summary>
    protected virtual void OnPanelOpen() => Object.SetActive(true);

    protected abstract void OnInit();

    /// <summary>Lists a copy of the template for each entry.</summary>
    protected static List<ItemUIBase> BuildRows(IEnumerable<object> entries, SceneObject template, UILayoutDrag? drag)
    {
        var rows = new List<ItemUIBase>();
        foreach (var entry in entries)
        {
            var row = template.Clone(template.Parent).Require<ItemUIBase>();
            // The row is filled before it is activated, so it does not show the template's
            // content. An exception here ends the whole list.
            row.SetContent(entry);
            row.dragHandler = drag;
            row.Object.SetActive(true);
            rows.Add(row);
        }
        FitScrolling(drag, rows.Count);
        return rows;
    }

    /// <summary>The store's lists are grids, which measure themselves.</summary>
    protected static void FitScrolling(UILayoutDrag? drag, int rows) => drag?.Init(rows, size: -3, childY: -1);
}
