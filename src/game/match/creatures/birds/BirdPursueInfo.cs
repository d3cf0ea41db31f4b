/*
 * Reads and writes its two ids in the same order, bird first and chicken second, so both methods
 * must change together.
 */
namespace Plucky.Game;

/// <summary>A bird has found a chicken.</summary>
public record struct BirdPursueInfo(int birdID, int playerID)
{
    public static BirdPursueInfo Read(PayloadReader payload) => new(payload.Int32(), payload.Int32());

    public readonly byte[] ToBytes() => new PayloadWriter().Int32(birdID).Int32(playerID);

    public override readonly string ToString() => $"鸟发现目标 [id:{birdID}, target:{playerID}]";
}
