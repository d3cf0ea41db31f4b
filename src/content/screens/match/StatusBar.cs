using static Plucky.Content.HudParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The top of the match screen, and the signs of danger. The top right corner is left to the controls.</summary>
internal static class StatusBar
{
    private const float FaceSize = 96;

    /// <summary>Turns the hook gauge so that its gap is at the bottom, behind the state.</summary>
    private const float GaugeTurn = -210.6f;

    public static Node Tree() =>
        Group(
                "Main",
                Group("HP")
                    .Showing(Theme.Shape("hurt"))
                    .Corners(2)
                    .With<Image>(edge => edge.IsHollow = true)
                    .With<HurtGlow>(),
                Group("Show", Chickens(), Events(), Clock(), HunterTag(), OneVersusOne(), Connection()),
                GearsToGo(),
                Heartbeat()
            )
            .With<UIMain>(bar => bar.spr_ck0 = bar.spr_ck1 = bar.spr_ck2 = Faces(CharGroupType.ck));

    private static Node Chickens() =>
        Row("List_CK", CardGap, Enumerable.Range(0, UIMain.RowCount).Select(Chicken))
            .At(Alignment.TopLeft, 16, -18)
            .With<SameTextSize>(names => names.LabelName = "Info");

    /// <summary>Between two portrait cards: enough that a name running to the edge of one stays clear of the next.</summary>
    private const float CardGap = 8;

    /// <summary>
    /// A card's height: the portrait, the state under it at the foot of the portrait's ring, and two lines of names.
    /// </summary>
    private const float CardHeight = 188;

    /// <summary>The room across a card for the player's name and the character's: a margin short of its edges.</summary>
    private const float CardNameWidth = 130;

    private static Node Chicken(int index) =>
        Box(
            $"CK{index}",
            142,
            CardHeight,
            Plate("", Backing).Fill((1, 56, 1, 0)),
            Token(
                    "",
                    Palette.Violet,
                    FaceSize + 8,
                    HealthFaces(FaceSize, ringed: true),
                    Disc("Dead", Palette.Night, FaceSize).Holding(Icon("", "hud/roast", 78).At(0, 4)).Hidden(),
                    Disc("Dead0", Color.Hex(0x5c1f33), FaceSize).Holding(Icon("", "hud/spit", 70).At(0, 4).Pulses()),
                    Ring("Dead1", Palette.Gold, FaceSize).Filled(FillMode.Clockwise).Turned(GaugeTurn),
                    Token("Unlink", Palette.Night, 44, Icon("", "signal_bad", 30)).At(-44, 32).Hidden(),
                    Token("Voice", Palette.Night, 32, Icon("", "sound", 22)).At(49, 48)
                )
                .At(Alignment.Top),
            Tag("", Tone.Plain)
                .Part("Text", text => text.Font(TextSize.Tiny).AtMost(112, 30))
                .Padding((10, 0, 10, 2))
                .Height(34)
                .CentredOn(Alignment.Top, 0, -113),
            Label("Info")
                .Font(TextSize.Tiny)
                .OneLine()
                .Align(Alignment.Top)
                .Size(CardNameWidth, 58)
                .At(Alignment.Bottom, 0, 0)
        );

    private static Node Events() =>
        Column(
                "List_Event",
                5,
                Enumerable
                    .Range(0, UIMain.EventLineCount)
                    .Select(index => Caption(Label("Text").AtMost(400, 34), $"Event{index}").PopsIn())
            )
            .Align(Alignment.TopLeft)
            .At(Alignment.TopLeft, 18, -218);

    /// <summary>The ring round the moon runs out with the night.</summary>
    private static Node Clock() =>
        Pill("Time")
            .Size(ClockWidth, ClockHeight)
            .At(Alignment.Top, ClockAcross, -ClockDown)
            .Part("Text", text => text.Font(58).Outlined(Color.Hex(0xffe9a3)).Fill((88, 0, 22, 6)))
            .Holding(
                Token(
                        "",
                        Palette.Night,
                        112,
                        Ring("Moon", Palette.Gold, 102).Filled(FillMode.Anticlockwise),
                        Icon("", "hud/moon", 74)
                    )
                    .CentredOn(Alignment.Left, 30)
            );

    private const float ClockWidth = 270;
    private const float ClockHeight = 88;
    private const float ClockAcross = 14;
    private const float ClockDown = 22;

    /// <summary>
    /// The hunter's character and name, just right of the clock. It is the clock's neighbour, not a part of it: the clock
    /// lets a figure under it show through, and the tag, faded with it over a chicken that lay under the clock alone,
    /// read as drawn behind the clock.
    /// </summary>
    private static Node HunterTag() =>
        Plate("Tag", Backing, Label("Name").Font(TextSize.Small).Align(Alignment.Left).AtMost(280, 80))
            .AsRow(0)
            .Padding((14, 4, 14, 6))
            .Fit()
            .At(Alignment.Top, ClockAcross + ClockWidth / 2 + 16, -ClockDown - ClockHeight / 2)
            .Pivot(Alignment.Left);

    private static Node GearsToGo() =>
        Pill("Gear", "gear")
            .Size(150, 72)
            .At(Alignment.Top, -245, -30)
            .Part("Text", text => text.Named("Content").Font(TextSize.Title).Fill((62, 0, 20, 6)))
            .Holding(Label("Hint", "string_hud_gearsToGo").Font(TextSize.Tiny).CentredOn(Alignment.Bottom, -6, -14))
            .Holding(Icon("Done", "tick", 46).CentredOn(Alignment.Left, 96, 3).Hidden());

    private static Node OneVersusOne() =>
        Label("OneVS").Font(TextSize.Large).Outlined(Palette.Gold).OneLine().Size(600, 56).At(Alignment.Top, 0, -140);

    private static Node Connection() =>
        Row(
                "Ping",
                6,
                Icon("Image", "hud/bars", 30),
                Label("Text").Saying("--").Font(TextSize.Tiny),
                Label("").Saying("ms").Font(TextSize.Tiny).Muted()
            )
            .At(Alignment.BottomLeft, 18, 8)
            .With<UiPing>();

    private const float HeartSize = 84;

    /// <summary>
    /// The heartbeat's mark stands at the screen's left edge, under the latest events and over the stick: the status
    /// column's last sign. The hunter it warns of is near, and so often just behind the player, low in the middle of
    /// the screen, where the mark once lay over his body; this far out a figure is one well away from the player.
    /// </summary>
    private const float HeartAcross = 112;

    /// <summary>How far below the middle of the screen's height the mark's middle stands, clear of five event lines.</summary>
    private const float HeartDown = 16;

    /// <summary>
    /// The ink-rimmed dark token the heart beats on, as the status bar's other marks stand on theirs: in its fixed place
    /// the heart lies over whatever the ground shows there, and without it read as painted on a bucket or a path.
    /// </summary>
    private const float HeartBacking = HeartSize + 28;

    private static Node Heartbeat() =>
        Box(
                "Heart",
                HeartBacking,
                HeartBacking,
                Glow("", Palette.Red.WithAlpha(0.8f), 200).With<Heartbeat>(),
                Token("Backing", Palette.Night, HeartBacking),
                Icon("", "heart", HeartSize).With<Heartbeat>()
            )
            .CentredOn(Alignment.Left, HeartAcross, -HeartDown);
}
