namespace Plucky.Game;

/// <summary>The outcome of the hunter's swing or charge.</summary>
/// <param name="PlayerId">The chicken that was hit; below 1 for a miss.</param>
public readonly record struct PlayerHurtInfo(int KillerID, int PlayerId, byte RemainHP)
{
    public const int Size = 9;

    public static PlayerHurtInfo Read(PayloadReader payload) => new(payload.Int32(), payload.Int32(), payload.Byte());

    public byte[] ToBytes() => new PayloadWriter().Int32(KillerID).Int32(PlayerId).Byte(RemainHP);
}
