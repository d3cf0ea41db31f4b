/*
 * Paints shapes into one Picture, which ToPng encodes. Oval, Stroke and Polygon hand Fill a
 * bounding box and a function for the signed distance to the shape's edge; Fill turns that
 * distance into ink and colour for the pixels in the box. Later calls paint over earlier ones, so
 * their order decides what lies on top.
 */
namespace Plucky.StandIns;

/// <summary>Paints flat shapes with smooth edges and an ink outline. Coordinates are pixels from the top left.</summary>
internal sealed class Sketch(int width, int height)
{
    public static readonly Color Ink = Color.Hex(0x2b1c29);

    private readonly Picture picture = new(width, height);

    public int Width => width;
    public int Height => height;

    public byte[] ToPng() => picture.ToPng();

    public void Sky(Color top, Color horizon)
    {
        for (var y = 0; y < height; y++)
        {
            // Squaring keeps the upper sky near top: at height 100, row 30 is blended by 0.16 and
            // row 75 by 1.
            var color = Color.Lerp(top, horizon, MathF.Pow(y / (0.75f * height), 2));
            for (var x = 0; x < width; x++)
                picture[x, y] = color;
        }
    }

    public void Oval(Vector2 centre, Vector2 radii, Color color, float outline = 0) =>
        Fill(
            centre - radii,
            centre + radii,
            color,
            outline,
            point =>
            {
                var scaled = (point - centre) / radii;
                var slope = (scaled / radii).Length();
                // An estimate: with both radii 10 and a point 5 from the centre, 0.5 * (0.5 - 1) /
                // 0.05 = -5. At the centre itself the division would be 0 / 0.
                return slope == 0 ? -radii.X : scaled.Length() * (scaled.Length() - 1) / slope;
            }
        );

    public void Stroke(Vector2 from, Vector2 to, float radius, Color color, float outline = 0) =>
        Fill(
            Vector2.Min(from, to) - new Vector2(radius),
            Vector2.Max(from, to) + new Vector2(radius),
            color,
            outline,
            point =>
            {
                var along = Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
                return Vector2.Distance(point, Vector2.Lerp(from, to, along)) - radius;
            }
        );

    /// <param name="corners">Of a convex shape, clockwise.</param>
    public void Polygon(Color color, float outline, params Vector2[] corners)
    {
        var edges = corners
            .Select(
                (corner, i) => (Start: corner, Direction: Vector2.Normalize(corners[(i + 1) % corners.Length] - corner))
            )
            .ToArray();
        // With y pointing down, (Y, -X) of a clockwise edge points outwards, so the largest edge
        // distance is negative only inside.
        Fill(
            corners.Aggregate(Vector2.Min),
            corners.Aggregate(Vector2.Max),
            color,
            outline,
            point =>
                edges.Max(edge => Vector2.Dot(point - edge.Start, new Vector2(edge.Direction.Y, -edge.Direction.X)))
        );
    }

    /// <param name="distance">From a point to the shape's edge; negative inside.</param>
    private void Fill(Vector2 least, Vector2 most, Color color, float outline, Func<Vector2, float> distance)
    {
        var margin = 2 * outline + 1;
        for (var y = Math.Max(0, (int)(least.Y - margin)); y < Math.Min(height, most.Y + margin); y++)
        {
            for (var x = Math.Max(0, (int)(least.X - margin)); x < Math.Min(width, most.X + margin); x++)
            {
                var away = distance(new Vector2(x + 0.5f, y + 0.5f));
                if (away > outline + 0.5f)
                    continue;
                // Ink goes under the whole shape, not just its rim, so it shows through a
                // translucent fill.
                var under = outline > 0 ? Color.Lerp(picture[x, y], Ink, Cover(away - outline)) : picture[x, y];
                picture[x, y] = Color.Lerp(under, color.WithAlpha(1), Cover(away) * color.A);
            }
        }
    }

    /// <summary>
    /// Share of a pixel covered: 1 from half a pixel inside, 0.5 on the edge, 0 from half a pixel
    /// outside.
    /// </summary>
    private static float Cover(float distance) => Math.Clamp(0.5f - distance, 0, 1);
}
