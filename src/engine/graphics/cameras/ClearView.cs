namespace Plucky.Engine;

/// <summary>
/// On a camera's object: opens a window through whatever stands between the camera and its subject, so that a tree's
/// crown or a tall building never hides who the player is following. Only surfaces whose material
/// <see cref="Material.CutsAway"/> open, and only above <see cref="Clearance"/>, so the ground and low things stay.
/// </summary>
public sealed class ClearView : Component
{
    /// <summary>Below this steepness the line of sight is taken as level, and the floor as flat.</summary>
    private const float LeastSteepness = 1e-3f;

    /// <summary>The object to keep in sight; without one nothing opens.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>The point of the subject that the window is centred on, above its feet.</summary>
    public float Middle { get; set; } = 0.9f;

    /// <summary>The window's radius on the picture, in world units.</summary>
    public float Radius { get; set; } = 2;

    /// <summary>
    /// If set, how far the window reaches to either side on the picture, where it is narrower than it is tall: what
    /// stands beside the subject, as a wall does that she walks along, hides nothing of her, and opened there it looks
    /// as if she sank into it.
    /// </summary>
    public float? HalfWidth { get; set; }

    /// <summary>Nothing lower than this above the subject's feet opens.</summary>
    public float Clearance { get; set; } = 0.3f;

    /// <summary>
    /// If set, nothing opens that is drawn lower on the picture than the point this high above the subject's feet: a
    /// second floor, rising towards the viewer along the line of sight through that point. What lies in front of the
    /// subject but is drawn below its feet hides nothing of it, and opened it would look as if the subject stood on it.
    /// </summary>
    public float? SightClearance { get; set; }

    /// <summary>
    /// If set, only what reaches at least as high on the picture as the point this high above the subject's feet opens,
    /// judged by the top of the thing it belongs to, where the scenery knows it (<see cref="Vertex.DrawnTop"/>): a tree
    /// or a house whose top is drawn far above the subject opens round it, while a tins display or a wall whose top is
    /// drawn about its feet stays whole, and hides them as what stands in front of them.
    /// </summary>
    public float? ReachClearance { get; set; }

    /// <summary>
    /// With <see cref="ReachClearance"/>: what reaches high enough and stands at least this tall, from its foot to its
    /// top (<see cref="Vertex.Stature"/>), opens below <see cref="Clearance"/> too, down to the sight floor. A silo's
    /// lowest ring or a tree's trunk in front of the subject's body is no low prop that it would seem to stand on.
    /// </summary>
    public float? TallStature { get; set; }

    /// <summary>Where the window is centred and which way the camera looks at it from, for the picture being taken.</summary>
    public Clearing? ClearingFor(in Viewpoint view)
    {
        if (!Enabled || Subject is not { IsShown: true })
            return null;
        var feet = Subject.Position;
        var middle = feet + Vector3.Up * Middle;
        // An orthographic lens looks along its axis everywhere; any other looks from its own position.
        var isOrthographic = view.Lens.M34 == 0;
        var towardsViewer = isOrthographic ? -view.Forward : (view.Position - middle).Normalized;
        var clearing = new Clearing(middle, towardsViewer, Radius, feet.Y + Clearance)
        {
            HalfWidth = Math.Min(HalfWidth ?? Radius, Radius),
            Reach = ReachClearance is { } reach ? feet + Vector3.Up * reach : null,
            TallStature = TallStature ?? float.PositiveInfinity,
        };
        return SightClearance is { } sight
            ? clearing with
            {
                SightFloor = feet.Y + sight,
                SightRise = Rise(towardsViewer),
            }
            : clearing;
    }

    /// <summary>How much the line of sight climbs for each unit it comes towards the viewer over the ground.</summary>
    private static Vector3 Rise(Vector3 towardsViewer)
    {
        var level = towardsViewer with { Y = 0 };
        var across = level.Length();
        return across < LeastSteepness ? default : level / across * (towardsViewer.Y / across);
    }
}

/// <summary>A window through what stands in front of a point: see <see cref="ClearView"/>.</summary>
/// <param name="Floor">The world height below which nothing opens.</param>
/// <param name="SightFloor">The height of the second floor, which rises along the line of sight, under the centre.</param>
/// <param name="SightRise">How much the second floor climbs for each unit a point lies from the centre, along each axis.</param>
public readonly record struct Clearing(
    Vector3 Centre,
    Vector3 TowardsViewer,
    float Radius,
    float Floor,
    float SightFloor = float.NegativeInfinity,
    Vector3 SightRise = default
)
{
    /// <summary>How far a point lies above the higher of the two floors there; the window's shader measures the same.</summary>
    public float AboveFloor(Vector3 point) => Math.Min(point.Y - Floor, AboveSightFloor(point));

    /// <summary>How far a point lies above the floor that rises along the line of sight.</summary>
    public float AboveSightFloor(Vector3 point) => point.Y - Vector3.Dot(point - Centre, SightRise) - SightFloor;

    /// <summary>The point that the top of what opens has to be drawn above on the picture; null if none has to.</summary>
    public Vector3? Reach { get; init; }

    /// <summary>How far the window reaches to either side on the picture: at <see cref="Radius"/> or beyond, it is round.</summary>
    public float HalfWidth { get; init; } = Radius;

    /// <summary>
    /// How far a point lies to either side of the window's centre on the picture, as the window's shader measures it
    /// against <see cref="HalfWidth"/>; 0 for a camera that looks straight down, whose window stays round.
    /// </summary>
    public float Aside(Vector3 point)
    {
        var right = Vector3.Cross(Vector3.UnitY, TowardsViewer);
        var length = right.Length();
        return length < 1e-4f ? 0 : Math.Abs(Vector3.Dot(point - Centre, right / length));
    }

    /// <summary>Which way is up on the picture.</summary>
    public Vector3 PictureUp => (Vector3.UnitY - TowardsViewer * TowardsViewer.Y).Normalized;

    /// <summary>
    /// How far above <see cref="Reach"/> a thing's top is drawn on the picture, as the window's shader measures it
    /// from each corner's <see cref="Vertex.DrawnTop"/>; what reaches no higher than it stays whole.
    /// </summary>
    public float? Reaching(Vector3 top) => Reach is { } reach ? Vector3.Dot(top - reach, PictureUp) : null;

    /// <summary>
    /// How far above <see cref="Reach"/> a thing's top has to be drawn for the window to open it; what reaches less far
    /// stays whole. It opens fully at once, as the window's shader judges it: opened by degrees over a stretch of
    /// reach instead, a thing whose top was drawn within that stretch, as a prop's is wherever a body stands at rest
    /// at the right distance from it, was drawn half dissolved, a dotted patch across the body. Walking, a body passes
    /// the stretch in a few frames, and nothing was gained by it.
    /// </summary>
    public const float ReachStep = 0.15f;

    /// <summary>What stands at least this tall opens below <see cref="Floor"/> too, where <see cref="Reach"/> is set.</summary>
    public float TallStature { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How far a point of a thing of the given stature lies above the floors that hold for it; the window's shader
    /// measures the same from each corner's <see cref="Vertex.Stature"/>.
    /// </summary>
    public float AboveFloor(Vector3 point, float stature) =>
        Reach is not null && stature >= TallStature ? AboveSightFloor(point) : AboveFloor(point);
}
