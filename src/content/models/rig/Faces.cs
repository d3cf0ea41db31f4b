using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Eyes, brows and the other features of a head of radius 1.</summary>
internal static class Faces
{
    public static readonly Vector3 BeakHinge = new(0, -0.27f, 0.72f);
    public static readonly Vector3 UpperLip = new(0, -0.42f, 0.93f);

    private const float EyeTallness = 1.18f;
    private const float EyeBulge = 0.12f;
    private const float RimWidth = 0.035f;
    private const float Gleam = 0.75f;

    /// <summary>
    /// A lens of an eye of a smaller radius than this in the picture is a low cone rather than a dome: the few pixels
    /// of a pupil, a gleam or an iris at play show no shading across it.
    /// </summary>
    private const float FlatLensPixels = 8;

    /// <summary>What circles a dazed head.</summary>
    public static Shape Stars =>
        Extrusion(Palette.Gold, 0.12f, Outlines.Star(0.3f))
            .Glow()
            .Ink(0.6f)
            .Turned(-85, 0, 0)
            .At(0, 1.05f, 1.4f)
            .Around(3);

    /// <summary>Lays a shape that faces z on the head, so many degrees to the right and up.</summary>
    public static Shape OnFace(this Shape shape, float yaw, float pitch, float depth = 1) =>
        shape.At(0, 0, depth).Turned(-pitch, yaw, 0);

    /// <summary>A shallow round bump that faces z, without ink.</summary>
    public static Shape Lens(float radius, float bulge, Color color, int sides = 16) =>
        Lathe(color, sides, (radius, 0), (radius * 0.72f, bulge * 0.7f), (0, bulge)).Turned(90, 0, 0).Ink(0).Gloss(0);

    /// <summary>A lens of an eye, a low cone where it is too small in the picture for a dome's shading to show.</summary>
    private static Shape EyeLens(float radius, float bulge, Color color, int sides = 16) =>
        SmallCopy(
            Lens(radius, bulge, color, sides),
            Lathe(color, sides, (radius, 0), (0, bulge)).Turned(90, 0, 0).Ink(0).Gloss(0),
            radius,
            FlatLensPixels
        );

    public static Shape Blush(Color color) =>
        Lens(0.2f, 0.05f, color, 12).Scaled(1, 0.7f, 1).OnFace(48, -18, 0.975f).Paired();

    /// <summary>The right brow round its own middle.</summary>
    public static Shape Brow(EyeStyle eyes, Color color, float thickness) =>
        Bow(
                new(-eyes.Radius * 0.7f, -0.02f, 0),
                new(0, 0.07f, 0.02f),
                new(eyes.Radius * 0.8f, -0.04f, -0.04f),
                thickness,
                thickness * 0.6f,
                color,
                5,
                2
            )
            .Turned(0, 0, eyes.Slant)
            .Ink(0)
            .Gloss(0);

    public static Shape Eyes(EyeStyle style, Mood mood)
    {
        var size = style.Radius;
        var eye = mood switch
        {
            Mood.Happy => Bow(
                new(-size * 0.8f, -0.08f, 0.05f),
                new(0, size * 1.1f, 0.09f),
                new(size * 0.8f, -0.08f, 0.05f),
                0.06f,
                0.06f,
                Palette.Ink,
                5
            ),
            Mood.Wince => Stroke(size, 0.8f, 0.6f, -0.7f, 0) + Stroke(size, 0.8f, -0.5f, -0.7f, 0),
            Mood.Dizzy => White(size) + Stroke(size * 0.55f, -1, -1, 1, 1).At(0, 0, 0.06f).Paired(),
            Mood.Shock => White(size * 1.15f) + EyeLens(size * 0.26f, 0.05f, Palette.Ink, 10).At(-0.03f, 0, EyeBulge),
            _ => Open(style),
        };
        return eye.Ink(0).Gloss(0).OnFace(style.Yaw, style.Pitch, 0.96f).Paired();
    }

    private static Shape Stroke(float size, float fromX, float fromY, float toX, float toY) =>
        Tube(Palette.Ink, 0.055f, new(fromX * size, fromY * size, 0.07f), new(toX * size, toY * size, 0.07f));

    private static Shape White(float radius) =>
        Group(
                EyeLens(radius + RimWidth, 0.06f, Palette.Ink),
                EyeLens(radius, EyeBulge, Color.White).Glow(Gleam).At(0, 0, 0.025f)
            )
            .Scaled(1, EyeTallness, 1);

    private static Shape Open(EyeStyle style)
    {
        var (size, iris) = (style.Radius, style.Radius * style.IrisShare);
        var gaze = Group(
                EyeLens(iris, 0.07f, Color.Hex(style.Iris)),
                EyeLens(iris * 0.68f, 0.05f, Palette.Ink, 12).At(0, iris * 0.06f, 0.04f),
                EyeLens(iris * 0.3f, 0.03f, Color.White, 8).At(iris * 0.3f, iris * 0.34f, 0.08f)
            )
            .Glow(Gleam)
            .Scaled(1, EyeTallness, 1)
            .At(-size * 0.2f, -size * 0.04f, EyeBulge - 0.005f);
        var eye = White(size) + gaze;
        var lidHeight = size * EyeTallness * (1 - 2 * style.Lid);
        if (style.Lid > 0)
        {
            var reach = MathF.Sqrt(size * size - float.Pow(lidHeight / EyeTallness, 2)) + RimWidth;
            var edge = Bow(
                new(-reach, lidHeight, 0.04f),
                new(0, lidHeight, 0.3f),
                new(reach, lidHeight, 0.04f),
                0.04f,
                0.045f,
                Palette.Ink,
                5
            );
            eye =
                eye.Without(Regions.Beyond(Quaternion.FromEuler(0, 0, style.Slant) * Vector3.Up, lidHeight))
                + edge.Turned(0, 0, style.Slant);
        }
        return style.HasLashes ? eye + Lashes(size, Math.Min(lidHeight, size * 0.7f)) : eye;
    }

    private static Shape Lashes(float size, float height) =>
        Many(
            2,
            lash =>
                Cone(0.05f, 0.2f, Palette.Ink, 4)
                    .Turned(0, 0, -45 - 35 * lash)
                    .At(size * (0.78f + 0.16f * lash), height - 0.11f * lash, 0.05f)
        );
}
