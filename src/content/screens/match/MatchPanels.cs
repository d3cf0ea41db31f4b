/*
 * Builds the pop-up trees of a match as plain node data; the behaviour sits in the panel class
 * attached to each root, such as Panel_Report. All gathers the trees, four made here and two by
 * HowToPlay and EndPanel. Buttons reach their panel through Calls, which names the panel type, so
 * that type has to match the one the surrounding Popup or Dialog is built with. The escape notice
 * is a bare Group with no buttons, and only its inner "Show" part starts hidden.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pop-ups of a match.</summary>
internal static class MatchPanels
{
    /// <summary>
    /// Report makes one row for each index below this, Report0 to Report3 with the texts
    /// string_report_reason_0 to string_report_reason_3, so raising it to 5 also needs a text
    /// ending in _4.
    /// </summary>
    private const int ReportReasons = 4;

    /// <summary>
    /// Each call builds a fresh set of nodes, as nothing is cached.
    /// </summary>
    public static Node[] All() => [ToWatch(), EscapeNotice(), HowToPlay.Tree(), EndPanel.Tree(), Report(), TooLate()];

    /// <summary>The chase goes on under it, so it dims nothing and stops no touch.</summary>
    private static Node EscapeNotice() =>
        Group(
                "PanelEscTime",
                Group("Back").Hidden(),
                Group(
                        "Show",
                        Row("Back", 0, Label("Title").Font(TextSize.Large).OneLine().AtMost(1100))
                            .Showing(Theme.Shape("ribbon", Tone.Red))
                            .Padding((130, 0, 130, 26))
                            .Height(124)
                            .At(Alignment.Top, 0, -210)
                    )
                    .PopsIn()
                    .Hidden()
            )
            .With<Panel_EscTime>();

    /// <summary>
    /// With no title and no close button, the two buttons are the only ways to answer here, and
    /// Enter presses the gold one that starts watching.
    /// </summary>
    private static Node ToWatch() =>
        Popup<Panel_ToWatch>(
            "PanelToWatch",
            Window(
                    "",
                    title: null,
                    Heading("Title").Size(700, 70),
                    Row(
                        24,
                        Icon("", "eye", 110),
                        Label("Question", "string_watch_question").Align(Alignment.Left).AtMost(560)
                    ),
                    Hint("Info").Size(700, 36),
                    Row(
                        "Btn",
                        32,
                        Button("Btn_Back", Tone.Plain, "string_watch_leave").Calls<Panel_ToWatch>(p => p.Btn_Back()),
                        Button("Btn_ToWatch", Tone.Gold, "string_watch")
                            .Calls<Panel_ToWatch>(p => p.Btn_ToWatch())
                            .PressedByEnter()
                    )
                )
                .At(0, -70)
        );

    /// <summary>
    /// The root name and the panel type are both spelt "ToLate", unlike this method.
    /// </summary>
    private static Node TooLate() =>
        Dialog<Panel_ToLate>(
            "PanelToLate",
            title: null,
            Icon("", "warning", 150),
            Column(8, Label("Title").Font(TextSize.Large).AtMost(960), Hint("Info").Size(700, 40)),
            Button("Btn_Back", Tone.Blue, "string_net_toLobby").Width(420).Calls<Panel_ToLate>(p => p.Btn_Back())
        );

    /// <summary>
    /// The reason rows are toggles without a call of their own; only the close and send buttons
    /// call Panel_Report.
    /// </summary>
    private static Node Report() =>
        Popup<Panel_Report>(
            "PanelReport",
            Window(
                "Back",
                title: null,
                CloseButton().Calls<Panel_Report>(p => p.Btn_PanelClose()),
                Column(4, Heading("Title").Size(720, 70), Hint("", "string_report_hint")),
                Well("ListInfo", Column("Move", 8, Enumerable.Range(0, ReportReasons).Select(Reason)))
                    .AsColumn(0)
                    .Padding(20)
                    .Fit(),
                Button("Btn_Ok", Tone.Red, "string_report_send").Calls<Panel_Report>(p => p.Btn_SetReport())
            )
        );

    /// <summary>The whole row is the toggle.</summary>
    private static Node Reason(int index) =>
        ListRow(
                $"Report{index}",
                Box("", 60, 60, Icon("On", "tick", 68).At(6, 6)).Showing(Theme.Shape("field")).Corners(0.8f),
                Text($"string_report_reason_{index}").Align(Alignment.Left).Size(580, 70)
            )
            .Size(720, 100)
            .AsToggle();
}
