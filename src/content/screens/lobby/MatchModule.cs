using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>
/// The choice of character before a match: a plate over each player on the stage, the clock, and Ready. The band below
/// the stage, left of Ready, belongs to the skin module.
/// </summary>
internal static class MatchModule
{
    /// <summary>How far a unit of the stage's row of cages reaches on the canvas.</summary>
    private const float CanvasPerUnit = 75.5f;

    /// <summary>The game hangs the first plate this far below the list's origin.</summary>
    private const float PlateDrop = -90;

    /// <summary>
    /// How high the plates hang over the stage: high enough that the clip under a plate keeps off the ring on its
    /// cage's top, and low enough that the middle plate keeps off the clock.
    /// </summary>
    private const float ListHeight = 436;

    /// <summary>The hunter's plate, over his head, stands where it did before the others were raised.</summary>
    private const float HunterLift = 126 - (ListHeight - 404);

    /// <summary>Between a plate's foot and the clip it carries, which reads as the plate's own but covers none of it.</summary>
    private const float ClipGap = 6;

    private const float ClipHeight = 46;

    public static Node Tree() =>
        Module<UIMatch>(
                "ModuleMatch",
                Clock().At(Alignment.Top, 0, -20),
                new Node("List")
                    .At(0, ListHeight)
                    // The drawer of skins opens over the plates.
                    .Floating(SortOrders.UnderScreens)
                    .Holding(LobbyStage.CageX.Select((x, slot) => PlayerPlate($"CK{slot}", Tone.Blue, x, 0)))
                    .Holding(PlayerPlate("LM", Tone.Red, LobbyStage.HunterX, HunterLift)),
                Button("Btn_Ok", Tone.Gold, "string_match_ready", "tick")
                    .Size(460, 128)
                    // High enough over the screen's foot that Enter's cap under it leaves the first guide's hand room
                    // at the ring's lower corner, clear of the loadout's buttons above.
                    .At(Alignment.BottomRight, -36, 52)
                    .Calls<UIMatch>(match => match.Btn_MyCtypeOk())
                    .PressedByEnter(),
                TrialOffer().At(Alignment.BottomRight, -24, 24).Hidden(),
                LoadoutPanel.Tree("Loadout")
            )
            .With<MatchSkill>((loadout, self) => loadout.tf_skillRoot = self.Child("Show/Loadout"));

    private static Node Clock() =>
        DarkPanel(
                "",
                Heading("", "string_match_choose").Font(TextSize.Large).AtMost(520),
                Icon("", "clock", 68),
                Heading("Time").Outlined(Palette.Gold).Size(76, 72)
            )
            .AsRow(18)
            .Padding((44, 12, 32, 16))
            .Fit()
            // The time left to choose in: a toast over the list of clips went up onto it.
            .With<ToastsKeepClear>();

    private static Node PlayerPlate(string name, Tone side, float stageX, float lift) =>
        Card(
                name,
                side,
                // The game places these two about this node.
                new Node()
                    .CentredOn(Alignment.Left, 44, -18)
                    .Holding(
                        new Node().At(54, -12).Holding(Picture("CharLevel").Size(60)),
                        Label("CharType").OneLine().Align(Alignment.Left).Size(196, 44).Pivot(Alignment.Left)
                    ),
                Label("PlayerName")
                    .Font(TextSize.Small)
                    .Verbatim()
                    .OneLine()
                    .Align(Alignment.Left)
                    .Size(264, 38)
                    .At(Alignment.BottomLeft, 26, 22),
                CarriedClip().At(Alignment.Bottom, 0, -(ClipGap + ClipHeight)),
                ReadyMark("OkBack", 60).CentredOn(Alignment.TopRight, -12, -8)
            )
            .Size(310, 122)
            .At(stageX * CanvasPerUnit, PlateDrop + lift);

    /// <summary>
    /// A ring with a faint tick that says a player has still to say they are ready, under the bright tick "Ok" that the
    /// game shows in it once they are.
    /// </summary>
    public static Node ReadyMark(string name, float size) =>
        Box(
                name,
                size,
                size,
                Icon("", "tick", size * 0.6f).Tint(Palette.Cream.WithAlpha(0.3f)).At(0, 2),
                Box("Ok", size, size, Icon("", "tick", size * 0.7f).At(0, 2))
                    .Showing(Theme.Shape("round", Tone.Cream))
                    .PopsIn()
            )
            .Showing(Theme.Shape("round", Tone.Night));

    private static Node CarriedClip() =>
        Box(
                "PowerClip",
                270,
                ClipHeight,
                // As high as the pill, so that it keeps the same gap off the plate above.
                Picture("Icon").Size(ClipHeight).At(Alignment.Left, -2),
                Label("Name").Font(TextSize.Tiny).OneLine().Size(186, 26).At(Alignment.TopLeft, 60, -4),
                Plate("", Palette.Violet).Size(176, 8).At(Alignment.BottomLeft, 64, 8),
                BarFill("Star", Tone.Gold).Size(176, 8).At(Alignment.BottomLeft, 64, 8)
            )
            .Showing(Theme.Shape("pill"));

    /// <summary>Covers Ready: a character that is not owned has to be paid for first.</summary>
    private static Node TrialOffer() =>
        Panel(
                "TestChar",
                Box(
                        "Char",
                        190,
                        250,
                        Card(
                                "Back",
                                Tone.Purple,
                                Picture("Icon").Size(160).At(0, 28),
                                Label("Name").Font(TextSize.Small).OneLine().Size(166, 40).At(Alignment.Bottom, 0, 22)
                            )
                            .Fill()
                    )
                    .At(Alignment.Left, 40),
                Column(
                        "ListButton",
                        10,
                        Label("", "string_match_trial").Font(TextSize.Small).OneLine().Size(290, 40),
                        Button("Btn_UseCoin", Tone.Gold, key: null, "coin")
                            .Part("Text", price => price.Named("Text1"))
                            .Size(290, 96)
                            .Calls<UIMatch>(match => match.Btn_TestCharCoin()),
                        Button("Btn_Video", Tone.Green, "string_match_free", "video")
                            .Size(290, 96)
                            .Calls<UIMatch>(match => match.Btn_TestCharAd())
                    )
                    .At(Alignment.Right, -40)
            )
            .Size(580, 330)
            .PopsIn();
}
