namespace Plucky.Game;

/// <summary>A gear for the chickens to open.</summary>
// PENDING: its looks and its reach.
public sealed class G_SceneGear : G_SceneBase
{
    public bool CheakIsIn(CharacterCtrl ctrl) => false;
}
