namespace Plucky.Game;

/// <summary>The game's glue to the framework and its ads.</summary>
public sealed class OrvelQORManager : Component
{
    public static OrvelQORManager Instance => field.Exists() ? field : field = new SceneObject("OrvelQORManager").Add<OrvelQORManager>();

    // PENDING: rolling the odds against the log of watched videos.
    public bool CanPresentThreeBoxAD() => false;
}
