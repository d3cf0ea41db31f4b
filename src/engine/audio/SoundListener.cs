namespace Plucky.Engine;

/// <summary>The ears of a scene. Without one the main camera listens.</summary>
public sealed class SoundListener : Component
{
    private static SoundListener? current;

    internal static SceneObject? Ears => current?.Object ?? Camera.Main?.Object;

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this)
            current = null;
    }
}
