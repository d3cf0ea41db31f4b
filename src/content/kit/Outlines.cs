/*
 * Builds outlines as ordered corner lists that don't repeat the first corner at the end: Radial
 * places corners by angle and a radius function, while the other shapes are listed by hand, with
 * Symmetric mirroring those whose halves match.
 */
namespace Plucky.Content;

/// <summary>Common outlines round the origin, for extrusions and decals.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Radial(sides, _ => radius);

    /// <summary>
    /// Even corners are the tips; 5 points give 10 corners, 36 degrees apart.
    /// </summary>
    public static (float X, float Y)[] Star(float radius, int points = 5, float waist = 0.48f) =>
        Radial(points * 2, corner => corner % 2 == 0 ? radius : radius * waist);

    /// <summary>
    /// Each tooth takes four corners, two at the rim and then two at the root.
    /// </summary>
    public static (float X, float Y)[] Cog(float radius, int teeth = 8, float root = 0.74f) =>
        Radial(teeth * 4, corner => corner % 4 < 2 ? radius : radius * root);

    public static (float X, float Y)[] Cross(float radius, float armShare = 0.36f)
    {
        // Half an arm's width, so radius 1 gives arms 0.72 wide by default.
        var arm = radius * armShare;
        return Symmetric((arm, radius), (arm, arm), (radius, arm), (radius, -arm), (arm, -arm), (arm, -radius));
    }

    /// <summary>
    /// Both end points have x = 0 and aren't mirrored, so 7 points become 12.
    /// </summary>
    public static (float X, float Y)[] Heart(float radius) =>
        Sized(
            radius,
            Symmetric((0, 0.5f), (0.25f, 0.85f), (0.6f, 0.9f), (0.92f, 0.68f), (1, 0.3f), (0.75f, -0.2f), (0, -0.9f))
        );

    public static (float X, float Y)[] Bolt(float radius) =>
        Sized(radius, [(0.35f, 1), (-0.6f, -0.15f), (-0.08f, -0.15f), (-0.35f, -1), (0.6f, 0.2f), (0.08f, 0.2f)]);

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static (float X, float Y)[] Symmetric(params (float X, float Y)[] half) =>
        [.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => (-point.X, point.Y))];

    private static (float X, float Y)[] Sized(float factor, (float X, float Y)[] outline) =>
        Array.ConvertAll(outline, point => (point.X * factor, point.Y * factor));

    /// <summary>
    /// Sine gives x and cosine y, so corner 0 is at the top and the rest run clockwise.
    /// </summary>
    private static (float X, float Y)[] Radial(int corners, Func<int, float> radiusAt) =>
        [
            .. from corner in Enumerable.Range(0, corners)
            let turn = float.SinCosPi(2f * corner / corners)
            select (turn.SinPi * radiusAt(corner), turn.CosPi * radiusAt(corner)),
        ];
}
