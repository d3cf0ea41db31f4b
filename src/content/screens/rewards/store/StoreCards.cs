/*
 * Builds the cards that StoreScreen puts into its tabs as hidden patterns. Gift and Cash share the
 * Commodity layout and its wiring, Budget has its own layout but shares the buy button and
 * WireOffer, and Surplus has no button at all. The root of each card is named Row, because the
 * store looks for its template under that name. The common fields are filled first, and a second
 * With then sets those that only one kind of row has.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The cards that the store's tabs list. Each takes the size of its tab's cells.</summary>
internal static class StoreCards
{
    /// <summary>
    /// The button stands 22 above the card's bottom, so its top is at 106. Budget's picture ends at
    /// 84 + 26 = 110 and Commodity's limit line at 84 + 32 = 116, which clears it by 4 and 10.
    /// </summary>
    private const float ButtonHeight = 84;

    /// <summary>
    /// The turning light is 240 wider than the card, 586 for a card of 346 and 952 for one of 712,
    /// and Commodity's mask cuts off what passes the sides.
    /// </summary>
    public static Node Gift(Tone tone, float width) =>
        Commodity(tone, Picture("Effect").Size(width + 240).Spins(14))
            .With<ItemUIGift>(WireCommodity)
            .With<ItemUIGift>((row, self) => row.effectBackImg = self.Child<Image>("Effect"));

    /// <summary>
    /// The bonus tags start 108 below the top, 10 under the name's plate, which ends at 18 + 80 =
    /// 98. Each tag has a label named Text, so the wiring has to go through First or Gift to reach
    /// the right one.
    /// </summary>
    public static Node Cash() =>
        Commodity(Tone.Night, Rays("", Palette.Blue.WithAlpha(0.5f), 520))
            .Holding(Column(8, Bonus("First", Tone.Red), Bonus("Gift", Tone.Purple)).At(Alignment.Top, 0, -108))
            .With<ItemUIInvest>(WireCommodity)
            .With<ItemUIInvest>(
                (row, self) =>
                {
                    (row.fpGiftGO, row.fpGiftText) = (self.Child("First"), self.Child<Label>("First/Text"));
                    (row.giftGO, row.giftText) = (self.Child("Gift"), self.Child<Label>("Gift/Text"));
                }
            );

    /// <summary>
    /// The picture takes what the cell leaves after the name and the button: 432 by 194 in the
    /// exchange's 464 by 362 cell, 238 by 232 in the skins' 270 by 400. There is no Limit label
    /// here, so this card is wired with WireOffer and not WireCommodity.
    /// </summary>
    public static Node Budget(Tone tone, float nameSize) =>
        Card(
                "Row",
                tone,
                Glow("", Color.White.WithAlpha(0.55f), 270).At(0, 16),
                Picture("Image").Fill((16, 58, 16, ButtonHeight + 26)),
                Label("Name").Localised().Font(nameSize).OneLine().Dock(Alignment.Top, 48, (16, 12, 16, 0)),
                Tag("Corner", Tone.Cream)
                    .Font(TextSize.Tiny)
                    .Height(36)
                    .Corners(0.75f)
                    .At(Alignment.BottomLeft, 16, ButtonHeight + 26),
                BuyButton(Icon("Icon", "cash_token", 52))
            )
            .TakesPointer()
            .KeepsToastsOff()
            .With<ItemUIBudget>(WireOffer)
            .With<ItemUIBudget>(
                (row, self) =>
                {
                    // This icon exists because Budget passes one to BuyButton; Commodity passes
                    // none.
                    row.priceImg = self.Child<Image>("Btn_Buy/Icon");
                    (row.connerSighImg, row.cornerText) = (
                        self.Child<Image>("Corner"),
                        self.Child<Label>("Corner/Text")
                    );
                }
            );

    /// <summary>
    /// The parts fill the 300 high cell exactly: the picture ends at 16 + 132 = 148 from the top,
    /// and the name starts 80 + 72 = 152 from the bottom. A lower cell would make them overlap.
    /// </summary>
    public static Node Surplus() =>
        Card(
                "Row",
                Tone.Cream,
                Picture("Image").Size(132).At(Alignment.Top, 0, -16),
                Label("Name").Font(26).Dock(Alignment.Bottom, 72, (14, 0, 14, 80)),
                Pill("Price", "ruby").Size(170, 52).Part("Icon", icon => icon.Size(62)).At(Alignment.Bottom, 0, 24)
            )
            .KeepsToastsOff()
            .With<ItemUIRecycle>(
                (row, self) =>
                {
                    (row.nameXnumText, row.priceText) = (self.Child<Label>("Name"), self.Child<Label>("Price/Text"));
                    row.icon = self.Child<Image>("Image");
                }
            );

    /// <summary>
    /// The caller's light is moved to the same centre as the glow and the picture, 16 below the
    /// middle, whatever place it had before. The mask is inset by 8, and by 18 at the bottom, so
    /// the light stays off the card's rim.
    /// </summary>
    private static Node Commodity(Tone tone, Node light) =>
        Card(
                "Row",
                tone,
                Group("", light.At(0, -16), Glow("", Color.White.WithAlpha(0.45f), 380).At(0, -16))
                    .Fill((8, 8, 8, 18))
                    .Masked(18),
                Picture("Image").Size(280).At(0, -16),
                Plate(
                        "",
                        Palette.Night.WithAlpha(0.45f),
                        Label("Name").Localised().Font(TextSize.Large).OneLine().Fill((14, 4))
                    )
                    .Dock(Alignment.Top, 80, (16, 18, 16, 0)),
                Label("Limit").Outlined().OneLine().Dock(Alignment.Bottom, 48, (20, 0, 20, ButtonHeight + 32)),
                BuyButton()
            )
            .TakesPointer()
            .KeepsToastsOff();

    /// <summary>
    /// Toasts keep off every card shown whole, as a toast raised by a card's button lay across the names of that card
    /// and the one beside it; a card half under the list's rim is its foot, where a toast may lie.
    /// </summary>
    private static Node KeepsToastsOff(this Node card) => card.With<ToastsKeepClear>(mark => mark.onlyWhole = true);

    /// <summary>
    /// The text is capped at 276, which leaves 70 of a 346 wide card for the tag's ends and the
    /// margins when a translation is long.
    /// </summary>
    private static Node Bonus(string name, Tone tone) =>
        Tag(name, tone).Font(24).Height(42).Part("Text", text => text.AtMost(276));

    /// <summary>
    /// SoldOut comes before the row with the price, so when shown it greys the button and leaves
    /// the text on top. Without arguments the row holds the label alone.
    /// </summary>
    private static Node BuyButton(params IEnumerable<Node> currency) =>
        BlankButton("Btn_Buy", Tone.Gold)
            .Corners(0.85f)
            .Dock(Alignment.Bottom, ButtonHeight, (16, 0, 16, 22))
            .Holding(
                Group("SoldOut").Showing(Theme.Shape("button", Tone.Grey)).Corners(0.85f).Hidden(),
                Row(8, [.. currency, Label("Text").Font(38).OneLine().AtMost(200)]).Fill((12, 4, 12, 14))
            );

    /// <summary>
    /// Takes ItemUIBase, so rows of different kinds can share it. The label's path starts at
    /// Btn_Buy because tags on the same card have a Text of their own.
    /// </summary>
    private static void WireOffer(ItemUIBase row, SceneObject self)
    {
        (row.nameText, row.iconImg) = (self.Child<Label>("Name"), self.Child<Image>("Image"));
        (row.buyBtn, row.priceText) = (self.Child<Button>("Btn_Buy"), self.Child<Label>("Btn_Buy/Text"));
        row.isSellOutGO = self.Child("Btn_Buy/SoldOut");
    }

    /// <summary>
    /// Needs a card made by Commodity, since that layout has the Limit label.
    /// </summary>
    private static void WireCommodity(ItemUICommodity row, SceneObject self)
    {
        WireOffer(row, self);
        row.quotaTipText = self.Child<Label>("Limit");
    }
}
