using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>Where the player types a name. A tap beside it closes it, except at the first naming.</summary>
internal static class NameDialog
{
    /// <summary>Longer than any name, so that a long one gets its message and is not cut short unnoticed.</summary>
    private const int FieldLimit = 20;

    public static Node Tree() =>
        Dialog<Panel_PlayerName>(
                "PanelPlayerName",
                "string_name_title",
                Row(24, Icon("", "chicken", 130), Text("string_name_info").Align(Alignment.Left).AtMost(560)),
                Column(
                    6,
                    Field("NameInput", "string_name_placeholder", FieldLimit)
                        .Width(720)
                        .Submits<Panel_PlayerName>(p => p.SaveFromField()),
                    Label("Error").Font(TextSize.Small).Tint(Palette.Red).OneLine().Size(760, 40)
                ),
                Button("Btn_Ok", Tone.Green, "string_name_save")
                    .Width(420)
                    .Calls<Panel_PlayerName>(p => p.Btn_SaveName())
                    .PressedByEnter(),
                Button("Btn_Ad", Tone.Purple, "string_name_video", "video")
                    .Width(420)
                    .Calls<Panel_PlayerName>(p => p.Btn_Ad())
            )
            .Part("Back", shade => shade.Calls<UIPanel>(p => p.Btn_PanelClose()))
            .Floating(SortOrders.OverCurrencyBar);
}
