/*
 * Builds the lobby's node tree. Tree asks a private builder for nearly every piece and pins it to
 * an edge or corner by an alignment and an offset, in which positive x goes right and positive y
 * goes up. Presses inside the pieces go to handlers on UIPlayerMain, the type the module is built
 * for, so the layout keeps no state and decides nothing itself. Tree also hands two templates to
 * the components that need them.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The screen between matches. It keeps to the edges and leaves the middle to the stage.</summary>
internal static class MainModule
{
    /// <summary>
    /// The side columns add to this margin: the social menu stands at 36 + 8 = 44 from the left and
    /// the collection menu at -44 from the right, so a change here moves both sides alike.
    /// </summary>
    private const float Margin = 36;

    /// <summary>
    /// The two columns at the top left share the height -212. The second starts at 36 + 176 = 212
    /// and the first at 44, which leaves 168 units for a button of the first column and the gap
    /// after it.
    /// </summary>
    public static Node Tree() =>
        Module<UIPlayerMain>(
                "ModuleMain",
                DisplayCharacter(),
                PlayerCard().At(Alignment.TopLeft, Margin, -28),
                SocialMenu().At(Alignment.TopLeft, Margin + 8, -212),
                Offers().At(Alignment.TopLeft, Margin + 176, -212),
                CollectionMenu().At(Alignment.BottomRight, -Margin - 8, 256),
                PlayButton().At(Alignment.BottomRight, -Margin, Margin),
                Box("GoldBox", 880, 210).At(Alignment.Bottom, 0, 20),
                Group("Panel")
            )
            .With<UIPlayerMain>(main => main.obj_goldBox = GoldBoxSlots.Template)
            .With<UIHitFace>(sequence => sequence.panelTaskDay = DailyBoxScreen.Template)
            .With<UIBeginer>();

    /// <summary>
    /// The avatar takes the first 140 units, so the name and the level both start at 158. The name
    /// ends at 158 + 336 = 494, inside the card's 520. The whole card is one button.
    /// </summary>
    private static Node PlayerCard() =>
        Box(
                "Name",
                520,
                140,
                DarkPanel("").Fill((60, 10, 0, 10)),
                Portrait("Avatar", 140).At(Alignment.Left),
                Label("Text").Verbatim().OneLine().Align(Alignment.Left).Size(336, 48).At(Alignment.TopLeft, 158, -22),
                Level().At(Alignment.BottomLeft, 158, 28),
                Badge("Tint").CentredOn(Alignment.TopLeft, 122, -18)
            )
            .Tappable()
            .Calls<UIPlayerMain>(main => main.Btn_PlayerData())
            // A toast moved aside from a window over the lobby hid the player's name and level.
            .With<ToastsKeepClear>();

    /// <summary>
    /// The bar hangs on the label and moves with it. In the player card it runs from 158 + 128 =
    /// 286 to 286 + 208 = 494, flush with the end of the name above.
    /// </summary>
    private static Node Level() =>
        Label("Level")
            .Font(TextSize.Small)
            .Outlined(Palette.Gold)
            .OneLine()
            .Align(Alignment.Left)
            .Size(120, 40)
            .Holding(
                Box("", 208, 30, BarFill("Bar", Tone.Green).Fill(5))
                    .Showing(Theme.Shape("track"))
                    .At(Alignment.Left, 128)
            );

    /// <summary>
    /// Node names and handlers don't always match: Btn_Mail runs Btn_MailInfo and Btn_Friend runs
    /// Btn_FrdInfo. Follow the lambda to find what a button does.
    /// </summary>
    private static Node SocialMenu() =>
        Column(
            "List_BtnUp",
            40,
            Menu("Btn_Bulletin", Tone.Orange, "quests", "string_lobby_events", main => main.Btn_Bulletin()),
            Menu("Btn_Mail", Tone.Blue, "mail", "string_lobby_mail", main => main.Btn_MailInfo()),
            Menu("Btn_Friend", Tone.Blue, "friends", "string_lobby_friends", main => main.Btn_FrdInfo()),
            Menu("Btn_Leader", Tone.Blue, "trophy", "string_lobby_ranks", main => main.Btn_Leader())
        );

    /// <summary>
    /// The first entry comes whole from FirstDays, so its look and its press are set there and not
    /// by Menu.
    /// </summary>
    private static Node Offers() =>
        Column(
            "List_BtnUp2",
            40,
            FirstDays.Shortcut(),
            Menu("Btn_AdThree", Tone.Red, "gift", "string_lobby_offer", main => main.Btn_OpenAdThree()).Pulses()
        );

    /// <summary>
    /// Here too the names part ways: Btn_Box runs Btn_GetBox and Btn_Char runs Btn_CharLevel.
    /// </summary>
    private static Node CollectionMenu() =>
        Column(
            "List_BtnRight",
            40,
            Menu("Btn_Shop", Tone.Purple, "store", "string_lobby_store", main => main.Btn_Shop()),
            Menu("Btn_Box", Tone.Purple, "boxes/supply", "string_lobby_supplies", main => main.Btn_GetBox()),
            Menu("Btn_Char", Tone.Green, "chicken", "string_lobby_characters", main => main.Btn_CharLevel())
        );

    /// <summary>
    /// The badge starts hidden, so a new entry shows none until other code turns it on. The typed
    /// parameter lets Calls infer UIPlayerMain, which is why the callers' lambdas name no type.
    /// </summary>
    private static Node Menu(string name, Tone tone, string icon, string key, Action<UIPlayerMain> open) =>
        MenuButton(name, tone, icon, key).Holding(Badge("Tint").Hidden()).Calls(open).ShowsEnterWhenGuided(onTop: true);

    /// <summary>
    /// The fill leaves 420 - 40 = 380 by 172 - 28 = 144 units. The icon, the gap and the widest
    /// text take 96 + 16 + 250 = 362 of that width, so a larger icon or a longer text limit soon
    /// runs out of room.
    /// </summary>
    private static Node PlayButton() =>
        BlankButton("Btn_PlayGame", Tone.Gold)
            .Size(420, 172)
            .Corners(1.3f)
            .Holding(
                Row(
                        16,
                        Icon("", "play", 96).Pulses(),
                        Label("Text", "string_lobby_play").Font(TextSize.Huge).OneLine().AtMost(250)
                    )
                    .Fill((20, 6, 20, 22))
            )
            .Calls<UIPlayerMain>(main => main.Btn_PlayGame())
            .PressedByEnter();

    /// <summary>Lies over the character on the stage, with its name on the front of the podium.</summary>
    private static Node DisplayCharacter() =>
        Box("Btn_CharMain", 480, 620, Pill("").Size(300, 60).At(Alignment.Bottom))
            .At(Alignment.Bottom, 0, 240)
            .Tappable()
            .Calls<UIPlayerMain>(main => main.Btn_CharMain());
}
