/*
 * Builds the pop-up of the first days' rewards, the cards inside it and a lobby button that opens
 * the page. Days lays out the cards, and Wired puts an FFDRewardItemGroup on a node above them and
 * fills its array with their FFDRewardItemUI. A press goes from the card up to that group, which
 * gets the card's day number. The wiring finds parts by node name, so a name in Day and its path
 * in WireDay must change together.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The rewards of a player's first seven days: six small cards and the grand prize, and their pop-up.</summary>
internal static class FirstDays
{
    /// <summary>
    /// Days count from 0: with seven days this is 6, so the grid takes indices 0 to 5 and the large
    /// card index 6.
    /// </summary>
    private const int LastDay = FFDLoginReward.nDays - 1;
    /// <summary>
    /// Serves between the small cards and between the grid and the prize, and is part of the prize
    /// card's height, so the two blocks stay level when it changes.
    /// </summary>
    private const float Gap = 24;
    /// <summary>
    /// Also the size of the golden rays on the prize card, so they are as wide as the card itself.
    /// </summary>
    private const float PrizeWidth = 380;

    /// <summary>The body skin that the book gives on the last day.</summary>
    private const string PrizePicture = "portraits/full/hen_royal";

    /// <summary>
    /// With three columns the grid is 3 * 256 + 2 * 24 = 816 wide; with the gap and the prize card
    /// the row comes to 816 + 24 + 380 = 1220.
    /// </summary>
    private static readonly Vector2 Cell = new(256, 264);

    /// <summary>
    /// Wired adds the group to the window named Days, and the popup's own wiring then looks it up
    /// at Show/Days. The window's name is therefore part of that path, and the panel's
    /// rewardItemGroup depends on the group having been added.
    /// </summary>
    public static Node PopUp() =>
        Popup<Panel_FFDLoginReward>(
                "Panel_FFDLoginReward",
                Wired(
                        Window(
                            "Days",
                            "string_firstDays_title",
                            CloseButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
                            Days(),
                            Button("Btn_All", Tone.Green, "string_firstDays_claimAll")
                                .Width(420)
                                .Calls<Panel_FFDLoginReward>(p => p.Btn_RewardAllItem())
                                .PressedByEnter()
                        )
                    )
                    .Padding((56, 84, 56, 52))
                    .At(0, -66)
            )
            .With<Panel_FFDLoginReward>(
                (panel, self) => panel.rewardItemGroup = self.Child<FFDRewardItemGroup>("Show/Days")
            );

    /// <summary>The lobby's shortcut to the board's page.</summary>
    public static Node Shortcut() =>
        Box(
                "FFDFloatView",
                124,
                124,
                MenuButton("Content", Tone.Purple, "calendar", "string_lobby_login")
                    .Calls<FFDFloatView>(view => view.Btn_OpenFFDPanel())
            )
            .With<FFDFloatView>((view, self) => view.contentGO = self.Child("Content"))
            .Hidden();

    /// <summary>
    /// The prize card is as tall as two rows of small cards with their gap: 264 * 2 + 24 = 552. The
    /// node returned here carries no group, so it has to stand under a node passed through Wired
    /// before its cards can be pressed.
    /// </summary>
    public static Node Days() =>
        Row(
            Gap,
            Grid(
                "",
                3,
                Cell,
                Gap,
                // A little smaller and higher than the card's middle, so that the count and the claim tag in its lower
                // corners keep off the gift's picture.
                Enumerable.Range(0, LastDay).Select(day => Day(day, Picture("Image").Size(144).At(0, 10), 300))
            ),
            Day(LastDay, Picture("Image", Artwork.Sprite(PrizePicture)).Size(400).At(0, 2), 640)
                .Size(PrizeWidth, Cell.Y * 2 + Gap)
        );

    /// <summary>Makes a node that holds the <see cref="Days"/> their group.</summary>
    public static Node Wired(Node holder) =>
        holder.With<FFDRewardItemGroup>(
            (group, self) => group.itemUIArray = [.. self.GetAllInChildren<FFDRewardItemUI>(includeInactive: true)]
        );

    /// <summary>
    /// The day's index picks the node name and, on the last day, the extra golden rays. The glow is
    /// four fifths of lightSize: 240 for a small card's 300, 512 for the prize's 640. Both lights
    /// lie in a masked group inset from the rim, which cuts off what is wider than the card. A
    /// press looks for the group among the card's parents and passes on item.day as it is at that
    /// moment.
    /// </summary>
    private static Node Day(int day, Node picture, float lightSize) =>
        Card(
                $"Day{day}",
                Tone.Cream,
                Group(
                        "",
                        Rays("Rays", Color.White.WithAlpha(0.8f), lightSize),
                        Glow("Glow", Color.White, lightSize * 0.8f)
                    )
                    .Fill((8, 8, 8, 18))
                    .Masked(18),
                day == LastDay ? Rays("", Palette.Gold.WithAlpha(0.8f), PrizeWidth) : Group(""),
                picture,
                Plate(
                        "Frame",
                        Palette.Violet,
                        Label("Day").Localised().Font(TextSize.Small).Outlined().OneLine().Fill((12, 0))
                    )
                    .Corners(0.7f)
                    .Dock(Alignment.Top, 46, (12, 12, 12, 0)),
                Plate("Foot", Palette.Night.WithAlpha(0.22f)).Corners(0.7f).Dock(Alignment.Bottom, 42, (12, 0, 12, 22)),
                Label("Name").Font(26).OneLine().Dock(Alignment.Bottom, 42, (20, 0, 20, 22)),
                Label("Count")
                    .Font(TextSize.Large)
                    .Outlined()
                    .OneLine()
                    .Align(Alignment.Right)
                    .Size(160, 52)
                    .At(Alignment.BottomRight, -22, 64),
                Tag("Skin", Tone.Purple, "string_firstDays_skin").At(Alignment.BottomRight, -14, 68).Scaled(0.8f),
                Icon("Got", "tick", 120),
                // The claim tag stands inside the card over its foot, facing the skin tag: on the card's bottom rim it
                // hung into the row below.
                Highlight("Highlight")
                    .Holding(
                        Tag("", Tone.Green, "string_board_claim").At(Alignment.BottomLeft, 24, 78).Scaled(0.8f).Pulses()
                    )
            )
            .Tappable()
            .Calls<FFDRewardItemUI>(item => item.Object.GetInParents<FFDRewardItemGroup>()!.OnGotButton(item.day))
            .With<FFDRewardItemUI>(WireDay);

    /// <summary>
    /// Runs on each card that Day builds and hands its parts to the FFDRewardItemUI. Require takes
    /// the Button and the Image from the card's own node, while Child looks below it, so the card
    /// itself must be tappable and have an image.
    /// </summary>
    private static void WireDay(FFDRewardItemUI item, SceneObject self)
    {
        (item.itemImg, item.itemCntText) = (self.Child<Image>("Image"), self.Child<Label>("Count"));
        (item.dayText, item.nameText) = (self.Child<Label>("Frame/Day"), self.Child<Label>("Name"));
        (item.gotButton, item.itemBackImg) = (self.Require<Button>(), self.Require<Image>());
        (item.highLightImg, item.frameImg) = (self.Child<Image>("Highlight"), self.Child<Image>("Frame"));
        (item.lineEffctImg, item.starEffctImg) = (self.Child<Image>("Rays"), self.Child<Image>("Glow"));
        // The dark plate behind the gift's name, a separate part from the violet Frame that holds
        // the day's label.
        item.botBlackImg = self.Child<Image>("Foot");
        (item.isGotGO, item.isSkinGO) = (self.Child("Got"), self.Child("Skin"));
        // A claimed day pairs its colour with the grey material.
        item.claimedColorSet = new(Palette.Violet, Material.Grey);
        // Passes a colour and no material, so the second value keeps its default.
        item.unclaimedColorSet = new(Palette.Red);
        (item.focusColors, item.defColor) = (Color.Hex(0xffd95c), Color.Hex(0xe2d8ff));
    }
}
