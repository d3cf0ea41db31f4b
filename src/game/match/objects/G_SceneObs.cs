namespace Plucky.Game;

/// <summary>An obstacle that the hunter can break.</summary>
// PENDING: breaking, mending and its reach.
public sealed class G_SceneObs : Component
{
    public enum State
    {
        ok,
        des,
    }

    public State ObsState => State.ok;

    public bool CheakIsIn(CharacterCtrl ctrl) => false;
}
