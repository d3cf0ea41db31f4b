namespace Plucky.Content;

/// <summary>A moving floor, level with the ground, that carries a chicken along the belt's right axis.</summary>
public sealed record Conveyor(Footprint Belt)
{
    public const float Width = 3f;

    /// <summary>Every spot on the belt is within this of one of the <see cref="Points"/>.</summary>
    public const float PointReach = Width;

    private const float PointSpacing = 2f;

    /// <summary>Every spot on the belt is within this of its centre.</summary>
    public float Reach => Belt.Size.X / 2 + Width;

    /// <summary>Points down the middle, in the direction of travel.</summary>
    public IEnumerable<Vector2> Points =>
        Enumerable
            .Range(0, (int)(Belt.Size.X / PointSpacing) + 1)
            .Select(i => Belt.At(i * PointSpacing - Belt.Size.X / 2, 0));
}
