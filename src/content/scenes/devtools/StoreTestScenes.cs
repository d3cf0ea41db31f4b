/*
 * Declares three developer scenes, for purchases, budgets and the lottery, whose marked methods
 * DeveloperScenes finds and invokes by name. Each marked method builds a tree described by a
 * separate method: Purchases, Budgets or Lottery. The budget scene first touches the player's
 * profile, because its budgets are decided against it. After a tree is described, the callback of
 * With gives the sample the parts it needs, found by name with Part. Screen, Press and Part are
 * this class's own, with the scene name in the top right corner and narrower buttons than in
 * SampleScenes.
 */
using QOR;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The developer scenes of real-money purchases, budgets and the lottery prototype.</summary>
internal static class StoreTestScenes
{
    /// <summary>Draws per press of the lottery scene's "Lottery".</summary>
    private const int LotteryDraws = 5;

    /// <summary>
    /// A float because it takes part in the width of the list; the grid wants a whole number and
    /// casts it.
    /// </summary>
    private const float BudgetColumns = 4;
    /// <summary>
    /// Width and height of one budget button. The list's width is derived from X, so a wider cell
    /// widens the list as well.
    /// </summary>
    private static readonly Vector2 BudgetCell = new(400, 130);

    /// <summary>
    /// The mark needs a method without parameters, so this one only joins the description to Build.
    /// </summary>
    [DeveloperScene(nameof(IAPTest), "Buys, queries and confirms real-money purchases through a chosen channel.")]
    private static void PurchaseScene() => Purchases().Build();

    /// <summary>
    /// Goes through BuildBudgets rather than straight to Budgets().Build(), because the profile has
    /// to be touched first.
    /// </summary>
    [DeveloperScene(
        nameof(BudgetTestUI),
        "A button for each budget of the goods books, bought through the goods helper."
    )]
    private static void BudgetScene() => BuildBudgets();

    [DeveloperScene(nameof(LotteryTest), "Saves, loads and draws from the lottery's rates.")]
    private static void LotteryScene() => Lottery().Build();

    /// <summary>
    /// The widths are chosen to line up. In the upper row "Buy" is 496 wide, the same as the 300 +
    /// 16 + 180 of the two buttons below it, and with the product button and gap the row takes 420
    /// + 20 + 496 = 936. The three query columns take 3 * 300 + 2 * 16 = 932. In the results panel
    /// the message has a band 90 high from 58, ending at 148, and the info text begins at 160, so
    /// the two do not overlap.
    /// </summary>
    private static Node Purchases() =>
        Screen(
                nameof(IAPTest),
                Panel(
                        "Controls",
                        Row(
                            20,
                            BlankButton("BuyButton1", Tone.Cream)
                                .Size(420, 190)
                                .Holding(
                                    Label("Text")
                                        .Verbatim()
                                        .Saying("Press to choose\nthe product")
                                        .Font(TextSize.Small)
                                        .Fill((20, 8, 20, 18))
                                )
                                .Calls<IAPTest>(test => test.ChangeSKU()),
                            Column(
                                16,
                                Press("BuyButton2", Tone.Gold, "Buy", 496)
                                    .Calls<IAPTest>(test => test.BuyAnotherButtonClicked()),
                                Row(
                                    16,
                                    Press("BtnSelSDK", Tone.Blue, "No channel", 300)
                                        .Part("Text", caption => caption.Font(TextSize.Small)),
                                    Press("BtnRefreshProduct", Tone.Plain, "Refresh", 180)
                                )
                            )
                        ),
                        Grid(
                            "Queries",
                            3,
                            new Vector2(300, 96),
                            16,
                            Press("AllPurchases", Tone.Plain, "All deals")
                                .Calls<IAPTest>(test => test.GetAllPurchase()),
                            Press("Unprocessed", Tone.Plain, "Unprocessed")
                                .Calls<IAPTest>(test => test.GetUnProcessed()),
                            Press("Subscriptions", Tone.Plain, "Subscriptions")
                                .Calls<IAPTest>(test => test.GetSubscription()),
                            Press("Details", Tone.Plain, "Details").Calls<IAPTest>(test => test.GetAllDetails()),
                            Press("Restore", Tone.Green, "Restore").Calls<IAPTest>(test => test.RestorePurchase()),
                            Press("NewUser", Tone.Blue, "New test user").Calls<IAPTest>(test => test.InitTestUser()),
                            Press("UpdateClientId", Tone.Blue, "Update client id")
                                .Calls<IAPTest>(test => test.UpdateClientID()),
                            Press("ExitSdk", Tone.Red, "Exit SDK").Calls<IAPTest>(test => test.ExitSDK())
                        )
                    )
                    .AsColumn(24)
                    .Padding((40, 36, 40, 40))
                    .Fit()
                    .At(Alignment.TopLeft, 40, -110),
                DarkPanel(
                        "Results",
                        Hint("Heading")
                            .Saying("Callbacks")
                            .Align(Alignment.Left)
                            .OneLine()
                            .Size(300, 40)
                            .At(Alignment.TopLeft, 28, -14),
                        Label("MessageText")
                            .Verbatim()
                            .Saying("No purchase yet")
                            .Font(TextSize.Tiny)
                            .Align(Alignment.TopLeft)
                            .Dock(Alignment.Top, 90, (28, 58, 28, 0)),
                        Label("Info").Verbatim().Font(TextSize.Tiny).Align(Alignment.TopLeft).Fill((28, 160, 28, 24))
                    )
                    .Size(760, 620)
                    .At(Alignment.TopRight, -40, -110)
            )
            .With<IAPTest>(
                (test, root) =>
                {
                    // The channel and refresh buttons have no Calls in the tree, so the sample
                    // gets them only through these fields. The lookup uses button names and not
                    // "Text", a name that more than one label may have.
                    test.buybutton1 = Part<Button>(root, "BuyButton1");
                    test.buybutton2 = Part<Button>(root, "BuyButton2");
                    test.btnSelSDK = Part<Button>(root, "BtnSelSDK");
                    test.btnRefreshProduct = Part<Button>(root, "BtnRefreshProduct");
                    test.messagetext = Part<Label>(root, "MessageText");
                    test.m_info = Part<Label>(root, "Info");
                }
            );

    /// <summary>Budgets are decided against the profile on this device, which has to be there first.</summary>
    private static void BuildBudgets()
    {
        // Read only for the effect of reading it, and the value is discarded. It must stay ahead
        // of Build, since the sample's component comes into being there and relies on the profile.
        _ = PlayerData.Manager.Instance;
        Budgets().Build();
    }

    /// <summary>
    /// The grid holds a single hidden button, ButtonGo, as the pattern for one budget; the visible
    /// buttons are added by the sample. The list is 4 * (400 + 16) + 24 = 1688 wide, while four
    /// cells with three gaps need 1648, which leaves 40 to spare. Its height stays at 760, and
    /// further rows are reached by scrolling. The result line lies outside the list, so it stays in
    /// view.
    /// </summary>
    private static Node Budgets() =>
        Screen(
                nameof(BudgetTestUI),
                Panel(
                        "Budgets",
                        ScrollList(
                                "List",
                                Grid(
                                    "Buttons",
                                    (int)BudgetColumns,
                                    BudgetCell,
                                    16,
                                    BlankButton("ButtonGo", Tone.Cream)
                                        .Holding(
                                            Column(
                                                    4,
                                                    Label("Text").Verbatim().Font(TextSize.Small).OneLine().AtMost(360),
                                                    Hint("Id").Verbatim().OneLine().AtMost(360)
                                                )
                                                .Fill((16, 8, 16, 18))
                                        )
                                        .Hidden()
                                )
                            )
                            .Size(BudgetColumns * (BudgetCell.X + 16) + 24, 760),
                        Label("Result").Verbatim().Saying("Press a budget to buy it").OneLine().AtMost(1500)
                    )
                    .AsColumn(20)
                    .Padding((40, 36, 40, 36))
                    .Fit()
                    .At(Alignment.TopLeft, 40, -110)
            )
            .With<BudgetTestUI>(
                (test, root) =>
                {
                    // The sample wants the objects themselves, while Part returns a component, so
                    // both lookups go through UiRect and take its Object. The button and its
                    // parent belong together: the pattern and the grid that receives the buttons.
                    test.buttonGo = Part<UiRect>(root, "ButtonGo").Object;
                    test.buttonParent = Part<UiRect>(root, "Buttons").Object;
                    test.resultText = Part<Label>(root, "Result");
                }
            );

    /// <summary>
    /// Only the number of draws is set. The tree holds no more than the backdrop and the name, so
    /// there are no parts to look up and the callback takes the component alone.
    /// </summary>
    private static Node Lottery() =>
        Screen(nameof(LotteryTest)).With<LotteryTest>(test => test.lotteryCnt = LotteryDraws);

    /// <summary>A developer scene: the backdrop and its name in the top right corner.</summary>
    private static Node Screen(string name, params IEnumerable<Node> children) =>
        SceneCanvas(
            "Canvas",
            [
                Wallpaper(),
                Tag("SceneName", Tone.Night).Saying(name).CentredOn(Alignment.TopRight, -200, -48),
                .. children,
            ]
        );

    /// <summary>
    /// The default width of 300 equals the cell width of the query grid; buttons in rows pass their
    /// own width where they need another.
    /// </summary>
    private static Node Press(string name, Tone tone, string caption, float width = 300) =>
        Button(name, tone).Saying(caption).Width(width);

    /// <summary>
    /// Searches the whole subtree and takes the first object with that name, whatever its depth, so
    /// names that are looked up must be unique in the scene. When there is none, the null falls
    /// through to the exception, which names the missing part instead of leaving an empty field in
    /// the sample.
    /// </summary>
    private static T Part<T>(SceneObject root, string name)
        where T : Component =>
        root.Subtree().Find(found => found.Name == name)?.Require<T>()
        ?? throw new InvalidOperationException($"The scene has no \"{name}\".");
}
