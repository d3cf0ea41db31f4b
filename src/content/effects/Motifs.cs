/*
 * Builds the flat meshes that emitters use as particle shapes, once each, when the class is
 * initialised. Each motif joins coloured outlines from back to front with + and ends in ToMesh.
 * Inked lays a fill over a slightly larger ink copy, whose corners Widened pushes outwards, while
 * Arc and Cloud place their corners with Polar. Shapes are about one unit across so that a
 * particle's start size reads as its size in the world.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The flat shapes that particles come in, about one unit across. White ones take the particle's colour.</summary>
public static class Motifs
{
    /// <summary>
    /// Measured in the motif's own units, so the outline grows and shrinks with the particle.
    /// </summary>
    private const float InkWidth = 0.07f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these two colours must stay above the motifs,
    /// which would otherwise be built with unset colours.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Shaded = new(0.82f, 0.8f, 0.9f);

    public static Mesh Star { get; } = Inked(Outlines.Star(0.5f)).ToMesh();
    public static Mesh Twinkle { get; } = Decal(White, Outlines.Star(0.55f, points: 4, waist: 0.3f)).ToMesh();
    /// <summary>
    /// The gold is part of the mesh, so callers tint it with Color.White to keep it.
    /// </summary>
    public static Mesh Impact { get; } =
        (
            Inked(Outlines.Star(0.5f, points: 9, waist: 0.58f), Palette.Gold)
            + Decal(White, Outlines.Star(0.3f, 9, 0.6f))
        ).ToMesh();
    public static Mesh Heart { get; } = Inked(Outlines.Heart(0.5f)).ToMesh();
    public static Mesh Cross { get; } = Inked(Outlines.Cross(0.45f)).ToMesh();
    public static Mesh Bolt { get; } = Inked(Outlines.Bolt(0.55f)).ToMesh();
    public static Mesh Cog { get; } =
        (Inked(Outlines.Cog(0.5f)) + Decal(Palette.Ink, Outlines.Circle(0.15f, 8))).ToMesh();
    public static Mesh Confetti { get; } =
        Decal(White, (-0.25f, -0.5f), (0.25f, -0.5f), (0.25f, 0.5f), (-0.25f, 0.5f)).ToMesh();
    public static Mesh Streak { get; } = Decal(White, (0, -0.5f), (0.16f, 0.25f), (0, 0.5f), (-0.16f, 0.25f)).ToMesh();
    public static Mesh Plank { get; } =
        Inked([(-0.17f, -0.5f), (0.17f, -0.42f), (0.17f, 0.5f), (0, 0.36f), (-0.17f, 0.46f)]).ToMesh();
    public static Mesh Shard { get; } =
        Inked([(-0.4f, -0.3f), (0.45f, -0.2f), (0.2f, 0.4f), (0, 0.15f), (-0.25f, 0.4f)]).ToMesh();
    /// <summary>
    /// The notch makes this outline concave. Widened still moves the notch's corner outwards, from
    /// (0, 0.02) down to about (0, -0.07).
    /// </summary>
    public static Mesh Chevron { get; } =
        Inked([(0, 0.42f), (0.5f, -0.05f), (0.5f, -0.4f), (0, 0.02f), (-0.5f, -0.4f), (-0.5f, -0.05f)]).ToMesh();
    /// <summary>
    /// The outer radius of 0.5 makes the start size equal the ring's diameter. The band is 0.035 of
    /// that, so a ring 26 across has a band about 0.9 wide.
    /// </summary>
    public static Mesh Ring { get; } = Arc(White, 0.465f, 0.5f, 360).ToMesh();
    /// <summary>
    /// The faint disc reaches 0.46, past the rim's inner edge at 0.42, so no gap shows between
    /// them.
    /// </summary>
    public static Mesh Bubble { get; } =
        (
            Decal(White.WithAlpha(0.25f), Outlines.Circle(0.46f))
            + Arc(White, 0.42f, 0.5f, 360)
            + Decal(White, Outlines.Circle(0.1f, 6)).At(-0.17f, 0.2f, 0)
        ).ToMesh();
    public static Mesh Snowflake { get; } = Decal(White, Outlines.Star(0.5f, points: 6, waist: 0.36f)).ToMesh();

    /// <summary>A cartoon cloud with a shaded underside.</summary>
    public static Mesh Puff { get; } = (Cloud(Shaded) + Cloud(White).Scaled(0.86f).At(-0.03f, 0.06f, 0)).ToMesh();

    public static Mesh Feather { get; } =
        (
            Inked(Outlines.Symmetric((0, 0.55f), (0.17f, 0.32f), (0.2f, 0), (0.1f, -0.3f), (0.02f, -0.55f)))
            + Decal(Shaded, (0, 0.35f), (0.035f, -0.45f), (-0.035f, -0.45f))
        ).ToMesh();

    public static Mesh Flame { get; } =
        Decal(White, Outlines.Symmetric((0, 0.6f), (0.24f, 0.15f), (0.34f, -0.15f), (0.22f, -0.4f), (0, -0.48f)))
            .ToMesh();

    /// <summary>
    /// The bar and the dot are inked separately because Widened handles one closed outline at a
    /// time.
    /// </summary>
    public static Mesh Alarm { get; } =
        (
            Inked([(-0.09f, -0.12f), (0.09f, -0.12f), (0.16f, 0.5f), (-0.16f, 0.5f)])
            + Inked(Outlines.Circle(0.11f, 8)).At(0, -0.38f, 0)
        ).ToMesh();

    /// <summary>Three toes and a spur, pointing up.</summary>
    public static Mesh Footprint { get; } =
        Many(
                4,
                toe =>
                    Decal(White, (-0.07f, 0), (0.07f, 0), (0.05f, 0.5f), (-0.05f, 0.5f))
                        .Scaled(toe == 3 ? 0.55f : 1)
                        .Turned(0, 0, toe == 3 ? 180 : (toe - 1) * 42)
            )
            .ToMesh();

    /// <summary>The crescent that a swing leaves in the air, bulging upwards.</summary>
    public static Mesh Swoosh { get; } = Arc(White, 0.33f, 0.5f, 150, tapers: true).ToMesh();

    private static Shape Inked((float X, float Y)[] outline, Color? fill = null) =>
        Decal(Palette.Ink, [.. outline.Select((_, corner) => Widened(outline, corner))])
        + Decal(fill ?? White, outline);

    /// <summary>
    /// Moves one corner away from the shape by a fixed 0.07 * 1.3 = 0.091. The distance is not
    /// stretched for sharp corners, so the ink beside an edge is thinner there: at a right angle it
    /// is about 0.064. Corners may run either way round.
    /// </summary>
    private static (float X, float Y) Widened((float X, float Y)[] outline, int corner)
    {
        // Wraps round the closed outline, so the corner before the first is the last and the one
        // after the last is the first.
        Vector2 Point(int index) =>
            new(
                outline[(index + outline.Length) % outline.Length].X,
                outline[(index + outline.Length) % outline.Length].Y
            );

        // The sign of the shoelace sum tells the direction: 1 for anticlockwise, -1 for clockwise.
        // An outline with no area gives 0 and is not widened.
        var winding = MathF.Sign(
            outline.Select((_, i) => Point(i).X * Point(i + 1).Y - Point(i).Y * Point(i + 1).X).Sum()
        );
        // The mean direction of the edges into and out of the corner, each normalised first so
        // that a long edge does not outweigh a short one.
        var along = (
            (Point(corner) - Point(corner - 1)).Normalized + (Point(corner + 1) - Point(corner)).Normalized
        ).Normalized;
        // Turning the direction a quarter to the right points outwards on an anticlockwise
        // outline, and winding flips it for a clockwise one. On an anticlockwise unit square,
        // corner (1, 1) moves to about (1.064, 1.064).
        var widened = Point(corner) + new Vector2(along.Y, -along.X) * winding * InkWidth * 1.3f;
        return (widened.X, widened.Y);
    }

    /// <summary>
    /// Twenty corners 18 degrees apart make five lobes: the radius dips to 0.41 every 72 degrees,
    /// starting at the top, and peaks at 0.51 halfway between.
    /// </summary>
    private static Shape Cloud(Color color) =>
        Decal(
            color,
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(i =>
                        Polar(
                            i % 4 == 0 ? 0.41f
                                : i % 2 == 0 ? 0.51f
                                : 0.485f,
                            i * 18
                        )
                    ),
            ]
        );

    /// <summary>
    /// Joins 32 four-cornered pieces into a band centred on straight up, so 150 degrees runs from
    /// -75 to 75. Neighbours compute their shared edge from the same step number, so they meet
    /// without gaps.
    /// </summary>
    private static Shape Arc(Color color, float inner, float outer, float degrees, bool tapers = false)
    {
        const int steps = 32;
        return Many(
            steps,
            step =>
            {
                float Angle(int i) => degrees * ((float)i / steps - 0.5f);
                // With tapers, the band is 0.002 thick at both ends and swells along a sine to its
                // full outer - inner at the middle step, 16.
                float Inner(int i) =>
                    tapers ? float.Lerp(outer - 0.002f, inner, MathF.Sin(MathF.PI * i / steps)) : inner;
                return Decal(
                    color,
                    Polar(Inner(step), Angle(step)),
                    Polar(outer, Angle(step)),
                    Polar(outer, Angle(step + 1)),
                    Polar(Inner(step + 1), Angle(step + 1))
                );
            }
        );
    }

    /// <summary>
    /// Angles start at straight up and grow clockwise, hence sine for X: 0 degrees gives (0,
    /// radius) and 90 gives (radius, 0).
    /// </summary>
    private static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * MathF.Sin(degrees * Maths.DegreesToRadians), radius * MathF.Cos(degrees * Maths.DegreesToRadians));
}
