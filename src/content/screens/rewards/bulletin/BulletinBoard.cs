/*
 * Builds the bulletin popup with its two tabs, activities and notices, and connects it to three
 * components on the same root. Each tab's group pairs a list of toggles with a page area, and the
 * activities area stacks one hidden page per kind of activity. Tabs and entries report to
 * Panel_Bulletin, which gets the activity pages from Wire, while rooms on the live page report to
 * Panel_LiveLook. Names are reused across the groups, so lookups depend on full paths.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The bulletin board. Each of its two tabs has a list on the left and the chosen entry's page on the right.</summary>
internal static class BulletinBoard
{
    /// <summary>
    /// The board's inside is 1720 - 2 * 48 = 1624 wide. The list's 360 and this 1240 take 1600 of
    /// it, which leaves a gap of 24 between them.
    /// </summary>
    public const float PageWidth = 1240;
    /// <summary>
    /// Exactly what the board's insets leave: 860 - 72 - 48 = 740. Change it together with them.
    /// </summary>
    public const float PageHeight = 740;

    private const float ListWidth = 360;

    /// <summary>How far right of the board's middle its tabs stand: between the ribbon and the close button.</summary>
    private const float TabsFromMiddle = 520;

    /// <summary>
    /// Two tabs centred 520 from the middle span about 300 to 740, while the board's right edge is
    /// at 860.
    /// </summary>
    private const float TabWidth = 220;

    /// <summary>
    /// The spinners come after both tabs' groups so that they lie over them. Panel_LiveLook must be
    /// present here because the rooms' buttons call it; it and Panel_BWeekTask get no references in
    /// this class.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_Bulletin>(
                "PanelBulletin",
                Box(
                        "Back",
                        1720,
                        860,
                        Panel("").Fill(),
                        Group(
                                "BackIn",
                                Activities(),
                                Notices(),
                                Loading("LoadingList", AsList),
                                Loading("LoadingInfo", AsPage)
                            )
                            .Fill((48, 72, 48, 48))
                            .OnPaper(),
                        // The tabs sit on the board's top edge beside its ribbon, as the ribbon does: standing above
                        // the edge at its left they lay over the lobby's name plate.
                        Group(
                            "ListType",
                            Tabs(
                                    "List",
                                    TypeTab("Type0", "string_board_activities"),
                                    TypeTab("Type1", "string_board_notices")
                                )
                                .CentredOn(Alignment.Top, TabsFromMiddle, -2)
                        ),
                        Ribbon("", "string_board_title").CentredOn(Alignment.Top, 0, -2),
                        CloseButton().Calls<Panel_Bulletin>(board => board.Btn_Back())
                    )
                    .At(0, -76)
            )
            .With<Panel_Bulletin>(Wire)
            .With<Panel_BWeekTask>()
            .With<Panel_LiveLook>();

    /// <summary>The violet strip across the top of a page.</summary>
    public static Node Banner(string icon, string titleKey, string hintKey) =>
        Card(
                "",
                Tone.Purple,
                Icon("", icon, 112).At(Alignment.Left, 32, 4),
                Label("", titleKey)
                    .Font(TextSize.Large)
                    .Outlined(Palette.Gold)
                    .OneLine()
                    .Align(Alignment.Left)
                    .Size(1020, 56)
                    .At(Alignment.TopLeft, 168, -18),
                Label("", hintKey)
                    .Font(TextSize.Small)
                    .OneLine()
                    .Align(Alignment.Left)
                    .Size(1020, 44)
                    .At(Alignment.TopLeft, 168, -76)
            )
            .Dock(Alignment.Top, 150);

    /// <summary>
    /// Hands over the activity pages. Each name must equal the one its page was built with,
    /// including "Limit" and "Week", which are passed to other classes as arguments.
    /// </summary>
    private static void Wire(Panel_Bulletin board, SceneObject self)
    {
        // Spelled out in full because "Info" is also the name of the notice text and of the live
        // page's list, so a bare search could stop at the wrong one.
        var pages = self.Child("Show/Back/BackIn/Panel_Activity/Info");
        board.obj_actToday5 = pages.Child("Today");
        board.obj_actdayLogin7 = pages.Child("FirstDays");
        board.obj_actLimit = pages.Child("Limit");
        board.obj_actWeek = pages.Child("Week");
        board.obj_actLiveLook = pages.Child("LiveLook");
        // Listed in the same order as the pages above: daily, first days, limited, week, live.
        // Keep the two in step; the daily, first-days and live banners show these same icons.
        board.actIcons = [.. new[] { "boxes/gold", "calendar", "gift", "quests", "video" }.Select(Theme.Icon)];
    }

    /// <summary>
    /// Shared by the real lists and their spinner, so that the spinner turns over the very area
    /// being loaded. AsPage does the same for the page side.
    /// </summary>
    private static Node AsList(Node node) => node.Size(ListWidth, PageHeight).At(Alignment.Left);

    private static Node AsPage(Node node) => node.Size(PageWidth, PageHeight).At(Alignment.Right);

    /// <summary>
    /// Both tabs call the same handler and tell it only whether they are on, so the handler has to
    /// find out by other means which tab it was.
    /// </summary>
    private static Node TypeTab(string name, string key) =>
        Tab(name, key)
            .Size(TabWidth, 88)
            .Holding(Badge("Tint").Hidden())
            .Toggles<Panel_Bulletin>((board, isOn) => board.Tg_Type(isOn));

    /// <summary>
    /// The place function decides whether the spinner covers the list or the page. It is applied to
    /// the group, so the spinner itself stays in the middle of that area.
    /// </summary>
    private static Node Loading(string name, Func<Node, Node> place) =>
        place(Group(name, Spinner("").Tint(Palette.Violet).Spins(240))).FadesInLate().Hidden();

    /// <summary>
    /// All the pages and the empty state start hidden and share one area, so the board should show
    /// one of them at a time.
    /// </summary>
    private static Node Activities() =>
        Group(
            "Panel_Activity",
            Entries(
                Entry(
                        Icon("Icon", "gift", 84).At(Alignment.Left, 16, 4),
                        Label("Title").Font(TextSize.Small).Fill((104, 12, 16, 20)),
                        Label("CreateTime")
                    )
                    .Toggles<Panel_Bulletin>((board, isOn) => board.Tg_Activity(isOn))
            ),
            AsPage(
                Group(
                    "Info",
                    DailyPage().Hidden(),
                    FirstDaysPage().Hidden(),
                    LimitedDays.Page("Limit").Hidden(),
                    WeekTasks.Page("Week").Hidden(),
                    LivePage().Hidden(),
                    EmptyState("No", "string_board_noActivities").Hidden()
                )
            )
        );

    /// <summary>
    /// Starts hidden, which makes activities the tab seen first. The empty state is held by the
    /// text area, so hiding "Info" would hide it too.
    /// </summary>
    private static Node Notices() =>
        Group(
                "Panel_Notice",
                Entries(
                    Entry(
                            Label("Title").Font(32).Fill((20, 10, 20, 52)),
                            Label("CreateTime").Font(TextSize.Tiny).Dock(Alignment.Bottom, 30, (20, 0, 20, 22))
                        )
                        .Toggles<Panel_Bulletin>((board, isOn) => board.Tg_Notice(isOn))
                ),
                AsPage(
                    Well(
                        "",
                        Icon("", "notice", 340).Alpha(0.16f).At(Alignment.BottomRight, -40, 36),
                        TextScroll("Info")
                            .Holding(EmptyState("No", "string_board_noNotices").Hidden())
                            .Fill((48, 36, 28, 28))
                    )
                )
            )
            .Hidden();

    /// <summary>
    /// The single entry is hidden, so the list opens empty. The ToggleGroup sits on the column that
    /// holds the entries, separately for each tab's list.
    /// </summary>
    private static Node Entries(Node entry) =>
        AsList(
            Well(
                "",
                LayoutList("List", Column("Move", 12, entry.Hidden()).Padding((0, 6, 0, 0)).With<ToggleGroup>())
                    .Fill((4, 12))
            )
        );

    /// <summary>
    /// The order of the layers matters: the two backgrounds come first, then the given parts, then
    /// the badge on top. The box is called "Title" and so is a label inside it, so a search from
    /// the list and one from the entry mean different nodes.
    /// </summary>
    private static Node Entry(params IEnumerable<Node> parts) =>
        Box(
                "Title",
                ListWidth - 36,
                128,
                Group("Off").Showing(Theme.Shape("card", Tone.Plain)),
                Group("On").Showing(Theme.Shape("button", Tone.Gold)).Hidden()
            )
            .OnPaper(false)
            .Holding(parts)
            .Holding(Badge("Tint", 36).At(-14, -14))
            .AsToggle();

    /// <summary>
    /// The well starts at 166, which is the banner's 150 and a gap of 16. The numbers line up with
    /// the boxes because both rows have the same step: discs of 56 with gaps of 188 and cells of
    /// 220 with gaps of 24 each repeat every 244. Change one and the other must follow.
    /// </summary>
    private static Node DailyPage() =>
        Group(
            "Today",
            Banner("boxes/gold", "string_board_daily", "string_board_dailyHint"),
            Well(
                    "",
                    MatchTrail(),
                    DailyBoxCells.ItemGroup("Boxes").At(Alignment.Top, 0, -44),
                    Chase().At(Alignment.Bottom, 0, 16)
                )
                .Fill((0, 166, 0, 0))
        );

    /// <summary>Numbers the matches under their boxes.</summary>
    private static Node MatchTrail() =>
        Row(
                188,
                [
                    Plate("", Palette.Path).Corners(0.3f).Fill((28, 22)).Loose(),
                    .. Enumerable
                        .Range(1, UserDailyBox.nDailiBox)
                        .Select(match => Disc("", Palette.Violet, 56).Holding(Label("").Saying($"{match}").Outlined())),
                ]
            )
            .At(0, -20);

    /// <summary>
    /// Takes 210 + 3 * 190 + 3 * 60 = 960 across. The leads all differ, so the four do not hop in
    /// unison.
    /// </summary>
    private static Node Chase() =>
        Row(
                60,
                Runner("person", 210, 0),
                Runner("hen", 190, 0.4f),
                Runner("scout", 190, 0.7f),
                Runner("cure", 190, 0.2f)
            )
            .Align(Alignment.Bottom);

    /// <summary>
    /// The name becomes part of the sprite's path, as in portraits/full/hen_default, so a new
    /// runner needs a picture under that pattern.
    /// </summary>
    private static Node Runner(string character, float size, float lead) =>
        Picture("", Artwork.Sprite($"portraits/full/{character}_default"))
            .Size(size)
            .With<Hop>(hop => (hop.Height, hop.HopsPerSecond, hop.Lead) = (10, 2, lead));

    /// <summary>
    /// Wired is given the finished group, with the days already inside it. The group's name is the
    /// one that Wire looks for among the pages.
    /// </summary>
    private static Node FirstDaysPage() =>
        FirstDays.Wired(
            Group(
                "FirstDays",
                Banner("calendar", "string_firstDays_title", "string_firstDays_hint"),
                FirstDays.Days().At(Alignment.Bottom, 0, 12)
            )
        );

    /// <summary>
    /// Unlike the other empty states, this one starts visible, and the only room row is hidden. An
    /// untouched page therefore says that there is nothing live.
    /// </summary>
    private static Node LivePage() =>
        Group(
            "LiveLook",
            Banner("video", "string_board_live", "string_board_liveHint"),
            Well(
                    "",
                    LayoutList("Info", Column("List", 10, LiveRoom().Hidden()).Padding((0, 0, 12, 0)))
                        .Holding(EmptyState("No", "string_board_noLive"))
                        .Fill(16)
                )
                .Fill((0, 166, 0, 0))
        );

    /// <summary>
    /// The text grows into whatever width the icon, the tag and the arrow leave. The height comes
    /// from Panel_LiveLook, so the component and the row share one number.
    /// </summary>
    private static Node LiveRoom() =>
        ListRow(
                "Room",
                Icon("", "video", 80),
                Label("Text").Size(100, 88).Align(Alignment.Left).Grow(),
                Tag("", Tone.Red, "string_board_watch"),
                Icon("", "arrow_right", 56)
            )
            .Height(Panel_LiveLook.RowHeight)
            .Tappable()
            .Calls<Panel_LiveLook>(live => live.Btn_OpenLiveRoom());
}
