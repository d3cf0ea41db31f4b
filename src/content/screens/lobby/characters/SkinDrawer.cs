/*
 * Builds the drawer of skins on the screen's right edge: a grid of skin cards, two tabs above the
 * choice of kind, and a handle that stays outside the panel. SkinModule.Tree places it and lends
 * it the look and toggling of its tabs and cards, while UISkin receives the taps. Two clips slide
 * the whole drawer between X 0 and UISkin.FoldedX. The card's face is shared with the purchase
 * question in SkinDialogs.
 */
using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The list of a character's skins. It hangs on the screen's right edge, and the skin module sizes it.</summary>
internal static class SkinDrawer
{
    private const float SlideSeconds = 0.25f;
    /// <summary>
    /// Also used negated as the handle's offset in Tree, so that the handle stands just left of the
    /// drawer's edge whatever its width.
    /// </summary>
    private const float HandleWidth = 150;

    /// <summary>
    /// Only X is animated: the position is written back with its Y kept, so a slide can't move the
    /// drawer up or down.
    /// </summary>
    private static readonly AnimatedProperty Across = AnimatedProperty.Number(
        drawer => drawer.Require<UiRect>().AnchoredPosition.X,
        (drawer, x) =>
            drawer.Require<UiRect>().AnchoredPosition = drawer.Require<UiRect>().AnchoredPosition with { X = x }
    );

    /// <summary>
    /// The row of tabs is anchored at the top left but pivots on its own top right corner, so it
    /// hangs outside the panel. The two clips mirror each other, each starting where the other
    /// ends.
    /// </summary>
    public static Node Tree() =>
        Group(
                "ListSkin",
                Row("SkinType", 8, KindTab("Skin0"), KindTab("Skin1")).At(Alignment.TopLeft).Pivot(Alignment.TopRight),
                Handle().At(Alignment.BottomLeft, -HandleWidth, 216),
                Panel(
                        "",
                        Heading("CharName").Size(600, 72).At(Alignment.Top, 0, -40),
                        Well("").Fill((36, 122, 36, 40)),
                        LayoutList("List", Grid("Move", 3, new(200, 290), 0, Skin().Hidden()).Padding((4, 4, 4, 0)))
                            .Fill((46, 132, 40, 48))
                    )
                    .Fill((10, 24, 0, 0))
            )
            .Dock(Alignment.Right, 700)
            .With<ClipPlayer>(player =>
                player.Clips = [Slide("listSkin_open", UISkin.FoldedX, 0), Slide("listSkin_close", 0, UISkin.FoldedX)]
            );

    /// <summary>A skin's picture, its name and its wearer.</summary>
    public static Node Face() =>
        Card(
            "Back",
            Tone.Purple,
            Halo(190).At(0, 24),
            Picture("Icon").Size(152).At(0, 26),
            NameStrip(74),
            Box("Name", 158, 36, Label("Text").Font(TextSize.Small).OneLine().Fill()).At(Alignment.Bottom, 0, 52),
            Box("CType", 158, 28, Label("Text").Font(TextSize.Tiny).Muted().OneLine().Fill()).At(Alignment.Top, 0, -10)
        );

    /// <summary>
    /// The first key sets the start position at once, so a clip played while the drawer is halfway
    /// jumps to its own start before it eases to the end.
    /// </summary>
    private static AnimationClip Slide(string name, float from, float to) =>
        new AnimationClip(name, SlideSeconds).Animate("", Across, Ease.Out, (0, from), (SlideSeconds, to));

    /// <summary>
    /// Both tabs call the same method with nothing but their on-state, so the module has to find
    /// out by itself which one changed.
    /// </summary>
    private static Node KindTab(string name) =>
        SkinModule.PlainTab(name, key: null, (module, isOn) => module.Tg_SkinTypeChance(isOn)).Size(190, 80);

    /// <summary>
    /// The icon part is renamed to "Image". It starts as the shirt, which is also the first of the
    /// two pictures that SkinModule.Tree gives the module for this button.
    /// </summary>
    private static Node Handle() =>
        MenuButton("Btn_OpenSkin", Tone.Purple, "shirt", key: "")
            .Width(HandleWidth)
            .Part("Icon", icon => icon.Named("Image"))
            .Calls<UISkin>(module => module.Btn_ListSkinOpen());

    /// <summary>
    /// The group fills a 200 by 290 cell and Choice insets the card by 8 on each side, which leaves
    /// 184 by 274. The highlight reaches 8 beyond the card, back to the cell's edge.
    /// </summary>
    private static Node Skin() =>
        Group(
            "Skin",
            SkinModule.Choice(
                Face()
                    .Holding(
                        Label("State").Font(TextSize.Tiny).OneLine().Size(158, 30).At(Alignment.Bottom, 0, 22),
                        NewTag().Scaled(0.75f).At(Alignment.TopLeft, 2, -12)
                    ),
                (module, isOn) => module.Tg_SkinLookChance(isOn)
            )
        );
}
