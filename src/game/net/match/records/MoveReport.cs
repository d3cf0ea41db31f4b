namespace Plucky.Game;

/// <summary>Where the sender stands, and its velocity.</summary>
public readonly record struct MoveReport(Vector3 Position, Vector3 Direction)
{
    public static MoveReport Read(PayloadReader payload) => new(payload.HalfGround(), payload.HalfGround());

    /// <summary>The last two bytes are unused.</summary>
    public byte[] ToBytes() => new PayloadWriter().HalfGround(Position).HalfGround(Direction).Int16(0);
}
