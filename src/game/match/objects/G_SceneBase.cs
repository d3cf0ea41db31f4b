namespace Plucky.Game;

/// <summary>A field piece that knows whether the local player stands at it.</summary>
// PENDING: the distance check.
public class G_SceneBase : Component
{
    public bool localPlayerIsIn;
}
