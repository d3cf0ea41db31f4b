namespace Plucky.Engine;

/// <summary>
/// Answers what is where, among the enabled colliders (triggers too) on the layers of a mask.
/// Several results come in the order in which their colliders were enabled, unless said otherwise.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static readonly List<Collider> Colliders = [];
    private static readonly TriggerWatch Triggers = new();

    static Physics() => GameLoop.Add(FramePhase.Triggers, () => Triggers.Update(Colliders));

    /// <summary>Every collider that touches a ball.</summary>
    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider>();
        OverlapSphere(centre, radius, layerMask, found);
        return found;
    }

    /// <summary>The same into a list of the caller's, which is cleared first: for those who ask every frame.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, int layerMask, List<Collider> found)
    {
        found.Clear();
        var ball = Solid.Ball(centre, radius);
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layerMask) && collider.Solid.Overlaps(ball))
                found.Add(collider);
        }
    }

    /// <summary>Finds the first collider that a ray enters. One that the ray starts inside is not hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance,
        int layerMask = AllLayers
    )
    {
        RayHit? first = null;
        foreach (var collider in Colliders)
        {
            if (!IsOn(collider, layerMask) || Cast(collider, origin, direction, maxDistance) is not { } found)
                continue;
            if (first is null || found.Distance < first.Value.Distance)
                first = found;
        }
        hit = first.GetValueOrDefault();
        return first is not null;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = AllLayers) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>Every collider that a ray enters, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        int layerMask = AllLayers
    ) =>
        [
            .. Colliders
                .Where(collider => IsOn(collider, layerMask))
                .Select(collider => Cast(collider, origin, direction, maxDistance))
                .OfType<RayHit>()
                .OrderBy(hit => hit.Distance),
        ];

    /// <summary>Whether anything lies between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, int layerMask = AllLayers) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layerMask);

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    private static bool IsOn(Collider collider, int layerMask) => (layerMask & (1 << collider.Object.Layer)) != 0;

    private static RayHit? Cast(Collider collider, Vector3 origin, Vector3 direction, float maxDistance)
    {
        if (direction == Vector3.Zero || maxDistance < 0)
            return null;
        var heading = Vector3.Normalize(direction);
        return collider.Solid.Intersect(origin, heading, maxDistance) is { } distance
            ? new RayHit(collider, origin + heading * distance, distance)
            : null;
    }
}
