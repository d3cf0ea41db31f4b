/*
 * Builds the two pop-up questions that SkinModule.Tree adds to the skin module: one confirms a
 * purchase, the other offers the way to the store. Neither keeps state or decides anything, as
 * every tap goes straight to a method of UISkin.
 */
using static Plucky.Content.CharacterParts;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The two questions on the way to buying a skin.</summary>
internal static class SkinDialogs
{
    /// <summary>
    /// Btn_ClosePanelSkinBuy is given twice, to the question itself and to the window's close
    /// button, so both ways out end alike. The preview reuses the drawer's card, so a change to
    /// SkinDrawer.Face shows here too; scaled by 1.35, its 200 by 274 becomes about 270 by 370,
    /// within the 440 by 400 box.
    /// </summary>
    public static Node Purchase() =>
        Question<UISkin>(
            "PanelBuySkin",
            module => module.Btn_ClosePanelSkinBuy(),
            Window(
                "Back",
                "string_flock_buySkin",
                CloseButton().Calls<UISkin>(module => module.Btn_ClosePanelSkinBuy()),
                Box(
                    "Skin",
                    440,
                    400,
                    Rays("", Palette.Gold.WithAlpha(0.7f), 520),
                    SkinDrawer.Face().Size(200, 274).Scaled(1.35f)
                ),
                PriceButton()
            )
        );

    /// <summary>
    /// Cancel ends in the same method as the question's own way out. The store button calls only
    /// Btn_ToShopRmb, so nothing here closes the question on that path.
    /// </summary>
    public static Node StoreHint() =>
        Question<UISkin>(
            "PanelToShop",
            module => module.Btn_ClosePanelToShop(),
            Window(
                "Back",
                "string_flock_short",
                Icon("", "store/cash_2", 180),
                Label("", "string_flock_shortNote").AtMost(680),
                Row(
                    32,
                    Button("Btn_No", Tone.Plain, "string_cancel")
                        .Calls<UISkin>(module => module.Btn_ClosePanelToShop()),
                    Button("Btn_Shop", Tone.Gold, "string_lobby_store", "store")
                        .Calls<UISkin>(module => module.Btn_ToShopRmb())
                )
            )
        );

    /// <summary>The game writes the price on "Btn_BuySkin" itself, so that name goes to the button's label.</summary>
    private static Node PriceButton() =>
        Button("", Tone.Green, key: null, "cash_token")
            .Part("Text", price => price.Named("Btn_BuySkin").TakesPointer())
            .Calls<UISkin>(module => module.Btn_SkinBuy());
}
