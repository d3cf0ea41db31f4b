using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>Mail and match records: a list on the left, the selected one on the right.</summary>
internal static class MailScreen
{
    private const float Width = 1440;
    private const float ListWidth = 540;

    /// <summary>The list's room within its well.</summary>
    private const float ListInset = 14;

    /// <summary>From the foot of the wells past the window's rim, and the screen's foot beneath it.</summary>
    private const float BelowTheWindow = 200;

    /// <summary>
    /// Low enough that the window, centred on the screen, keeps its corner's close button under the counters, which
    /// stay over it: taller, the cross lay across the coin count.
    /// </summary>
    private const float Height = 520;

    public static Node Tree() =>
        Popup<Panel_Mail>(
                "PanelMail",
                Window(
                    "Back",
                    "string_lobby_mail",
                    CloseButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
                    Row(
                            "ListTitle",
                            0,
                            Tabs(
                                "List",
                                TitleTab("Title0", "string_mail_letters"),
                                TitleTab("Title1", "string_mail_records")
                            )
                        )
                        .Align(Alignment.Left)
                        .Width(Width),
                    Box(
                        "",
                        Width,
                        Height,
                        Area(
                            "BackIn_Mail",
                            "string_mail_empty",
                            MailRow().Toggles<Panel_Mail>((p, isOn) => p.Tg_MailList(isOn)),
                            Button("Btn_Get", Tone.Green, "string_mail_claim")
                                .Size(240, 96)
                                .At(Alignment.BottomRight, -24, 28)
                                .Hidden()
                                .Calls<Panel_Mail>(p => p.Btn_Get())
                                // The one thing to do with an opened parcel.
                                .PressedByEnter(),
                            IconButton("Btn_Delete", Tone.Red, "trash", 76)
                                .At(Alignment.TopRight, -20, -18)
                                .Disabled()
                                .Calls<Panel_Mail>(p => p.Btn_delateMail())
                        ),
                        Area(
                                "BackIn_MR",
                                "string_mail_noRecords",
                                MailRow().Toggles<Panel_Mail>((p, isOn) => p.Tg_MRChance(isOn))
                            )
                            .Hidden(),
                        Spinner("LoadingList").At((ListWidth - Width) / 2, 0).Hidden(),
                        Spinner("LoadingInfo").At(ListWidth / 2, 0).Hidden(),
                        Column(
                                "MRIsGameing",
                                16,
                                Icon("", "hourglass", 140),
                                Text("string_mail_stillPlaying").AtMost(640)
                            )
                            .At(ListWidth / 2, 0)
                            .Hidden()
                    )
                )
            )
            .Floating(SortOrders.OverCurrencyBar)
            .With<Panel_Mail>(panel => panel.spr_mailIcon = [Theme.Icon("mail"), Theme.Icon("tick")]);

    private static Node TitleTab(string name, string key) =>
        Tab(name, key)
            .Width(320)
            .Holding(Badge("Tint").Hidden())
            .Toggles<Panel_Mail>((p, isOn) => p.Tg_TypeChance(isOn));

    private static Node Area(string name, string emptyKey, Node row, params Node[] buttons) =>
        Group(
            name,
            // The rows too: the one just claimed shows its tick there.
            Well(
                    "",
                    LayoutList("List", Column("Move", 10, row).With<ToggleGroup>().With<ToastsKeepClear>(), emptyKey)
                        .Fill(ListInset)
                )
                .Dock(Alignment.Left, ListWidth),
            // From the list's inner rim over the gap and the letter, down past the window's foot: a toast in the list's
            // empty room stays within its well rather than run across its rim into the gap, and one under the letter
            // lay across the window's rim.
            Group("LetterSide").Fill((ListWidth - ListInset, 0, 0, -BelowTheWindow)).With<ToastsKeepClear>(),
            // The faint envelope keeps the well from looking bare while nothing is open in it, and steps away for the
            // notice of a match still being played, whose words ran across it.
            Well("Info", Icon("Envelope", "mail", 200).Alpha(0.16f).At(Alignment.BottomRight, -28, 24), Detail(buttons))
                .Fill((ListWidth + 20, 0, 0, 0))
        );

    private static Node MailRow() =>
        Box(
                "Mail",
                ListWidth - 44,
                120,
                Group("Off").Showing(Theme.Shape("row")),
                Group("On").Showing(Theme.Shape("card", Tone.Gold)).Hidden(),
                Picture("Icon").Size(72).At(Alignment.Left, 22, 4),
                // Short of the badge in the corner, so that a long title shrinks rather than runs under it.
                Label("Title").OneLine().Align(Alignment.Left).Size(330, 48).At(Alignment.TopLeft, 110, -12),
                Hint("CreateTime")
                    .Tint(Palette.Cocoa)
                    .OneLine()
                    .Align(Alignment.Left)
                    .Size(360, 36)
                    .At(Alignment.TopLeft, 110, -60),
                Plate("Mask", Palette.Mocha.WithAlpha(0.18f)).Fill(4),
                Badge("Tint", 32).CentredOn(Alignment.TopRight, -24, -24)
            )
            .OnPaper()
            .AsToggle()
            .Hidden();

    private static Node Detail(Node[] buttons) =>
        Card(
                "Show",
                Tone.Cream,
                [
                    Label("Title")
                        .Font(TextSize.Large)
                        .OneLine()
                        .Align(Alignment.Left)
                        .Dock(Alignment.Top, 72, (36, 20, 120, 0)),
                    TextScroll("Info").Fill((36, 110, 28, 200)),
                    Group("Reward", ScrollStrip("List", Row("Move", 12, Attachment())))
                        .Dock(Alignment.Bottom, 164, (28, 0, 280, 24)),
                    Row("IsGet", 8, Icon("", "tick", 56), Text("string_mail_claimed"))
                        .At(Alignment.BottomRight, -36, 48)
                        .Hidden(),
                    .. buttons,
                ]
            )
            .Fill()
            // Its title, words and gifts: a toast keeps off the letter, beside the tabs over it.
            .With<ToastsKeepClear>()
            .Hidden();

    private static Node Attachment() =>
        Card(
                "Item",
                Tone.Blue,
                Icon("Icon", "gift", 92).At(Alignment.Top, 0, -12),
                Group("Info", Label("Text").Font(TextSize.Small).Fill()).Dock(Alignment.Bottom, 50, (6, 0, 6, 10))
            )
            .Size(150, 164)
            .Hidden();
}
