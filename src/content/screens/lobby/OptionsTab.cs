/*
 * Lays out the options tab as two columns of titled sections: three sound switches on the left,
 * picture quality and controls on the right. The controls call Panel_Option, which ProfileScreen
 * attaches to the root of the popup that holds this tree.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The profile's options.</summary>
internal static class OptionsTab
{
    /// <summary>
    /// Two columns and the gap of 32 make 1332, which fits the profile's 1400 wide well with 34 to
    /// spare on each side.
    /// </summary>
    private const float ColumnWidth = 650;

    /// <summary>
    /// The columns differ in height, so the row aligns them at the top to keep their first titles
    /// level. The left one is 64 + 12 + 3 * 128 + 2 * 14 = 488 high.
    /// </summary>
    public static Node Tree() =>
        Group(
            "Option",
            Row(
                    32,
                    Section(
                        "PanelGame",
                        "string_option_sound",
                        Switch("ToggleMusic", "music", "string_option_music", p => p.OnMusicChance()),
                        Switch("ToggleSound", "sound", "string_option_effects", p => p.OnSoundChance()),
                        Switch("ToggleMike", "mic", "string_option_mike", p => p.OnMikeChance())
                    ),
                    Column(
                        26,
                        Section(
                            "PanelQuality",
                            "string_option_picture",
                            Tabs(
                                "ToggleRes",
                                Size(0, "string_option_high"),
                                Size(1, "string_option_medium"),
                                Size(2, "string_option_low")
                            )
                        ),
                        Section(
                            "PanelControl",
                            "string_option_controls",
                            Switch("ToggleLeftDir", "hand", "string_option_stick", p => p.OnLeftDirChance())
                        )
                    )
                )
                .Align(Alignment.Top)
        );

    /// <summary>
    /// The rows go into a list of their own under the title, so their gap of 14 is set apart from
    /// the 12 below the title.
    /// </summary>
    private static Node Section(string name, string key, params Node[] rows) =>
        Column(
            name,
            12,
            Label("Title", key).Font(TextSize.Large).Align(Alignment.Left).Size(ColumnWidth, 64),
            Column("List", 14, rows).Width(ColumnWidth)
        );

    /// <summary>
    /// The switch's OnToggleChance is tied to the given method, which gets the panel but not the
    /// new state. The spacer pushes the switch to the row's far end.
    /// </summary>
    private static Node Switch(string name, string icon, string key, Action<Panel_Option> changed) =>
        ListRow(
                "",
                Icon("", icon, 68),
                Text(key).Align(Alignment.Left).Size(340, 90),
                Spacer(),
                SimpleSwitch(name).On<UIToggleSimple, Panel_Option>(toggle => toggle.OnToggleChance, changed)
            )
            .Size(ColumnWidth, 128);

    /// <summary>
    /// The handler learns whether a tab is on but not which one; the number stands in the node's
    /// name, R0 to R2. Three tabs take 624 of the column's 650.
    /// </summary>
    private static Node Size(int option, string key) =>
        Tab($"R{option}", key).Size(208, 104).Toggles<Panel_Option>((p, isOn) => p.OnResChacne(isOn));
}
