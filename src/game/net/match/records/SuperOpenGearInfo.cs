/*
 * Holds both ends of a charged opening in one record, with a separate layout for each.
 */
namespace Plucky.Game;

/// <summary>An engineer starts or ends a charged opening.</summary>
/// <param name="Progress">The gear's value afterwards.</param>
public readonly record struct SuperOpenGearInfo(
    int PlayerId,
    int GearIdx,
    uint ServerTime = 0,
    bool Finish = false,
    float Progress = 0
)
{
    public static SuperOpenGearInfo ReadStart(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.UInt32());

    /// <summary>
    /// The finish message carries no time, so ServerTime is passed as 0 to reach the two fields
    /// behind it, which ReadStart leaves at false and 0.
    /// </summary>
    public static SuperOpenGearInfo ReadFinish(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), 0, payload.Bool(), payload.Single());

    public byte[] StartBytes() => new PayloadWriter().Int32(PlayerId).Int32(GearIdx).UInt32(ServerTime);

    public byte[] FinishBytes() => new PayloadWriter().Int32(PlayerId).Int32(GearIdx).Bool(Finish).Single(Progress);
}
