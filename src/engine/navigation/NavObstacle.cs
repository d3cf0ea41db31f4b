namespace Plucky.Engine;

/// <summary>An upright box that takes its footprint out of the walkable ground while it is enabled, wherever it is moved.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>An obstacle that floats higher than this above the ground can be walked under.</summary>
    private const float Headroom = 2f;
    private const float SmallestSide = 0.01f;

    private (Matrix4x4 Placement, Vector3 Center, Vector3 Size)? carvedPose;

    /// <summary>The middle of the box, in the object's own space.</summary>
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Agents whose mesh keeps less room than this from walls walk through it: a hole that lets the small through and
    /// keeps the big out.
    /// </summary>
    public float MinRadius { get; set; }

    /// <summary>
    /// How far the middle of an agent keeps from it; by default as far as its mesh keeps from walls. Less keeps a
    /// body clear of a thin thing such as a bar, yet near enough to reach over it.
    /// </summary>
    public float? Clearance { get; set; }

    /// <summary>What it covers of the ground; null while it is sunk below or floats above.</summary>
    internal Point2[]? Footprint { get; private set; }

    /// <summary>Returns whether the obstacle has been moved or resized since the last call.</summary>
    internal bool UpdateFootprint()
    {
        var pose = (Object.WorldMatrix, Center, Size);
        if (pose == carvedPose)
            return false;
        carvedPose = pose;

        var centre = Object.LocalToWorld(Center);
        var half = Vector3.Max(Vector3.Abs(Size * Object.WorldScale), new Vector3(SmallestSide)) / 2;
        var touchesGround = centre.Y + half.Y >= 0 && centre.Y - half.Y <= Headroom;
        Footprint = touchesGround ? Rectangle(Point2.Of(centre), half, Object.Forward) : null;
        return true;
    }

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable()
    {
        Navigation.Remove(this);
        (carvedPose, Footprint) = (null, null);
    }

    private static Point2[] Rectangle(Point2 centre, Vector3 half, Vector3 facing)
    {
        var (sin, cos) = Math.SinCos(Math.Atan2(facing.X, facing.Z));
        var (right, ahead) = (new Point2(cos, -sin) * half.X, new Point2(sin, cos) * half.Z);
        return [centre - right - ahead, centre + right - ahead, centre + right + ahead, centre - right + ahead];
    }
}
