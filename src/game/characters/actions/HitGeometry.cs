namespace Plucky.Game;

/// <summary>The angle and line-of-sight tests that all of the hunter's attacks share.</summary>
internal static class HitGeometry
{
    /// <summary>Degrees between where <paramref name="viewer"/> faces and a look at the point.</summary>
    public static float AngleTo(SceneObject viewer, Vector3 point) =>
        Quaternion.Angle(Quaternion.Facing(viewer.Forward), Quaternion.Facing(point - viewer.Position));

    public static bool IsViewBlocked(Vector3 from, Vector3 to) =>
        Physics.Linecast(from, to, MatchLayers.Mask(MatchLayers.ViewBlocker));
}
