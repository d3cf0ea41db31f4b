using QOR;
using static Plucky.Content.SampleScenes;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The ad sample: the networks' state and the buttons that play ads, the mask over a playing video, and its dialog.</summary>
internal static class AdTestScene
{
    public const string Name = nameof(AdTestV2);

    public static Node Tree() =>
        Screen(
                Name,
                Controls(),
                DarkPanel("DbgPanel").Size(236, 560).At(Alignment.TopLeft, 0, 0).Hidden(),
                LogPanel(height: 300),
                Mask(),
                Dialog()
            )
            .With<AdTestV2>(Wire);

    private static Node Controls() =>
        Panel(
                "Ads",
                Heading("").Saying("Ad networks"),
                Well(
                        "",
                        Label("TxtProviderInfo")
                            .Verbatim()
                            .Saying("…")
                            .Font(TextSize.Small)
                            .Align(Alignment.TopLeft)
                            .Fill((20, 16))
                    )
                    .Size(900, 170),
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

    private static Node Mask() =>
        Wash("MskImage", Palette.Shade)
            .TakesPointer()
            .Holding(
                Window(
                        "",
                        null,
                        Heading("MskTxtProvider").Saying(""),
                        Well(
                                "",
                                Label("MskTxtShowResult")
                                    .Verbatim()
                                    .Font(TextSize.Small)
                                    .Align(Alignment.TopLeft)
                                    .Fill((20, 16))
                            )
                            .Size(760, 240),
                        Row(
                            24,
                            Press("MskBtnClose", Tone.Plain, "Close", 300),
                            Press("MskBtnReset", Tone.Red, "Reset", 300)
                        )
                    )
                    .At(Alignment.Centre)
            )
            .Hidden();

    private static Node Dialog() =>
        Wash("Dialog", Palette.Shade)
            .TakesPointer()
            .Holding(
                Window(
                        "",
                        null,
                        Label("DiagTxtInfo").Font(TextSize.Large).AtMost(700),
                        Press("DiagBtnClose", Tone.Gold, "Close", 300)
                    )
                    .At(Alignment.Centre)
            )
            .Hidden();

    private static void Wire(AdTestV2 sample, SceneObject root)
    {
        sample.btnShow = Part<Button>(root, "BtnShow");
        sample.showInter = Part<Button>(root, "ShowInter");
        sample.txtProviderInfo = Part<Label>(root, "TxtProviderInfo");
        sample.togNativeAlert = Part<Toggle>(root, "TogNativeAlert");
        sample.btnInitAllAD = Part<Button>(root, "BtnInitAllAD");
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
