namespace Plucky.Game;

/// <summary>A new dog. Until the record is processed, its id is open.</summary>
// PENDING: its byte form.
public sealed class DogCreatInfo
{
    public bool processd;
    public int netID;
    public float spd;
    public float[] pt = new float[2];
    public int ownerPlayer;
    public byte abilityFlag;
    public byte skinIdx;
}
