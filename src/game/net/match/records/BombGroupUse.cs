namespace Plucky.Game;

/// <summary>A player has taken or knocked away the bomb of a group, which is ready again at a server time.</summary>
public readonly record struct BombGroupUse(int PlayerId, byte Group, uint OkTime)
{
    public static BombGroupUse Read(PayloadReader payload) => new(payload.Int32(), payload.Byte(), payload.UInt32());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Byte(Group).UInt32(OkTime);
}
