using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>Pieces that the box screens share.</summary>
internal static class BoxParts
{
    /// <summary>A violet stage with turning light, for a prize to stand on.</summary>
    public static Node Showcase(float width, float height, params IEnumerable<Node> prizes) =>
        Card(
                "",
                Tone.Plain,
                Group(
                        "",
                        Rays("", Palette.Cream.WithAlpha(0.4f), MathF.Max(width, height) * 1.5f),
                        Glow("", Palette.Gold.WithAlpha(0.9f), height * 1.2f)
                    )
                    .Fill((6, 6, 6, 16))
                    .Masked(cornerRadius: 18)
            )
            .Size(width, height)
            .Holding(prizes);

    /// <summary>Bobs gently on the spot.</summary>
    public static Node Bobs(this Node prize, float lead = 0) =>
        prize.With<Hop>(hop => (hop.Height, hop.HopsPerSecond, hop.Lead) = (12, 1.2f, lead));

    public static Node VideoButton(string name, string key = "string_box_watch") =>
        Button(name, Tone.Green, key, "video").Width(400).Part("Text", text => text.AtMost(290));

    /// <summary>A button that fits under the box in a slot.</summary>
    public static Node SlotButton(string name, Tone tone, string? key) =>
        Button(name, tone, key)
            .Size(188, 64)
            .Corners(0.65f)
            .Part("Text", text => text.Font(TextSize.Body).Fill((10, 2, 10, 10)));
}
