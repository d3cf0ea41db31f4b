/*
 * Applies the server's word on boxes, bombs and ash snares. Hits on boxes wait in attackBoxList
 * for CheckAttackBox; everything else takes effect in its handler, on the character or the level
 * that the payload names.
 */
namespace Plucky.Game;

// Boxes, bombs and ash snares.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<AttackBoxInfo> attackBoxList = new();

    [Handles(FMsgType.GetInTheBoxRes)]
    private void OnBoxEntered(PayloadReader payload)
    {
        var (chicken, box) = PlayerTarget.Read(payload);
        // An id that is not a player's is ignored, so no character is looked up for it.
        if (IsPlayer(chicken))
            CharacterOf(chicken).Net_SetInBox(box, isNewBox: false);
    }

    [Handles(FMsgType.AttackBoxRes)]
    private void OnBoxHit(PayloadReader payload) => attackBoxList.Add(AttackBoxInfo.Read(payload));

    private void CheckAttackBox() =>
        Apply(attackBoxList, hit => CharacterOf(hit.PlayerID).Net_SetAttackBox(hit.BoxIndex, isRush: false));

    [Handles(FMsgType.GetABombRes)]
    private void OnBombTaken(PayloadReader payload)
    {
        var (chicken, group, okTime) = BombGroupUse.Read(payload);
        CharacterOf(chicken).Net_SetCKGetBoom(group, okTime);
    }

    [Handles(FMsgType.DropBombRes)]
    private void OnBombDropped(PayloadReader payload)
    {
        var (chicken, bomb, position) = BombDrop.Read(payload);
        CharacterOf(chicken).Net_SetCKDropBoom(bomb, position);
    }

    [Handles(FMsgType.OrvelHitBombRes)]
    private void OnBombHit(PayloadReader payload)
    {
        var (hunter, group, okTime) = BombGroupUse.Read(payload);
        // A hunter without a character is skipped, here and in OnChargeHitBomb, which differs in
        // reporting a charge instead of a swing.
        RecordOf(hunter).CharCtrl.OrNull()?.Net_SetLMHitBoom(group, okTime, isRush: false);
    }

    [Handles(FMsgType.OrvelRushHitBombRes)]
    private void OnChargeHitBomb(PayloadReader payload)
    {
        var (hunter, group, okTime) = BombGroupUse.Read(payload);
        RecordOf(hunter).CharCtrl.OrNull()?.Net_SetRushBoom(group, okTime);
    }

    [Handles(FMsgType.BombExplodeRes)]
    private void OnBombExploded(PayloadReader payload)
    {
        var (hunter, bomb, gear, gearValue) = BombBlast.Read(payload);
        // A blast need not have a hunter: for an id that is no player's the level gets null, and
        // the bomb still goes off.
        Level.Net_SetBoomExp(bomb, IsPlayer(hunter) ? RecordOf(hunter).CharCtrl : null);
        // A negative gear means that none was touched; 0 is a valid one and is updated.
        if (gear >= 0)
            Level.Net_UpdateGearHp(gear, gearValue);
    }

    [Handles(FMsgType.PlayerPushTrashboxRes)]
    private void OnSnareChanged(PayloadReader payload)
    {
        var change = SnareChange.Read(payload);
        CharacterOf(change.PlayerId).Net_SetAshActive(change.Type, change.SnareId, change.State);
    }
}
