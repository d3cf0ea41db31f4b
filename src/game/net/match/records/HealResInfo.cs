/*
 * Carries a cure in three forms that begin with the same two ids. The start adds a time, the stop
 * adds a healing value, and the finish adds nothing.
 */
namespace Plucky.Game;

/// <summary>A cure starts, stops or is finished.</summary>
/// <param name="HealPlayerID">The curer.</param>
public readonly record struct HealResInfo(
    int HealPlayerID,
    int BeHealPlayerID,
    uint HealTime = 0,
    byte HealingValue = 0
)
{
    /// <summary>
    /// Makes a new writer on each access, so the forms do not append to one another.
    /// </summary>
    private PayloadWriter Pair => new PayloadWriter().Int32(HealPlayerID).Int32(BeHealPlayerID);

    /// <summary>
    /// ReadFinish takes the two ids first, and only then is the time read.
    /// </summary>
    public static HealResInfo ReadStart(PayloadReader payload) =>
        ReadFinish(payload) with
        {
            HealTime = payload.UInt32(),
        };

    public static HealResInfo ReadStop(PayloadReader payload) =>
        ReadFinish(payload) with
        {
            HealingValue = payload.Byte(),
        };

    public static HealResInfo ReadFinish(PayloadReader payload) => new(payload.Int32(), payload.Int32());

    public byte[] StartBytes() => Pair.UInt32(HealTime);

    public byte[] StopBytes() => Pair.Byte(HealingValue);

    public byte[] FinishBytes() => Pair;
}
