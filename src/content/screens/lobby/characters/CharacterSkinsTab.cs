using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The skins tab of a character's page: a pager of outfits, and a grid of weapons or trails.</summary>
internal static class CharacterSkinsTab
{
    /// <summary>
    /// From one outfit to the next: wide enough that only the one in the middle shows, whole, with the arrows in the
    /// room beside it, rather than a neighbour cut off at the edge under an arrow.
    /// </summary>
    private const float OutfitPitch = 560;

    private static readonly Insets ListMargins = (40, 126, 40, 164);

    public static Node Tree(string name) =>
        Group(
            name,
            Row("ListSkinType", 12, KindTab("Type0"), KindTab("Type1")).At(Alignment.Top, 0, -42),
            Well("").Fill(ListMargins),
            // A wear button covers this, and the page hides it where the list holds a single skin.
            Hint("TryOn", "string_flock_tryOn").Size(330, 76).At(Alignment.Bottom, 0, 62),
            Group(
                "Skin0",
                Pager("List", Row("Move", 0, Outfit().Hidden()), OutfitPitch)
                    .Fill(ListMargins)
                    .Holding(
                        Arrow("Btn_Last", "arrow_left", pager => pager.SetToNum(pager.numNow - 1))
                            .At(Alignment.Left, 14),
                        Arrow("Btn_Next", "arrow_right", pager => pager.SetToNum(pager.numNow + 1))
                            .At(Alignment.Right, -14)
                    ),
                WearButton(page => page.Btn_BodyUse())
            ),
            Group(
                "Skin1",
                Group(
                        "",
                        LayoutList(
                                "List",
                                Grid("Move", 3, new(226, 252), 4, Accessory().Hidden()).Padding((6, 6, 6, 0))
                            )
                            .Fill((10, 6))
                    )
                    .Fill(ListMargins),
                WearButton(page => page.Btn_SkinChildUse())
            )
        );

    private static Node KindTab(string name) =>
        Tab(name)
            .Size(300, 72)
            .Part("On", look => look.Showing(Theme.Shape("button", Tone.Blue)))
            .Toggles<UIChar>((page, isOn) => page.Tg_SkinChance(isOn));

    private static Node Arrow(string name, string icon, Action<UIDragSkinBody> turn) =>
        RoundButton(name, Tone.Cream, icon, 80).Calls(turn);

    private static Node WearButton(Action<UIChar> use) =>
        Button("Button", Tone.Green).Width(380).At(Alignment.Bottom, 0, 46).Calls(use);

    private static Node Outfit() =>
        Box(
            "Body",
            OutfitPitch,
            500,
            Card(
                    "Back",
                    Tone.Purple,
                    Halo(300).At(0, 50),
                    Picture("Image").Size(290).At(0, 52),
                    NameStrip(92),
                    Label("Name").Font(TextSize.Small).OneLine().Size(256, 42).At(Alignment.Bottom, 0, 62),
                    GetWay(Label("WayText").Outlined(Palette.Gold)).Size(256, 36).At(Alignment.Bottom, 0, 26)
                )
                .Size(292, 416)
        );

    private static Node Accessory() =>
        Group(
                "Skin",
                Card(
                        "Back",
                        Tone.Purple,
                        Halo(190).At(0, 40),
                        Picture("Icon").Size(136).At(0, 42),
                        NameStrip(72),
                        Box("Name", 186, 34, Label("Text").Font(TextSize.Small).OneLine().Fill())
                            .At(Alignment.Bottom, 0, 52),
                        GetWay(Label("WayText").With<ContrastingOutline>()).Size(186, 30).At(Alignment.Bottom, 0, 22)
                    )
                    .Fill(6),
                Highlight("On").Fill(-2)
            )
            .AsToggle()
            .Toggles<UIChar>((page, isOn) => page.Tg_SkinChildLook(isOn));

    /// <summary>Holds how the skin is obtained, or else its price.</summary>
    private static Node GetWay(Node text) =>
        Group(
            "GetWay",
            text.Font(TextSize.Tiny).OneLine().Fill(),
            Label("WayGold")
                .Font(TextSize.Small)
                .At(18, 0)
                .Holding(Icon("", "cash_token", 36).CentredOn(Alignment.Left, -24))
        );
}
