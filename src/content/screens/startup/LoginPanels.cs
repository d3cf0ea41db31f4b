/*
 * Builds three dialogs for the login screen's panel group: a notice, a guest login and an account
 * binding. Each is tied to its own panel type, whose method the confirming button calls, while
 * closing goes through the common UIPanel.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The small panels of the login screen.</summary>
internal static class LoginPanels
{
    private const float TextWidth = 800;

    /// <summary>
    /// The text has no string key, unlike those of the other two dialogs, so its words have to be
    /// set while the game runs.
    /// </summary>
    public static Node Cheak() =>
        Dialog<Panel_Cheak>(
            "PanelCheak",
            "string_login_notice",
            Icon("", "notice", 150),
            Label("Text").AtMost(TextWidth),
            Button("Btn_Close", Tone.Blue, "string_ok").Calls<UIPanel>(p => p.Btn_PanelClose()).PressedByEnter()
        );

    public static Node GuestLogin() =>
        Dialog<Panel_GuestLogin>(
            "PanelGuestLogin",
            "string_login_guest",
            Icon("", "chicken", 150),
            Label("Info", "string_guest_info").AtMost(TextWidth),
            Answers(Button("Btn_Login", Tone.Green, "string_guest_play").Calls<Panel_GuestLogin>(p => p.Btn_Login()))
        );

    public static Node AccBind() =>
        Dialog<Panel_AccBind>(
            "PanelAccBind",
            "string_bind_title",
            Icon("", "swap", 150),
            Label("Info", "string_bind_info").AtMost(TextWidth),
            Answers(Button("Btn_Login", Tone.Green, "string_login_title").Calls<Panel_AccBind>(p => p.Btn_Login()))
        );

    /// <summary>
    /// Puts the Enter key on whichever button is passed in, so callers leave it off theirs. Cancel
    /// calls UIPanel rather than a certain panel, which lets both dialogs share the row.
    /// </summary>
    private static Node Answers(Node confirm) =>
        Row(
            48,
            Button("Btn_Close", Tone.Plain, "string_cancel").Calls<UIPanel>(p => p.Btn_PanelClose()),
            confirm.PressedByEnter()
        );
}
