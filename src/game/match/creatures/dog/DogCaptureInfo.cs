namespace Plucky.Game;

/// <summary>The dog leaps at a chicken, or has got hold of it. Until the record is processed, the duration is open.</summary>
public sealed class DogCaptureInfo : DogRecord
{
    public const byte AttackRun = 0;
    public const byte Hold = 1;

    public int targetPlayer;
    public float captureDt;
    public int ckHpOncapture;
    public byte atkState;

    protected override PayloadWriter WriteFields(PayloadWriter payload) =>
        payload.Int32(targetPlayer).Single(captureDt).Int32(ckHpOncapture).Byte(atkState);

    protected override void ReadFields(PayloadReader payload) =>
        (targetPlayer, captureDt, ckHpOncapture, atkState) = (
            payload.Int32(),
            payload.Single(),
            payload.Int32(),
            payload.Byte()
        );
}
