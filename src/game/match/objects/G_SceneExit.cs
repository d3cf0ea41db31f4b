namespace Plucky.Game;

/// <summary>The yard behind an exit door. It reports only the owner: others' escapes come from the authority.</summary>
public sealed class G_SceneExit : Component, ITriggerHandler
{
    public CharacterCtrl? ownerCtrl;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object == ownerCtrl?.Object)
            ownerCtrl.ImOut();
    }
}
