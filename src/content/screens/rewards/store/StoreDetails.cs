/*
 * Builds the window that lists a commodity's contents and lets the player buy it. A
 * DetailInfoWindow on the root gets the row of items, two hidden templates in that row and the
 * parts of the buy button. StoreScreen keeps one such tree, hidden, and gives it to the rows of
 * its tabs, so they share the window and whatever it last showed. Pool and Goods are the same Item
 * card, and Pool adds a dice and its own texts and icons.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The window that shows what a real-money commodity holds, over its buy button.</summary>
internal static class StoreDetails
{
    /// <summary>
    /// Closing deactivates the tree and does not destroy it, so the rows' references to it stay
    /// good. The well fits its cards but is at least 720 wide: two cards need 2 * 260 + 20 + 56 =
    /// 596 and leave it at 720, three need 876 and widen it.
    /// </summary>
    public static Node Tree() =>
        Group(
                "Details",
                Shade(""),
                Window(
                        "",
                        "string_store_contents",
                        CloseButton().Calls<DetailInfoWindow>(window => window.Object.SetActive(false)),
                        Well("Items", Pool().Hidden(), Goods().Hidden()).AsRow(20).Padding(28).Fit().AtLeast(720),
                        Button("Btn_Buy", Tone.Gold, key: null, "cash_token")
                            .Width(400)
                            .Calls<DetailInfoWindow>(window => window.OnBuyButton())
                    )
                    .PopsIn()
            )
            .With<DetailInfoWindow>(
                (window, self) =>
                {
                    // The templates lie inside the same parent, so clearing all its children would
                    // remove them too.
                    window.tmpChildParent = self.Child("Items");
                    (window.poolTemplate, window.goodsTemplate) = (self.Child("Items/Pool"), self.Child("Items/Goods"));
                    window.buyButton = self.Child<Button>("Btn_Buy");
                    // The button is built with a null key, so its label has no text of its own
                    // until a price is written here.
                    window.priceText = self.Child<Label>("Btn_Buy/Text");
                    window.priceIcon = self.Child<Image>("Btn_Buy/Icon");
                }
            );

    private static Node Goods() => Item("Goods", Tone.Blue).With<ItemUIGoods>(WireItem);

    /// <summary>
    /// WireItem fills the shared fields, and the second With adds what only ItemUIPool has.
    /// </summary>
    private static Node Pool() =>
        Item("Pool", Tone.Purple)
            .Holding(Icon("", "dice", 64).At(Alignment.TopRight, -14, -14))
            .With<ItemUIPool>(WireItem)
            .With<ItemUIPool>(row =>
            {
                // Entries that belong together share an index across these arrays: 0 pairs the
                // hunter pieces' text with the hunter icon, 1 the chicken pieces' with the chicken
                // icon. Reorder one array and the others must follow.
                row.charPeaceCGT = ["string_store_hunterPieces", "string_store_chickenPieces"];
                row.itemCGT = ["string_store_hunterClips", "string_store_chickenClips"];
                row.charGroupIcon = [Theme.Icon("hunter"), Theme.Icon("chicken")];
                row.itemGroupIcon = [Theme.Icon("clips/hot_sauce"), Theme.Icon("clips/clover")];
                (row.footIcon, row.weaponIcon) = (
                    Theme.Icon("skins/foot_stars"),
                    Artwork.Sprite("portraits/weapon/person_royal")
                );
            });

    /// <summary>
    /// The height is tight: in 340 the name ends at 50 from the top, the picture runs from 55 to
    /// 225 and the number starts at 234. The name given here is also the last step of the path by
    /// which Tree finds the template.
    /// </summary>
    private static Node Item(string name, Tone tone) =>
        Card(
                name,
                tone,
                Glow("", Color.White.WithAlpha(0.55f), 250).At(0, 30),
                Picture("Image").Size(170).At(0, 30),
                Label("Name").Font(TextSize.Tiny).OneLine().Dock(Alignment.Top, 36, (16, 14, 16, 0)),
                Label("Number").Font(30).Dock(Alignment.Bottom, 84, (16, 0, 16, 22))
            )
            .Size(260, 340);

    /// <summary>
    /// Sets no button or price, as these cards are not bought singly; the window's own button does
    /// the buying.
    /// </summary>
    private static void WireItem(ItemUIBase row, SceneObject self)
    {
        (row.nameText, row.numberText) = (self.Child<Label>("Name"), self.Child<Label>("Number"));
        row.iconImg = self.Child<Image>("Image");
    }
}
