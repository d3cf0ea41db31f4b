namespace Plucky.Game;

/// <summary>The power clip that one player has announced.</summary>
public sealed record MyPowerClipInfo(int NetId, short ItemID, short Num)
{
    public static MyPowerClipInfo Read(PayloadReader payload) => new(payload.Int32(), payload.Int16(), payload.Int16());

    public byte[] ToBytes() => new PayloadWriter().Int32(NetId).Int16(ItemID).Int16(Num);
}
