namespace Plucky.Game;

/// <summary>A player and one byte about it: hit points, a signal or a flag.</summary>
public readonly record struct PlayerValue(int PlayerId, byte Value)
{
    public static PlayerValue Read(PayloadReader payload) => new(payload.Int32(), payload.Byte());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Byte(Value);
}
