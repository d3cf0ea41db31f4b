namespace Plucky.Content;

/// <summary>A straight stretch of wall, given by the ends of its middle line.</summary>
public sealed record LevelWall(Vector2 From, Vector2 To, WallKind Kind)
{
    public const float Thickness = 1f;

    /// <summary>Its right axis runs along the wall.</summary>
    public Footprint Footprint => Footprint.Strip(From, To, Thickness);

    /// <summary>
    /// The ground that its model covers as high as a body stands, which for the bushier kinds is wider than the wall
    /// itself: a body kept only off the footprint is drawn sunk into the leaves.
    /// </summary>
    public Footprint Reach =>
        Footprint with
        {
            Size = Footprint.Size with { Y = Thickness + WallModels.SideReach(Kind) * 2 },
        };

    public float Height => Kind is WallKind.Fence or WallKind.Railing ? 1.6f : 2.4f;

    public bool BlocksSight => Kind is not (WallKind.Fence or WallKind.Railing or WallKind.Glass);
}
