namespace Plucky.Game;

/// <summary>How far a curer has got, in percent.</summary>
public readonly record struct HealingProgress(int PlayerID, byte Progress)
{
    public static HealingProgress Read(PayloadReader payload) => new(payload.Int32(), payload.Byte());

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerID).Byte(Progress);
}
