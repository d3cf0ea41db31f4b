using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The panels that any scene which talks to a server puts on its canvas.</summary>
public static class SharedPanels
{
    /// <summary>Where a toast stands, above the middle of the screen.</summary>
    private const float ToastRise = 180;

    /// <summary>
    /// In a match the player's own character stands in the middle of the screen, with its name over its head; a
    /// toast stands just clear of that name there, which still leaves room for two below the clock. So there the
    /// toasts line up upward, two at most, and news that comes faster waits its turn rather than cover the player.
    /// </summary>
    public const float MatchToastRise = 200;

    public const int MatchToastsAtOnce = 2;

    /// <summary>How much rounder a toast's corners are than a plate's: enough to round its ends off.</summary>
    private const float ToastEnds = 3;

    /// <summary>The wait indicator, the toasts and the banner.</summary>
    /// <param name="upwardAtMost">Line toasts up upward, this many at most, rather than downward without limit.</param>
    public static Node Delay(string name = "PanelDelay", float toastRise = ToastRise, int upwardAtMost = 0) =>
        Group(
                name,
                Wash("Back", Palette.Shade.WithAlpha(0.4f)).TakesPointer().FadesInLate().Hidden(),
                Group("Show", DarkPanel("", Spinner("Spinner").With<PDelay_Ro>()).Size(200)).FadesInLate().Hidden(),
                Group("Result", Toast()).At(0, toastRise).Floating(SortOrders.Toasts),
                Banner().Floating(SortOrders.Toasts).Hidden()
            )
            .Floating(SortOrders.Waiting)
            .With<Panel_Delay>(panel =>
            {
                // A toast fades slowly at first and quickly at the end, so that its words stay readable over a
                // light panel for most of its fading second rather than turning grey at once.
                panel.resultCurve = new Curve((0, 0), (2, 0.2f), (3, 0.45f), (4, 1));
                (panel.linesUpward, panel.mostShown) = (upwardAtMost > 0, upwardAtMost);
            });

    public static Node NetError(string name = "PanelNetError") =>
        Dialog<Panel_NetError>(
                name,
                title: null,
                Icon("", "signal_bad", 150).Pulses(),
                Label("Error").AtMost(760),
                Button("Btn_Back", Tone.Blue, "string_net_toLobby").Width(420).Calls<Panel_NetError>(p => p.Btn_Back())
            )
            .Floating(SortOrders.NetError);

    public static Node NetRelink(string name = "PanelNetRelink") =>
        Dialog<Panel_NetRelink>(
                name,
                "string_relink_title",
                Icon("", "signal_bad", 150),
                Label("Info", "string_relink_info").AtMost(760),
                Button("Btn_Relink", Tone.Gold, "string_relink").Width(400).Calls<Panel_NetRelink>(p => p.Btn_Relink())
            )
            .Floating(SortOrders.Relink);

    public static Node Version(string name = "PanelVersion") =>
        Dialog<Panel_Version>(
            name,
            "string_version_title",
            CloseButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
            Icon("", "upgrade", 150),
            Column(0, Label("Notice", "string_version_info").AtMost(760), Hint("Info").AtMost(760)),
            Button("Btn_Ok", Tone.Green, "string_version_download")
                .Width(400)
                .Calls<Panel_Version>(p => p.Btn_OpenUrl())
        );

    /// <summary>
    /// The announcement picture goes into "Show/Back/Image", the headline of its bulletin in its top corner, inside the
    /// frame: a picture keeps its figures low and in the middle, where a caption would lie across them.
    /// </summary>
    public static Node FaceImage(string name = "PanelFaceImage") =>
        Popup<Panel_FaceImage>(
            name,
            Panel(
                    "Back",
                    Picture("Image").Fill(36),
                    Plate("Headline", Palette.Ink.WithAlpha(0.82f), Label("Text").Font(TextSize.Large).AtMost(900))
                        .AsRow(0)
                        .Padding((48, 16))
                        .Fit()
                        .AtLeast(360)
                        .OnPaper(false)
                        .At(Alignment.TopLeft, 72, -72),
                    Ribbon("", "string_face_title").CentredOn(Alignment.Top, 0, -6),
                    CloseButton("Btn_Back").Calls<Panel_FaceImage>(p => p.Btn_Back())
                )
                .Size(1320, 774)
                .At(0, -30)
        );

    /// <summary>
    /// A capsule with round ends, unlike any tab or button, so that a toast beside a window's tabs is read as news and
    /// not as one more tab, greyed out as it fades.
    /// </summary>
    private static Node Toast() =>
        Plate("Obj", Palette.Ink.WithAlpha(0.92f), Label("Text").Font(TextSize.Large).AtMost(1300))
            .Corners(ToastEnds)
            .AsRow(0)
            .Padding((64, 22))
            .Fit()
            .AtLeast(360)
            .PopsIn();

    /// <summary>
    /// A plate as wide as its words, above the middle of the screen: a band across the whole screen lay over a row of
    /// buttons or a list's row wherever it went, where a plate can stand aside of them.
    /// </summary>
    private static Node Banner() =>
        Plate(
                "Result1",
                Palette.Ink.WithAlpha(0.9f),
                Row("Obj", 0, Label("Text").Font(TextSize.Large).Outlined(Palette.Gold).AtMost(1300))
            )
            .AsRow(0)
            .Padding((80, 26))
            .Fit()
            .AtLeast(440)
            .At(0, 180)
            .FadesIn();
}
