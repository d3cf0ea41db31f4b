/*
 * Passes the server's news of repair bots on as it arrives, with no pending list. Building goes to
 * the own character, attacks to the attacker's, and working or destroyed bots to the level.
 */
namespace Plucky.Game;

// The repairman's bots.
public sealed partial class FNetworkCtrl
{
    /// <summary>The message of an attack does not carry the bot's hit points, and each client counts them itself.</summary>
    private const int AssumedBotHitPoints = 30;

    [Handles(FMsgType.CreateAGeneratorRepairerRes)]
    private void OnRepairBotBuilt(PayloadReader payload)
    {
        var order = RepairBotOrder.Read(payload);
        // The order carries no hit points, hence the 0.
        Me.Net_SetCreateRepair(new(order.BotId, KnownGear(order.GearId), order.Position, hp: 0));
    }

    /// <summary>
    /// The id is read before the flag, and a flag other than 1 means not working.
    /// </summary>
    [Handles(FMsgType.GeneratorRepairerReadyRes)]
    private void OnRepairBotWorking(PayloadReader payload) =>
        Level.Net_SetRepairStateChance(RepairBotId.Read(payload).BotId, payload.Byte() == 1);

    [Handles(FMsgType.GeneratorRepairerDestoryRes)]
    private void OnRepairBotDestroyed(PayloadReader payload) =>
        Level.Net_SetRepairDestroy(RepairBotId.Read(payload).BotId);

    [Handles(FMsgType.ChickenAttackRepairerRes)]
    private void OnRepairBotAttacked(PayloadReader payload)
    {
        var attack = RepairBotAttack.Read(payload);
        CharacterOf(attack.PlayerId).Net_SetHitRepair(attack.BotId, AssumedBotHitPoints);
    }

    /// <summary>
    /// Reads the leading player id alone, as the character needs no bot id to stop.
    /// </summary>
    [Handles(FMsgType.ChickenStopAttackRepairerRes)]
    private void OnRepairBotLeft(PayloadReader payload) => CharacterOf(payload.Int32()).Net_SetEndHitRepair();
}
