/*
 * Holds both ends of a mend in one record: the start message carries a server time, the finish
 * message a success flag, and each reader leaves the other message's field at its default.
 */
namespace Plucky.Game;

/// <summary>An engineer starts or ends mending an obstacle.</summary>
public readonly record struct RepairObsInfo(int NetID, int RIdx, uint ServerTime = 0, bool RepairSuccessful = false)
{
    public static RepairObsInfo ReadStart(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), payload.UInt32());

    public static RepairObsInfo ReadFinish(PayloadReader payload) =>
        new(payload.Int32(), payload.Int32(), 0, payload.Bool());

    public byte[] StartBytes() => new PayloadWriter().Int32(NetID).Int32(RIdx).UInt32(ServerTime);

    public byte[] FinishBytes() => new JobEnd(NetID, RIdx, RepairSuccessful).ToBytes();
}
