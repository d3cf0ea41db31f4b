/*
 * Carries the owner, place, ability bits and skin from which DogData builds a dog, with
 * WriteFields and ReadFields keeping one order, owner before speed, because they pass bare values.
 */
namespace Plucky.Game;

/// <summary>A new dog. Until the record is processed, its id is open.</summary>
public sealed class DogCreatInfo : DogRecord
{
    /// <summary>
    /// DogData's constructor sets its speed from abilityFlag, not from this.
    /// </summary>
    public float spd;
    public float[] pt = new float[2];
    public int ownerPlayer;
    public byte abilityFlag;
    public byte skinIdx;

    protected override PayloadWriter WriteFields(PayloadWriter payload) =>
        payload.Int32(ownerPlayer).Single(spd).Single(pt[0]).Single(pt[1]).Byte(abilityFlag).Byte(skinIdx);

    protected override void ReadFields(PayloadReader payload) =>
        (ownerPlayer, spd, pt[0], pt[1], abilityFlag, skinIdx) = (
            payload.Int32(),
            payload.Single(),
            payload.Single(),
            payload.Single(),
            payload.Byte(),
            payload.Byte()
        );
}
