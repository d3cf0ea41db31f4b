namespace Plucky.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool TripsTriggers => false;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Abs(Size) * scale / 2, Rounding: 0);
}
