/*
 * Builds the hidden window that shows one gold box, its countdown and the actions on it. Both the
 * main screen's slots and the settle screen place a copy in their own trees and find it by Name.
 * Wire passes the picture, the texts and the four action buttons to PopWindow_GoldBox; only the
 * close button has its call attached here.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The details of one gold box. It keeps clear of the slots below it, and leaves room above them.</summary>
internal static class GoldBoxWindow
{
    /// <summary>
    /// Serves as the name of the root node and as the key by which both host screens look it up, so
    /// they cannot drift apart.
    /// </summary>
    public const string Name = "PopWindow_GoldBox";

    /// <summary>
    /// The showcase is two buttons and one gap wide, 2 * 400 + 24 = 824. Two visible buttons line
    /// up with it, while a third makes the row wider than the showcase.
    /// </summary>
    private const float ButtonWidth = 400;

    /// <summary>
    /// Sized to the canvas rather than to its parent, and the shade reaches 4 beyond each edge.
    /// </summary>
    public static Node Tree() =>
        Box(
                Name,
                Canvas.Width,
                Canvas.Height,
                Shade("").Fill(-4),
                Window(
                        "",
                        "string_box_title",
                        CloseButton("Close").Calls<PopWindow_GoldBox>(p => p.Btn_OnClose()),
                        BoxParts.Showcase(
                            2 * ButtonWidth + 24,
                            230,
                            Picture("Box").Size(160).At(0, 32).Bobs(),
                            Heading("Countdown").Size(600, 56).At(Alignment.Bottom, 0, 8)
                        ),
                        Row(
                            24,
                            Choice("Btn_Unlock", Tone.Blue, "string_box_start", "unlock"),
                            Choice("Btn_Trubo", Tone.Green, "string_box_speed", "video"),
                            Choice("Btn_Open", Tone.Green, "string_box_open", "gift"),
                            PayButton()
                        )
                    )
                    // Raised by more than half of what the showcase gave up, as far as the counters let it, so that
                    // the room between it and the slots holds a guide's bubble.
                    .At(0, 112)
                    .PopsIn()
            )
            .With<PopWindow_GoldBox>(Wire)
            .Hidden();

    /// <summary>
    /// The token picture is looked up by way of its button, because the other buttons are made with
    /// icons of their own.
    /// </summary>
    private static void Wire(PopWindow_GoldBox window, SceneObject self)
    {
        (window.boxImage, window.dtText) = (self.Child<Image>("Box"), self.Child<Label>("Countdown"));
        (window.unlockBtn, window.truboBtn) = (self.Child<Button>("Btn_Unlock"), self.Child<Button>("Btn_Trubo"));
        (window.openBtn, window.tokenBtn) = (self.Child<Button>("Btn_Open"), self.Child<Button>("Btn_Token"));
        (window.tokenImage, window.tokenPrice) = (
            self.Child<Image>("Btn_Token/Icon"),
            self.Child<Label>("Btn_Token/Price")
        );
    }

    /// <summary>
    /// The caption may take 290 of the 400, which leaves 110 for the icon and the margins. No call
    /// is attached, so the window must handle the press through the button it gets in Wire.
    /// </summary>
    private static Node Choice(string name, Tone tone, string key, string icon) =>
        Button(name, tone, key, icon).Width(ButtonWidth).Part("Text", text => text.AtMost(290)).ShowsEnterWhenGuided();

    /// <summary>
    /// Laid out by hand because it needs a price and a currency picture after the caption. Both are
    /// empty here and are reached through tokenImage and tokenPrice.
    /// </summary>
    private static Node PayButton() =>
        BlankButton("Btn_Token", Tone.Purple)
            .Width(ButtonWidth)
            .Holding(
                Row(
                        10,
                        Label("Text", "string_box_now").Font(TextSize.Large).OneLine().AtMost(340),
                        Picture("Icon").Size(64),
                        Label("Price").Font(TextSize.Large)
                    )
                    .Fill((20, 6, 20, 16))
            )
            .ShowsEnterWhenGuided();
}
