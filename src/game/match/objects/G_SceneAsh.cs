namespace Plucky.Game;

/// <summary>A snare that a chicken arms for the hunter.</summary>
// PENDING: arming and springing.
public sealed class G_SceneAsh : G_SceneBase
{
    public enum State
    {
        wait,
        active,
        over,
    }

    public State state;
}
