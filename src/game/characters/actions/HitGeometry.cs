namespace Plucky.Game;

/// <summary>The angle and line-of-sight tests that all of the hunter's attacks share.</summary>
internal static class HitGeometry
{
    /// <summary>
    /// Over the ground, nearer than this a point lies under the viewer's own body, where any way it faces reaches it;
    /// the way to it is then no more than a rounding, and would turn a blow at a chicken between his boots aside.
    /// </summary>
    private const float UnderBody = 0.5f;

    /// <summary>Degrees between where <paramref name="viewer"/> faces and a look at the point.</summary>
    public static float AngleTo(SceneObject viewer, Vector3 point)
    {
        var way = point - viewer.Position;
        return way.XZ.Length() < UnderBody
            ? 0
            : Quaternion.Angle(Quaternion.Facing(viewer.Forward), Quaternion.Facing(way));
    }

    public static bool IsViewBlocked(Vector3 from, Vector3 to) =>
        Physics.Linecast(from, to, MatchLayers.Mask(MatchLayers.ViewBlocker));
}
