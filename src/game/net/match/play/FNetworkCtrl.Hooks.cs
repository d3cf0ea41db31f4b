/*
 * Translates what the owner's character does into requests to the server. BindHooks gives each
 * group of callbacks to a Bind method, whose lambdas pack the arguments and call SendData,
 * directly or through the public methods and the two small senders at the end. SetUpOwner calls it
 * once the owner has its network id. Two of the repair bot callbacks sit on the level instead of
 * the character.
 */
namespace Plucky.Game;

// Which request each of the owner's hooks becomes.
public sealed partial class FNetworkCtrl
{
    public void GetInBox(int pId, int boxIdx) =>
        SendData(FMsgType.GetInTheBoxReq, new PlayerTarget(pId, boxIdx).ToBytes());

    public void GetOutOfBox() => SendData(FMsgType.GetOutOfBoxReq, Signal);

    public void AttackBox(int pId, int boxIdx) =>
        SendData(FMsgType.AttackBoxReq, new PlayerTarget(pId, boxIdx).ToBytes());

    public void SuperOpenGear(int pId, int gearIdx) =>
        SendData(FMsgType.SuperOpenGearReq, new PlayerTarget(pId, gearIdx).ToBytes());

    /// <summary>
    /// The flag travels with the ids, so one request covers both a finished job and one that was
    /// broken off.
    /// </summary>
    public void FinishSuperOpenGear(int pId, int gIdx, bool finish) =>
        SendData(FMsgType.FinishSuperOpenGearReq, new JobEnd(pId, gIdx, finish).ToBytes());

    public void GetSnapshot() => SendData(FMsgType.GetSnapshotReq, Signal);

    /// <summary>
    /// Needs a loaded level, because Level throws without one. The hooks are assigned, not added,
    /// so binding the same character again replaces them and no request goes out twice.
    /// </summary>
    private void BindHooks(CharacterCtrl owner)
    {
        BindAttacks(owner);
        BindHunterSkills(owner);
        BindWork(owner);
        BindFirstAid(owner);
        BindCarrying(owner);
        BindChickenSkills(owner);
        BindRepairBots(owner, Level);
        owner.Net_OnMyOut = _ => SendNumber(FMsgType.EscapeReq, myself.NetId);
        owner.Net_OnEscTime = () => SendData(FMsgType.OrvelMadReq, Signal);
        owner.Net_OnMyUpSome = (_, signal) => SendLowByte(FMsgType.ControlTimeReq, signal);
        owner.Net_OnCheakLm = (_, _) => SendData(FMsgType.DetectReq, Signal);
    }

    private void BindAttacks(CharacterCtrl owner)
    {
        // The facing is normalized, so the request carries a direction and no length.
        owner.Net_OnAttackStart = _ =>
            SendData(FMsgType.OrvelAttackReq, new SwingRequest(0, owner.Object.Forward.Normalized).ToBytes());
        owner.Net_OnAttackObs = (_, obstacle, _) => SendNumber(FMsgType.DestoryBlockReq, obstacle);
        owner.Net_OnAttackBox = (_, box) => AttackBox(myself.NetId, box);
        owner.Net_OnHitBoom = (_, group) => SendLowByte(FMsgType.OrvelHitBombReq, group);
        owner.Net_OnHongCK = (_, chicken) => SendNumber(FMsgType.ExecutionStartReq, chicken.NetID);
    }

    /// <summary>
    /// Some hooks here send myself.NetId and others the id of the character they are given. For the
    /// owner both are the same, since SetUpOwner copies the one into the other before binding.
    /// </summary>
    private void BindHunterSkills(CharacterCtrl owner)
    {
        owner.Net_OnLmSpeed = (_, isOn) =>
            SendData(FMsgType.OrvelRushReq, new PayloadWriter().Int32(myself.NetId).Bool(isOn));
        owner.Net_OnShooterNo = (_, isFired) => SendData(FMsgType.ShootingReq, new PayloadWriter().Bool(isFired));
        // The flag on the wire says that the charge has ended.
        owner.Net_OnMyRush = (c, isOn) =>
            SendData(FMsgType.DantiChargeReq, new PayloadWriter().Int32(c.NetID).Bool(!isOn));
        owner.Net_OnRushBox = (c, box) => SendData(FMsgType.DantiHitBoxReq, new PlayerTarget(c.NetID, box).ToBytes());
        owner.Net_OnRushObs = (c, obstacle) =>
            SendData(FMsgType.DantiHitObsReq, new PlayerTarget(c.NetID, obstacle).ToBytes());
        owner.Net_OnRushBoom = (_, group) => SendLowByte(FMsgType.OrvelRushHitBombReq, group);
    }

    private void BindWork(CharacterCtrl owner)
    {
        // Opening a gear sends its index as one byte and no player id, while the super variant
        // below sends the player's id as well.
        owner.Net_OnOpenGear = (_, gear) => SendLowByte(FMsgType.OpenGearReq, gear);
        owner.Net_OnEndOpenGear = (_, gear) => SendLowByte(FMsgType.CancelOpenGearReq, gear);
        owner.Net_OnSuperOpenGear = (_, gear) => SuperOpenGear(myself.NetId, gear);
        owner.Net_OnEndSuperOpenGear = (_, gear, isOk) => FinishSuperOpenGear(myself.NetId, gear, isOk);
        owner.Net_OnMyStartRepairObs = (_, obstacle) =>
            SendData(FMsgType.RepairObstacleReq, new PlayerTarget(myself.NetId, obstacle).ToBytes());
        owner.Net_OnMyEndRepairObs = (_, obstacle, isOk) =>
            SendData(FMsgType.FinishRepairingObsReq, new JobEnd(myself.NetId, obstacle, isOk).ToBytes());
    }

    /// <summary>
    /// No hook here reports a finished cure: that news comes from the server as HealingFinishRes. A
    /// rescue differs, as its success is sent from this side with FinishHelpReq.
    /// </summary>
    private void BindFirstAid(CharacterCtrl owner)
    {
        owner.Net_OnCureStart = (_, mate) => SendNumber(FMsgType.HealingReq, mate.NetID);
        owner.Net_OnCureFail = (_, _) => SendData(FMsgType.HealingStopReq, Signal);
        owner.Net_OnHelpStart = Rescue(FMsgType.HelpChickenReq);
        owner.Net_OnHelpFail = Rescue(FMsgType.CancelHelpChickenReq);
        owner.Net_OnHelpOk = Rescue(FMsgType.FinishHelpReq);

        // Makes one hook per request type. The three rescue requests share a payload of helper,
        // mate and kind of help, so the message type alone tells start, failure and success apart.
        Action<CharacterCtrl, CharacterCtrl, CkHelpType> Rescue(FMsgType request) =>
            (helper, mate, type) => SendData(request, new HelpChickenInfo(helper.NetID, mate.NetID, type).ToBytes());
    }

    private void BindCarrying(CharacterCtrl owner)
    {
        owner.Net_OnInBox = (_, box) => GetInBox(myself.NetId, box);
        owner.Net_OnMyOutBox = _ => GetOutOfBox();
        owner.Net_OnGetBoom = (_, group) => SendNumber(FMsgType.GetABombReq, group);
        owner.Net_OnDropBoom = _ => SendData(FMsgType.DropBombReq, Signal);
        // The kind and the change are narrowed to a byte each, so their enum values must stay
        // within 0 to 255.
        owner.Net_OnMyActiveAsh = (_, type, snare, change) =>
            SendData(
                FMsgType.PlayerPushTrashboxReq,
                new SnareChange(myself.NetId, snare, (byte)type, (byte)change).ToBytes()
            );
    }

    private void BindChickenSkills(CharacterCtrl owner)
    {
        owner.Net_OnDropEgg = (_, position) => SendData(FMsgType.LayEggReq, new PayloadWriter().Ground(position));
        owner.Net_OnMyTimeBack = _ => GetSnapshot();
        owner.Net_OnCopySkill = (_, mate) =>
            SendData(FMsgType.CopySkillReq, new PlayerTarget(myself.NetId, mate.NetID).ToBytes());
        owner.Net_OnMyRidiLM = _ => SendData(FMsgType.MinceChickenTaunReq, Signal);
        owner.Net_OnRunByHPZero = _ => SendData(FMsgType.MinceChickenStruggleReq, Signal);
    }

    private void BindRepairBots(CharacterCtrl owner, G_LevelControl level)
    {
        // The hit points are not part of RepairBotOrder and follow it as one extra byte. Gear and
        // bot ids are cast to short, so they must not exceed 32767.
        owner.Net_OnCreateRepair = (_, bot) =>
            SendData(
                FMsgType.CreateAGeneratorRepairerReq,
                [.. new RepairBotOrder((short)bot.gearId, (short)bot.netId, bot.pos).ToBytes(), (byte)bot.hp]
            );
        // The hook names the bot before the gear, but the record takes the gear first. Keep the
        // swap here and in the hooks below, or the request names the wrong pair.
        owner.Net_OnHitRepair = (_, bot, gear, _) =>
            SendData(FMsgType.ChickenAttackRepairerReq, new RepairBotAttack(myself.NetId, gear, bot).ToBytes());
        // Same layout as the attack request, with the hit points that are left added as a final
        // byte.
        owner.Net_OnEndHitRepair = (_, bot, gear, hp) =>
            SendData(
                FMsgType.ChickenStopAttackRepairerReq,
                [.. new RepairBotAttack(myself.NetId, gear, bot).ToBytes(), (byte)hp]
            );
        // Set on the level, so these two hooks belong to that level and must be bound again for
        // another one. The working flag follows the id, as OnRepairBotWorking expects in the
        // answer.
        level.Net_OnRepairStateChance = (bot, gear, isWorking) =>
            SendData(
                FMsgType.GeneratorRepairerReadyReq,
                new PayloadWriter().Bytes(new RepairBotId(gear, bot).ToBytes()).Bool(isWorking)
            );
        level.Net_OnRepairDestroy = (bot, gear) =>
            SendData(FMsgType.GeneratorRepairerDestoryReq, new RepairBotId(gear, bot).ToBytes());
    }

    /// <summary>
    /// Writes the number as a full Int32, for ids and indexes that may pass 255.
    /// </summary>
    private void SendNumber(FMsgType request, int number) => SendData(request, new PayloadWriter().Int32(number));

    /// <summary>
    /// Keeps the lowest eight bits: 7 goes out as 7, but 300 as 44. Use it just for numbers from 0
    /// to 255.
    /// </summary>
    private void SendLowByte(FMsgType request, int number) => SendData(request, [(byte)number]);
}
