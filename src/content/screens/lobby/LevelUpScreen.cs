using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The star with the player's new level. Nothing on it stops a tap, so that one anywhere closes it.</summary>
internal static class LevelUpScreen
{
    private const string Star = "level_up_Pivot/level_up";

    private static readonly AnimationClip Arrive = new AnimationClip("level_up_an", 0.8f)
        .Scale(Star, (0, 0.1f), (0.3f, 1.3f), (0.45f, 0.92f), (0.6f, 1))
        .Rotate(Star, (0, new(0, 0, 140)), (0.35f, new(0, 0, -8)), (0.6f, Vector3.Zero))
        .Scale("Text_bg", (0, 0), (0.4f, 0), (0.65f, 1.1f), (0.8f, 1));

    public static Node Tree() =>
        Popup<Panel_LevelUp>(
                "PanelLevelUp",
                Group(
                        "level_up_an",
                        Box("level_up_Pivot", 420, 420, BackLight(), LevelStar()).At(0, 190),
                        Ribbon("Text_bg", "").Part("Title", title => title.Named("Text_03")).At(0, -90),
                        Label("Text_01").Font(TextSize.Large).Outlined(Palette.Gold).Size(1200, 70).At(0, -210),
                        Label("Text_02").Muted().Size(1200, 60).At(0, -280),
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
}
