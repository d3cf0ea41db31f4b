/*
 * Carries a laid egg, whose id comes last and may be absent.
 */
namespace Plucky.Game;

/// <summary>A hen has laid an egg.</summary>
public readonly record struct EggInfo(int HenId, uint ServerTime, Vector3 Position, int EggId)
{
    private const int NoId = -1;

    /// <summary>
    /// Arguments are read from left to right, so a payload that ends after the position gives the
    /// id -1.
    /// </summary>
    public static EggInfo Read(PayloadReader payload) =>
        new(payload.Int32(), payload.UInt32(), payload.Ground(), payload.Remaining > 0 ? payload.Int32() : NoId);

    public byte[] ToBytes() => new PayloadWriter().Int32(HenId).UInt32(ServerTime).Ground(Position).Int32(EggId);
}
