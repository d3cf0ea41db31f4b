namespace Plucky.Game;

/// <summary>The game's glue to the framework and its ads.</summary>
public sealed class OrvelQORManager : Component
{
    public static OrvelQORManager Instance =>
        field.Exists() ? field : field = new SceneObject("OrvelQORManager").Add<OrvelQORManager>();

    // PENDING: showing videos, and raising this when one ends.
    public static event Action<QOR.AdFinishResult?, bool>? OnVideoADFinishEvent
    {
        add { }
        remove { }
    }

    // PENDING: rolling the odds against the log of watched videos.
    public bool CanPresentThreeBoxAD() => false;
}
