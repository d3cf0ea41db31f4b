namespace Plucky.Engine;

/// <summary>A capsule along its object's up axis: the shape of a character.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip. A capsule no higher than it is wide is a ball.</summary>
    public float Height { get; set; } = 2f;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new(centre, rotation, new Vector3(0, Math.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
