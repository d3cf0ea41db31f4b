/*
 * Shows what the server reports of the hunter's attacks. Swings, broken obstacles, hooks and
 * roasts are queued by their handlers and applied later by the Check and Update methods, while
 * bursts and charges act on the character directly in the handler. Hooks and roasts share one
 * RecordFamily, because both set the roast value of the same chicken and the later must win.
 */
namespace Plucky.Game;

// What the hunter does to chickens and obstacles: swings, charges, the hook and the roast.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<PlayerHurtInfo> playerHurtInfos = new();
    private readonly PendingList<int> destroyBlockInfos = new();
    private readonly PendingList<ExecutionInfo> executionInfo = new();
    private readonly PendingList<ExecutionInfo> updateExeInfo = new();

    [Handles(FMsgType.OrvelAttackRes)]
    private void OnSwing(PayloadReader payload)
    {
        var hit = PlayerHurtInfo.Read(payload);
        playerHurtInfos.Add(hit);
        // The hit points are set on arrival; only the swing itself waits for CheckPlayerHurt.
        SetHitPoints(hit.PlayerId, hit.RemainHP);
    }

    private void CheckPlayerHurt() =>
        Apply(
            playerHurtInfos,
            hit =>
            {
                // A hunter whose character does not exist is passed over, and the hit shows
                // nothing.
                var attacker = RecordOf(hit.KillerID).CharCtrl.OrNull();
                // An id that belongs to no player means that the swing hit nobody, so only its
                // start is shown.
                if (IsPlayer(hit.PlayerId))
                    attacker?.Net_SetAttackCK(CharacterOf(hit.PlayerId), hit.RemainHP, isRush: false);
                else
                    attacker?.Net_SetAttackStart();
            }
        );

    [Handles(FMsgType.DestoryBlockRes)]
    private void OnObstacleBroken(PayloadReader payload) => destroyBlockInfos.Add(payload.Int32());

    /// <summary>
    /// The message carries the obstacle alone and names no hunter, so the swing is shown on Me.
    /// </summary>
    private void CheckRoadBlockDestory() =>
        Apply(destroyBlockInfos, obstacle => Me.Net_SetAttackObs(obstacle, 0, isRush: false));

    [Handles(FMsgType.ExecutionStartRes)]
    private void OnHooked(PayloadReader payload) => executionInfo.Add(ExecutionInfo.ReadStart(payload));

    /// <summary>A roast's update that arrived before a new hook must not undo the hook's own value.</summary>
    private RecordFamily Roasts =>
        field ??= Family()
            .Of(
                executionInfo,
                hook =>
                {
                    CharacterOf(hook.KillerID).Net_SetHongCK(CharacterOf(hook.PlayerID));
                    ShowRoast(hook);
                }
            )
            .Of(updateExeInfo, ShowRoast);

    /// <summary>
    /// Empties both lists, as UpdateExecutionValue does, so whichever runs second finds only what
    /// came since. With an update stamped 7 and a hook stamped 8, the update is applied first and
    /// the hook's value stands.
    /// </summary>
    private void CheckPlayerExecution() => Roasts.Apply();

    [Handles(FMsgType.UpdateExecutionValue)]
    private void OnRoasted(PayloadReader payload) => updateExeInfo.Add(ExecutionInfo.ReadUpdate(payload));

    private void UpdateExecutionValue() => Roasts.Apply();

    /// <summary>
    /// The value belongs to the caught chicken, not to the hunter.
    /// </summary>
    private void ShowRoast(ExecutionInfo roast) =>
        CharacterOf(roast.PlayerID).Net_UpdateMyHongState(roast.ExecutionValue);

    /// <summary>
    /// Here 1 switches the speed on and any other value switches it off.
    /// </summary>
    [Handles(FMsgType.OrvelRushRes)]
    private void OnBurst(PayloadReader payload)
    {
        var (hunter, flag) = PlayerValue.Read(payload);
        CharacterOf(hunter).Net_SetLmSpeed(flag == 1);
    }

    /// <summary>
    /// The flag is reversed against OnBurst: 0 means the charge is running and passes true, any
    /// other value ends it.
    /// </summary>
    [Handles(FMsgType.DantiChargeRes)]
    private void OnCharge(PayloadReader payload)
    {
        var (hunter, hasEnded) = PlayerValue.Read(payload);
        CharacterOf(hunter).Net_SetRushState(hasEnded == 0);
    }

    /// <summary>
    /// One charge can hit several chickens, and each entry names its own hunter, chicken and
    /// remaining hit points.
    /// </summary>
    [Handles(FMsgType.DantiChargeHit)]
    private void OnChargeHitChickens(PayloadReader payload)
    {
        foreach (var hit in payload.Entries(PlayerHurtInfo.Size, PlayerHurtInfo.Read))
            CharacterOf(hit.KillerID).Net_SetRushCK(CharacterOf(hit.PlayerId), hit.RemainHP);
    }

    [Handles(FMsgType.DantiHitObsRes)]
    private void OnChargeHitObstacle(PayloadReader payload)
    {
        var (hunter, obstacle) = PlayerTarget.Read(payload);
        CharacterOf(hunter).Net_SetRushObs(obstacle);
    }

    [Handles(FMsgType.DantiHitBoxRes)]
    private void OnChargeHitBox(PayloadReader payload)
    {
        var (hunter, box) = PlayerTarget.Read(payload);
        CharacterOf(hunter).Net_SetRushBox(box);
    }
}
