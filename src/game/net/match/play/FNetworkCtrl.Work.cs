/*
 * Applies the server's reports on gears and obstacles to the level and to the characters at work.
 * Most handlers only read a record into its list, and the Check methods later apply it through one
 * of two families, GearWork for gears and ObstacleWork for obstacles. OnGearProgress is the
 * exception: it sets the gear's value at once, so it can overtake records that still wait. A gear
 * value of 0 means open.
 */
namespace Plucky.Game;

// The chickens' work on gears and obstacles.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<GearInfo> openGearList = new();
    private readonly PendingList<int> gearFinishList = new();
    private readonly PendingList<GearInfo> cancelOpenGearList = new();
    private readonly PendingList<SuperOpenGearInfo> superOpenGearList = new();
    private readonly PendingList<SuperOpenGearInfo> finishSuperOpenGearList = new();
    private readonly PendingList<RepairObsInfo> repairObsList = new();
    private readonly PendingList<RepairObsInfo> repairObsSucList = new();

    /// <summary>A character that was set to work on a gear that is not there would fail in every frame.</summary>
    private static int KnownGear(int index) =>
        Level.list_gear.HasIndex(index) ? index : throw new InvalidDataException($"There is no gear {index}.");

    /// <summary>
    /// The index is not checked here but in GearWork, when the record is applied.
    /// </summary>
    [Handles(FMsgType.OpenGearRes)]
    private void OnOpeningStarted(PayloadReader payload) => openGearList.Add(GearInfo.ReadStart(payload));

    /// <summary>A chicken that stops and starts again in one read ends up opening, as the server has it.</summary>
    private RecordFamily GearWork =>
        field ??= Family()
            .Of(openGearList, work => CharacterOf(work.PlayerNetID).Net_SetOpenGear(KnownGear(work.GearIndex)))
            .Of(gearFinishList, gear => Level.Net_UpdateGearHp(gear, 0))
            .Of(cancelOpenGearList, work => CharacterOf(work.PlayerNetID).Net_SetEndOpenGear())
            .Of(
                superOpenGearList,
                work => CharacterOf(work.PlayerId).Net_SetSuperOpenGear(KnownGear(work.GearIdx), work.ServerTime)
            )
            .Of(finishSuperOpenGearList, FinishChargedOpening);

    /// <summary>
    /// Built on first use and then kept, like GearWork. It is a family of its own, so obstacle
    /// records are not ordered against gear records.
    /// </summary>
    private RecordFamily ObstacleWork =>
        field ??= Family()
            .Of(repairObsList, work => CharacterOf(work.NetID).Net_SetMyStartRepairObs(work.RIdx, work.ServerTime))
            .Of(
                repairObsSucList,
                work => CharacterOf(work.NetID).Net_SetMyEndRepairObs(work.RIdx, work.RepairSuccessful)
            );

    /// <summary>
    /// Applies the whole gear family and not just openGearList. The other gear checks make the same
    /// call, so records of different kinds are handled together whichever check runs first.
    /// </summary>
    private void CheckOpenGear() => GearWork.Apply();

    /// <summary>
    /// The message holds only the gear's index in one byte. Applying it sets the gear's value to 0.
    /// </summary>
    [Handles(FMsgType.GearFinishRes)]
    private void OnGearOpened(PayloadReader payload) => gearFinishList.Add(payload.Byte());

    private void CheckGearFinish() => GearWork.Apply();

    [Handles(FMsgType.CancelOpenGearRes)]
    private void OnOpeningStopped(PayloadReader payload) => cancelOpenGearList.Add(GearInfo.ReadCancel(payload));

    private void CheckCancelGear() => GearWork.Apply();

    [Handles(FMsgType.UpdateGearProgress)]
    private void OnGearProgress(PayloadReader payload)
    {
        var (gear, value) = GearProgress.Read(payload);
        // Takes effect on arrival, ahead of waiting records. FinishChargedOpening allows for this
        // by looking at the gear's current value.
        Level.Net_UpdateGearHp(gear, value);
    }

    [Handles(FMsgType.SuperOpenGearRes)]
    private void OnChargedOpeningStarted(PayloadReader payload) =>
        superOpenGearList.Add(SuperOpenGearInfo.ReadStart(payload));

    private void CheckSuperOpenGear() => GearWork.Apply();

    [Handles(FMsgType.FinishSuperOpenGearRes)]
    private void OnChargedOpeningEnded(PayloadReader payload) =>
        finishSuperOpenGearList.Add(SuperOpenGearInfo.ReadFinish(payload));

    private void CheckFinishSuperOpenGear() => GearWork.Apply();

    /// <summary>
    /// Ends the character's work in either case, but writes the progress only to a gear that is
    /// still shut. If a record with progress 40 waits while OnGearProgress sets the gear to 0, the
    /// 40 is dropped and the gear stays open.
    /// </summary>
    private void FinishChargedOpening(SuperOpenGearInfo work)
    {
        CharacterOf(work.PlayerId).Net_SetEndSuperOpenGear(work.Finish);
        // A later message may have opened the gear while this record waited; it must not be shut again.
        if (Level.list_gear[work.GearIdx].hp > 0)
            Level.Net_UpdateGearHp(work.GearIdx, work.Progress);
    }

    [Handles(FMsgType.RepairObstacleRes)]
    private void OnMendingStarted(PayloadReader payload) => repairObsList.Add(RepairObsInfo.ReadStart(payload));

    /// <summary>
    /// Applies the starts and the ends of repairs together, as CheckRepairObsSuc does.
    /// </summary>
    private void CheckRepairObs() => ObstacleWork.Apply();

    [Handles(FMsgType.FinishRepairingObsRes)]
    private void OnMendingEnded(PayloadReader payload) => repairObsSucList.Add(RepairObsInfo.ReadFinish(payload));

    private void CheckRepairObsSuc() => ObstacleWork.Apply();
}
