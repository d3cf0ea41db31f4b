namespace Plucky.Content;

public static partial class Shapes
{
    // Corners of a profile that turn by more than about 50 degrees stay sharp; gentler ones are shaded as a curve.
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// A profile spun round the y axis. It runs from the bottom, up the outside, to the top; begin and end at radius 0
    /// for a closed solid, or carry on down the inside for a pot.
    /// </summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Height)[] profile) =>
        Shape.Ringed(heights =>
            mesh =>
            {
                var rings = CrossedAt(
                    WithNormals([.. profile.Select(point => new Vector2(point.Radius, point.Height))], closed: false),
                    heights
                );
                var first = mesh.Vertices.Length;
                var facets = Facets(sides, profile.Max(point => point.Radius));
                foreach (var (point, normal) in rings)
                {
                    for (var side = 0; side < facets; side++)
                    {
                        var (sin, cos) = float.SinCosPi(2f * side / facets);
                        Vector3 Spun(Vector2 flat) => new(flat.X * cos, flat.Y, flat.X * sin);
                        mesh.Add(new Vertex(Spun(point), Spun(normal), color));
                    }
                }
                Skin(mesh, first, rings.Count, facets);
            }
        );

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, Color color, int sides = 10) =>
        Lathe(color, sides, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, Color color, int sides = 8) =>
        Lathe(color, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>Half an ellipsoid with a flat base, standing on the origin.</summary>
    public static Shape Dome(float radius, float height, Color color, int sides = 12)
    {
        var steps = Math.Max(2, sides / 3);
        var arc = Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi(0.5f * step / steps));
        return Lathe(color, sides, [(0, 0), .. arc.Select(turn => (turn.CosPi * radius, turn.SinPi * height))]);
    }

    /// <summary>A torus lying level round the origin.</summary>
    public static Shape Ring(float radius, float thickness, Color color, int sides = 14, int tubeSides = 6) =>
        new(mesh =>
        {
            var first = mesh.Vertices.Length;
            var facets = Facets(sides, radius + thickness / 2);
            for (var ring = 0; ring <= tubeSides; ring++)
            {
                var (up, outwards) = float.SinCosPi(2f * ring / tubeSides);
                for (var side = 0; side < facets; side++)
                {
                    var (sin, cos) = float.SinCosPi(2f * side / facets);
                    var normal = new Vector3(outwards * cos, up, outwards * sin);
                    mesh.Add(new Vertex(new Vector3(cos, 0, sin) * radius + normal * thickness / 2, normal, color));
                }
            }
            Skin(mesh, first, tubeSides + 1, facets);
        });

    /// <summary>
    /// The profile with a point of its own wherever it crosses one of these heights, on the line between its points and
    /// shaded between theirs, as a cut across it would make.
    /// </summary>
    private static List<(Vector2 Point, Vector2 Normal)> CrossedAt(
        List<(Vector2 Point, Vector2 Normal)> profile,
        float[] heights
    )
    {
        if (heights.Length == 0)
            return profile;
        var crossed = new List<(Vector2 Point, Vector2 Normal)> { profile[0] };
        var shares = new List<float>();
        for (var i = 1; i < profile.Count; i++)
        {
            var (from, to) = (profile[i - 1], profile[i]);
            var rise = to.Point.Y - from.Point.Y;
            shares.Clear();
            foreach (var height in heights)
            {
                if (rise != 0 && (height - from.Point.Y) / rise is var share && share > 0 && share < 1)
                    shares.Add(share);
            }
            shares.Sort();
            foreach (var share in shares)
            {
                crossed.Add(
                    (Vector2.Lerp(from.Point, to.Point, share), Vector2.Lerp(from.Normal, to.Normal, share).Normalized)
                );
            }
            crossed.Add(to);
        }
        return crossed;
    }

    /// <summary>The points of a line that has its outside on the right, each with its normal; a sharp corner comes twice.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(Vector2[] line, bool closed)
    {
        Vector2 NormalOf(int edge)
        {
            edge = closed ? (edge + line.Length) % line.Length : Math.Clamp(edge, 0, line.Length - 2);
            var along = (line[(edge + 1) % line.Length] - line[edge]).Normalized;
            return new(along.Y, -along.X);
        }

        var points = new List<(Vector2, Vector2)>();
        for (var i = 0; i < line.Length; i++)
        {
            var (before, after) = (NormalOf(i - 1), NormalOf(i));
            if (Vector2.Dot(before, after) > CreaseCosine)
                points.Add((line[i], (before + after).Normalized));
            else
                points.AddRange((line[i], before), (line[i], after));
        }
        return points;
    }
}
