/*
 * Builds the limited login page: a poster that fills the space above a scrolling strip of day
 * cards. Page attaches a TLRItemGroup and gives it the strip's row, one hidden Day as the template
 * and the poster's image. WireDay gives the TLRItemUI on that Day its parts, and the claim button
 * calls back into the same item. Parts are found by node name, so Day, Poster and the wiring have
 * to agree on the names.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The bulletin board's page of the time-limited login program: its poster over a strip of days.</summary>
internal static class LimitedDays
{
    /// <summary>
    /// The poster ends 8 above the strip, at 272 + 8 = 280 from the bottom, and a day is 16 lower
    /// than the strip, at 256.
    /// </summary>
    private const float StripHeight = 272;

    /// <summary>
    /// Rises from 0 to 1 at 0.6 and is back at 0 at 1.2. Equal ends let it repeat without a jump.
    /// </summary>
    private static readonly Curve Heartbeat = new((0, 0), (0.6f, 1), (1.2f, 0));

    /// <summary>
    /// The template stays hidden inside the row that is also the itemUIParent, so a walk over that
    /// row's children meets it too.
    /// </summary>
    public static Node Page(string name) =>
        Group(
                name,
                Poster().Fill((0, 0, 0, StripHeight + 8)),
                ScrollStrip("", Row("Days", 12, Day().Hidden()).Padding((8, 0))).Dock(Alignment.Bottom, StripHeight)
            )
            .With<TLRItemGroup>(
                (group, self) =>
                {
                    (group.itemUIParent, group.itemUITemplate) = (self.Child("Days"), self.Child("Days/Day"));
                    // This image starts hidden and without a sprite. It stands after the gift and
                    // before the hint in Poster, so it covers the gift once shown and leaves the
                    // hint readable.
                    group.backImg = self.Child<Image>("Poster");
                }
            );

    /// <summary>A gift stands in until the poster has been downloaded.</summary>
    private static Node Poster() =>
        Plate(
                "",
                Palette.Ink,
                Group(
                        "",
                        Wash("", Palette.Violet),
                        Rays("", Palette.Lilac.WithAlpha(0.4f), 1300),
                        Icon("", "gift", 240).At(Alignment.Right, -120),
                        Group("Poster").Showing(null).FadesIn().Hidden(),
                        Label("", "string_limited_hint").Font(TextSize.Title).Size(620, 150).At(Alignment.Left, 48, 24)
                    )
                    .Fill(6)
                    .Masked(18)
            )
            .OnPaper(false);

    /// <summary>
    /// The frame reaches 5 past the card on each side, 174 by 266, which fits the strip's height of
    /// 272 and the row's side padding of 8. DayText, Got and Btn_Get share the same place at the
    /// bottom, so showing two of them at once would lay one over the other.
    /// </summary>
    private static Node Day() =>
        Box(
                "Day",
                164,
                StripHeight - 16,
                Plate("Frame", Palette.Lilac).Fill(-5),
                Card("Card", Tone.Cream).Fill(),
                Glow("Light", Palette.Gold, 170).At(0, 52),
                Picture("Image").Size(104).At(0, 60),
                Label("Count").Outlined().OneLine().Size(140, 44).At(0, 8),
                Label("Name").Font(TextSize.Tiny).OneLine().Size(140, 30).At(0, -28),
                Plate("Veil", Palette.Night.WithAlpha(0.14f)).Fill(4),
                Label("DayText").Localised().Font(TextSize.Small).OneLine().Size(140, 56).At(Alignment.Bottom, 0, 20),
                Icon("Got", "tick", 68).At(Alignment.Bottom, 0, 16),
                Button("Btn_Get", Tone.Green, "string_board_claim")
                    .Size(144, 66)
                    .Corners(0.65f)
                    .Font(TextSize.Small)
                    .Part("Text", text => text.Fill((10, 4, 10, 12)))
                    .At(Alignment.Bottom, 0, 16)
                    .Calls<TLRItemUI>(item => item.Btn_GotReward())
            )
            .With<TLRItemUI>(WireDay);

    /// <summary>
    /// DayText is handed over twice, as a label to write in and as an object to show or hide, like
    /// the button and the tick that share its place.
    /// </summary>
    private static void WireDay(TLRItemUI item, SceneObject self)
    {
        (item.itemImg, item.itemCntText) = (self.Child<Image>("Image"), self.Child<Label>("Count"));
        (item.dayText, item.nameText) = (self.Child<Label>("DayText"), self.Child<Label>("Name"));
        (item.gotBtnGO, item.gotedGO, item.dayTextGO) = (
            self.Child("Btn_Get"),
            self.Child("Got"),
            self.Child("DayText")
        );
        (item.blockImg, item.infoBlock) = (self.Child<Image>("Veil"), self.Child<Image>("Light"));
        (item.backImg, item.frameImg) = (self.Child<Image>("Card"), self.Child<Image>("Frame"));
        // Normal is the same pale violet that the first days' cards take as defColor.
        item.colorBlock = new(Normal: Color.Hex(0xe2d8ff), Highlighted: Color.White, Pressed: Palette.Gold);
        // Days share this one curve, so an edit to Heartbeat changes the beat of them all.
        item.colorCurve = Heartbeat;
    }
}
