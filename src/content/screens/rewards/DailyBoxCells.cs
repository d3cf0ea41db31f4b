using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The day's five boxes in a row.</summary>
internal static class DailyBoxCells
{
    public const float Gap = 24;

    private const float CellSize = 220;

    public static Template Cell => new(() => CellTree().Build());

    /// <summary>A <see cref="DailiBoxItemGroup"/>, for a screen that only shows them. Scale it to fit.</summary>
    public static Node ItemGroup(string name) =>
        Row(name, Gap)
            .With<DailiBoxItemGroup>((group, self) => (group.boxItemTemplate, group.boxItemParent) = (Cell, self));

    private static Node CellTree() =>
        Picture("Cell")
            .Size(CellSize)
            .OnPaper(false)
            .Holding(
                Group(
                    "Shine",
                    Group("", Rays("", Color.White, CellSize * 1.6f).At(0, 24)).Fill(10).Masked(cornerRadius: 20),
                    Highlight("").Fill(-6).Pulses(0.03f)
                ),
                Picture("BoxIcon").Size(156).At(0, 26),
                Box("Coin", 184, 52, Amount()).Showing(Theme.Shape("pill")).At(Alignment.Bottom, 0, 14),
                // The tick sits in the box's corner: hung over it, it lay on the next box's frame.
                Icon("IsGot", "road/claimed", 72).CentredOn(Alignment.TopRight, -34, -34).PopsIn()
            );

    private static Node Amount() =>
        Label("Number").OneLine().Fill((60, 0, 16, 0)).Holding(Icon("Icon", "coin", 56).CentredOn(Alignment.Left, -30));
}
