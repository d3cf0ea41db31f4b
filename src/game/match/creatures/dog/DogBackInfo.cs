namespace Plucky.Game;

/// <summary>The dog goes back to its owner, and why.</summary>
public sealed class DogBackInfo : DogRecord
{
    public const int Recalled = 0;
    public const int Exhausted = 1;
    public const int CaptiveHit = 2;
    public const int CaptureOver = 3;

    // These two leave the captive hurt.
    public const int NoStruggle = 4;
    public const int DirectDamage = 5;

    public int reason;

    protected override PayloadWriter WriteFields(PayloadWriter payload) => payload.Int32(reason);

    protected override void ReadFields(PayloadReader payload) => reason = payload.Int32();
}
