/*
 * Turns the server's cure and rescue messages into calls on the characters, in two steps: a
 * handler parses the payload and adds a record to a pending list, and a Check method applies it
 * later. Starts, stops and finishes of cures form one family, and those of rescues another, so
 * that they keep their order among themselves. Hit points don't wait: the two finish handlers set
 * them on arrival.
 */
namespace Plucky.Game;

// Cures and rescues.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<HealResInfo> healingStartInfo = new();
    private readonly PendingList<HealResInfo> healingStopInfo = new();
    private readonly PendingList<HealResInfo> healingFinishInfo = new();
    private readonly PendingList<HealingProgress> healingProgressList = new();
    private readonly PendingList<HelpChickenInfo> helpStartList = new();
    private readonly PendingList<HelpChickenInfo> stopHelpList = new();
    private readonly PendingList<HelpChickenInfo> finishHelpList = new();

    [Handles(FMsgType.HealingRes)]
    private void OnCureStarted(PayloadReader payload) => healingStartInfo.Add(HealResInfo.ReadStart(payload));

    /// <summary>
    /// Built on first use, since a field initializer could not reach the instance's lists. The
    /// lambdas look the characters up when a record is applied, not when it arrives.
    /// </summary>
    private RecordFamily Cures =>
        field ??= Family()
            .Of(
                healingStartInfo,
                cure => CharacterOf(cure.HealPlayerID).Net_SetCureStart(CharacterOf(cure.BeHealPlayerID), cure.HealTime)
            )
            .Of(
                healingStopInfo,
                cure => CharacterOf(cure.HealPlayerID).Net_SetCureFail(CharacterOf(cure.BeHealPlayerID))
            )
            .Of(
                healingFinishInfo,
                cure => CharacterOf(cure.HealPlayerID).Net_SetCureOk(CharacterOf(cure.BeHealPlayerID))
            );

    private RecordFamily Rescues =>
        field ??= Family()
            .Of(
                helpStartList,
                help =>
                    CharacterOf(help.HelperID)
                        .Net_SetHelpStart(CharacterOf(help.PlayerID), help.HelpType, help.ServerTime)
            )
            .Of(
                stopHelpList,
                help => CharacterOf(help.HelperID).Net_SetHelpFail(CharacterOf(help.PlayerID), help.HelpType)
            )
            .Of(
                finishHelpList,
                help => CharacterOf(help.HelperID).Net_SetHelpOk(CharacterOf(help.PlayerID), help.HelpType)
            );

    /// <summary>
    /// Applies the whole family, not the starts alone, so the order in which the three cure checks
    /// are called does not decide the order of the records.
    /// </summary>
    private void CheckHealingStart() => Cures.Apply();

    [Handles(FMsgType.HealingStopRes)]
    private void OnCureStopped(PayloadReader payload) => healingStopInfo.Add(HealResInfo.ReadStop(payload));

    private void CheckHealingStop() => Cures.Apply();

    [Handles(FMsgType.HealingFinishRes)]
    private void OnCured(PayloadReader payload)
    {
        var cure = HealResInfo.ReadFinish(payload);
        healingFinishInfo.Add(cure);
        // The record is queued first, so it is kept even if this throws because the cured player
        // has no character.
        SetHitPoints(cure.BeHealPlayerID, MatchRules.Unhurt);
    }

    private void CheckHealingFinish() => Cures.Apply();

    [Handles(FMsgType.HealingInProgressRes)]
    private void OnCureProgress(PayloadReader payload) => healingProgressList.Add(HealingProgress.Read(payload));

    /// <summary>
    /// Progress stands outside the Cures family, so its order against starts and stops is not kept.
    /// </summary>
    private void CheckHealingInProgress() =>
        Apply(healingProgressList, cure => CharacterOf(cure.PlayerID).Net_UpdateMyCureState(cure.Progress));

    [Handles(FMsgType.HelpChickenRes)]
    private void OnRescueStarted(PayloadReader payload) => helpStartList.Add(HelpChickenInfo.ReadStart(payload));

    private void CheckHelpStart() => Rescues.Apply();

    [Handles(FMsgType.CancelHelpChickenRes)]
    private void OnRescueStopped(PayloadReader payload) => stopHelpList.Add(HelpChickenInfo.Read(payload));

    private void CheckStopHelp() => Rescues.Apply();

    [Handles(FMsgType.FinishHelpRes)]
    private void OnRescued(PayloadReader payload)
    {
        var (help, hp) = HelpChickenInfo.ReadFinish(payload);
        finishHelpList.Add(help);
        // A rescue brings its hit points in the message, where a cure sets a fixed value.
        SetHitPoints(help.PlayerID, hp);
    }

    private void CheckFinishHelp() => Rescues.Apply();
}
