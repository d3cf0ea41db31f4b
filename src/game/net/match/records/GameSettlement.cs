/*
 * Carries the hunter's line, then the dead and the escaped, each list with its count in front.
 * Neither list is marked as such, so only the order tells them apart.
 */
namespace Plucky.Game;

/// <summary>How a match has ended.</summary>
public sealed record GameSettlement(
    NetPlayerSettelInfo Hunter,
    List<NetPlayerSettelInfo> Dead,
    List<NetPlayerSettelInfo> Escaped
)
{
    public static GameSettlement Read(PayloadReader payload) =>
        new(NetPlayerSettelInfo.Read(payload), ReadLines(payload), ReadLines(payload));

    public byte[] ToBytes() =>
        NetPlayerSettelInfo
            .Write(new PayloadWriter(), Hunter)
            .Int32(Dead.Count)
            .Each(Dead, NetPlayerSettelInfo.Write)
            .Int32(Escaped.Count)
            .Each(Escaped, NetPlayerSettelInfo.Write);

    /// <summary>
    /// Reads a 32-bit count and then that many lines. A count of 0 gives an empty list.
    /// </summary>
    private static List<NetPlayerSettelInfo> ReadLines(PayloadReader payload)
    {
        List<NetPlayerSettelInfo> lines = [];
        for (var left = payload.Int32(); left > 0; left--)
            lines.Add(NetPlayerSettelInfo.Read(payload));
        return lines;
    }
}
