namespace Plucky.Game;

/// <summary>A box to hide in.</summary>
// PENDING: offering itself to the chickens, and being taken.
public sealed class G_SceneBox : G_SceneBase
{
    public enum BoxState
    {
        wait,
        get,
        destroy,
    }

    public BoxState bState;
    public int boxId;

    public void SetToGet() { }
}
