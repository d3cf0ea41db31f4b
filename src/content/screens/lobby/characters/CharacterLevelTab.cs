/*
 * Builds two separate trees for UIChar: the content of the level tab, which CharacterPage places
 * under "Detail2", and the confirmation box, which it places beside the page's main group. A press
 * on the tab's button calls Btn_Up, while the box answers with Btn_UpReal or Btn_UpNo. No amounts
 * or pictures of a particular character are set here, so the named nodes are what the page has to
 * fill.
 */
using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The level tab of a character's page, and the box that confirms a level.</summary>
internal static class CharacterLevelTab
{
    /// <summary>
    /// Both states occupy the same tab and neither starts hidden, so one must be switched off at
    /// run time for the other to stand alone.
    /// </summary>
    public static Node Tree(string name) => Group(name, NextLevel(), TopLevel());

    /// <summary>
    /// Question hides the box at first and gives the shade the same Btn_UpNo as the cancel button.
    /// The accepting button has the same node name as the one in the tab, "Btn_Up", but calls
    /// Btn_UpReal and also answers to Enter.
    /// </summary>
    public static Node Confirmation() =>
        Question<UIChar>(
            "CharUp",
            page => page.Btn_UpNo(),
            Window(
                "",
                title: null,
                Label("Title").Font(TextSize.Large).OneLine().Size(860, 72),
                Row(
                    24,
                    Row("List", 24, Material("Clip", Picture("Icon")), Material("Rudy", Icon("", "ruby"))),
                    Material("Coin", Icon("", "coin"))
                ),
                Row(
                    32,
                    Button("Btn_No", Tone.Plain, "string_cancel").Calls<UIChar>(page => page.Btn_UpNo()),
                    Button("Btn_Up", Tone.Green, "string_flock_rankUp")
                        .Calls<UIChar>(page => page.Btn_UpReal())
                        .PressedByEnter()
                )
            )
        );

    /// <summary>
    /// Size and position of the picture are set here, so an empty Picture and a fixed Icon come out
    /// alike and callers pass them unsized.
    /// </summary>
    private static Node Material(string name, Node picture) =>
        Card(
                name,
                Tone.Blue,
                Halo(190).At(0, 26),
                picture.Size(124).At(0, 30),
                NameStrip(52),
                Label("Num").OneLine().Size(160, 48).At(Alignment.Bottom, 0, 20)
            )
            .Size(196, 228);

    /// <summary>
    /// The three pictures leave even gaps: the present rank spans -285 to -115, the arrow -75 to 15
    /// and the next rank 55 to 285, so 40 lies free on each side of the arrow.
    /// </summary>
    private static Node NextLevel() =>
        Group(
            "LevelUp",
            Well(
                    "UpInfo",
                    Picture("CharLevel").Size(170).At(-200, 96),
                    Icon("", "arrow_right", 90).At(-30, 96).Pulses(),
                    Box("NextLevel", 230, 230, Rays("", Palette.Gold.WithAlpha(0.7f), 330), Picture("Icon").Fill())
                        .At(170, 96),
                    Gain().Size(660, 170).At(Alignment.Bottom, 0, 26)
                )
                .Dock(Alignment.Top, 500, 40),
            Pieces("Image", "Text", 400).At(Alignment.BottomLeft, 92, 196),
            Cost("Coin", "coin").At(Alignment.BottomRight, -56, 190),
            UpgradeButton("Btn_Up", "string_flock_rankUp")
                .Width(380)
                .At(Alignment.Bottom, 0, 46)
                .Calls<UIChar>(page => page.Btn_Up())
                .ShowsEnterWhenGuided()
        );

    /// <summary>
    /// "Speed" and "Skill" share one strip and are alternatives, though neither is hidden here. The
    /// bolt's centre lies 150 - 72 = 78 from the strip's edge, so it ends at 128, before the text
    /// at 150.
    /// </summary>
    private static Node Gain() =>
        Group(
                "NextGet",
                Label("Speed")
                    .Fill((150, 16, 24, 22))
                    .Align(Alignment.Left)
                    .Holding(Icon("", "bolt", 100).CentredOn(Alignment.Left, -72)),
                Group(
                    "Skill",
                    Card("", Tone.Night, Picture("Image").Size(100).At(0, 4)).Size(128).At(Alignment.Left, 20, 2),
                    Hint("", "string_flock_newSkill").At(Alignment.Left, 172, 30),
                    Label("Title")
                        .Font(TextSize.Large)
                        .OneLine()
                        .Align(Alignment.Left)
                        .Size(450, 56)
                        .At(Alignment.Left, 172, -16)
                )
            )
            .Showing(Theme.Shape("row"));

    /// <summary>
    /// Its words and pictures are fixed, so the page has only to show or hide "LevelMax".
    /// </summary>
    private static Node TopLevel() =>
        Group(
            "LevelMax",
            Well("").Fill(40),
            Rays("", Palette.Gold.WithAlpha(0.7f), 600).At(0, 80),
            Icon("", "crown", 260).At(0, 90).Pulses(0.03f),
            Ribbon("", "string_flock_topRank", Tone.Gold).At(0, -130),
            Label("", "string_flock_topRankNote").Muted().Size(600, 100).At(0, -250)
        );
}
