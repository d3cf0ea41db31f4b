namespace Plucky.Content;

/// <summary>Something that stands on a level for good and has to be walked round. Its front is its forward axis.</summary>
public sealed record LevelProp(PropKind Kind, Footprint Footprint, bool IsLandmark = false)
{
    public PropShape Shape => PropShape.Of(Kind);

    /// <summary>The ground the prop keeps for itself: its footprint and what its model reaches out over.</summary>
    public Footprint Reach => Footprint.Grown(Shape.Overhang);
}
