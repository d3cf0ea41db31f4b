namespace Plucky.Engine;

/// <summary>The footprint of something that the <see cref="SightMask"/> cannot see past. It stays lit itself.</summary>
public sealed class SightBlocker : Component
{
    /// <summary>The corners in the object's own x and z, in either direction round.</summary>
    public Vector2[] Outline { get; set; } = [];

    internal static List<SightBlocker> Standing { get; } = [];

    /// <summary>The outline of a rectangle.</summary>
    public static Vector2[] Box(Vector2 size, Vector2 centre = default)
    {
        var (half, across) = (size / 2, new Vector2(size.X, -size.Y) / 2);
        return [centre - half, centre + across, centre + half, centre - across];
    }

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnDisable() => Standing.Remove(this);
}
