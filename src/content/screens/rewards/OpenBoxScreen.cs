using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The opening box and its cards. Nothing on it stops a tap, so that one anywhere reaches the backdrop.</summary>
internal static class OpenBoxScreen
{
    private const float BoxRestY = -300;

    /// <summary>
    /// The caption stands under the opened box, between the gift and the screen's edge, clear of the cards above, of a
    /// guide's pointer at the box's side, and of the lobby's play button in the corner, whose label shows through the
    /// backdrop. When a third row of cards pushes the box down to the edge, it stands beside the box's lower half, on the
    /// side away from that button.
    /// </summary>
    private static readonly Vector2 HintUnder = new(0, BoxRestY - BoxBurst.OpenSize / 2 - 30);

    private static readonly Vector2 HintBeside = new(-BoxBurst.OpenSize / 2 - HintWidth / 2, BoxRestY - 160);

    /// <summary>Room for the caption on one line in every language.</summary>
    private const float HintWidth = 440;

    private static readonly Vector2 Cell = new(220, 255);

    /// <summary>What the cards leave free: the currency bar above them, and the box below.</summary>
    private static readonly Insets Table = (40, 110, 40, 270);

    /// <summary>The box bursts in the middle of the screen, then makes room for the cards.</summary>
    private static readonly AnimationClip Opening = BoxBurst
        .Clip()
        .Move("", (BoxBurst.BurstSeconds + 0.08f, new(0, -BoxRestY, 0)), (Panel_OpenBox.BoxSeconds, Vector3.Zero));

    public static Node Tree() =>
        Popup<Panel_OpenBox>(
                "PanelOpenBox",
                Wash("", Palette.Night.WithAlpha(0.8f)).Fill(-Canvas.Height),
                BoxBurst.Tree("Box", Opening).At(0, BoxRestY),
                Grid("ListPoint", columns: 0, Cell, gap: 8, new Node("Clip").Hidden())
                    .Align(Alignment.Centre)
                    .Fill(Table),
                Group("List", DealtCard().CentredOn(Alignment.TopLeft).Hidden()).Fill(Table),
                Label("Hint", "string_box_continue").AtMost(HintWidth).Pulses().At(HintUnder.X, HintUnder.Y).Hidden()
            )
            .Part("Back", shade => shade.Calls<Panel_OpenBox>(p => p.Btn_Close()).TakesEnter())
            .With<Panel_OpenBox>(panel =>
                (panel.openSound, panel.hintUnderBox, panel.hintBesideBox) = (
                    InterfaceSounds.BoxOpens(BoxBurst.BurstSeconds).ToClip("box"),
                    HintUnder,
                    HintBeside
                )
            );

    private static Node DealtCard() =>
        RewardCard
            .Tree("Clip")
            .Part(
                "Back",
                face =>
                    face.Holding(
                        Group(
                            "IsChar",
                            Highlight("").Fill(-8).Pulses(0.03f),
                            Tag("", Tone.Red, "string_box_new").CentredOn(Alignment.TopRight, -34, 4).Turned(-10)
                        )
                    )
            );
}
