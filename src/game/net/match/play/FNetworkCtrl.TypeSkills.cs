/*
 * Turns the server's messages about the reveal and the chickens' skills into calls on the
 * characters concerned. Reveals and rewinds wait in detectInfos and charRecordList until
 * CheckDetect and HandleCharRecord apply them, while the other handlers act as soon as their
 * message is read. In the other direction, UpdateTimespaceChickenStatus sends the regular snapshot
 * request.
 */
namespace Plucky.Game;

// The reveal, and the skills of the hen, the time chicken, the copy and the muscle.
public sealed partial class FNetworkCtrl
{
    private const long SnapshotReportMs = 500;

    private readonly PendingList<PlayerDetectInfo> detectInfos = new();
    private readonly PendingList<CharRecord> charRecordList = new();
    /// <summary>
    /// Passed by reference to IsDue, which times the snapshot requests with it.
    /// </summary>
    private long lastUpdateTSStatus;

    [Handles(FMsgType.DetectRes)]
    private void OnReveal(PayloadReader payload) => detectInfos.Add(PlayerDetectInfo.Read(payload));

    private void CheckDetect() =>
        Apply(detectInfos, reveal => CharacterOf(reveal.PlayerID).Net_SetCheakLm(reveal.DetectTime));

    [Handles(FMsgType.LayEggRes)]
    private void OnEggLaid(PayloadReader payload)
    {
        var egg = EggInfo.Read(payload);
        CharacterOf(egg.HenId).Net_SetDropEgg(egg.Position, egg.ServerTime, egg.EggId);
    }

    [Handles(FMsgType.TreadOnEgg)]
    private void OnEggsTrodden(PayloadReader payload)
    {
        // The payload is a plain run of four-byte egg ids with no count in front.
        foreach (var egg in payload.Entries(sizeof(int), entry => entry.Int32()))
            Me.Net_DestroyEgg(egg, byLm: true);
    }

    private void UpdateTimespaceChickenStatus()
    {
        // The type is tested first, so for other characters IsDue is not called and its timer
        // stays untouched.
        if (myself.PlayerType == (byte)CharGroupType.ck && IsDue(ref lastUpdateTSStatus, SnapshotReportMs))
            SendData(FMsgType.SnapshotReq, Signal);
    }

    [Handles(FMsgType.GetSnapshotRes)]
    private void OnRewind(PayloadReader payload)
    {
        // Read gives null unless the result byte is Found, so a failed rewind queues nothing.
        if (CharRecord.Read(payload) is { } record)
            charRecordList.Add(record);
    }

    /// <summary>
    /// The recorded hit points are clamped to the range from Hurt to Unhurt, so a rewind cannot
    /// bring a chicken back below Hurt or above Unhurt.
    /// </summary>
    private void HandleCharRecord() =>
        Apply(
            charRecordList,
            record =>
                CharacterOf(record.NetID)
                    .Net_SetMyTimeBack(
                        new(
                            record.Pos,
                            Math.Clamp((int)record.HP, MatchRules.Hurt, MatchRules.Unhurt),
                            record.HideInBox
                        )
                    )
        );

    [Handles(FMsgType.CopySkillRes)]
    private void OnSkillCopied(PayloadReader payload)
    {
        // The copier comes first in the pair and the player whose skill is copied second.
        var (copier, mate) = PlayerTarget.Read(payload);
        CharacterOf(copier).Net_SetCopySkill(CharacterOf(mate));
    }

    [Handles(FMsgType.MinceChickenTaunRes)]
    private void OnRide(PayloadReader payload)
    {
        var (muscle, start) = PlayerStamp.Read(payload);
        CharacterOf(muscle).Net_SetMyRidiLM(start);
    }

    [Handles(FMsgType.MinceChickenStruggleRes)]
    private void OnLastRun(PayloadReader payload)
    {
        var (muscle, start) = PlayerStamp.Read(payload);
        CharacterOf(muscle).Net_SetRunByHPZero(start);
    }

    [Handles(FMsgType.SyncChkHP)]
    private void OnHitPointsSet(PayloadReader payload)
    {
        var (chicken, hp) = PlayerValue.Read(payload);
        CharacterOf(chicken).Net_SetCkHP(hp, false);
    }
}
