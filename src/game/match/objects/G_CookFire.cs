namespace Plucky.Game;

/// <summary>The fire over which a hooked chicken roasts.</summary>
// PENDING: its three states.
public sealed class G_CookFire : Component
{
    public SceneObject pole = null!;

    public void ReadyCook() { }

    public void SetIsCook() { }

    public void SetStopCook(bool isDead) { }
}
