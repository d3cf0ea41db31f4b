namespace Plucky.Game;

/// <summary>The dog is sent after a chicken, from a place given as x and z.</summary>
// PENDING: its byte form.
public sealed class DogPursuitInfo
{
    public bool processd;
    public int netID;
    public float[] pt = new float[2];
    public int targetPlayer;
}
