namespace Plucky.Game;

/// <summary>A dropped bomb has gone off.</summary>
/// <param name="HunterId">Below 1 when it has not caught him.</param>
/// <param name="Gear">Below 0 when no gear is near.</param>
public readonly record struct BombBlast(int HunterId, int BombId, int Gear, float GearValue)
{
    public const int None = -1;

    public static BombBlast Read(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.Int32(), payload.Single());

    public byte[] ToBytes() => new PayloadWriter().Int32(HunterId).Int32(BombId).Int32(Gear).Single(GearValue);
}
