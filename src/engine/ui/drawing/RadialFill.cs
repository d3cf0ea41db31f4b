using System.Globalization;
using System.Xml;

namespace Plucky.Engine;

/// <summary>
/// A drawing that is nothing but one radial gradient filling its square from the middle out, which the interface can
/// draw from its colours at the corners of a mesh instead of reading a picture of it in every pixel.
/// </summary>
/// <param name="Radius">Where the last stop lies from the middle, in the drawing's units.</param>
/// <param name="Stops">By distance from the middle, as a share of the radius; straight colours.</param>
internal sealed record RadialFill(float Radius, (float At, Color Color)[] Stops)
{
    /// <summary>
    /// How far a mesh's colour may stray from the picture's between two rings. The rasteriser mixes the stops' straight
    /// colours, whose premultiplied ones then bow between the stops, while the card mixes premultiplied colours along a
    /// straight line: rings close enough together keep the two within this.
    /// </summary>
    private const float MostStray = 1 / 255f;

    /// <summary>
    /// Distances from the middle, as shares of the radius, at which a mesh drawn from it has its rings: from where it
    /// stops being clear to the square's corners, through every stop. Ascending.
    /// </summary>
    public float[] Rings => field ??= RingsTo(Farthest);

    /// <summary>The square's corners, as a share of the radius.</summary>
    public float Farthest => MathF.Sqrt(2) * Half / Radius;

    /// <summary>Half the square's side, in the drawing's units.</summary>
    public float Half { get; init; }

    private float[] RingsTo(float farthest)
    {
        var rings = new List<float> { ClearWithin };
        for (var i = 0; i <= Stops.Length; i++)
        {
            var to = Math.Min(i < Stops.Length ? Stops[i].At : farthest, farthest);
            var from = rings[^1];
            if (to <= from)
                continue;

            // Past the last stop the colour holds, and a sliver of a ring there would only add triangles.
            if (i == Stops.Length && to - from < 0.01f)
            {
                rings[^1] = to;
                continue;
            }
            var steps = i is 0 || i == Stops.Length ? 1 : StepsBetween(Stops[i - 1], Stops[i], to - from);
            for (var step = 1; step <= steps; step++)
                rings.Add(from + (to - from) * step / steps);
        }
        return [.. rings];
    }

    /// <summary>
    /// A premultiplied channel, c·a, with both its straight parts moving steadily between two stops, bows away from a
    /// straight line over a length l of its span by c'·a'·l²/4, c' and a' being how fast they move.
    /// </summary>
    private static int StepsBetween((float At, Color Color) low, (float At, Color Color) high, float length)
    {
        var span = high.At - low.At;
        if (span <= 0)
            return 1;
        var (from, to) = (low.Color, high.Color);
        var channel = MathF.Max(
            MathF.Abs(to.R - from.R),
            MathF.Max(MathF.Abs(to.G - from.G), MathF.Abs(to.B - from.B))
        );
        var bow = channel * MathF.Abs(to.A - from.A) / (span * span) * length * length / 4;
        return Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bow / MostStray) - 1e-3f));
    }

    /// <summary>How far out from the middle the gradient is wholly clear.</summary>
    public float ClearWithin
    {
        get
        {
            var clear = 0f;
            for (var i = 0; i < Stops.Length && Stops[i].Color.A <= 0; i++)
                clear = Stops[i].At;
            return clear;
        }
    }

    /// <summary>The colour at a distance from the middle, as a share of the radius.</summary>
    public Color At(float share)
    {
        if (share <= Stops[0].At)
            return Stops[0].Color;
        for (var i = 1; i < Stops.Length; i++)
        {
            var (from, to) = (Stops[i - 1], Stops[i]);
            if (share <= to.At)
                return Color.Lerp(from.Color, to.Color, to.At > from.At ? (share - from.At) / (to.At - from.At) : 1);
        }
        return Stops[^1].Color;
    }

    /// <summary>
    /// The gradient of a drawing whose only shape is a rectangle over the whole of its square view, filled with a
    /// radial gradient centred in it; null for any other drawing.
    /// </summary>
    public static RadialFill? Read(XmlReader reader, Vector2 size)
    {
        if (size.X != size.Y || size.X <= 0)
            return null;

        string? fillId = null;
        string? gradientId = null;
        float? radius = null;
        var stops = new List<(float, Color)>();
        var depth = reader.Depth;
        while (reader.Read() && reader.Depth > depth)
        {
            if (reader.NodeType != XmlNodeType.Element)
                continue;
            switch (reader.LocalName)
            {
                case "radialGradient" when gradientId == null && IsCentred(reader):
                    gradientId = reader.GetAttribute("id");
                    radius = Share(reader.GetAttribute("r") ?? "50%");
                    break;
                case "stop" when gradientId != null && ReadStop(reader) is { } stop:
                    stops.Add(stop);
                    break;
                case "rect" when fillId == null && CoversAll(reader, size):
                    fillId = reader.GetAttribute("fill");
                    break;
                case "defs":
                    break;
                default:
                    return null;
            }
        }

        if (gradientId == null || fillId != $"url(#{gradientId})" || radius is not > 0 || stops.Count == 0)
            return null;
        for (var i = 1; i < stops.Count; i++)
        {
            if (stops[i].Item1 < stops[i - 1].Item1)
                stops[i] = stops[i] with { Item1 = stops[i - 1].Item1 };
        }
        var fill = new RadialFill(radius.Value * size.X, [.. stops]) { Half = size.X / 2 };

        // Worked out with the measures, ahead, rather than by the first frame that shows it.
        _ = fill.Rings;
        return fill;
    }

    private static bool IsCentred(XmlReader reader) =>
        reader.GetAttribute("gradientUnits") is null or "objectBoundingBox"
        && reader.GetAttribute("gradientTransform") == null
        && reader.GetAttribute("spreadMethod") is null or "pad"
        && reader.GetAttribute("href") == null
        && reader.GetAttribute("xlink:href") == null
        && IsMiddle(reader.GetAttribute("cx"))
        && IsMiddle(reader.GetAttribute("cy"))
        && IsMiddle(reader.GetAttribute("fx") ?? reader.GetAttribute("cx"))
        && IsMiddle(reader.GetAttribute("fy") ?? reader.GetAttribute("cy"));

    private static bool IsMiddle(string? share) => share == null || Share(share) == 0.5f;

    private static (float, Color)? ReadStop(XmlReader reader)
    {
        if (
            reader.GetAttribute("style") != null
            || Share(reader.GetAttribute("offset") ?? "0") is not { } at
            || !Color.TryParse(reader.GetAttribute("stop-color") ?? "#000000", out var color)
            || Share(reader.GetAttribute("stop-opacity") ?? "1") is not { } opacity
        )
            return null;
        return (Math.Clamp(at, 0, 1), color.WithAlpha(Math.Clamp(opacity, 0, 1)));
    }

    private static bool CoversAll(XmlReader reader, Vector2 size) =>
        Share(reader.GetAttribute("x") ?? "0") == 0
        && Share(reader.GetAttribute("y") ?? "0") == 0
        && Number(reader.GetAttribute("width")) == size.X
        && Number(reader.GetAttribute("height")) == size.Y
        && reader.GetAttribute("opacity") == null
        && reader.GetAttribute("fill-opacity") == null
        && reader.GetAttribute("stroke") == null
        && reader.GetAttribute("transform") == null
        && reader.GetAttribute("style") == null;

    /// <summary>A number, or a percentage as a share.</summary>
    private static float? Share(string text) => text.EndsWith('%') ? Number(text[..^1]) / 100 : Number(text);

    private static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
}
