/*
 * Carries the two ids and then the position in the shorter HalfGround form, which both directions
 * must share.
 */
namespace Plucky.Game;

/// <summary>A chicken has put its bomb down.</summary>
public readonly record struct BombDrop(int PlayerId, int BombId, Vector3 Position)
{
    public static BombDrop Read(PayloadReader payload) => new(payload.Int32(), payload.Int32(), payload.HalfGround());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Int32(BombId).HalfGround(Position);
}
