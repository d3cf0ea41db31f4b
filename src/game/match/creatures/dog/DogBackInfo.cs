namespace Plucky.Game;

/// <summary>The dog goes back to its owner, and why.</summary>
// PENDING: its byte form.
public sealed class DogBackInfo
{
    public const int Recalled = 0;
    public const int Exhausted = 1;
    public const int CaptiveHit = 2;
    public const int CaptureOver = 3;

    // These two leave the captive hurt.
    public const int NoStruggle = 4;
    public const int DirectDamage = 5;

    public bool processd;
    public int netID;
    public int reason;
}
