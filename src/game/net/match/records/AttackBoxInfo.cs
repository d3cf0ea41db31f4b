/*
 * Carries the player's id and then the box index, in the same order both ways.
 */
namespace Plucky.Game;

/// <summary>The hunter breaks a box.</summary>
public readonly record struct AttackBoxInfo(int PlayerID, int BoxIndex)
{
    public static AttackBoxInfo Read(PayloadReader payload) => new(payload.Int32(), payload.Int32());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerID).Int32(BoxIndex);
}
