/*
 * Supplies marks as lists of points around the origin, which users scale and turn to fit. The
 * fixed figures are built once and their arrays are shared, so nobody may write to them, while a
 * blot is worked out anew on each call.
 */
namespace Plucky.Content;

/// <summary>Outlines about one unit across, for marks on floors and signs.</summary>
internal static class Figures
{
    public static (float X, float Y)[] Cobble { get; } =
        Outlines.Symmetric((0.3f, 0.5f), (0.5f, 0.24f), (0.5f, -0.24f), (0.3f, -0.5f));

    public static (float X, float Y)[] Arrow { get; } =
        Outlines.Symmetric((0, 0.5f), (0.5f, 0), (0.19f, 0), (0.19f, -0.5f));

    public static (float X, float Y)[] Chevron { get; } =
        Outlines.Symmetric((0, 0.5f), (0.5f, -0.05f), (0.5f, -0.5f), (0, 0.05f));

    /// <summary>
    /// Written out in full because its left and right halves differ.
    /// </summary>
    public static (float X, float Y)[] Slash { get; } = [(-0.5f, -0.5f), (0, -0.5f), (0.5f, 0.5f), (0, 0.5f)];

    public static (float X, float Y)[] Blade { get; } =
        Outlines.Symmetric((0, 0.5f), (0.26f, 0.08f), (0.22f, -0.26f), (0, -0.5f));

    public static (float X, float Y)[] HenTrack { get; } =
        Outlines.Symmetric((0, 0.5f), (0.09f, -0.02f), (0.48f, 0.26f), (0.08f, -0.24f), (0, -0.5f));

    /// <summary>A wavy blot: a puddle, a stain or a pond.</summary>
    public static (float X, float Y)[] Blot(Dice dice, float waviness = 0.12f, int corners = 20)
    {
        var (slow, quick) = (dice.Angle, dice.Angle);
        return
        [
            .. Outlines
                .Circle(0.5f, corners)
                .Select(
                    (point, i) =>
                    {
                        var turn = MathF.Tau * i / corners;
                        // Whole numbers of waves in a turn, 3 and 5, let the outline close without
                        // a jump. At waviness 0.12 the reach runs between about 0.81 and 1.19, and
                        // it stays above zero for any waviness below 0.625.
                        var reach = 1 + waviness * (MathF.Sin(3 * turn + slow) + 0.6f * MathF.Sin(5 * turn + quick));
                        return (point.X * reach, point.Y * reach);
                    }
                ),
        ];
    }
}
