/*
 * Builds the skin page around UISkin: a touch area for the model, the strip of characters, the
 * drawer of skins, the info box and the two questions. The nodes only carry names, looks and
 * calls; UISkin gets the taps and, from the end of Tree, the tab looks, colours and pictures to
 * swap in. PlainTab and Choice are shared with SkinDrawer, so a change to either shows in the
 * strip and in the drawer.
 */
using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The strip of characters along the bottom, and the drawer of skins on the right.</summary>
internal static class SkinModule
{
    /// <summary>
    /// Seven whole cells: 7 * 170 with no gap, plus 7 of padding at either end, makes 1204. Change
    /// it together with the cell width in Characters.
    /// </summary>
    private const float StripWidth = 1204;

    private static readonly UISkin.TGChance Chosen = TabLook("button", Tone.Gold, Color.White);
    /// <summary>
    /// PlainTab starts every tab in this shape, so a tab looks unchosen until the module swaps its
    /// look.
    /// </summary>
    private static readonly UISkin.TGChance Unchosen = TabLook("card", Tone.Plain, Palette.Lilac);

    /// <summary>
    /// Dips to 0.92, overshoots to 1.05 at half time and ends at exactly 1, so that a card is left
    /// at its true size. All cards share this one clip, so changing it changes them all.
    /// </summary>
    private static readonly AnimationClip Bounce = new AnimationClip("Bounce", 0.24f).Scale(
        "",
        (0, 0.92f),
        (0.12f, 1.05f),
        (0.24f, 1)
    );

    /// <summary>
    /// The children go from back to front: the touch area comes first, so that the buttons and
    /// lists lie over it, and the questions come last, over everything else.
    /// </summary>
    public static Node Tree() =>
        Module<UISkin>(
                "ModuleSkin",
                TouchArea("ModelRo").Size(640, 620).At(0, 90).With<UIModelRo>(),
                BackButton().Calls<UISkin>(module => module.Btn_Back()),
                Characters(),
                SkinDrawer.Tree(),
                SkinInfo().At(Alignment.Left, 36, 20),
                SkinDialogs.Purchase(),
                SkinDialogs.StoreHint()
            )
            .With<UISkin>(module =>
            {
                // The looks are told apart only by their place in the array: the chosen one first,
                // then the unchosen one.
                module.tgChance = [Chosen, Unchosen];
                // Also read by index, so the order of these three colours must not change on its
                // own.
                module.color_skinState = [Color.Hex(0x9be88f), Color.White, Palette.Lilac];
                // The shirt comes first, to match the picture the drawer's handle is built with.
                module.spr_openSkin = [Theme.Icon("shirt"), Theme.Icon("arrow_right")];
            });

    /// <summary>A tab whose picture and colour the module swaps.</summary>
    public static Node PlainTab(string name, string? key, Action<UISkin, bool> choose) =>
        Group(name, Label("Text", key).OneLine().Fill((14, 6, 14, 14)))
            .Showing(Unchosen.imgLeft)
            .OnPaper(false)
            .AsToggle()
            .Toggles(choose);

    /// <summary>The card "Back" of a row. It has no pressed look, which would turn grey while choosing is paused.</summary>
    public static Node Choice(Node card, Action<UISkin, bool> choose) =>
        card.Fill(8)
            .Holding(Highlight("Light").Fill(-8))
            .TakesPointer()
            .With<Toggle>()
            .With<ClipPlayer>(player => player.Clips = [Bounce])
            .Toggles(choose);

    /// <summary>
    /// Both picture slots get the same shape, so the left and the right tab of a pair look alike.
    /// PlainTab reads the left one.
    /// </summary>
    private static UISkin.TGChance TabLook(string shape, Tone tone, Color text) =>
        new(Theme.Shape(shape, tone), Theme.Shape(shape, tone), text);

    /// <summary>
    /// The side tabs and the "CharChance" tag stand on the same spot, so they overlap if both are
    /// shown. The strip's top is at 16 + 248 = 264, so their offset of 268 leaves 4 between them
    /// and the strip.
    /// </summary>
    private static Node Characters() =>
        Group(
            "ListChar",
            Heading("GroupName").Font(68).Align(Alignment.Left).Size(560, 96).At(Alignment.TopLeft, 188, -20),
            Row("GroupType", 12, SideTab("Group0", "string_flock_hunters"), SideTab("Group1", "string_flock_chickens"))
                .At(Alignment.BottomLeft, 28, 268),
            Tag("CharChance", Tone.Night, "string_flock_pick").At(Alignment.BottomLeft, 28, 268),
            LayoutStrip("List", Shelf("Move", 1, new(170, 236), 0, Character().Hidden()).Padding((7, 6, 7, 0)))
                .Size(StripWidth, 248)
                .At(Alignment.BottomLeft, 14, 16)
        );

    /// <summary>
    /// Passes on just the on-state, so the module must work out the side from its own toggles.
    /// </summary>
    private static Node SideTab(string name, string key) =>
        PlainTab(name, key, (module, isOn) => module.Tg_GroupChance(isOn)).Size(230, 80);

    /// <summary>
    /// A cell of 170 by 236 leaves the card 154 by 220 after the inset of Choice. The lock and the
    /// video icon are children of the "Unlock" label, so hiding the label hides them too.
    /// </summary>
    private static Node Character() =>
        Group(
            "Char",
            Choice(
                Card(
                    "Back",
                    Tone.Blue,
                    Halo(160).At(0, 28),
                    Picture("Icon").Size(140).At(0, 32),
                    Plate("LockBack", Palette.Night.WithAlpha(0.18f)).Fill((5, 5, 5, 8)),
                    NameStrip(54),
                    Label("Name").Font(TextSize.Tiny).Size(130, 54).At(Alignment.Bottom, 0, 17),
                    Label("Unlock")
                        .Font(TextSize.Tiny)
                        .Outlined(Palette.Gold)
                        .OneLine()
                        .Size(86, 32)
                        .At(Alignment.BottomRight, -12, 74)
                        .Holding(
                            Icon("Lock", "lock", 52).CentredOn(Alignment.Right, -18, 8),
                            Icon("Ad", "video", 42).CentredOn(Alignment.Left, -24)
                        ),
                    NewTag().Scaled(0.75f).At(Alignment.TopLeft, 2, -12)
                ),
                (module, isOn) => module.Tg_CharChance(isOn)
            )
        );

    /// <summary>The module shows one of these at a time.</summary>
    private static Node SkinInfo() =>
        Box(
            "SkinInfo",
            440,
            120,
            Label("GetWay").Font(TextSize.Large).Outlined(Palette.Gold).Fill(),
            Row("CharLock", 12, Icon("", "lock", 72), LangLabel("", LangGroup.skin, 24).AtMost(340)),
            Button("Btn_Equip", Tone.Green, "string_flock_wear").Calls<UISkin>(module => module.Btn_SkinEquip()),
            Button("Btn_BuySkin", Tone.Gold, key: null, "cash_token")
                .Calls<UISkin>(module => module.Btn_OpenPanelSkinBuy())
        );
}
