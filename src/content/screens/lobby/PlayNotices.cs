/*
 * Builds two separate dialogs, each with one button that calls a panel handler.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The two notices that stand between a player and a custom room's match.</summary>
internal static class PlayNotices
{
    /// <summary>
    /// The label has no text key, so the reason has to be filled in from outside.
    /// </summary>
    public static Node BackToLobby() =>
        Dialog<Panel_BackSele>(
            "PanelBackToSele",
            "string_play_calledOff",
            Icon("", "exit", 150),
            Label("Error").AtMost(760),
            Button("Btn_Back", Tone.Blue, "string_net_toLobby").Width(420).Calls<Panel_BackSele>(p => p.Btn_Back())
        );

    /// <summary>
    /// The button closes through UIPanel's general handler. The time, too, is written from outside.
    /// </summary>
    public static Node RoomLock() =>
        Dialog<Panel_RoomLock>(
            "PanelRoomLock",
            "string_play_roomLock",
            Text("string_play_roomLock_info").AtMost(760),
            Row(16, Icon("", "hourglass", 110), Label("Time").Font(TextSize.Huge).OneLine().Size(240, 110)),
            Button("Btn_Ok", Tone.Blue, "string_ok").Calls<UIPanel>(p => p.Btn_PanelClose())
        );
}
