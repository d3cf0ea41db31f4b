/*
 * Builds the leaderboard dialog: two tabs and a refresh button over two pages stacked in the same
 * box. Tree lays this out with Tab and Page, and RankRow is the row template that both boards
 * share. Once the tree is built, Wire hands the finished objects to Panel_LeaderBoard, finding
 * them by name. A category number ties a tab, its page and its place in the panel's arrays
 * together.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The two leaderboards, each with the player's own row under it.</summary>
internal static class LeaderBoardScreen
{
    private const float Width = 1120;
    /// <summary>
    /// With the grid's gap of 8 a row takes 116. The list keeps 540 - 16 - 152 = 372 of the height,
    /// so three whole rows (340) show at once.
    /// </summary>
    private const float RowHeight = 108;

    /// <summary>
    /// Low enough that the window, centred on the screen, keeps its corner's close button under the counters, which
    /// stay over it.
    /// </summary>
    private const float ListHeight = 540;

    /// <summary>The place column, wide enough for "not ranked" on one line, the same on the rows and on the own row.</summary>
    private const float RankWidth = 150;

    /// <summary>
    /// The rank label is drawn over the picture named "Icon", which the player's own row doesn't
    /// have.
    /// </summary>
    private static readonly Template RankRow = new(() =>
        ListRow(
                "Row",
                [
                    Box(
                        "Back",
                        RankWidth,
                        96,
                        Picture("Icon").Size(96),
                        Label("Rank").Font(TextSize.Large).Outlined().OneLine().Size(110, 60).At(0, -6)
                    ),
                    .. PlayerAndScore(),
                ]
            )
            .Build()
    );

    /// <summary>
    /// Both pages and the spinner start hidden, so the box shows just its well until the panel
    /// turns something on.
    /// </summary>
    public static Node Tree() =>
        Dialog<Panel_LeaderBoard>(
                "PanelLeaderBoard",
                "string_ranks_title",
                CloseButton().Calls<Panel_LeaderBoard>(p => p.Btn_Back()),
                Row(
                        12,
                        Tab(LeaderBoard.Chickens, "string_ranks_chickens")
                            .Calls<Panel_LeaderBoard>(p => p.Btn_SwitchLeaderBoard(LeaderBoard.Chickens)),
                        Tab(LeaderBoard.Hunters, "string_ranks_hunters")
                            .Calls<Panel_LeaderBoard>(p => p.Btn_SwitchLeaderBoard(LeaderBoard.Hunters)),
                        Spacer(),
                        IconButton("Btn_Refresh", Tone.Blue, "refresh", 88)
                            .Calls<Panel_LeaderBoard>(p => p.Btn_Refresh())
                    )
                    .Width(Width),
                Box(
                    "",
                    Width,
                    ListHeight,
                    Well("").Fill((0, 0, 0, 136)),
                    Page(LeaderBoard.Chickens),
                    Page(LeaderBoard.Hunters),
                    Spinner("Loading").Hidden()
                )
            )
            .Floating(SortOrders.OverCurrencyBar)
            .With<Panel_LeaderBoard>(Wire);

    /// <summary>
    /// The name ends in the category number, and Wire looks for "Tab0" and "Tab1", so the
    /// LeaderBoard constants have to be 0 and 1.
    /// </summary>
    private static Node Tab(int category, string key) =>
        SocialScreen.TabButton($"Tab{category}", key).Part("Text", text => text.Named("content"));

    /// <summary>
    /// The own row is docked under the list, inside the 152 left free at the bottom. Its inset of
    /// 24 a side gives 1120 - 48 = 1072, the width of a grid cell, so its columns line up with the
    /// rows above.
    /// </summary>
    private static Node Page(int category) =>
        Group(
                $"Board{category}",
                LayoutList(
                        "ContentMask",
                        Grid("itemParent", columns: 1, new Vector2(Width - 48, RowHeight), gap: 8),
                        "string_ranks_empty"
                    )
                    .Fill((16, 16, 16, 152)),
                ListRow(
                        "Mine",
                        [
                            Box(
                                "RankRect",
                                RankWidth,
                                96,
                                Label("Rank").Font(TextSize.Large).Outlined().OneLine().Size(110, 60),
                                Hint("RankNo", "string_ranks_unranked").OneLine().Size(RankWidth, 80)
                            ),
                            .. PlayerAndScore(),
                        ]
                    )
                    .Showing(Theme.Shape("card", Tone.Gold))
                    .Dock(Alignment.Bottom, 120, (24, 0))
            )
            .Hidden();

    /// <summary>
    /// Makes new nodes on each call, as the template and both own rows need their own. The name
    /// hangs from the avatar, 24 past its 92 width, and the spacer pushes trophy and score to the
    /// right end.
    /// </summary>
    private static Node[] PlayerAndScore() =>
        [
            Picture("Avata")
                .Size(92)
                .Holding(
                    Label("Name").Verbatim().OneLine().Align(Alignment.Left).Size(480, 60).At(Alignment.Left, 116, 0)
                ),
            Spacer(),
            Icon("", "trophy", 56),
            Label("Score").Font(TextSize.Large).OneLine().Align(Alignment.Left).Size(160, 64),
        ];

    /// <summary>
    /// The names looked up here are those given in Tree, Tab and Page, and have to change together
    /// with them.
    /// </summary>
    private static void Wire(Panel_LeaderBoard panel, SceneObject self)
    {
        var show = self.Child("Show");
        panel.rankIcons =
        [
            Theme.Shape("round", Tone.Gold),
            Theme.Shape("round", Tone.Blue),
            Theme.Shape("round", Tone.Orange),
        ];
        panel.lableGOArray = [show.Child("Tab0"), show.Child("Tab1")];
        panel.boardGO = [show.Child("Board0"), show.Child("Board1")];
        panel.boardItem = [RankRow, RankRow];
        // Reads boardGO, so it has to come after that is set, and keeps its order.
        panel.myScoreGO = [.. panel.boardGO.Select(page => page.Child("Mine"))];
        (panel.loadingGO, panel.refreshBtnGO) = (show.Child("Loading"), show.Child("Btn_Refresh"));
    }
}
