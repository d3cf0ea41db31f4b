namespace Plucky.Game;

/// <summary>A trap has sprung, and left a chicken these hit points.</summary>
public readonly record struct TrapCatch(int TrapId, int PlayerId, byte RemainHP)
{
    public static TrapCatch Read(PayloadReader payload) => new(payload.Int32(), payload.Int32(), payload.Byte());

    public byte[] ToBytes() => new PayloadWriter().Int32(TrapId).Int32(PlayerId).Byte(RemainHP);
}
