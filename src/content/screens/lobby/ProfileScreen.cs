/*
 * Builds the profile popup: a window with three tabs, and three choosers that lie beside it in the
 * tree and start hidden. The tabs and the buttons on the player's own page report to
 * Panel_PlayerData, while each chooser reports to a component of its own. Tree puts those
 * components on the popup's root, along with Panel_Option, which the rows of OptionsTab call.
 * Opening a chooser therefore goes through Panel_PlayerData, and what is picked in it goes to the
 * chooser's own component.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The profile's three tabs, and the small choosers that open over them.</summary>
internal static class ProfileScreen
{
    /// <summary>
    /// The pages are placed by fixed numbers against this width, so User and the columns of
    /// OptionsTab have to be checked when it changes.
    /// </summary>
    private const float Width = 1400;

    /// <summary>
    /// How far under the screen's middle the window stands, so that its corner's close button lies under the counters,
    /// which stay over it, rather than across the coin count. The level rewards' road needs the window's whole height.
    /// </summary>
    private const float Lowered = 44;

    /// <summary>
    /// The pages in the well stand in the same order as the title tabs: 0 the player, 1 the road, 2
    /// the options. Keep the two lists in step. A handler type used by a chooser or a page also
    /// needs its component on this root.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_PlayerData>(
                "PanelPlayerData",
                Window(
                        "Back",
                        "string_profile_title",
                        CloseButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
                        Row(
                            "ListTitle",
                            0,
                            Tabs(
                                "List",
                                TitleTab(0, "string_profile_you"),
                                TitleTab(1, "string_profile_road"),
                                TitleTab(2, "string_profile_options")
                            )
                        ),
                        Well("BackIn", User(), LevelRoadTab.Tree(), OptionsTab.Tree()).Size(Width, 620)
                    )
                    .At(0, -Lowered),
                AvatarChooser(),
                GenderChooser(),
                LogOut()
            )
            .Floating(SortOrders.OverCurrencyBar)
            .With<Panel_PDAvatar>()
            .With<Panel_PDSex>()
            .With<Panel_PDLoginDelete>()
            .With<Panel_Option>();

    /// <summary>
    /// All three tabs run the same handler, which is told on or off but not the index; that stands
    /// in the name, Title0 to Title2. Together they take 1020 of the window's width.
    /// </summary>
    private static Node TitleTab(int index, string key) =>
        Tab($"Title{index}", key)
            .Width(340)
            .Holding(Badge("Tint").Hidden())
            .Toggles<Panel_PlayerData>((p, isOn) => p.Tg_Title(isOn))
            // Over the tab, where the hand that points at it from beside its foot keeps off the window's title.
            .ShowsEnterWhenGuided(onTop: true, lift: 14);

    /// <summary>
    /// Measured from the middle, the avatar covers -600 to -220 and the column -120 to 660, within
    /// the well's 700 to each side. Three lines, the button and the gaps need 3 * 128 + 96 + 3 * 16
    /// = 528 of its 620 height, counting the button that starts hidden. The bar's fill is renamed
    /// from "Fill" to "Bar", so code that looks for it must use the new name.
    /// </summary>
    private static Node User() =>
        Group(
            "User",
            Rays("", Palette.Gold.WithAlpha(0.5f), 560).At(-410, 0),
            Portrait("Avatar", 380)
                .At(-410, 0)
                .Holding(
                    RoundButton("Btn_Avatar", Tone.Gold, "edit")
                        .At(Alignment.BottomRight)
                        .Calls<Panel_PlayerData>(p => p.Btn_OpenAvatar())
                ),
            Column(
                    16,
                    Line(
                        "Name",
                        "string_profile_name",
                        Label("Text").Verbatim().Font(TextSize.Large).OneLine().Align(Alignment.Left).Size(400, 64),
                        Spacer(),
                        Edit("Btn_Name").Calls<Panel_PlayerData>(p => p.Btn_OpenName())
                    ),
                    Line(
                        "Sex",
                        "string_profile_gender",
                        Picture("Image").Size(68),
                        Spacer(),
                        Edit("Btn_Sex").Calls<Panel_PlayerData>(p => p.Btn_OpenSex())
                    ),
                    Line(
                        "Level",
                        "string_profile_level",
                        Label("Text").Font(TextSize.Large).OneLine().Align(Alignment.Left).Size(80, 64),
                        Bar("Exp").Part("Fill", fill => fill.Named("Bar")).Size(420, 52)
                    ),
                    Button("Btn_LoginDelete", Tone.Red, "string_profile_logOut")
                        .Size(400, 96)
                        .Holding(Picture("Image").Size(60).At(Alignment.Left, 22, 4).Loose())
                        .Hidden()
                        .Calls<Panel_PlayerData>(p => p.Btn_OpenLoginDelate())
                )
                .Width(780)
                .At(270, 0)
        );

    /// <summary>
    /// The caption is put before the given content and has a fixed width, so the values of all
    /// lines start at the same place.
    /// </summary>
    private static Node Line(string name, string key, params Node[] content) =>
        ListRow(name, [Hint("Caption", key).Align(Alignment.Left).Size(170, 56), .. content]).Height(128);

    /// <summary>
    /// One size for the edit buttons of the name and the gender; the avatar has a round one
    /// instead.
    /// </summary>
    private static Node Edit(string name) => IconButton(name, Tone.Blue, "edit", 84);

    /// <summary>
    /// The shade and the window are hidden as one group, so showing the group brings both. Only the
    /// window pops in.
    /// </summary>
    private static Node Chooser(string name, string title, params Node[] content) =>
        Group(name, Shade(""), Window("Back", title, content).PopsIn()).Hidden();

    /// <summary>
    /// The highlight comes after the content and starts hidden. Callers add their own handler, as
    /// the avatars and the genders report to different components.
    /// </summary>
    private static Node Choice(string name, params Node[] content) =>
        Card(name, Tone.Blue, [.. content, Highlight("Light").Hidden()]).AsToggle();

    /// <summary>
    /// Six columns take 6 * 160 + 5 * 16 + 2 * 12 = 1064, and the list has 1100 - 2 * 10 = 1080, so
    /// a seventh column or larger cells would need a wider well.
    /// </summary>
    private static Node AvatarChooser()
    {
        // The one choice built here is hidden and has no picture set, so the avatars to pick from
        // must be supplied by other code. The margin of 14 leaves 132 of the 160 cell for the
        // picture.
        var avatar = Choice("Avatar", Picture("Image").Fill(14))
            .Hidden()
            .Toggles<Panel_PDAvatar>((p, isOn) => p.Tg_AvatarChance(isOn));
        // The OK button starts disabled and nothing here enables it; that is left to other code.
        // The ToggleGroup sits on the grid that holds the choices.
        return Chooser(
            "ListAvatar",
            "string_profile_avatar",
            CloseButton().Calls<Panel_PDAvatar>(p => p.Btn_PanelClose()),
            Well(
                    "",
                    LayoutList(
                            "ListAvatar",
                            Grid("Move", columns: 6, new Vector2(160), gap: 16, avatar).Padding(12).With<ToggleGroup>()
                        )
                        .Fill(10)
                )
                .Size(1100, 480),
            Button("Btn_Ok", Tone.Green, "string_ok").Disabled().Calls<Panel_PDAvatar>(p => p.Btn_Ok())
        );
    }

    /// <summary>
    /// Unlike the avatars, the choices are fixed and there is no OK button: a press goes straight
    /// to Tg_SexChance.
    /// </summary>
    private static Node GenderChooser()
    {
        // Sets the cream card shape over the blue one that Choice starts from. The handler is told
        // on or off, so the choice itself can be read only from the node, Sex0 or Sex1.
        static Node Gender(string name, string icon) =>
            Choice(name, Icon("", icon, 150))
                .Size(240)
                .Showing(Theme.Shape("card", Tone.Cream))
                .Toggles<Panel_PDSex>((p, isOn) => p.Tg_SexChance(isOn));

        // The tabs are set as a row, 2 * 240 + 48 = 528 wide.
        return Chooser(
            "ListSex",
            "string_profile_gender",
            CloseButton().Calls<Panel_PDSex>(p => p.Btn_PanelClose()),
            Tabs("ListSex", Gender("Sex0", "male"), Gender("Sex1", "female")).AsRow(48)
        );
    }

    /// <summary>
    /// A question before the act: "no" runs the close handler and "yes" runs Btn_Delete, both on
    /// Panel_PDLoginDelete. Having no corner button, the window offers just these two answers.
    /// </summary>
    private static Node LogOut() =>
        Chooser(
            "LoginDelete",
            "string_profile_logOut",
            Text("string_profile_logOutAsk").AtMost(680),
            Row(
                32,
                Button("Btn_No", Tone.Plain, "string_cancel").Calls<Panel_PDLoginDelete>(p => p.Btn_PanelClose()),
                Button("Btn_Yes", Tone.Red, "string_profile_logOut").Calls<Panel_PDLoginDelete>(p => p.Btn_Delete())
            )
        );
}
