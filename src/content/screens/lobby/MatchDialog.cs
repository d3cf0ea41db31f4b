/*
 * Builds the match popup out of two panels, both reporting to Panel_Match. Players shows the
 * hunter's slot against four others, with cancel and accept under them; Message carries a title, a
 * line of information and up to three answers. Message starts hidden and nothing here shows it, so
 * the change from one to the other is made from outside. Leaving runs Btn_Back and accepting runs
 * Btn_MatchOk in both panels.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The search for players, the found match, and the last seconds before it starts.</summary>
internal static class MatchDialog
{
    /// <summary>
    /// The slot's inner parts scale with this, but the row in Players is placed by fixed numbers
    /// and has to be checked again after a change.
    /// </summary>
    private const float SlotSize = 190;

    /// <summary>
    /// Both panels exist from the start, so handlers can reach either one whichever is showing.
    /// </summary>
    public static Node Tree() => Popup<Panel_Match>("PanelMatch", Players(), Message());

    /// <summary>
    /// The well spans 52 to 1324 across. The hunter's slot covers 89 to 279, the versus icon 297 to
    /// 427, and the four slots start at 446 and end at 446 + 4 * 190 + 3 * 26 = 1284. The height of
    /// 52 is the well's own middle: its margins are 92 above and 196 below, and (196 - 92) / 2 =
    /// 52.
    /// </summary>
    private static Node Players() =>
        Panel(
                "Back1",
                Ribbon("TitleBack", "", Tone.Blue).AtLeast(760).CentredOn(Alignment.Top, 0, -6),
                Well("").Fill((52, 92, 52, 196)),
                PlayerSlot("LM", Tone.Red).CentredOn(Alignment.Left, 184, 52),
                Icon("", "versus", 130).CentredOn(Alignment.Left, 362, 52),
                Row("List_CK", 26, Enumerable.Range(0, 4).Select(slot => PlayerSlot($"CK{slot}", Tone.Blue)))
                    .At(Alignment.Left, 446, 52),
                Button("Btn_Cancel", Tone.Plain, "string_cancel")
                    .At(Alignment.Bottom, 0, 60)
                    .Calls<Panel_Match>(p => p.Btn_Back()),
                Button("Btn_MatchMyOk", Tone.Green, "string_match_accept", "tick")
                    .Size(440, 116)
                    .At(Alignment.Bottom, 0, 54)
                    .Pulses(0.03f)
                    .Calls<Panel_Match>(p => p.Btn_MatchOk())
                    .PressedByEnter()
            )
            .Size(1376, 580);

    /// <summary>
    /// The inset and the rounding belong together: 0.07 off each side leaves 0.86 of the slot, and
    /// half of that is 0.43, which makes the masked picture a circle. At 190 that is 163.4 across
    /// with a radius of 81.7. Change one factor and the other must follow.
    /// </summary>
    private static Node PlayerSlot(string name, Tone side) =>
        Box(
            name,
            SlotSize,
            SlotSize,
            Group(
                    "Back",
                    Group("Back1", Picture("Icon").Fill(), Label("Ask").Saying("?").Font(120).Outlined().Pulses(0.1f))
                        .Fill(SlotSize * 0.07f)
                        .Masked(SlotSize * 0.43f),
                    Disc("Shadow", Palette.Night.WithAlpha(0.55f), SlotSize)
                )
                .Showing(Theme.Shape("round", side)),
            MatchModule.ReadyMark("OkBack", 68).CentredOn(Alignment.BottomRight, -24, 24)
        );

    /// <summary>The game takes the board away for the countdown, so the words have to read on any ground.</summary>
    private static Node Message() =>
        Panel(
                "Back",
                Heading("Title")
                    .Outlined()
                    .Size(860, 80)
                    .Holding(
                        Label("Info").Font(TextSize.Huge).Outlined(Palette.Gold).OneLine().Size(860, 120).At(0, -112)
                    ),
                Button("Btn_Back", Tone.Plain, "string_net_toLobby")
                    .Width(380)
                    .At(Alignment.Bottom, -210, 60)
                    .Calls<Panel_Match>(p => p.Btn_Back()),
                Button("Btn_MatchOk", Tone.Green, "string_match_accept", "tick")
                    .Width(380)
                    .At(Alignment.Bottom, 210, 60)
                    .Calls<Panel_Match>(p => p.Btn_MatchOk())
                    .PressedByEnter(),
                Button("Btn_NotOk", Tone.Plain, "string_match_notReady")
                    .Width(380)
                    .At(Alignment.Bottom, 0, 40)
                    .Calls<Panel_Match>(p => p.Btn_MatchNotOk())
            )
            .Size(980, 480)
            .Hidden();
}
