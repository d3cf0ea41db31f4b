/*
 * Lays four currency counters out in one row, aligned to the right. Tree sets their order, names
 * and widths, and Counter builds each one and ties its press to a method of UICoin. That component
 * sits on the root, above the counters.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The counters in the lobby's top right corner. They stay over the panels, where things are paid for.</summary>
internal static class CurrencyBar
{
    public static Node Tree() =>
        Box(
                "ModuleCoin",
                1100,
                80,
                Group(
                    "Show",
                    Row(
                            44,
                            Counter("RMB", "cash_token", bar => bar.Btn_RMB()),
                            Counter("AdCoin", "ad_token", bar => bar.Btn_AdCoin()).Width(210),
                            Counter("Gold", "ruby", bar => bar.Btn_Rudy()).Width(200),
                            Counter("Coin", "coin", bar => bar.Btn_Coin())
                        )
                        .At(Alignment.Right)
                )
            )
            .At(Alignment.TopRight, -40, -70)
            .Pivot(Alignment.Right)
            .With<UICoin>()
            .With<ToastsKeepClear>();

    /// <summary>
    /// Renames the pill's own "Icon" part to "Image", so a lookup must use the new name. The small
    /// green plus is only a picture: the press is bound to the whole pill.
    /// </summary>
    private static Node Counter(string name, string icon, Action<UICoin> pressed) =>
        Pill(name, icon)
            .Part("Icon", picture => picture.Named("Image"))
            .Holding(
                new Node("Point").CentredOn(Alignment.Left, 24),
                Box("Add", 44, 44, Icon("", "plus", 28).At(0, 2))
                    .Showing(Theme.Shape("round", Tone.Green))
                    .CentredOn(Alignment.BottomLeft, 54, 8)
            )
            .Calls(pressed);
}
