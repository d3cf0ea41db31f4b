namespace Plucky.Game;

/// <summary>A field piece that knows whether the local player stands at it.</summary>
public class G_SceneBase : Component
{
    private const float BurialDepth = 20;

    public bool localPlayerIsIn;
    public CharacterCtrl? ownerCtrl;
    public float cheakDis = 3;

    public void CheakLocalPlayerIsIn()
    {
        if (ownerCtrl.Exists())
            localPlayerIsIn = ownerCtrl.DistanceTo(this) <= cheakDis;
    }

    public virtual void SetDestroy()
    {
        Object.Get<NavObstacle>()?.Enabled = false;
        Object.Position += Vector3.Down * BurialDepth;

        // The camera looks down at a slant, so what lies under the ground could still show beyond its edge.
        foreach (var renderer in Object.GetAllInChildren<Renderer>())
            renderer.Enabled = false;
    }
}
