using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pop-ups of a match.</summary>
// PENDING: their trees.
internal static class MatchPanels
{
    public static Node[] All() =>
        [
            Popup<Panel_EscTime>("PanelEscTime"),
            Popup<Panel_NewPlay>("PanelNewPlay"),
            Popup<Panel_ToWatch>("PanelToWatch"),
            Popup<Panel_End>("PanelEnd"),
            Popup<Panel_Report>("PanelReport"),
            Popup<Panel_ToLate>("PanelToLate"),
        ];
}
