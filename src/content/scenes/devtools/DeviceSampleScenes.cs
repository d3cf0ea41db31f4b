/*
 * Describes the screens of three samples: analytics, pictures with QR codes, and the web view.
 * Each method only returns a tree; SdkSampleScenes lists the methods as factories and calls Build
 * when a scene is opened. Buttons reach their sample through Calls, which names the component
 * type, while labels, fields and images that the sample reads or writes are assigned in the
 * callback of With. ControlPanel gives all three the same board on the left.
 */
using QOR;
using static Plucky.Content.SampleScenes;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The samples of analytics, notifications and the device services that have controls of their own.</summary>
internal static class DeviceSampleScenes
{
    /// <summary>
    /// With needs no callback here, since the sample has only buttons and each names its method
    /// through Calls. Seven buttons in two columns make four rows, the last with one button.
    /// </summary>
    public static Node Analytics() =>
        Screen(
                nameof(GATest),
                ControlPanel(
                    "Analytics",
                    Grid(
                        "Buttons",
                        2,
                        new Vector2(380, 104),
                        20,
                        Press("GALog", Tone.Gold, "Log event").Calls<GATest>(t => t.GALog()),
                        Press("AutoLog", Tone.Blue, "Auto log").Calls<GATest>(t => t.AutoLog()),
                        Press("GALogUserData", Tone.Plain, "User data").Calls<GATest>(t => t.GALogUserData()),
                        Press("GATransactionLog", Tone.Green, "Transaction").Calls<GATest>(t => t.GATransactionLog()),
                        Press("GAExceptionLog", Tone.Red, "Exception").Calls<GATest>(t => t.GAExceptionLog()),
                        Press("StartSession", Tone.Blue, "Start session").Calls<GATest>(t => t.StartSession()),
                        Press("EndSession", Tone.Plain, "End session").Calls<GATest>(t => t.EndSession())
                    )
                ),
                LogPanel()
            )
            .With<GATest>();

    /// <summary>
    /// The hint lies under the picture in the same hollow: HideWhenEmpty keeps the image out of
    /// sight until it has a sprite, so "No picture" shows through until then. The result text
    /// starts with a sentence of its own and may widen to 760. This screen has no log panel, unlike
    /// the other two.
    /// </summary>
    public static Node Pictures() =>
        Screen(
                nameof(SupplementarySample),
                ControlPanel(
                    "Pictures",
                    Row(
                        24,
                        Press("OpenPicLibrary", Tone.Gold, "Pick a picture")
                            .Calls<SupplementarySample>(s => s.OpenPicLibrary()),
                        Press("StartQRScan", Tone.Blue, "Scan a QR code")
                            .Calls<SupplementarySample>(s => s.StartQRScan())
                    ),
                    Label("QRScanText").Verbatim().Saying("No QR code read yet").AtMost(760),
                    Well(
                            "",
                            Hint("").Saying("No picture").OneLine().Size(300, 50),
                            Picture("RawImage").Fill(12).With<Image>(image => image.HideWhenEmpty = true)
                        )
                        .Size(360)
                )
            )
            .With<SupplementarySample>(
                (sample, root) =>
                    (sample.qrscantext, sample.rawimage) = (
                        Part<Label>(root, "QRScanText"),
                        Part<Image>(root, "RawImage")
                    )
            );

    /// <summary>
    /// The three buttons of 260 with two gaps of 20 take 820, which fits below the 860 of the field
    /// and the result lines. The placeholder is a part inside the field, so its text is set through
    /// Part rather than on the field itself. The log is lowered to 300 from its default of 430.
    /// </summary>
    public static Node WebView() =>
        Screen(
                nameof(SupplementaryMSDKScene),
                ControlPanel(
                    "WebView",
                    Field("InputFieldUrl").Width(860).Part("Placeholder", hint => hint.Saying("https://")),
                    Row(
                        20,
                        Press("OpenUrl", Tone.Gold, "Open", 260).Calls<SupplementaryMSDKScene>(s => s.OnBtnOpenUrl()),
                        Press("EncodeUrl", Tone.Blue, "Encode", 260)
                            .Calls<SupplementaryMSDKScene>(s => s.OnBtnGetEncodeURL()),
                        Press("DecodeUrl", Tone.Green, "Decode", 260)
                            .Calls<SupplementaryMSDKScene>(s => s.OnBtnDecodeURL())
                    ),
                    Result("TextWebViewCallback", "WebView Callback:"),
                    Result("TextEncodeUrl", "Get Encode Url:"),
                    Result("TextDecodeUrl", "Get Decode Status:")
                ),
                LogPanel(height: 300)
            )
            .With<SupplementaryMSDKScene>(
                (sample, root) =>
                {
                    // These names repeat the ones given in the tree above. Part throws
                    // InvalidOperationException when no object below the root has the name, so a
                    // mismatch shows as soon as the scene is built and not at the first press.
                    sample.InputFieldUrl = Part<InputField>(root, "InputFieldUrl");
                    sample.TextWebViewCallback = Part<Label>(root, "TextWebViewCallback");
                    sample.TextEncodeUrl = Part<Label>(root, "TextEncodeUrl");
                    sample.TextDecodeUrl = Part<Label>(root, "TextDecodeUrl");
                }
            );

    /// <summary>The cream board of a sample's own controls, on the left below the overlay's corner.</summary>
    private static Node ControlPanel(string name, params IEnumerable<Node> children) =>
        Panel(name, children).AsColumn(26).Padding((48, 44, 48, 52)).Fit().At(Alignment.TopLeft, 40, -110);

    /// <summary>
    /// The caption is the first text of the very label that the sample receives; there is no
    /// separate label for the answer. The fixed size of 860 by 60 keeps the three lines aligned and
    /// stops the panel from changing its width when a text changes.
    /// </summary>
    private static Node Result(string name, string caption) =>
        Label(name).Verbatim().Saying(caption).Font(TextSize.Small).Align(Alignment.Left).Size(860, 60);
}
