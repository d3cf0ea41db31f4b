/*
 * Holds four edge distances, which one number or a tuple converts to implicitly: (12f, 4f) gives
 * 12 left and right, 4 top and bottom.
 */
namespace Plucky.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    /// <summary>
    /// Indexed by axis: the sides at 0, the ends at 1.
    /// </summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all);

    public static implicit operator Insets((float Sides, float Ends) pair) => new(pair.Sides, pair.Ends);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) edges) =>
        new(edges.Left, edges.Top, edges.Right, edges.Bottom);
}
