namespace Plucky.Game;

/// <summary>A spot where bombs can be picked up.</summary>
// PENDING: its countdown and its look.
public sealed class G_BoomGroup : Component
{
    public enum BoomGroupState
    {
        delay,
        wait,
    }

    public BoomGroupState state;
    public int id;
    public float cheakDis;
}
