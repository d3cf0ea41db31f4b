/*
 * Builds the daily-box panel as a tree of named nodes and connects them to the Panel_DailiBox
 * component. The cells page and the bonus page lie in one box, with tips and buttons sharing two
 * boxes below. The bonus parts start hidden, so the claim is what the window shows first. Wire
 * finds the parts by name, so a name changed in the tree must change there too.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The daily boxes' panel. Its page of cells gives way to the offer of a bonus box.</summary>
internal static class DailyBoxScreen
{
    /// <summary>
    /// Holds the five cells of 220 and their four gaps of 24: 5 * 220 + 4 * 24 = 1196, which leaves
    /// 44 to spare.
    /// </summary>
    private const float Width = 1240;

    public static Template Template => new(() => Tree().Build());

    /// <summary>
    /// The spinner starts visible and the whole window hidden, so nothing of the window shows until
    /// something reveals "Panel".
    /// </summary>
    private static Node Tree() =>
        Group(
                "Panel_DailiBox",
                Spinner("Loading").Spins(240).FadesInLate(),
                Group(
                        "Panel",
                        Shade(""),
                        Window(
                                "",
                                "string_daily_title",
                                Box("", Width, 300, CellsPage(), BonusPage()),
                                Box(
                                    "",
                                    Width,
                                    56,
                                    Tip("Tip", "string_daily_tip"),
                                    Tip("BonusTip", "string_daily_bonus").Hidden()
                                ),
                                Box("", Width, 104, Buttons())
                            )
                            .PopsIn()
                    )
                    .Hidden()
            )
            .With<Panel_DailiBox>(Wire);

    /// <summary>
    /// Lookups pass through the unnamed window and boxes, so a name looked up here should stay
    /// unique under its root. "Title" is not named in this tree: it comes with the Window.
    /// </summary>
    private static void Wire(Panel_DailiBox panel, SceneObject self)
    {
        var page = self.Child("Panel");
        (panel.boxItemTemplate, panel.popWindow) = (DailyBoxCells.Cell, DailyBoxWindow.Template);
        (panel.loadingGO, panel.panelTitleText) = (self.Child("Loading"), page.Child<Label>("Title"));
        (panel.dailiBoxPanelGO, panel.boxItemParent) = (page.Child("Boxes"), page.Child("Boxes/Cells"));
        (panel.gotBtnGO, panel.tip01GO) = (page.Child("Btn_Get"), page.Child("Tip"));
        // The bonus tip and both bonus buttons lie outside the "Bonus" node, so hiding that node
        // leaves them as they are. That is why each is handed over on its own.
        panel.bonusPanel = new()
        {
            panelGO = page.Child("Bonus"),
            dailyBoxImg = page.Child<Image>("Bonus/DailyBox"),
            adBoxImg = page.Child<Image>("Bonus/AdBox"),
            giftImg = page.Child<Image>("Bonus/Gift"),
            adText = page.Child<Label>("Bonus/State"),
            tipGO = page.Child("BonusTip"),
            adBtnGO = page.Child("Btn_Video"),
            comfireBtnGO = page.Child("Btn_Close"),
        };
    }

    private static Node CellsPage() => Well("Boxes", Row("Cells", DailyBoxCells.Gap)).Fill();

    /// <summary>
    /// Reads from left to right as a sum: the ticked daily box, plus the gift, leads to the next
    /// box. Showcase gives its card an empty name, so the page must be renamed to "Bonus" for the
    /// lookups to find it.
    /// </summary>
    private static Node BonusPage() =>
        BoxParts
            .Showcase(
                Width,
                300,
                Picture("DailyBox").Size(190).At(-440, 10),
                Icon("", "road/claimed", 68).At(-366, -56),
                Icon("", "plus", 72).At(-240, 10),
                Icon("Gift", "boxes/gift", 250).At(0, 14).Bobs(),
                Icon("", "arrow_right", 72).At(240, 10),
                Picture("AdBox").Size(190).At(440, 10),
                Label("State").Localised().Font(TextSize.Small).Size(380, 40).At(Alignment.BottomRight, -16, 18)
            )
            .Named("Bonus")
            .Hidden();

    private static Node Tip(string name, string key) => Label(name, key).Fill();

    /// <summary>
    /// The two 400-wide bonus buttons span -420 to -20 and 20 to 420. The claim button keeps the
    /// middle and would overlap them, so the two sets have to take turns.
    /// </summary>
    private static Node[] Buttons() =>
        [
            Button("Btn_Get", Tone.Green, "string_daily_claim")
                .Pulses(0.04f)
                .Calls<Panel_DailiBox>(p => p.Btn_Get())
                .PressedByEnter(),
            Button("Btn_Close", Tone.Plain, "string_daily_decline")
                .Width(400)
                .At(-220, 0)
                .Hidden()
                .Calls<Panel_DailiBox>(p => p.Btn_ComfireOnBonusPanel())
                // Enter only ever declines: the video beside it is the player's own choice.
                .PressedByEnter(),
            BoxParts.VideoButton("Btn_Video").At(220, 0).Hidden().Calls<Panel_DailiBox>(p => p.Btn_AdOnBonusPanel()),
        ];
}
