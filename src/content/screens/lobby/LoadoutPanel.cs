/*
 * Builds two slot buttons and, for each, a hidden list to choose from. Tree puts them together for
 * MatchSkill: a slot's press calls the method that opens its list, and the list's rows and close
 * controls call back to the same component. PowerClips and PlayerSkills differ only in names and
 * level display; Choices makes the window and Choice the row for both. The public builders take
 * the handler type as T, so a different component can use them.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The two things that a character carries into a match, above Ready, and the lists to choose them from.</summary>
internal static class LoadoutPanel
{
    /// <summary>
    /// Together with RowGap this makes a pitch of 192.2, so a change to either one changes it.
    /// </summary>
    private const float RowHeight = 180;

    /// <summary>With a row's height, the pitch that the game scrolls by.</summary>
    private const float RowGap = 12.2f;

    /// <summary>
    /// Canvas units from the bottom to the two slots: high enough over Ready that a guide's ring can round Ready's
    /// caption without running over them.
    /// </summary>
    private const float LoadoutLift = 236;

    /// <summary>
    /// The left slot is shifted by the right one's width and a gap of 16: -36 - 270 - 16 = -322.
    /// The lists come after the slots so that they open over them.
    /// </summary>
    public static Node Tree(string name) =>
        Group(
            name,
            Carried<MatchSkill>("Btn_PowerClip", key: null, loadout => loadout.Btn_PowerClipUseOpen())
                .At(Alignment.BottomRight, -36 - CarriedWidth - 16, LoadoutLift),
            Carried<MatchSkill>("Btn_PlayerSkill", "string_match_skill", loadout => loadout.Btn_PlayerSkillUseOpen())
                .At(Alignment.BottomRight, -36, LoadoutLift),
            PowerClips<MatchSkill>(
                loadout => loadout.Btn_PowerClipUse(),
                loadout => loadout.Btn_PowerClipNotUse(),
                loadout => loadout.Btn_PowerClipUseClose()
            ),
            PlayerSkills<MatchSkill>(
                loadout => loadout.Btn_PlayerSkillUse(),
                loadout => loadout.Btn_PlayerSkillNotUse(),
                loadout => loadout.Btn_PlayerSkillUseClose()
            )
        );

    /// <summary>As wide as keeps "Hunter Clip" and "Support Skill" on one line under "Your".</summary>
    private const float CarriedWidth = 270;

    /// <summary>
    /// The picture comes after the plus and is centred on the same point, so a carried item covers
    /// the plus, and with no picture showing the plus is seen.
    /// </summary>
    public static Node Carried<T>(string name, string? key, Action<T> open)
        where T : class =>
        BlankButton(name, Tone.Plain)
            .Size(CarriedWidth, 120)
            .Holding(
                Disc("", Palette.Night, 72).Holding(Icon("", "plus", 36)).CentredOn(Alignment.Left, 52, 5),
                Picture("Image").Size(84).CentredOn(Alignment.Left, 52, 5),
                Label("Title", key).Font(TextSize.Tiny).Fill((96, 10, 12, 20))
            )
            .Calls(open)
            .ShowsEnterWhenGuided();

    /// <summary>
    /// The row is a "PowerClip" with a progress bar for its level. The carry and takeOff actions go
    /// to the row's two buttons, and close to the window.
    /// </summary>
    public static Node PowerClips<T>(Action<T> carry, Action<T> takeOff, Action<T> close)
        where T : class => Choices("PowerClipList", Choice("PowerClip", ClipLevel(), carry, takeOff), close);

    public static Node PlayerSkills<T>(Action<T> carry, Action<T> takeOff, Action<T> close)
        where T : class => Choices("PlayerSkillList", Choice("PlayerSkill", SkillLevel(), carry, takeOff), close);

    /// <summary>
    /// Takes one row, hides it and puts it in the scrolling column. Both the shade behind the
    /// window and the corner button call close, and the whole group starts hidden until the slot's
    /// handler shows it.
    /// </summary>
    private static Node Choices<T>(string name, Node row, Action<T> close)
        where T : class =>
        Group(
                name,
                Shade("").Calls(close),
                Panel(
                        "Back",
                        // The longest title ("Choose a Support Skill for Big Drumstick") keeps the ribbon's end off the
                        // close button in the corner.
                        Ribbon("", "", Tone.Night)
                            .Part("Title", title => title.AtMost(700))
                            .CentredOn(Alignment.Top, 0, -6)
                            .With<ToastsKeepClear>(),
                        Well("").Fill((48, 88, 48, 52)),
                        LayoutList("List", Column("Move", RowGap, row.Hidden())).Fill((64, 104, 64, 68)),
                        CloseButton().Calls(close)
                    )
                    .Size(1160, 800)
                    .At(0, -20)
                    .PopsIn()
            )
            .Hidden();

    /// <summary>
    /// "Btn_Use" and "Btn_Using" lie on the same spot and both are built visible, so the code that
    /// fills the row has to show one of them. The level display starts at 516, and at its widest,
    /// 240, ends at 756, which is 10 short of the buttons' left edge at 1010 - 24 - 220 = 766.
    /// </summary>
    private static Node Choice<T>(string name, Node level, Action<T> carry, Action<T> takeOff)
        where T : class =>
        Box(
            name,
            1010,
            RowHeight,
            Group(
                    "Back",
                    Card("Icon", Tone.Night, Picture("Image").Size(104).At(0, 4)).Size(136).At(Alignment.Left, 22, 2),
                    Label("Name").OneLine().Align(Alignment.Left).Size(320, 48).At(Alignment.TopLeft, 182, -20),
                    level.At(Alignment.TopLeft, 516, -30),
                    Box("Power", 560, 84, Hint("Text").Align(Alignment.TopLeft).Fill()).At(Alignment.TopLeft, 182, -74),
                    Button("Btn_Use", Tone.Green, "string_match_carry")
                        .Width(220)
                        .At(Alignment.Right, -24)
                        .Calls(carry)
                        .ShowsEnterWhenGuided(),
                    Button("Btn_Using", Tone.Plain, "string_match_takeOff")
                        .Width(220)
                        .At(Alignment.Right, -24)
                        .Calls(takeOff)
                )
                .Showing(Theme.Shape("row"))
                .OnPaper()
        );

    /// <summary>
    /// The fill is inset by 5 in a track 30 high, and the text is drawn over it. OnPaper is turned
    /// off here because the row around it turns it on.
    /// </summary>
    public static Node ClipLevel() =>
        Box(
                "Level",
                220,
                30,
                BarFill("Image", Tone.Gold).Fill(5),
                Label("Text").Font(TextSize.Tiny).OneLine().Fill((12, 0))
            )
            .Showing(Theme.Shape("track"))
            .OnPaper(false);

    /// <summary>
    /// Named "Level" like the clip's bar, so a row has its level under the same name whichever kind
    /// it is.
    /// </summary>
    public static Node SkillLevel() => Box("Level", 240, 30, StarRow("LevelStar", 30));
}
