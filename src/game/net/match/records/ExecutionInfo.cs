namespace Plucky.Game;

/// <summary>A chicken is hooked, or roasts on.</summary>
/// <param name="ExecutionValue">What is left of the roast, out of 100. At 0 the chicken is dead.</param>
public readonly record struct ExecutionInfo(int KillerID, int PlayerID, float ExecutionValue)
{
    public static ExecutionInfo ReadStart(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.Single());

    public static ExecutionInfo ReadUpdate(PayloadReader payload) => new(0, payload.Int32(), payload.Single());

    public byte[] StartBytes() => new PayloadWriter().Int32(KillerID).Bytes(UpdateBytes());

    public byte[] UpdateBytes() => new PayloadWriter().Int32(PlayerID).Single(ExecutionValue);
}
