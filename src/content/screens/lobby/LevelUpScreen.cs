using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The star with the player's new level. Nothing on it stops a tap, so that one anywhere closes it.</summary>
internal static class LevelUpScreen
{
    private const string Star = "level_up_Pivot/level_up";

    // Ahead of the clip, whose tracks read it as they are made.
    private static readonly AnimatedProperty Opacity = AnimatedProperty.Number(
        target => target.Require<Arrival>().Tint.A,
        (target, alpha) => target.Require<Arrival>().Tint = Color.White.WithAlpha(alpha)
    );

    /// <summary>
    /// The star spins in first; the ribbon then swells in from a size its words still read at, as, grown from
    /// nothing, it stood for a moment as a red speck under the star; and what the level opens comes last, under the
    /// ribbon, as shown at once those two lines stood over the lobby's name plate before the shade had come up.
    /// </summary>
    private static readonly AnimationClip Arrive = new AnimationClip("level_up_an", 0.8f)
        .Scale(Star, (0, 0.1f), (0.3f, 1.3f), (0.45f, 0.92f), (0.6f, 1))
        .Rotate(Star, (0, new(0, 0, 140)), (0.35f, new(0, 0, -8)), (0.6f, Vector3.Zero))
        .Scale("Text_bg", (0, SmallestRibbon), (0.3f, SmallestRibbon), (0.55f, 1.08f), (0.7f, 1))
        .Animate("Text_bg", Opacity, Ease.Out, (0, 0), (0.3f, 0), (0.42f, 1))
        .Animate("Text_01", Opacity, Ease.Out, (0, 0), (0.5f, 0), (0.7f, 1))
        .Animate("Text_02", Opacity, Ease.Out, (0, 0), (0.55f, 0), (0.8f, 1));

    /// <summary>The ribbon's size when it starts to show.</summary>
    public const float SmallestRibbon = 0.7f;

    public static Node Tree() =>
        Popup<Panel_LevelUp>(
                "PanelLevelUp",
                Group(
                        "level_up_an",
                        Box("level_up_Pivot", 420, 420, BackLight(), LevelStar()).At(0, 190),
                        Ribbon("Text_bg", "").Part("Title", title => title.Named("Text_03")).At(0, -90).With<Arrival>(),
                        Label("Text_01")
                            .Font(TextSize.Large)
                            .Outlined(Palette.Gold)
                            .Size(1200, 70)
                            .At(0, -210)
                            .With<Arrival>(),
                        Label("Text_02").Muted().Size(1200, 60).At(0, -280).With<Arrival>(),
                        Label("Text_03", "string_levelUp_continue").Pulses().At(Alignment.Bottom, 0, 80)
                    )
                    .With<ClipPlayer>(player => player.Clips = [Arrive])
            )
            .Part(
                "Back",
                shade => shade.Tint(Palette.Shade.WithAlpha(0.94f)).Calls<UIPanel>(p => p.Btn_PanelClose()).TakesEnter()
            )
            .Floating(SortOrders.OverCurrencyBar);

    private static Node BackLight() =>
        Group("Effect_BackLight", Rays("", Palette.Gold.WithAlpha(0.55f), 1100), Glow("", Palette.Gold, 720)).PopsIn();

    private static Node LevelStar() =>
        Icon("level_up", "star", 440).Holding(Label("level_up_text").Font(150).OneLine().Size(200, 180).At(0, -14));

    /// <summary>How a part of the notice fades in as it arrives, apart from the panel's own entrance.</summary>
    private sealed class Arrival : Flourish;
}
