/*
 * Builds two popups from the same large cards. Tree holds both steps, the kind of game and then
 * the side, with the second hidden until other code shows it; SidesAlone offers the sides by
 * themselves. Side cards are made without a press handler, so each popup can send them to its own
 * panel, Panel_GameMode or Panel_SelectGroup. The cards of both steps go through BigCard, which
 * gives them the same picture, caption and lock.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>
/// The big cards behind Play: the kinds of game, then the two sides. Enter takes the cards that are never locked, the
/// quick match and the hunter, which are also the ones the first match's guide leads through, and the arrow keys move
/// it along the row to the others.
/// </summary>
internal static class PlayChooser
{
    /// <summary>
    /// Three of these with two gaps of 48 make a row 1476 wide.
    /// </summary>
    private static readonly Vector2 ModeCard = new(460, 620);
    /// <summary>
    /// Two of these, the versus icon of 170 and two gaps of 48 make 1426, close to the width of the
    /// first step.
    /// </summary>
    private static readonly Vector2 SideCard = new(580, 720);

    /// <summary>
    /// PressedByEnter stands on every choice card, not just the first, because the Enter cap moves
    /// between them. A new card needs it too.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_GameMode>(
                "PanelGameMode",
                Step(
                    "Mode",
                    "string_play_mode",
                    Mode("Btn_Match", Tone.Orange, "bolt", "match")
                        .Calls<Panel_GameMode>(p => p.Btn_Match())
                        .PressedByEnter(),
                    Mode("Btn_Room", Tone.Green, "barn", "room")
                        .Calls<Panel_GameMode>(p => p.Btn_Room())
                        .PressedByEnter(),
                    // Versus opens nothing yet: the card shakes its head at a press, which it left unanswered.
                    Mode("Btn_VS", Tone.Purple, "versus", "versus")
                        .Calls<Panel_GameMode>(p => p.Btn_VS())
                        .With<Shrug>()
                        .PressedByEnter()
                ),
                Step(
                        "Group",
                        "string_play_side",
                        Hunter().Calls<Panel_GameMode>(p => p.Btn_ToLM()).PressedByEnter(),
                        Icon("", "versus", 170),
                        Chicken().Calls<Panel_GameMode>(p => p.Btn_ToCK()).PressedByEnter()
                    )
                    .Hidden(),
                BackButton().Calls<Panel_GameMode>(p => p.Btn_Back())
            )
            .With<UICustomRoom>();

    /// <summary>
    /// Its one step is neither named nor hidden, as there is no earlier step to wait for. A change
    /// to Hunter or Chicken shows in both popups.
    /// </summary>
    public static Node SidesAlone() =>
        Popup<Panel_SelectGroup>(
            "PanelSelectGroup",
            Step(
                "",
                "string_play_side",
                Hunter().Calls<Panel_SelectGroup>(p => p.Btn_ToLM()).PressedByEnter(),
                Icon("", "versus", 170),
                Chicken().Calls<Panel_SelectGroup>(p => p.Btn_ToCK()).PressedByEnter()
            ),
            BackButton().Calls<Panel_SelectGroup>(p => p.Btn_Back())
        );

    /// <summary>
    /// KeyChoice sits on the row itself, so the keys' choice stays among the cards of one step. The
    /// row is lowered by 36 to leave the title room.
    /// </summary>
    private static Node Step(string name, string title, params Node[] cards) =>
        Group(name, PageTitle(title), Row(48, cards).At(0, -36).With<KeyChoice>()).PopsIn();

    /// <summary>
    /// The topic picks the texts and the icon picks the picture, so they may differ, as with "room"
    /// and "barn".
    /// </summary>
    private static Node Mode(string name, Tone tone, string icon, string topic) =>
        BigCard(name, tone, ModeCard, topic, Icon("", icon, 270));

    /// <summary>
    /// The character type chooses the portrait and the topic chooses the texts; the two are not
    /// checked against each other.
    /// </summary>
    private static Node Hunter() => Side("Btn_LM", Tone.Red, CharType.person, "hunter");

    private static Node Chicken() => Side("Btn_CK", Tone.Blue, CharType.hen, "chicken");

    /// <summary>
    /// The portrait is the big icon of the body skin that this type of character wears by default,
    /// not the skin the player has chosen.
    /// </summary>
    private static Node Side(string name, Tone tone, CharType face, string topic)
    {
        // Read while the tree is being built, so the skin data has to be there before either popup
        // is made.
        var skins = DataSkin.Instance;
        // The defaults are indexed by the numeric value of SkinType. The body entry found there is
        // the id that is then looked up among the body skins.
        var body = skins.GetSkinInfoAll(SkinType.body, skins.GetSkinDefult(face)[(int)SkinType.body]);
        // The highlight is hidden at first and is held by the finished card, outside the masked
        // picture.
        return BigCard(name, tone, SideCard, topic, Picture("Portrait", body.BigIcon).Size(470))
            .Holding(Group("Back", Highlight("ImageLight").Hidden()));
    }

    /// <summary>
    /// The topic gives both text keys: "match" reads string_play_match and string_play_match_info,
    /// so a new topic needs the two. The caption reaches 184 + 30 = 214 from the foot and the
    /// picture stops at 216, just clear of it. The rays, 900 across, are wider than either card,
    /// and the mask cuts them to the picture's area.
    /// </summary>
    private static Node BigCard(string name, Tone tone, Vector2 size, string topic, Node picture) =>
        Card(
                name,
                tone,
                Group(
                        "",
                        Rays("", Color.White.WithAlpha(0.28f), 900),
                        Glow("", Color.White.WithAlpha(0.5f), 460),
                        picture
                    )
                    .Fill((14, 14, 14, 216))
                    .Masked(24),
                Plate(
                        "Caption",
                        Palette.Cream,
                        Heading("", $"string_play_{topic}").Dock(Alignment.Top, 72, (16, 10, 16, 0)),
                        Hint("", $"string_play_{topic}_info").Fill((20, 80, 20, 12))
                    )
                    .OnPaper()
                    .Dock(Alignment.Bottom, 184, (18, 0, 18, 30)),
                Lock()
            )
            .Size(size.X, size.Y)
            .Corners(1.3f)
            .Tappable();

    /// <summary>
    /// Stops 220 from the foot, so the caption stays readable on a locked card. It starts hidden,
    /// and its label has no text key, so whoever shows it also supplies the words.
    /// </summary>
    private static Node Lock() =>
        Plate(
                "Lock",
                Palette.Night.WithAlpha(0.8f),
                Column(12, Icon("", "lock", 130), Label("Text").Font(TextSize.Large).Outlined().AtMost(380))
            )
            .Fill((14, 14, 14, 220))
            .Hidden();
}
