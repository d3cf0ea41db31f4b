/*
 * Builds the week's page: a head card with the progress line and its chests, and below it a
 * scrolling list of quests. The chests and claim buttons call a Panel_BWeekTask, which this code
 * does not attach, so the page must be placed where they can reach one. That panel's constants
 * also set the number of chests, the reward cells and the height of a quest row. Task and the
 * chests' reward bubble both get their reward cells from Rewards.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The bulletin board's page of the week: the line of chests over the list of quests.</summary>
internal static class WeekTasks
{
    /// <summary>
    /// The list starts 16 below the head, at 200 + 16 = 216 from the top, so a taller head shortens
    /// the list by as much.
    /// </summary>
    private const float HeadHeight = 200;

    /// <summary>
    /// Loading and Back are siblings and neither is hidden here, so the spinner can turn while the
    /// rest is out of sight. The single Task inside Move is hidden and serves as the row's pattern.
    /// ToastsKeepClear stands on the list's content and on the head, and both areas need their own
    /// mark.
    /// </summary>
    public static Node Page(string name) =>
        Group(
            name,
            Spinner("Loading").Tint(Palette.Violet).Spins(240),
            Group(
                "Back",
                Well(
                        "",
                        LayoutList(
                                "ListTask",
                                Column("Move", 10, Task().Hidden()).Padding((0, 0, 12, 0)).With<ToastsKeepClear>(),
                                "string_list_empty"
                            )
                            .Fill(16)
                    )
                    .Fill((0, HeadHeight + 16, 0, 0)),
                Card(
                        "",
                        Tone.Purple,
                        Icon("", "quests", 100).At(Alignment.TopLeft, 92, -20),
                        Label("Progress")
                            .Outlined(Palette.Gold)
                            .OneLine()
                            .Size(244, 50)
                            .At(Alignment.TopLeft, 22, -120),
                        TaskLine().At(Alignment.BottomRight, -48, 62)
                    )
                    .Dock(Alignment.Top, HeadHeight)
                    // A toast over it hid the count and the chests' targets, what a claim changes; over the list it
                    // hid the quests' words.
                    .With<ToastsKeepClear>()
            )
        );

    /// <summary>
    /// The bar is inset by 5 in its 890 by 36 track, so it is 880 by 26. BoxReward has no size of
    /// its own: it is a point, and the bubble hangs 70 below it, so moving the point along the line
    /// moves the bubble under another chest. The bubble fits its width to the rewards it holds.
    /// </summary>
    private static Node TaskLine() =>
        Box(
                "TaskLine",
                890,
                36,
                BarFill("Bar", Tone.Gold).Fill(5),
                Group("ListBox", Enumerable.Range(0, Panel_BWeekTask.ChestCount).Select(Chest)),
                Box(
                        "BoxReward",
                        0,
                        0,
                        Card("Back", Tone.Gold, Rewards())
                            .AsRow(0)
                            .Padding((28, 14, 28, 22))
                            .Fit()
                            .At(Alignment.Top, 0, -70)
                            .PopsIn()
                    )
                    .Hidden()
            )
            .Showing(Theme.Shape("track"));

    /// <summary>Its pivot is where it stands on the line.</summary>
    private static Node Chest(int index)
    {
        // There are four names, so an index above 3 throws and Panel_BWeekTask.ChestCount may not
        // exceed 4. Index 2 gives boxes/gold for the closed chest and boxes/gold_open for the
        // opened one. Both states are built, as Closed and Opened, and a press and its release are
        // reported separately, so the panel also learns when the finger lifts.
        var box = $"boxes/{new[] { "wood", "silver", "gold", "royal" }[index]}";
        return Box(
                $"Box{index}",
                124,
                124,
                Group(
                    "Closed",
                    Group("Light", Glow("", Palette.Gold, 220), Rays("", Palette.Cream.WithAlpha(0.8f), 190)),
                    Icon("", box, 124)
                ),
                Group("Opened", Icon("", $"{box}_open", 124), Icon("", "tick", 56).At(40, -30)),
                Disc("", Palette.Ink, 46).At(0, -78),
                Label("Num").Font(TextSize.Small).OneLine().Size(42, 40).At(0, -78)
            )
            .CentredOn(Alignment.Left)
            .With<UiRect>(rect => rect.Pivot = new Vector2(0.5f, 0.25f))
            .Tappable()
            .On<PressEvents, Panel_BWeekTask>(chest => chest.Pressed, week => week.Btn_WeekBoxDown())
            .On<PressEvents, Panel_BWeekTask>(chest => chest.Released, week => week.Btn_WeekBoxUp());
    }

    /// <summary>
    /// State, Btn_Get and IsGet are three faces of the same slot and are each 240 wide, so the
    /// quest's words keep their width when one replaces another. With one shown, the fixed parts
    /// take 72 + 100 + 240 + 240 = 652 of the 800 before gaps, and Info grows into the rest. With
    /// all three it would be 1132, more than the row holds.
    /// </summary>
    private static Node Task() =>
        Box(
                "Task",
                800,
                Panel_BWeekTask.RowHeight,
                ListRow(
                        "Back",
                        Icon("", "medal", 72),
                        Label("Info").Font(32).Size(100, 92).Align(Alignment.Left).Grow(),
                        Box("Reward", 240, 92, Rewards().At(Alignment.Right, -16)),
                        Progress(),
                        Button("Btn_Get", Tone.Green, "string_board_claim")
                            .Size(240, 84)
                            .Corners(0.85f)
                            .Font(TextSize.Body)
                            .Pulses(0.04f)
                            .Calls<Panel_BWeekTask>(week => week.Btn_WeekTask()),
                        Row("IsGet", 8, Icon("", "tick", 56), Hint("", "string_board_claimed")).Size(240, 84)
                    )
                    .Fill()
            )
            .Stretch();

    /// <summary>
    /// The number lies over the bar and not beside it, so it stays centred however full the bar is.
    /// A full bar is 230 by 34 inside the track.
    /// </summary>
    private static Node Progress() =>
        Box(
                "State",
                240,
                44,
                Group("Back", BarFill("Bar", Tone.Blue).Fill(5)).Showing(Theme.Shape("track")),
                Label("Num").Font(TextSize.Small).OneLine().Fill((12, 0))
            )
            .OnPaper(false);

    /// <summary>
    /// Builds RewardCells cells, named from Clip0 upwards, whatever a quest or chest really gives,
    /// so unused ones have to be hidden later. A change here shows in the quest rows and in the
    /// chests' bubble.
    /// </summary>
    private static Node Rewards() =>
        Row(
            "List",
            16,
            Enumerable
                .Range(0, Panel_BWeekTask.RewardCells)
                .Select(i => Row($"Clip{i}", 4, Picture("Icon").Size(64), Label("Text").OneLine()))
        );
}
