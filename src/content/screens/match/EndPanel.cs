/*
 * Builds the node tree of the popup that Panel_End drives. Tree stacks the title, the sheet, the
 * offer and a currency bar, and their buttons call straight into Panel_End, so no state is kept
 * here. The sheet has two boards for its left side and the list of players on its right, while the
 * offer comes later in the tree and brings a shade of its own. The layout constants tie the boards
 * together: changing one board's width also shifts the other.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The end of a match: the result's banner, the score sheet beside the players, and the offer of a video.</summary>
internal static class EndPanel
{
    private const float BoardHeight = 600;
    /// <summary>
    /// Each board is offset by half of the other's width plus half the gap, which keeps the pair
    /// centred: the middles fall at -392 and 372, the inner edges at -32 and -8, 24 apart.
    /// </summary>
    private const float ScoreBoardWidth = 720;
    private const float PlayerBoardWidth = 760;
    private const float BoardGap = 24;
    private const float BoardY = -66;
    private const float FigureWidth = 140;

    /// <summary>
    /// Panel_End receives both ribbons in a fixed order, gold at index 0 and plain at index 1; the
    /// title is built showing the gold one.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_End>("PanelEnd", Title(), Sheet(), Offer(), CurrencyBar.Tree().Part("Show", bar => bar.Hidden()))
            .Part("Back", back => back.Showing(Theme.Shape("wallpaper")).Tint(Color.White))
            .With<Panel_End>(panel =>
                panel.spr_title = [Theme.Shape("ribbon", Tone.Gold), Theme.Shape("ribbon", Tone.Plain)]
            );

    /// <summary>
    /// The picture and caption are looked up by name, so "Icon" and "Text" must keep theirs.
    /// Info_Video has its own string and stays out of the captions.
    /// </summary>
    private static Node Title() =>
        Box(
                "Title",
                720,
                320,
                Rays("Rays", Palette.Gold.WithAlpha(0.4f), 900).At(0, 20),
                Picture("Icon").Size(340, 220).At(0, 52),
                Box("Image", 700, 140).Showing(Theme.Shape("ribbon", Tone.Gold)).At(0, -78),
                Label("Text").Font(68).OneLine().Size(440, 96).At(0, -64),
                Label("Info_Video", "string_end_trialVideo").At(0, -210)
            )
            .PopsIn()
            .With<CaptionedPicture>(
                (title, self) =>
                    (title.picture, title.captions) = (self.Child<Image>("Icon"), [self.Child<Label>("Text")])
            );

    /// <summary>
    /// "Data" and "Gaming" both come from LeftBoard and so take the very same place; they are
    /// alternatives, not neighbours.
    /// </summary>
    private static Node Sheet() =>
        Group(
                "Part1",
                Scores(),
                LeftBoard(
                    "Gaming",
                    Spacer(),
                    Icon("", "hourglass", 170),
                    Heading("", "string_end_gaming").AtMost(600),
                    Hint("", "string_end_gamingInfo").AtMost(560),
                    Spacer()
                ),
                Panel("Players", Column("ListPlayer", 4, Player()).Align(Alignment.Top).Fill(38))
                    .Size(PlayerBoardWidth, BoardHeight)
                    .At((ScoreBoardWidth + BoardGap) / 2, BoardY),
                Button("Btn_Back", Tone.Gold)
                    .Width(400)
                    .At(Alignment.Bottom, 0, 40)
                    .PopsIn()
                    .Calls<Panel_End>(p => p.Btn_Back())
                    .PressedByEnter()
            )
            .FadesIn();

    /// <summary>
    /// The padding of 44 on both sides leaves 720 - 88 = 632 for the content, the width that the
    /// score lines and the totals are measured to.
    /// </summary>
    private static Node LeftBoard(string name, params IEnumerable<Node> children) =>
        Panel(name, children)
            .AsColumn(12)
            .Padding(44)
            .Size(ScoreBoardWidth, BoardHeight)
            .At(-(PlayerBoardWidth + BoardGap) / 2, BoardY);

    /// <summary>
    /// The headings and the list's row template both go through Line, which keeps the figures under
    /// their headings. The row changes only the last padding figure; altering the 24 or the 12
    /// would shift its columns.
    /// </summary>
    private static Node Scores() =>
        LeftBoard(
            "Data",
            Line(Hint("", "string_end_result"), Hint("", "string_end_score"), Hint("", "string_coin")).Height(44),
            Column(
                    "ListScore",
                    4,
                    Line(Label("Text"), Label("Score"), Label("Coin"))
                        .Named("sOne")
                        .Showing(Theme.Shape("row"))
                        .Padding((24, 0, 12, 8))
                        .Height(88)
                )
                .Stretch(),
            Spacer(),
            Hint("RoomNoScore", "string_end_roomNoScore").Size(620, 34),
            Row(20, Total("Score", "trophy", Palette.Blue), Total("Coin", "coin", Palette.Gold))
        );

    /// <summary>
    /// The columns and side padding use up the line exactly, 24 + 316 + 140 + 140 + 12 = 632, so
    /// widening one column means narrowing another.
    /// </summary>
    private static Node Line(Node what, Node score, Node coins) =>
        Row(
                0,
                what.OneLine().Align(Alignment.Left).Size(316, 60),
                score.OneLine().Size(FigureWidth, 60),
                coins.OneLine().Size(FigureWidth, 60)
            )
            .Padding((24, 0, 12, 0))
            .Width(ScoreBoardWidth - 88);

    /// <summary>
    /// Two of these and the gap of 20 between them make 632, as wide as a score line.
    /// </summary>
    private static Node Total(string name, string icon, Color color) =>
        Well("", Icon("", icon, 92), Label(name).Font(64).Outlined(color).OneLine().Size(160, 90))
            .AsRow(8)
            .Size(306, 124);

    /// <summary>
    /// The spacer takes up the slack, so the buttons stay at the right end however short the name
    /// is. Their calls pass no player along.
    /// </summary>
    private static Node Player() =>
        ListRow(
                "pOne",
                Portrait("Icon", 84),
                Label("Name").Verbatim().OneLine().Align(Alignment.Left).AtMost(240),
                Tag("Me", Tone.Blue, "string_end_you"),
                Tag("MVP", Tone.Gold).Saying("MVP").Pulses(),
                Spacer(),
                IconButton("Btn_Add", Tone.Green, "friend_add", 74).Calls<Panel_End>(p => p.Btn_PFriendAdd()),
                IconButton("Btn_Report", Tone.Plain, "flag", 74).Calls<Panel_End>(p => p.Btn_Report())
            )
            .AsRow(12)
            .Padding((14, 4, 16, 10))
            .Height(101);

    /// <summary>
    /// The amount is read from VideoCoins while the tree is built, so the label needs no edit when
    /// that value changes. Declining goes to Btn_RealBack, not to the Btn_Back that the sheet's
    /// button calls.
    /// </summary>
    private static Node Offer() =>
        Group(
            "Part2",
            Shade(""),
            Window(
                    "Back",
                    "string_end_offer",
                    Row(
                        16,
                        Icon("Icon", "coin", 170).Pulses(),
                        Label("").Saying($"+{Panel_End.VideoCoins}").Font(TextSize.Huge).Outlined(Palette.Gold)
                    ),
                    Text("string_end_offerInfo").AtMost(700),
                    Row(
                        32,
                        Button("Btn_No", Tone.Plain, "string_end_decline")
                            .Calls<Panel_End>(p => p.Btn_RealBack())
                            // Enter only ever declines: the video beside it is the player's own choice.
                            .PressedByEnter(),
                        Button("Btn_Ad", Tone.Green, "string_end_watch", "video")
                            .Calls<Panel_End>(p => p.Btn_ShowCoinAd())
                    )
                )
                .PopsIn()
        );
}
