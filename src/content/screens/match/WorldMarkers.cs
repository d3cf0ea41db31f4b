using static Plucky.Content.HudParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The templates of the markers that follow things in the level. Each is placed at its thing's feet.</summary>
internal static class WorldMarkers
{
    private static readonly AnimationClip Rise = new AnimationClip("Rise", 1.5f)
        .Move("", (0, Vector3.Zero), (0.3f, new Vector3(0, 50, 0)), (1.5f, new Vector3(0, 80, 0)))
        .Scale("", (0, 0.3f), (0.18f, 1.15f), (0.3f, 1), (1.3f, 1), (1.5f, 0));

    private static readonly AnimationClip Wiggle = new AnimationClip("Wiggle", 0.4f, loops: true).Move(
        "",
        (0, new Vector3(-22, 0, 0)),
        (0.2f, new Vector3(22, 0, 0)),
        (0.4f, new Vector3(-22, 0, 0))
    );

    public static Node Tree() =>
        Module<UIEvent>(
                "Event",
                Group("Scene", Gear(), Door(), Repair(), Progress(), PowerClip(), NamePlate(), Struggle()),
                Group("Warning", Pointer())
            )
            .With<UIEvent>(layer =>
            {
                // A gear's pointer is gold like the gear's own label and counter, a bomb's orange like its token on
                // the map: in one gold the bombs that come ready as a match starts read as pointers to gears.
                layer.color_spr = [Palette.Gold, Palette.Green, Palette.Red, Palette.Blue, Amber];
                layer.spr_warning = [Theme.Icon("gear"), Theme.Icon("exit"), null, null, Theme.Icon("hud/bomb")];
            });

    private static Node Gear() =>
        Marker(
            "Gear",
            Gauge(Tone.Gold, 220, 34)
                .At(12, 220)
                .Holding(
                    Icon("", "gear", 58).CentredOn(Alignment.Left, -8),
                    Label("Title").Font(TextSize.Small).OneLine().CentredOn(Alignment.Top, 0, 20),
                    LangLabel("Text", LangGroup.level, 35).Font(TextSize.Tiny).Outlined(Palette.Green).At(0, 1)
                )
        );

    private static Node Door() =>
        Marker(
            "Door",
            Plate(
                    "",
                    Backing,
                    Icon("", "exit", 56),
                    Column(
                            -4,
                            Label("Title").Font(TextSize.Small),
                            Label("Text").Font(TextSize.Tiny).Outlined(Palette.Gold)
                        )
                        .Align(Alignment.Left)
                )
                .AsRow(12)
                .Padding((16, 6, 22, 8))
                .Fit()
                .At(0, 70)
        );

    /// <summary>The game holds this marker far up in the air; it hangs back down to just over the obstacle.</summary>
    private static Node Repair() =>
        Marker("Repair", Token("", Palette.Blue, 84, Icon("", "skills/patch_up", 60)).At(0, -370).Pulses(0.1f));

    private static Node Progress() =>
        Marker(
            "Info",
            Gauge(Tone.Green, 210, 38).At(0, -72).Holding(Label("Title").Font(TextSize.Tiny).OneLine().Fill((12, 0)))
        );

    private static Node PowerClip() =>
        Marker(
            "PowerClip",
            Row(
                    8,
                    Token("Icon", Palette.Violet, 64, Picture("Image").Size(50)),
                    Label("Title").Font(TextSize.Small).Outlined(Palette.Gold)
                )
                .At(0, 50)
                .With<ClipPlayer>(player => player.Clips = [Rise])
        );

    private static Node NamePlate() =>
        Marker("PName", Label("Name").Font(TextSize.Tiny).Verbatim(), Picture("Icon").Size(32));

    private static Node Struggle() =>
        Marker(
            "DirShark",
            Box(
                    "",
                    0,
                    0,
                    Icon("", "arrow_left", 56).At(-84, 0),
                    Icon("", "arrow_right", 56).At(84, 0),
                    Token("", Palette.Violet, 84),
                    Token("", Palette.Cream, 52)
                        .With<ClipPlayer>(player => (player.Clips, player.PlayOnEnable) = ([Wiggle], true)),
                    Text("string_hud_struggle").Font(TextSize.Small).Outlined(Palette.Gold).At(0, 64)
                )
                .At(0, 185)
        );

    /// <summary>The pale face under a pointer's icon, a little inside the disc so that its colour shows as a ring.</summary>
    private const float PointerFace = 56;

    /// <summary>
    /// Turns about the middle of the screen. An arrowhead on a disc, in a pale rim that sets it off from the field
    /// like the other markers: as a plain drop of colour on the grass it read as something lying there. The icon sits
    /// on a pale face inside the coloured ring, as the map's tokens do: on a disc shaded dark in the middle the gold
    /// gear was lost in its own colour, and the dark ball with the arrowhead on its side read as a bomb and its fuse.
    /// </summary>
    private static Node Pointer() =>
        Box(
                "Info",
                0,
                0,
                Picture("Halo", Theme.Shape("pointer_halo")).Size(116),
                Picture("Back", Theme.Shape("pointer")).Size(116),
                Box(
                    "Info",
                    0,
                    0,
                    Disc("Face", Palette.Cream, PointerFace),
                    Picture("Image")
                        .Size(60)
                        .Holding(Label("Text").Font(TextSize.Tiny).OneLine().CentredOn(Alignment.Bottom, 0, -14))
                )
            )
            .Hidden();
}
