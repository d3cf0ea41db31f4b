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

    [Handles(FMsgType.OpenGearRes)]
    private void OnOpeningStarted(PayloadReader payload) => openGearList.Add(GearInfo.ReadStart(payload));

    private void CheckOpenGear() =>
        Apply(openGearList, work => CharacterOf(work.PlayerNetID).Net_SetOpenGear(KnownGear(work.GearIndex)));

    [Handles(FMsgType.GearFinishRes)]
    private void OnGearOpened(PayloadReader payload) => gearFinishList.Add(payload.Byte());

    private void CheckGearFinish() => Apply(gearFinishList, gear => Level.Net_UpdateGearHp(gear, 0));

    [Handles(FMsgType.CancelOpenGearRes)]
    private void OnOpeningStopped(PayloadReader payload) => cancelOpenGearList.Add(GearInfo.ReadCancel(payload));

    private void CheckCancelGear() =>
        Apply(cancelOpenGearList, work => CharacterOf(work.PlayerNetID).Net_SetEndOpenGear());

    [Handles(FMsgType.UpdateGearProgress)]
    private void OnGearProgress(PayloadReader payload)
    {
        var (gear, value) = GearProgress.Read(payload);
        Level.Net_UpdateGearHp(gear, value);
    }

    [Handles(FMsgType.SuperOpenGearRes)]
    private void OnChargedOpeningStarted(PayloadReader payload) =>
        superOpenGearList.Add(SuperOpenGearInfo.ReadStart(payload));

    private void CheckSuperOpenGear() =>
        Apply(
            superOpenGearList,
            work => CharacterOf(work.PlayerId).Net_SetSuperOpenGear(KnownGear(work.GearIdx), work.ServerTime)
        );

    [Handles(FMsgType.FinishSuperOpenGearRes)]
    private void OnChargedOpeningEnded(PayloadReader payload) =>
        finishSuperOpenGearList.Add(SuperOpenGearInfo.ReadFinish(payload));

    private void CheckFinishSuperOpenGear() =>
        Apply(
            finishSuperOpenGearList,
            work =>
            {
                CharacterOf(work.PlayerId).Net_SetEndSuperOpenGear(work.Finish);
                // A later message may have opened the gear while this record waited; it must not be shut again.
                if (Level.list_gear[work.GearIdx].hp > 0)
                    Level.Net_UpdateGearHp(work.GearIdx, work.Progress);
            }
        );

    [Handles(FMsgType.RepairObstacleRes)]
    private void OnMendingStarted(PayloadReader payload) => repairObsList.Add(RepairObsInfo.ReadStart(payload));

    private void CheckRepairObs() =>
        Apply(repairObsList, work => CharacterOf(work.NetID).Net_SetMyStartRepairObs(work.RIdx, work.ServerTime));

    [Handles(FMsgType.FinishRepairingObsRes)]
    private void OnMendingEnded(PayloadReader payload) => repairObsSucList.Add(RepairObsInfo.ReadFinish(payload));

    private void CheckRepairObsSuc() =>
        Apply(
            repairObsSucList,
            work => CharacterOf(work.NetID).Net_SetMyEndRepairObs(work.RIdx, work.RepairSuccessful)
        );
}
