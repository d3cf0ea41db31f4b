namespace Plucky.Game;

/// <summary>A member's side, as it is asked for and as it is announced.</summary>
public sealed record CusRmPlayerChangeTypeInfo(byte PlayerType, int NetID)
{
    /// <summary>In a room's line-up the two fields come the other way round.</summary>
    public const int LineUpEntrySize = 5;

    public static CusRmPlayerChangeTypeInfo Read(PayloadReader payload) => new(payload.Byte(), payload.Int32());

    public static CusRmPlayerChangeTypeInfo ReadLineUpEntry(PayloadReader payload) =>
        new(NetID: payload.Int32(), PlayerType: payload.Byte());

    public static byte[] LineUp(IEnumerable<CusRmPlayerChangeTypeInfo> sides) =>
        new PayloadWriter().Each(sides, (payload, side) => payload.Int32(side.NetID).Byte(side.PlayerType));

    public byte[] ToBytes() => new PayloadWriter().Byte(PlayerType).Int32(NetID);
}
