namespace Plucky.Engine;

/// <summary>A ball, scaled by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Solid Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Solid.Ball(centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
