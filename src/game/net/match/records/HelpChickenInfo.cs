/*
 * Carries a rescue as two ids and a flag for its type. The start form adds the server time and the
 * finish form the hit points, each after the plain form.
 */
namespace Plucky.Game;

/// <summary>A rescue. Its three requests and its cancellation have the plain form.</summary>
public readonly record struct HelpChickenInfo(int HelperID, int PlayerID, CkHelpType HelpType, uint ServerTime = 0)
{
    public static HelpChickenInfo Read(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.Bool() ? CkHelpType.onHong : CkHelpType.onFloor);

    public static HelpChickenInfo ReadStart(PayloadReader payload) =>
        Read(payload) with
        {
            ServerTime = payload.UInt32(),
        };

    /// <summary>
    /// The tuple is evaluated from left to right, so the byte after the plain form becomes the hit
    /// points.
    /// </summary>
    public static (HelpChickenInfo Rescue, byte HP) ReadFinish(PayloadReader payload) =>
        (Read(payload), payload.Byte());

    /// <summary>
    /// The flag is false only for onFloor. Any other type is read back as onHong.
    /// </summary>
    public byte[] ToBytes() => new PayloadWriter().Int32(HelperID).Int32(PlayerID).Bool(HelpType != CkHelpType.onFloor);

    public byte[] StartBytes() => new PayloadWriter().Bytes(ToBytes()).UInt32(ServerTime);

    public byte[] FinishBytes(byte hp) => [.. ToBytes(), hp];
}
