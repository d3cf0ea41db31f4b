using Plucky.Game;

namespace Plucky.Content;

/// <summary>
/// On a round part raised high on a machine, which hides a chicken standing just behind the machine up to her head, as
/// if she stood inside it, though the machine's housing below it hides her feet, and she stands behind. While the
/// chicken that the camera follows stands beyond the part and it is drawn over her body, it is not drawn at all. The
/// camera's see-through window would open it only round her, leaving a stippled half of a wheel, since it judges each
/// point on its own and has a rim; the part is hidden whole or drawn whole, at once.
/// </summary>
internal sealed class StepsAsideForAChicken : Component
{
    /// <summary>How wide and how tall a chicken is drawn, from her feet.</summary>
    private const float BodyHalfWidth = 0.55f;

    private const float BodyHeight = 1.3f;

    /// <summary>The part's middle, on its own object.</summary>
    public required Vector3 Middle { get; init; }

    /// <summary>How far from its middle the part reaches, every way.</summary>
    public required float Radius { get; init; }

    protected override void OnLateUpdate()
    {
        // Only a look: a match played for its outcome alone leaves the part as it stands.
        if (!App.IsWatched)
            return;
        if (Object.Get<MeshRenderer>() is { } renderer)
            renderer.Enabled = !Hides(Camera.Main?.Object);
    }

    private bool Hides(SceneObject? camera)
    {
        if (camera?.Get<ClearView>()?.Subject is not { IsShown: true } subject)
            return false;
        if (subject.Get<CharacterCtrl>() is not { IsChicken: true })
            return false;
        var feet = subject.Position;
        var middle = Object.LocalToWorld(Middle);
        // Beyond it, farther from the camera over the ground; and overlapping her body on the picture.
        if (Vector3.Dot(feet - middle, camera.Forward with { Y = 0 }) <= 0)
            return false;
        var (across, up) = (Vector3.Dot(middle - feet, camera.Right), Vector3.Dot(middle - feet, camera.Up));
        var top = BodyHeight * Vector3.Dot(Vector3.Up, camera.Up);
        return Math.Abs(across) < Radius + BodyHalfWidth && up + Radius > 0 && up - Radius < top;
    }
}
