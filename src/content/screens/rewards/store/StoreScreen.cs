/*
 * Builds the store page and connects its toggles, tabs, cards and details window. A toggle that
 * turns on makes OpenTab show the group of the same name under Tabs, so the names in Tree and
 * AllTabs must match. Each tab holds a list with one hidden card, which ListOf finds at
 * List/Move/Row and passes to the tab's panel as its row template. Wire then fills the store's own
 * fields and gives the card templates the shared details window. The tabs start hidden, which is
 * why the searches include inactive objects.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The store's page: its toggles on the left, and the open tab under the awning of a market stall.</summary>
internal static class StoreScreen
{
    private const string NothingOnSale = "string_store_empty";
    private const float Gap = 20;
    /// <summary>
    /// Tabs are inset by 28 on both sides, which leaves 1500 - 56 = 1444 for the cards.
    /// </summary>
    private const float StallWidth = 1500;

    private const float TallCard = 680;
    /// <summary>
    /// Four cards and three gaps fill the tab exactly: 4 * 346 + 3 * 20 = 1444.
    /// </summary>
    private const float QuarterWide = 346;
    /// <summary>
    /// Two cards and one gap fill it too: 2 * 712 + 20 = 1444. A change to Gap or StallWidth upsets
    /// both widths.
    /// </summary>
    private const float HalfWide = 712;

    /// <summary>
    /// Index 0 is the plain face with which Face starts a toggle, index 1 the gold one. Each read
    /// builds a new array, so the store and the skins tab do not share one.
    /// </summary>
    private static Sprite[] Faces => [Theme.Shape("card", Tone.Plain), Theme.Shape("button", Tone.Gold)];

    /// <summary>
    /// The awning comes after the tabs and the details after the stall, so each lies over what
    /// stands before it. Wire looks for the parts under Show, by the names given here.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_IAPStore>(
                "Panel_IAPStore",
                BackButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
                PageTitle("string_lobby_store"),
                SideTabs(
                        "Toggles",
                        TabToggle("Packs", "store/gift_ck1", "string_store_packs"),
                        TabToggle("Limited", "store/gift_royal", "string_store_limited"),
                        TabToggle("Skins", "shirt", "string_store_skins"),
                        TabToggle("Cash", "cash_token", "string_store_cash"),
                        TabToggle("Exchange", "store/coins_1", "string_store_exchange"),
                        TabToggle("Recycle", "refresh", "string_store_recycle")
                    )
                    .At(Alignment.TopLeft, 32, -150),
                Box(
                        "",
                        StallWidth,
                        890,
                        DarkPanel("").Fill((6, 20, 6, 0)),
                        Group("Tabs", AllTabs().Select(tab => tab.Hidden())).Fill((28, 104, 28, 22)),
                        Awning()
                    )
                    .At(Alignment.BottomRight, -36, 40),
                StoreDetails.Tree().Hidden()
            )
            .Part("Back", back => back.Showing(Theme.Shape("wallpaper")).Tint(Color.White))
            .With<Panel_IAPStore>(Wire);

    /// <summary>
    /// Each name has to match a toggle in Tree. Widths are chosen so that the columns fit in 1444:
    /// the exchange takes 3 * 464 + 2 * 20 = 1432.
    /// </summary>
    private static Node[] AllTabs() =>
        [
            Gifts("Packs", CommodityGroup.购买礼包, Tone.Blue, QuarterWide),
            Gifts("Limited", CommodityGroup.限购礼包, Tone.Orange, HalfWide),
            Skins(),
            Group("Cash", Strip(StoreCards.Cash(), QuarterWide)).With<InvestPanel>(WireCommodities),
            Group("Exchange", Shelves(3, new(464, 362), StoreCards.Budget(Tone.Green, TextSize.Body), NothingOnSale))
                .With<BudgetsPanel>(tab => tab.commodityGroup = CommodityGroup.代币交易)
                .With<BudgetsPanel>(WireBudgets),
            Recycling(),
        ];

    /// <summary>
    /// Runs on the whole popup, since it reaches from the toggles to the tabs and the details
    /// window.
    /// </summary>
    private static void Wire(Panel_IAPStore store, SceneObject self)
    {
        var toggles = self.Child("Show/Toggles");
        (store.toggleGroup, store.toggleSpr) = (toggles.Require<ToggleGroup>(), Faces);
        // Packs is both the purchase toggle and the default one.
        store.defToggle = store.purchaseToggle = toggles.Child<Toggle>("Packs");
        (store.giftToggle, store.skinToggle) = (toggles.Child<Toggle>("Limited"), toggles.Child<Toggle>("Skins"));
        (store.investToggle, store.diamondToggle) = (toggles.Child<Toggle>("Cash"), toggles.Child<Toggle>("Exchange"));
        store.revoceryToggle = toggles.Child<Toggle>("Recycle");
        store.panelChilds = [.. self.GetAllInChildren<ItemsPanelBase>(includeInactive: true)];
        // The rows found here are the hidden card templates. They get the window from here because
        // it lies outside their own tab, where the tab's wiring does not look.
        foreach (var row in self.Child("Show/Tabs").GetAllInChildren<ItemUIBase>(includeInactive: true))
            row.sumbitWindowGO = self.Child("Show/Details");
    }

    /// <summary>
    /// Is 12 wider than the stall on each side and stands 12 above its top.
    /// </summary>
    private static Node Awning() =>
        Picture("", Theme.Shape("awning")).Size(StallWidth + 24, 112).At(Alignment.Top, 0, 12);

    /// <summary>Opens the tab of the same name.</summary>
    private static Node TabToggle(string name, string icon, string key) =>
        Face(
                name,
                324,
                128,
                Icon("", icon, 92).At(Alignment.Left, 18, 4),
                Label("Text", key).OneLine().Fill((116, 6, 16, 14))
            )
            .Do(self => self.Require<Toggle>().Changed.Bind(self.Require<Toggle>(), OpenTab));

    /// <summary>
    /// Reached through the Changed event of each side toggle, with the new state.
    /// </summary>
    private static void OpenTab(Toggle toggle, bool isOn)
    {
        // Changing tabs also turns the old toggle off, and without this return that event would
        // open the old tab again.
        if (!isOn)
            return;

        var store = toggle.Object.GetInParents<Panel_IAPStore>()!;
        // The toggle's name completes the path: Skins opens Tabs/Skins. A toggle with no group of
        // its name would have nothing to open.
        store.SwitchChildPanel(store.Show.Child($"Tabs/{toggle.Object.Name}"));
        store.SwitchToogle(toggle);
    }

    /// <summary>A toggle whose face the store itself changes.</summary>
    private static Node Face(string name, float width, float height, params IEnumerable<Node> parts) =>
        Box(name, width, height, parts).Showing(Faces[0]).AsToggle();

    /// <summary>
    /// A single line of cards, 680 high, that scrolls sideways. List, Move and the card's Row make
    /// up the path that ListOf follows.
    /// </summary>
    private static Node Strip(Node card, float width) =>
        LayoutStrip(
            "List",
            Shelf("Move", 1, new(width, TallCard), Gap, card.Hidden()).Align(Alignment.Left),
            NothingOnSale
        );

    /// <summary>
    /// The counterpart of Strip for several columns, with the same names so that ListOf serves
    /// both.
    /// </summary>
    private static Node Shelves(int columns, Vector2 cell, Node card, string emptyKey) =>
        LayoutList("List", Grid("Move", columns, cell, Gap, card.Hidden()), emptyKey);

    private static Node Gifts(string name, CommodityGroup group, Tone tone, float width) =>
        Group(name, Strip(StoreCards.Gift(tone, width), width))
            .With<PurchasePanel>(tab => tab.commodityGroup = group)
            .With<PurchasePanel>(WireCommodities);

    /// <summary>
    /// The filters are 76 high and the list starts at 92, 16 below them. WireBudgets fits here
    /// because SkinsPanel is also a BudgetsPanel.
    /// </summary>
    private static Node Skins() =>
        Group(
                "Skins",
                Tabs(
                        "Filter",
                        Filter("All", "string_store_all"),
                        Filter("Chickens", "string_store_chickens"),
                        Filter("Hunters", "string_store_hunters")
                    )
                    .At(Alignment.Top),
                Shelves(5, new(270, 400), StoreCards.Budget(Tone.Purple, TextSize.Small), NothingOnSale)
                    .Fill((0, 92, 0, 0))
            )
            .With<SkinsPanel>(WireBudgets)
            .With<SkinsPanel>(
                (tab, self) => (tab.toggleSpr, tab.defToggle) = (Faces, self.Child<Toggle>("Filter/All"))
            );

    private static Node Filter(string name, string key) =>
        Face(name, 240, 76, Label("Text", key).OneLine().Fill((16, 4, 16, 12)))
            .Corners(0.8f)
            .Calls<SkinsPanel>(ApplyFilter);

    /// <summary>
    /// Takes the choice from the group and not from the toggle that was pressed, so the group must
    /// have one chosen; the code does not handle null.
    /// </summary>
    private static void ApplyFilter(SkinsPanel tab)
    {
        var chosen = tab.Object.Child<ToggleGroup>("Filter").Chosen!;
        tab.OnSwitchToggle(chosen);
        // All has no case of its own: it falls to the default, as would a renamed filter, which
        // would then show both sides.
        tab.ChangleSplit(
            chosen.Object.Name switch
            {
                "Chickens" => SkinsPanel.ChickensOnly,
                "Hunters" => SkinsPanel.HuntersOnly,
                _ => SkinsPanel.BothSides,
            }
        );
    }

    /// <summary>
    /// The list stops 124 above the bottom, 12 clear of the 112 high footer. Five columns take 5 *
    /// 270 + 4 * 20 = 1430 of the 1444.
    /// </summary>
    private static Node Recycling() =>
        Group(
                "Recycle",
                Shelves(5, new(270, 300), StoreCards.Surplus(), "string_store_noSurplus").Fill((0, 0, 0, 124)),
                Row(
                        28,
                        Label("", "string_store_recycleHint")
                            .Font(TextSize.Small)
                            .Muted()
                            .Align(Alignment.Left)
                            .Size(100, 100)
                            .Grow(),
                        Pill("Total", "ruby").Size(260, 72),
                        Button("Btn_Recycle", Tone.Green, "string_store_recycleAll")
                            .Width(360)
                            .Calls<RecyclePanel>(tab => tab.OnRecycleBtn())
                    )
                    .Dock(Alignment.Bottom, 112, (16, 0, 4, 0))
            )
            .With<RecyclePanel>((tab, self) => (tab.rowTemplate, tab.layoutDrag) = ListOf(self))
            .With<RecyclePanel>((tab, self) => tab.rubyText = self.Child<Label>("Total/Text"));

    private static void WireCommodities(CommoditesPanel tab, SceneObject self) =>
        (tab.rowTemplate, tab.layoutDrag) = ListOf(self);

    /// <summary>
    /// Does the same as WireCommodities for the other panel type, as each method accepts only
    /// panels of its own base.
    /// </summary>
    private static void WireBudgets(BudgetsPanel tab, SceneObject self) =>
        (tab.rowTemplate, tab.layoutDrag) = ListOf(self);

    /// <summary>
    /// Depends on the names set by Strip, Shelves and StoreCards; renaming any of them breaks the
    /// lists of the tabs that use it.
    /// </summary>
    private static (SceneObject Template, UILayoutDrag Drag) ListOf(SceneObject tab) =>
        (tab.Child("List/Move/Row"), tab.Child<UILayoutDrag>("List"));
}
