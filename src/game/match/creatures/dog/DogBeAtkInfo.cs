namespace Plucky.Game;

/// <summary>The captive strikes the dog, which takes seconds off the hold. Until processed, what is left is open.</summary>
// PENDING: its byte form.
public sealed class DogBeAtkInfo
{
    public bool processd;
    public int netID;
    public float captureDT;
    public float damage;
}
