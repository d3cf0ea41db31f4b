/*
 * Builds a profile tab with a strip of level stops at the top and a reward card at the bottom.
 * Level makes the stop, while Coin, Piece and Skill are three layouts for the reward, beside the
 * Claim button and the Need line. Presses and toggles go to Panel_PlayerData. The tab, its "Info"
 * group and the spinner all start hidden and are shown separately.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The profile's road of levels, over the reward of the selected one.</summary>
internal static class LevelRoadTab
{
    /// <summary>
    /// The size of one stop. Its height is also the strip's, and its width is the length of the
    /// line between stops.
    /// </summary>
    private static readonly Vector2 Stop = new(216, 350);

    /// <summary>
    /// The reward list leaves 400 free on the right for Claim, which reaches 344 in from the edge,
    /// and Need, which reaches 364.
    /// </summary>
    public static Node Tree() =>
        Group(
                "LevelUp",
                Spinner("Loading").Hidden(),
                Group(
                        "Info",
                        LayoutStrip("List", Shelf("Move", rows: 1, Stop, gap: 0, Level()).With<ToggleGroup>())
                            .Dock(Alignment.Top, Stop.Y, (16, 12, 16, 0)),
                        Card(
                                "LevelReward",
                                Tone.Cream,
                                Group("List", Coin(), Piece(), Skill()).Fill((32, 16, 400, 24)),
                                Claim(),
                                Need()
                            )
                            .Dock(Alignment.Bottom, 228, (16, 0, 16, 16))
                    )
                    .Hidden()
            )
            .Hidden();

    /// <summary>
    /// The line is centred on the stop's right edge, so it runs from this icon's middle to the next
    /// one's; that holds only while the shelf's gap is 0. Later children cover earlier ones: the
    /// icon hides the line's start, and the lock veils the reward card, whose size and place it
    /// shares.
    /// </summary>
    private static Node Level() =>
        TouchArea(
                "Level",
                Plate("On", Palette.Gold.WithAlpha(0.45f)).Fill((4, 0)).Hidden(),
                Plate("Line", Palette.Violet).Size(Stop.X, 16).At(Stop.X / 2, -112),
                Picture("Icon")
                    .Size(84)
                    .At(0, -112)
                    .Holding(Label("Text").Outlined().OneLine().Size(70, 48).At(44, -26)),
                Card("", Tone.Cream).Size(188, 220).At(0, 52),
                Picture("Reward", Theme.Shape("card", Tone.Night))
                    .Size(188, 220)
                    .At(0, 52)
                    .Holding(
                        Picture("Image").Size(116).At(0, 36),
                        Label("Text").Font(TextSize.Small).Outlined().Size(168, 66).At(0, -60)
                    ),
                Plate("Lock", Palette.Night.WithAlpha(0.3f)).Size(188, 220).At(0, 52),
                Badge("Tint").CentredOn(Alignment.TopRight, -26, -26)
            )
            .AsToggle()
            .Hidden()
            .Toggles<Panel_PlayerData>((p, isOn) => p.Tg_LevelUpList(isOn))
            .ShowsEnterWhenGuided();

    /// <summary>
    /// Shares its place at the left with Piece and Skill, and none of the three is hidden here, so
    /// they overlap until the others are turned off.
    /// </summary>
    private static Node Coin() =>
        Picture("Coin")
            .Size(150)
            .At(Alignment.Left)
            .Holding(
                Label("Text")
                    .Font(TextSize.Title)
                    .OneLine()
                    .Align(Alignment.Left)
                    .Size(500, 90)
                    .At(Alignment.Left, 180, 0)
            );

    private static Node Piece() =>
        Group(
            "PowerClip",
            Picture("Icon").Size(150).At(Alignment.Left),
            Name(),
            Hint("Num").Align(Alignment.TopLeft).Fill((180, 92, 0, 0))
        );

    private static Node Skill() =>
        Group(
            "PlayerSkill",
            Box("Icon", 150, 150, Picture("Image").Fill()).At(Alignment.Left),
            Name(),
            Group("Power", Hint("Text").Align(Alignment.TopLeft).Fill()).Fill((180, 84, 0, 0))
        );

    /// <summary>
    /// Starts at 180, past the 150 icon, and ends 80 from the top; the texts under it in Piece and
    /// Skill begin at 92 and 84.
    /// </summary>
    private static Node Name() =>
        Label("Name").Font(TextSize.Large).OneLine().Align(Alignment.Left).Dock(Alignment.Top, 64, (180, 16, 0, 0));

    private static Node Claim() =>
        Button("Btn_Get", Tone.Green, "string_mail_claim")
            .Size(300, 96)
            .At(Alignment.Right, -44, -22)
            .Calls<Panel_PlayerData>(p => p.Btn_GetLevelReward())
            .ShowsEnterWhenGuided();

    /// <summary>
    /// Sits 60 above the middle, just clear of the Claim button's top edge at 26, so both can show
    /// together.
    /// </summary>
    private static Node Need() => Label("Need").OneLine().Size(340, 50).At(Alignment.Right, -24, 60);
}
