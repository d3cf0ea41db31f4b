/*
 * Assembles the character page and sends its presses to methods of UIChar. Tree puts the stage's
 * controls and the board of details into "CharInfo", and beside that group it places the level
 * confirmation and the two pickers for power clips and player skills. The board joins three tabs
 * to three bodies through the shared names "Detail0" to "Detail2"; the skins and level bodies come
 * from their own classes, while the skills body is made here. Nodes are only laid out and named
 * here, and which of the overlapping alternatives is visible is decided at run time.
 */
using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A character's page: the model on the left with its buttons round it, and three tabs on the right.</summary>
internal static class CharacterPage
{
    /// <summary>
    /// Fits the skill cards: 720 for a card and a margin of 40 on both sides make 800.
    /// </summary>
    private const float BoardWidth = 800;

    /// <summary>The stage's camera puts the model in the middle of this much of the screen.</summary>
    private const float StageWidth = 1110;

    /// <summary>
    /// Each picker takes its three actions by position: use, take off, close. They are lambdas of
    /// the same shape, so a swapped pair would compile and do the wrong thing.
    /// </summary>
    public static Node Tree() =>
        Module<UIChar>(
            "ModuleChar",
            Group("CharInfo", Header().Dock(Alignment.Left, StageWidth), Details()),
            BackButton().Calls<UIChar>(page => page.Btn_Close()),
            CharacterLevelTab.Confirmation(),
            LoadoutPanel.PowerClips<UIChar>(
                page => page.Btn_PowerClipUse(),
                page => page.Btn_PowerClipNotUse(),
                page => page.Btn_PowerClipUseClose()
            ),
            LoadoutPanel.PlayerSkills<UIChar>(
                page => page.Btn_PlayerSkillUse(),
                page => page.Btn_PlayerSkillNotUse(),
                page => page.Btn_PlayerSkillUseClose()
            )
        );

    /// <summary>
    /// The buttons at the foot stand 16 apart: 36 + 300 = 336, then 352 + 300 = 652, then 668 + 380
    /// = 1048, inside the stage's 1110. The unlock panel, 730 wide and centred with a shift of 10,
    /// spans 200 to 930 on the same line, so it can't be shown together with them without covering
    /// them. The two carried buttons open the pickers through the methods ending in "Open";
    /// Btn_PowerClipUse and Btn_PlayerSkillUse on the page belong to the pickers' own buttons.
    /// </summary>
    private static Node Header() =>
        Group(
            "Show",
            Heading("Name")
                .Font(68)
                .Align(Alignment.Left)
                .Size(620, 96)
                .At(Alignment.TopLeft, 188, -20)
                .With<ToastsKeepClear>(),
            Rank().At(Alignment.TopLeft, 24, -140),
            RoundButton("Btn_CharLast", Tone.Cream, "arrow_left", 104)
                .At(Alignment.Left, 40)
                .Calls<UIChar>(page => page.Btn_CharLast()),
            RoundButton("Btn_CharNext", Tone.Cream, "arrow_right", 104)
                .At(Alignment.Right, -56)
                .Calls<UIChar>(page => page.Btn_CharNext()),
            Carried("Btn_PowerClipUse", key: null, page => page.Btn_PowerClipUseOpen())
                .At(Alignment.BottomLeft, 36, 36),
            Carried("Btn_PlayerSkillUse", "string_match_skill", page => page.Btn_PlayerSkillUseOpen())
                .Holding(Badge("Tint").Hidden())
                .At(Alignment.BottomLeft, 352, 36),
            Button("Btn_CharMain", Tone.Blue, "string_flock_toLobby", "barn")
                .Size(380, 120)
                .Part("Text", text => text.Font(TextSize.Body).AtMost(260))
                .At(Alignment.BottomLeft, 668, 36)
                .Calls<UIChar>(page => page.Btn_SkinToMain()),
            Unlock().At(Alignment.Bottom, 10, 36)
        );

    /// <summary>
    /// The picture's 140 and the text's 48 make 188 of the 190 in height, so neither can grow
    /// without the two meeting.
    /// </summary>
    private static Node Rank() =>
        Box(
            "CharLevel",
            150,
            190,
            Picture("Level").Size(140).At(Alignment.Top),
            Label("Text").Outlined(Palette.Gold).OneLine().Size(150, 48).At(Alignment.Bottom)
        );

    /// <summary>
    /// The width of 300 is what the positions in Header count on. A null key, as for the power
    /// clip, is passed on unchanged.
    /// </summary>
    private static Node Carried(string name, string? key, Action<UIChar> open) =>
        LoadoutPanel.Carried(name, key, open).Width(300).Part("Title", title => title.Font(TextSize.Small));

    /// <summary>
    /// The three groups are alternatives for the space right of the lock, which ends at 32 + 96 =
    /// 128, and none of them starts hidden. Only "ByGold" has a button: its price pill ends at 370
    /// and the button begins at 730 - 32 - 290 = 408.
    /// </summary>
    private static Node Unlock() =>
        DarkPanel(
                "Unlock",
                Icon("", "lock", 96).At(Alignment.Left, 32, 2),
                Group(
                    "ByGold",
                    Pill("Lock", "ruby").Width(210).At(Alignment.Left, 160, 2),
                    UpgradeButton("Btn_Buy", "string_flock_unlock")
                        .Width(290)
                        .At(Alignment.Right, -32)
                        .Calls<UIChar>(page => page.Btn_Buy())
                ),
                Group(
                    "ByBox",
                    Label("", "string_flock_inBoxes").Fill((140, 16, 170, 16)),
                    Icon("", "boxes/gold", 130).At(Alignment.Right, -30, 4)
                ),
                Group("ByCharClip", Label("", "string_flock_byPieces").Fill((140, 16, 32, 16)))
            )
            .Size(730, 160);

    /// <summary>
    /// A tab and its body carry the same name, so rename them in pairs. The tabs take 3 x 249 + 2 x
    /// 12 = 771 and, with the offset of 14, end at 785, inside the board's 800. The skill column
    /// holds a single hidden card, so it looks empty until the page's code shows cards in it.
    /// </summary>
    private static Node Details() =>
        Group(
                "Detail",
                Row(
                        "ListDetail",
                        12,
                        DetailTab("Detail0", "string_flock_skins"),
                        DetailTab("Detail1", "string_flock_skills"),
                        DetailTab("Detail2", "string_flock_rankUp")
                    )
                    .At(Alignment.TopLeft, 14),
                Panel(
                        "",
                        CharacterSkinsTab.Tree("Detail0"),
                        Group("Detail1", Column("ListSkill", 10, SkillCard().Hidden()).Align(Alignment.Top).Fill(40)),
                        CharacterLevelTab.Tree("Detail2")
                    )
                    .Fill((0, 94, 0, 0))
            )
            .Dock(Alignment.Right, BoardWidth, (0, 132, 24, 24))
            // Its tabs and its cards fill the board from top to foot: a toast stands beside it, over the stage.
            .With<ToastsKeepClear>();

    /// <summary>
    /// All three tabs report to the same Tg_Detail with nothing but the on or off state, so the
    /// page has to find out from the toggles which one changed.
    /// </summary>
    private static Node DetailTab(string name, string key) =>
        Tab(name, key).Width(249).Toggles<UIChar>((page, isOn) => page.Tg_Detail(isOn));

    /// <summary>
    /// The lock's plate repeats the icon tile's size and position, 132 at (18, 2), to cover it
    /// exactly; change both together. The tile ends at 18 + 132 = 150 and the words begin at 168.
    /// "Info" names both the group and the description inside it, so a path to the description
    /// needs the name twice.
    /// </summary>
    private static Node SkillCard() =>
        Box(
                "Skill",
                720,
                178,
                IconTile(132).At(Alignment.Left, 18, 2),
                Group(
                        "Info",
                        Label("Title").OneLine().Align(Alignment.Left).Size(330, 46).At(Alignment.TopLeft),
                        Label("Delay")
                            .Font(TextSize.Small)
                            .Outlined()
                            .OneLine()
                            .At(Alignment.TopRight, 0, -4)
                            .Holding(Icon("Image", "clock", 40).CentredOn(Alignment.Left, -26)),
                        Hint("Info").Align(Alignment.TopLeft).Fill((0, 48, 0, 0))
                    )
                    .Fill((168, 12, 24, 18)),
                Group(
                    "Lock",
                    Plate("", Palette.Night.WithAlpha(0.5f), Icon("", "lock", 52).At(Alignment.TopRight, 10, 8))
                        .Size(132)
                        .At(Alignment.Left, 18, 2),
                    // At the card's foot, in the words' size and with a lock before it, so that it reads as a tag
                    // where the words' last line runs beside it: in tiny type over the icon it hid the picture and was
                    // hard to read.
                    Label("Text")
                        .Font(TextSize.Small)
                        .Outlined()
                        .OneLine()
                        .AtMost(330)
                        .At(Alignment.BottomRight, -24, 12)
                        .Holding(Icon("", "lock", 36).CentredOn(Alignment.Left, -22))
                )
            )
            .Showing(Theme.Shape("row"));
}
