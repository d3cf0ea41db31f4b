/*
 * Builds the two kinds of row for the growth panel, one for a power clip and one for a player
 * skill. Both go through Strip for the background and end in a "NextLevel" group, where Upgrade
 * and TopLevel supply the button and the cover for the highest level. Presses go to
 * Panel_CharLevel.
 */
using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The growth panel's rows for what can be upgraded.</summary>
internal static class GrowthRows
{
    /// <summary>
    /// With its margin of 24 the button reaches 254 from the right edge, and the costs begin at
    /// 272, so a wider button means moving the costs in both rows.
    /// </summary>
    private const float ButtonWidth = 230;

    /// <summary>
    /// Measured from the right, the cost spans 272 to 462 and the bar of pieces 490 to 730. Both
    /// hold a "Num", told apart by their parents "Coin" and "Clip".
    /// </summary>
    public static Node PowerClip() =>
        Strip(
            "PowerClip",
            IconTile(108).At(Alignment.Left, 16, 2),
            Label("Name").OneLine().Align(Alignment.Left).Size(300, 44).At(Alignment.TopLeft, 142, -10),
            LoadoutPanel.ClipLevel().At(Alignment.TopLeft, 452, -20),
            Box("Power", 540, 68, Hint("Text").Align(Alignment.TopLeft).Fill()).At(Alignment.TopLeft, 142, -54),
            Group(
                "NextLevel",
                Pieces("Bar", "Num", 240).At(Alignment.Right, -490, 2),
                Cost("Coin", "coin", 190).At(Alignment.Right, -272, 2),
                Upgrade(panel => panel.Btn_UpPowerClip()),
                TopLevel()
            )
        );

    /// <summary>
    /// "Up", "LevelMax" and "Lock" are alternatives in the same place, and none starts hidden. The
    /// two costs are stacked, 84 apart, beside one button.
    /// </summary>
    public static Node PlayerSkill() =>
        Strip(
            "PlayerSkill",
            IconTile(176).At(Alignment.Left, 24, 2),
            Label("Name")
                .Font(TextSize.Large)
                .OneLine()
                .Align(Alignment.Left)
                .Size(340, 56)
                .At(Alignment.TopLeft, 226, -26),
            Box("Level", 384, 48, StarRow("LevelStar", 48)).At(Alignment.TopLeft, 580, -30),
            Box("Power", 700, 110, Label("Text").Muted().Align(Alignment.TopLeft).Fill())
                .At(Alignment.TopLeft, 226, -92),
            Group(
                "NextLevel",
                Group(
                    "Up",
                    Cost("Rudy", "ruby", 190).At(Alignment.Right, -272, 44),
                    Cost("Coin", "coin", 190).At(Alignment.Right, -272, -40),
                    Upgrade(panel => panel.Btn_UpPlayerSkill())
                ),
                TopLevel(),
                Label("Lock")
                    .Align(Alignment.Left)
                    .Size(320, 120)
                    .At(Alignment.Right, -32)
                    .Holding(Icon("", "lock", 92).CentredOn(Alignment.Left, -64))
            )
        );

    /// <summary>
    /// The children hang under "Back", not under the named group itself, so a path from the row
    /// begins with "Back/".
    /// </summary>
    private static Node Strip(string name, params IEnumerable<Node> children) =>
        Group(name, Group("Back", children).Showing(Theme.Shape("row")).OnPaper());

    /// <summary>
    /// The node is called "Btn_UpLevel" in both rows; only the action passed in tells them apart.
    /// </summary>
    private static Node Upgrade(Action<Panel_CharLevel> upgrade) =>
        UpgradeButton("Btn_UpLevel", "string_flock_upgrade")
            .Size(ButtonWidth, 96)
            .At(Alignment.Right, -24)
            .Calls(upgrade)
            .ShowsEnterWhenGuided();

    /// <summary>Covers the costs too, which are blank by then.</summary>
    private static Node TopLevel() =>
        Card(
                "LevelMax",
                Tone.Gold,
                Row(14, Icon("", "crown", 72), Label("", "string_flock_topLevel").Font(TextSize.Large)).At(0, 4)
            )
            .Dock(Alignment.Right, 460, (0, 16, 20, 20));
}
