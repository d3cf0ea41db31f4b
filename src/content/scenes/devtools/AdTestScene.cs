/*
 * Describes the screen of the AdTestV2 sample as a tree of nodes and connects the sample's fields
 * to it. SdkSampleScenes holds Tree as a factory and builds its result when the scene is opened;
 * Wire then looks up each part by name and hands it to the sample. The mask and the dialog are
 * both made by Cover and start hidden. A name in the tree and the same name in Wire form a pair,
 * so they have to change together.
 */
using QOR;
using static Plucky.Content.SampleScenes;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The ad sample: the networks' state and the buttons that play ads, the mask over a playing video, and its dialog.</summary>
internal static class AdTestScene
{
    /// <summary>
    /// Serves as both the registered scene name and the name shown in the corner by Screen.
    /// </summary>
    public const string Name = nameof(AdTestV2);

    /// <summary>
    /// Mask and Dialog come last, after the controls and the log that they have to cover. The log
    /// is 300 high here instead of the default 430.
    /// </summary>
    public static Node Tree() =>
        Screen(
                Name,
                Controls(),
                DarkPanel("DbgPanel").Size(212, 172).At(Alignment.TopLeft, 0, 0).Hidden(),
                LogPanel(height: 300),
                Mask(),
                Dialog()
            )
            .With<AdTestV2>(Wire);

    /// <summary>
    /// The heading and the toggle's caption have empty names because nothing looks them up. The
    /// "Debug" button sits here among the ordinary controls, not inside DbgPanel, which is a
    /// separate, empty panel.
    /// </summary>
    private static Node Controls() =>
        Panel(
                "Ads",
                Heading("").Saying("Ad networks"),
                TextWell("TxtProviderInfo", 900, 170),
                Row(24, Press("BtnShow", Tone.Cream, "Show video"), Press("ShowInter", Tone.Blue, "Interstitial")),
                Row(
                    20,
                    Switch("TogNativeAlert").Chosen(),
                    Label("").Saying("Native alert").OneLine().Size(230, 60),
                    Press("BtnInitAllAD", Tone.Green, "Init all", 220),
                    Press("DbgBtnShow", Tone.Plain, "Debug", 200)
                )
            )
            .AsColumn(26)
            .Padding((48, 44, 48, 52))
            .Fit()
            .At(Alignment.TopRight, -40, -96);

    /// <summary>
    /// The name "MskImage" goes to the full shade and not to the window in it, so showing or hiding
    /// that one object takes the texts and both buttons along.
    /// </summary>
    private static Node Mask() =>
        Cover(
            "MskImage",
            Heading("MskTxtProvider").Saying(""),
            TextWell("MskTxtShowResult", 760, 240),
            Row(24, Press("MskBtnClose", Tone.Plain, "Close", 300), Press("MskBtnReset", Tone.Red, "Reset", 300))
        );

    /// <summary>
    /// The text may grow to a width of 700, and the window around it is centred by Cover.
    /// </summary>
    private static Node Dialog() =>
        Cover(
            "Dialog",
            Label("DiagTxtInfo").Font(TextSize.Large).AtMost(700),
            Press("DiagBtnClose", Tone.Gold, "Close", 300)
        );

    /// <summary>A window in the middle of a shade that keeps taps from the controls under it.</summary>
    private static Node Cover(string name, params IEnumerable<Node> window) =>
        Wash(name, Palette.Shade).TakesPointer().Holding(Window("", null, window).At(Alignment.Centre)).Hidden();

    /// <summary>A hollow with a text of many lines that the sample writes.</summary>
    private static Node TextWell(string name, float width, float height) =>
        Well("", Label(name).Verbatim().Font(TextSize.Small).Align(Alignment.TopLeft).Fill((20, 16)))
            .Size(width, height);

    /// <summary>
    /// Part searches the whole subtree, so nesting does not matter here and a node may move to
    /// another panel without a change. It takes the first object of that name, so names must be
    /// unique below the root, and a missing one throws InvalidOperationException with the name in
    /// its message.
    /// </summary>
    private static void Wire(AdTestV2 sample, SceneObject root)
    {
        sample.btnShow = Part<Button>(root, "BtnShow");
        sample.showInter = Part<Button>(root, "ShowInter");
        // TextWell gives its name to the label inside and leaves the hollow unnamed, which is why
        // this finds a Label.
        sample.txtProviderInfo = Part<Label>(root, "TxtProviderInfo");
        sample.togNativeAlert = Part<Toggle>(root, "TogNativeAlert");
        sample.btnInitAllAD = Part<Button>(root, "BtnInitAllAD");
        // The mask, the dialog and the debug panel are handed over through their Image, the
        // component the sample's fields take.
        sample.mskImage = Part<Image>(root, "MskImage");
        sample.mskTxtProvider = Part<Label>(root, "MskTxtProvider");
        sample.mskTxtShowResult = Part<Label>(root, "MskTxtShowResult");
        sample.mskBtnClose = Part<Button>(root, "MskBtnClose");
        sample.mskBtnReset = Part<Button>(root, "MskBtnReset");
        sample.dialog = Part<Image>(root, "Dialog");
        sample.diagBtnClose = Part<Button>(root, "DiagBtnClose");
        sample.diagTxtInfo = Part<Label>(root, "DiagTxtInfo");
        sample.dbgPanel = Part<Image>(root, "DbgPanel");
        sample.dbgBtnShow = Part<Button>(root, "DbgBtnShow");
    }
}
