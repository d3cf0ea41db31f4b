using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The touch controls and the quick messages.</summary>
// PENDING: their trees.
internal static class MatchControls
{
    public static Node Input() => Group("Input").With<UIInput>();

    public static Node Messages() => Group("QuickMessages").With<UI_qMSGSender>();

    public static Node Bubbles() => Group("Bubbles").With<UI_qMSGRecipient>();
}
