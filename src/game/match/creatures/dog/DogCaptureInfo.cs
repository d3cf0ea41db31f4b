namespace Plucky.Game;

/// <summary>The dog leaps at a chicken, or has got hold of it. Until the record is processed, the duration is open.</summary>
// PENDING: its byte form.
public sealed class DogCaptureInfo
{
    public const byte AttackRun = 0;
    public const byte Hold = 1;

    public bool processd;
    public int netID;
    public int targetPlayer;
    public float captureDt;
    public int ckHpOncapture;
    public byte atkState;
}
