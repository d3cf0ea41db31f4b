namespace Plucky.Game;

/// <summary>A player has armed or sprung an ash snare.</summary>
public readonly record struct SnareChange(int PlayerId, int SnareId, byte Type, byte State)
{
    public static SnareChange Read(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.Byte(), payload.Byte());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Int32(SnareId).Byte(Type).Byte(State);
}
