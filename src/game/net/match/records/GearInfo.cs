/*
 * Carries the start and the stop of work on a gear in two forms, so each reader must be paired
 * with its own writer.
 */
namespace Plucky.Game;

/// <summary>A chicken starts or stops opening a gear.</summary>
public readonly record struct GearInfo(int PlayerNetID, uint ServerTime, byte PlayerCount, byte GearIndex)
{
    public static GearInfo ReadStart(PayloadReader payload) =>
        new(payload.Int32(), payload.UInt32(), payload.Byte(), payload.Byte());

    /// <summary>
    /// The stop form has no time or player count, so both are set to 0.
    /// </summary>
    public static GearInfo ReadCancel(PayloadReader payload) => new(payload.Int32(), 0, 0, payload.Byte());

    public byte[] StartBytes() =>
        new PayloadWriter().Int32(PlayerNetID).UInt32(ServerTime).Byte(PlayerCount).Byte(GearIndex);

    public byte[] CancelBytes() => new PayloadWriter().Int32(PlayerNetID).Byte(GearIndex);
}
