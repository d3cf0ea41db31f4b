namespace Plucky.Engine;

/// <summary>
/// On a camera's object: opens a window through whatever stands between the camera and its subject, so that a tree's
/// crown or a tall building never hides who the player is following. Only surfaces whose material
/// <see cref="Material.CutsAway"/> open, and only above <see cref="Clearance"/>, so the ground and low things stay.
/// </summary>
public sealed class ClearView : Component
{
    /// <summary>The object to keep in sight; without one nothing opens.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>The point of the subject that the window is centred on, above its feet.</summary>
    public float Middle { get; set; } = 0.9f;

    /// <summary>The window's radius on the picture, in world units.</summary>
    public float Radius { get; set; } = 2;

    /// <summary>Nothing lower than this above the subject's feet opens.</summary>
    public float Clearance { get; set; } = 0.3f;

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
        return new Clearing(middle, towardsViewer, Radius, feet.Y + Clearance);
    }
}

/// <summary>A window through what stands in front of a point: see <see cref="ClearView"/>.</summary>
/// <param name="Floor">The world height below which nothing opens.</param>
public readonly record struct Clearing(Vector3 Centre, Vector3 TowardsViewer, float Radius, float Floor);
