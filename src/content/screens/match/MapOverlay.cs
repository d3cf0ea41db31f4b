using static Plucky.Content.HudParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>
/// The markers of the map view. Each kind has a layer to itself, so that players are always on top; over them only
/// the badges that the game lifts out of the gears' and doors' markers to pin at a portrait's edge, where her rim
/// had covered part of each.
/// </summary>
internal static class MapOverlay
{
    private const float FaceSize = 56;

    public static Node Tree() =>
        Box(
                "Map",
                Canvas.Width,
                Canvas.Height,
                Group("Show", new[] { Door(), Repair(), Trap(), Bomb(), Gear(), Hunter(), Chicken() }.Select(Layer))
                    .Holding(Group("Badges"), Clock())
            )
            .With<UIMap>(map =>
            {
                map.spr_lm = Faces(CharGroupType.lm);
                map.spr_ck0 = map.spr_ck1 = map.spr_ck2 = Faces(CharGroupType.ck);
            });

    private static Node Layer(Node template) => Group("", template);

    private static Node Clock() =>
        Label("Time").Font(TextSize.Title).Size(260, 110).At(Alignment.BottomLeft).Pivot(Alignment.Top);

    private static Node Door() =>
        Marker(
            "Door",
            Alarm(Palette.Green),
            Lead(Palette.Violet),
            Token("Close", Palette.Violet, 60, Icon("", "lock", 42)),
            Token("Open", Palette.Green, 60, Icon("", "exit", 42)),
            Small("Title").At(0, 44),
            Caption(Label("Text")).At(0, -42),
            DoorBadge()
        );

    /// <summary>
    /// Where a portrait stands on a gear's or a door's token, the game sets the token beside her, and this lead, under
    /// it, runs back to its place. Where no place beside her is clear and a badge shows at her rim instead, and its
    /// name and state find no room beside the badge, the game sets them a little off, and the lead runs to them.
    /// </summary>
    private static Node Lead(Color colour) =>
        Plate("Lead", Palette.Ink, Plate("", colour).Fill(2)).Size(0, 7).With<Flourish>().Hidden();

    /// <summary>The door's token in small, which the game pins to the edge of a portrait that hides the door's lock.</summary>
    private static Node DoorBadge() =>
        Token(
                "Badge",
                Palette.Violet,
                40,
                Icon("", "lock", 28),
                Token("Open", Palette.Green, 40, Icon("", "exit", 28)).Hidden()
            )
            .Hidden();

    private static Node Gear() =>
        Marker(
            "Gear",
            Alarm(Palette.Red),
            Lead(Palette.Gold),
            Token("", Palette.Night, 62),
            Ring("Bar", Palette.Gold, 54).Filled(FillMode.Clockwise),
            Icon("", "gear", 40),
            Token("Open", Palette.Green, 62, Icon("", "tick", 38)),
            Small("Title").At(0, 45),
            Caption(Label("Text")).At(0, -43),
            Badge()
        );

    /// <summary>The gear's token in small, which the game pins to the edge of a portrait that stands on the gear.</summary>
    private static Node Badge() =>
        Token(
                "Badge",
                Palette.Night,
                40,
                Ring("Bar", Palette.Gold, 34).Filled(FillMode.Clockwise),
                Icon("", "gear", 25),
                Token("Open", Palette.Green, 40, Icon("", "tick", 24)).Hidden()
            )
            .Hidden();

    /// <summary>The game holds this marker up in the air; it hangs back down to the obstacle.</summary>
    private static Node Repair() =>
        Marker("Repair", Token("", Palette.Blue, 44, Icon("", "skills/patch_up", 32)).At(0, -56));

    private static Node Trap() => Marker("Trap", Icon("", "skills/trap", 44));

    /// <summary>
    /// A bomb group's token, its bomb drawn over the shade that counts down its recharge: under the shade the dark
    /// bomb on a darkened disc had read as a blank dark circle with an orange sliver. Where a portrait or another
    /// token stands on the bomb's place the game sets the token beside it, and its lead, under the token, runs back
    /// to the place.
    /// </summary>
    private static Node Bomb() =>
        Marker(
            "Boom",
            Glow("Warning", Amber, 110).Pulses(0.25f),
            Plate("Lead", Palette.Ink, Plate("", Amber).Fill(2)).Size(0, 8).With<Flourish>().Hidden(),
            Token("Icon", Amber, 50),
            Disc("Mask", RechargeShade, 44).Filled(FillMode.Anticlockwise),
            Icon("", "hud/bomb", 38)
        );

    /// <summary>Light enough that the disc under it still reads as the bomb's amber, only dimmed.</summary>
    private static readonly Color RechargeShade = Palette.Night.WithAlpha(0.55f);

    private static Node Hunter() =>
        Marker(
            "LM",
            OwnMark(),
            Token("Back", Palette.Red, FaceSize + 20, Porthole(FaceSize + 4, Picture("Icon").Fill())),
            Caption(Label("Title")).At(0, 54)
        );

    private static Node Chicken() =>
        Marker(
            "CK",
            OwnMark(),
            Token(
                "Back",
                Palette.Violet,
                FaceSize + 14,
                HealthFaces(FaceSize, ringed: false),
                Ring("Bar", Palette.Green, FaceSize + 7).Filled(FillMode.Clockwise)
            ),
            Token(
                "Back1",
                Palette.Night,
                FaceSize + 14,
                Icon("", "hud/roast", 46),
                Ring("Hook1", Palette.Red, FaceSize + 7).Filled(FillMode.Clockwise)
            ),
            Caption(Label("Title")).At(0, 52),
            Small("Text").At(0, -48)
        );

    private static Node OwnMark() => Token("Main", Palette.Gold, FaceSize + 34).Pulses(0.1f);

    private static Node Alarm(Color color) =>
        Glow("Warning", color, 160).Holding(Ring("", color, 84)).Pulses(0.3f).Hidden();

    private static Node Small(string name) => Label(name).Font(TextSize.Tiny).OneLine();
}
