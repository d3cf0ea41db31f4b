using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The growth panel: the two sides down the left, and a board with characters, power clips or player skills.</summary>
internal static class GrowthScreen
{
    private const float RowWidth = 1470;

    /// <summary>
    /// Narrow enough that the fifth card shows nearly half of itself at the strip's edge, which reads as more to see to
    /// the right; at 344 units only a sliver of it showed, as if cut off.
    /// </summary>
    private const float CardWidth = 320;

    private static readonly Insets ListMargins = (50, 146, 34, 46);

    /// <summary>How far the row of tabs stands above the board's top, into the strip under the page's title.</summary>
    private const float TabsRaised = 20;

    public static Node Tree() =>
        Popup<Panel_CharLevel>(
                "PanelCharLevel",
                Group(
                    "Back",
                    Box(
                            "ListGroup",
                            252,
                            700,
                            Column("List", 20, Side("Group0", CharGroupType.lm), Side("Group1", CharGroupType.ck))
                                .At(Alignment.Top)
                        )
                        .At(Alignment.TopLeft, 36, -226),
                    Board().Fill((312, 132, 36, 28))
                ),
                BackButton().Calls<UIPanel>(panel => panel.Btn_PanelClose()),
                PageTitle("string_lobby_characters")
            )
            .Part("Back", shade => shade.Showing(Theme.Shape("wallpaper")).Tint(Color.White));

    private static Node Side(string name, CharGroupType side) =>
        Tab(name, side == CharGroupType.lm ? "string_flock_hunters" : "string_flock_chickens")
            .Size(252, 280)
            .Part("Text", text => text.Dock(Alignment.Bottom, 56, (14, 0, 14, 24)))
            .Holding(Icon("", side == CharGroupType.lm ? "hunter" : "chicken", 168).At(0, 32), Badge("Tint").Hidden())
            .Toggles<Panel_CharLevel>((panel, isOn) => panel.Tg_Title(isOn))
            // Its name is on its foot.
            .ShowsEnterWhenGuided(onTop: true);

    private static Node Board() =>
        Group(
            "BackIn",
            Panel("").Fill((0, 94, 0, 0)),
            Row(
                    "ListInfo",
                    12,
                    InfoTab("Info0", "string_flock_characters", "profile"),
                    InfoTab("Info1", key: null, "clips/clover"),
                    InfoTab("Info2", "string_flock_playerSkills", "bolt")
                )
                // Raised off the board, so that a guide's slim bubble between the tabs and the lists below them
                // keeps clear of both.
                .At(Alignment.TopLeft, 14, TabsRaised),
            LayoutStrip("CharInfo", Shelf("Move", 1, new(CardWidth, 720), 14, Character().Hidden()))
                .Fill((44, 146, 44, 46)),
            LayoutList("PowerClipInfo", Grid("Move", 1, new(RowWidth, 137), 8, GrowthRows.PowerClip().Hidden()))
                .Fill(ListMargins),
            LayoutList("PlayerSkillInfo", Grid("Move", 1, new(RowWidth, 230), 12, GrowthRows.PlayerSkill().Hidden()))
                .Fill(ListMargins)
        );

    private static Node InfoTab(string name, string? key, string icon) =>
        Tab(name, key)
            .Width(380)
            .Part("Text", text => text.Named("Label").Fill((90, 6, 16, 14)))
            .Holding(Icon("", icon, 62).At(Alignment.Left, 22, 4), Badge("Tint").Hidden())
            .Toggles<Panel_CharLevel>((panel, isOn) => panel.Tg_Info(isOn))
            // Over the tab, as the ring that wraps the low tab runs along its foot.
            .ShowsEnterWhenGuided(onTop: true, lift: 14);

    private static Node Character() =>
        Card(
                "Char",
                Tone.Blue,
                Group(
                        "",
                        Rays("", Color.White.WithAlpha(0.22f), 760).At(0, 70),
                        Halo(460).At(0, 70),
                        // As wide as the card within its rim: the art reaches its picture's edges with a pan, a
                        // wrench or a basket, which a wider picture left cut off at the card's sides. It keeps its
                        // height and draws its square in the middle of it, so that the portrait still takes as much
                        // of the card as the guide's bubble keeps off: a square one left the card's head and feet
                        // open, and the clips' tab's bubble settled there, over the tab's name.
                        Picture("Icon").Size(CardWidth - 16, 420).At(0, 64)
                    )
                    .Fill((8, 8, 8, 16))
                    .Masked(18),
                Plate("NoGet", Palette.Night.WithAlpha(0.48f), Icon("", "lock", 104).At(Alignment.Bottom, 0, 132))
                    .Fill((5, 5, 5, 8)),
                NameStrip(84),
                Label("Name").Font(TextSize.Large).OneLine().Size(290, 72).At(Alignment.Bottom, 0, 24),
                Picture("Level").Size(132).At(Alignment.Bottom, 0, 104),
                Label("TxtNoGet", "string_flock_locked")
                    .Font(TextSize.Small)
                    .Muted()
                    .Size(290, 36)
                    .At(Alignment.Bottom, 0, 104),
                NewTag().At(Alignment.TopLeft, 18, -26),
                Badge("Tint").CentredOn(Alignment.TopRight, -36, -36).Hidden()
            )
            .Tappable()
            .Calls<Panel_CharLevel>(panel => panel.Btn_Char())
            // Under the name, within the strip that cuts off the card's foot.
            .ShowsEnterWhenGuided(lift: 16);
}
