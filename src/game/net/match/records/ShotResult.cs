namespace Plucky.Game;

/// <summary>The outcome of the shooter's aim.</summary>
/// <param name="Result">From 1 up, the id of the chicken that was hit.</param>
public readonly record struct ShotResult(int Result, byte RemainHP)
{
    public const int Missed = -1;
    public const int PutAway = -2;

    public static ShotResult Read(PayloadReader payload) => new(payload.Int32(), payload.Byte());

    public byte[] ToBytes() => new PayloadWriter().Int32(Result).Byte(RemainHP);
}
