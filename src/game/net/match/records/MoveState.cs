namespace Plucky.Game;

/// <summary>Where another player stands, and its velocity.</summary>
public readonly record struct MoveState(int NetId, Vector3 Position, Vector3 Direction)
{
    public const int Size = 12;

    /// <summary>The size of the form with 32-bit numbers.</summary>
    public const int PreciseSize = 20;

    public static MoveState Read(PayloadReader payload) =>
        new(payload.Int32(), payload.HalfGround(), payload.HalfGround());

    public static MoveState ReadPrecise(PayloadReader payload) =>
        new(payload.Int32(), payload.Ground(), payload.Ground());

    public byte[] ToBytes() => new PayloadWriter().Int32(NetId).HalfGround(Position).HalfGround(Direction);
}
