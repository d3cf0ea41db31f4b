/*
 * Builds the popup that bursts a wooden box open and then shows its coins. Two clips start when
 * the window is enabled: the burst on the box, and on the root a timer that calls AnimEvent_End.
 * Until something changes them, the backdrop button is disabled and the count and both buttons are
 * hidden; Wire gives the component the references it needs for that.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A daily box bursting open, over the count of its coins. A tap on the shade closes it.</summary>
internal static class DailyBoxWindow
{
    private const float OpenedSeconds = 1f;

    /// <summary>
    /// Carries no movement here, only a call at its very end, after one second. The call goes by
    /// method name, and nameof turns a forgotten rename into a compile error.
    /// </summary>
    private static readonly AnimationClip Timing = new AnimationClip("Timing", OpenedSeconds).Call(
        OpenedSeconds,
        nameof(PopWindow_DailiBox.AnimEvent_End)
    );

    public static Template Template => new(() => Tree().Build());

    /// <summary>
    /// The coin and its count are placed as a pair: the label spans -20 to 240, and the coin,
    /// centred 70 left of its edge, spans -145 to -35. The backdrop and the OK button both end in
    /// Btn_OnComplete.
    /// </summary>
    private static Node Tree() =>
        Group(
                "PopWindow_DailiBox",
                Wallpaper("Btn_Close").Calls<PopWindow_DailiBox>(p => p.Btn_OnComplete()).Disabled(),
                BoxBurst
                    .Tree("Box", BoxBurst.Clip())
                    .Part("Shut", box => box.Showing(Theme.Icon("boxes/wood")))
                    .Part("Image", box => box.Showing(Theme.Icon("boxes/wood_open")))
                    .With<ClipPlayer>(player => player.PlayOnEnable = true)
                    .At(0, 120),
                Label("Coins")
                    .Font(TextSize.Huge)
                    .Outlined(Palette.Gold)
                    .Align(Alignment.Left)
                    .Size(260, 110)
                    .At(110, -150)
                    .Holding(Icon("", "coin", 110).CentredOn(Alignment.Left, -70))
                    .Hidden(),
                Row(
                        40,
                        Button("Btn_Sumbit", Tone.Gold, "string_ok")
                            .Hidden()
                            .Calls<PopWindow_DailiBox>(p => p.Btn_OnComplete())
                            .PressedByEnter(),
                        BoxParts
                            .VideoButton("Btn_Double", "string_daily_double")
                            .Hidden()
                            .Calls<PopWindow_DailiBox>(p => p.Btn_ViewAD())
                    )
                    .At(0, -320)
            )
            .With<ClipPlayer>(player => (player.Clips, player.PlayOnEnable) = ([Timing], true))
            .With<PopWindow_DailiBox>(Wire);

    /// <summary>
    /// These names must match the tree. The count and both buttons are still hidden at this point,
    /// so the lookups have to reach hidden nodes as well.
    /// </summary>
    private static void Wire(PopWindow_DailiBox window, SceneObject self)
    {
        (window.closeBtn, window.coinText) = (self.Child<Button>("Btn_Close"), self.Child<Label>("Coins"));
        (window.sumbitBtn, window.viewAdBtn) = (self.Child<Button>("Btn_Sumbit"), self.Child<Button>("Btn_Double"));
    }
}
