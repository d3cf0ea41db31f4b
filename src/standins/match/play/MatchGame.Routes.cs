using static Plucky.Game.FMsgType;

namespace Plucky.StandIns;

// Who may ask for what. The sender is always the connection's player, whatever id a payload names.
internal sealed partial class MatchGame
{
    private readonly Dictionary<FMsgType, (Predicate<Seat> MayAsk, Action<Seat, PayloadReader> Handle)> routes = [];

    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload)
    {
        if (!routes.TryGetValue(type, out var route))
            return false;

        var seat = seats.First(seat => seat.Link.Client == client);
        if (route.MayAsk(seat))
            route.Handle(seat, payload);
        return true;
    }

    private static bool Anyone(Seat seat) => true;

    private bool Player(Seat seat) => endedAt is null && seat.IsInPlay;

    private bool Hunter(Seat seat) => Player(seat) && seat.IsHunter;

    private bool Chicken(Seat seat) => Player(seat) && !seat.IsHunter;

    private bool Standing(Seat seat) => Chicken(seat) && seat.IsStanding;

    private Predicate<Seat> Only(CharType type) => seat => Player(seat) && seat.Type == type;

    private Predicate<Seat> WithSkillOf(CharType type) => seat => Standing(seat) && seat.MayUseSkillOf(type);

    private void AddRoutes()
    {
        AddCommonRoutes();
        AddHunterRoutes();
        AddChickenRoutes();
        AddRelays();
    }

    private void AddCommonRoutes()
    {
        routes[GetTimeTickReq] = (Anyone, (seat, _) => Answer(seat, GetTimeTickRes, new PayloadWriter().UInt32(Now)));
        routes[GetEscapeLineReq] = (
            Anyone,
            (seat, _) => Answer(seat, GetEscapeLineRes, new PayloadWriter().Each(arena.EscapeLines, EscapeLine.Write))
        );
        routes[DataRequestReq] = (Anyone, (seat, _) => SendMap(seat));
        routes[PlayerMoveReq] = (Anyone, Move);
        routes[SMSReq] = (Anyone, PassOnQuickMessage);
        routes[ControlTimeReq] = (Player, PassOnSignal);
        routes[DetectReq] = (
            seat => Only(CharType.person)(seat) || WithSkillOf(CharType.scout)(seat),
            (seat, _) => Reveal(seat)
        );
        routes[PlayerPushTrashboxReq] = (Player, ChangeSnare);
        routes[SkillInitReq] = (Anyone, EquipPlayerSkill);
        routes[BeginSpellReq] = (seat => Hunter(seat) || Standing(seat), UsePlayerSkill);
        routes[AbortSpellReq] = (Player, (seat, _) => seat.PlayerSkill?.AbortSpell());
    }

    private void AddHunterRoutes()
    {
        routes[OrvelAttackReq] = (Hunter, (_, payload) => Swing(SwingRequest.Read(payload).Forward));
        routes[ExecutionStartReq] = (Hunter, (_, payload) => Hook(ChickenOf(payload.Int32())));
        routes[OrvelHitBombReq] = (Hunter, (_, payload) => KnockBombAway(payload.Byte(), OrvelHitBombRes));

        routes[CreateBirdReq] = (Only(CharType.hunter), (_, payload) => ReleaseBird(payload.Ground()));
        routes[CreateTrapReq] = (Only(CharType.hunter), (_, payload) => SetTrap(payload.Ground()));

        var shooter = Only(CharType.shooter);
        routes[ShootingReq] = (shooter, (_, payload) => Shoot(isFired: payload.Bool()));
        routes[CreateDogReq] = (shooter, (_, payload) => CreateDog(DogRecord.Read<DogCreatInfo>(payload)));
        routes[DogBeginPursuitReq] = (shooter, (_, payload) => SendDog(DogRecord.Read<DogPursuitInfo>(payload)));
        routes[DogBeginCaptureReq] = (shooter, (_, payload) => LetDogCatch(DogRecord.Read<DogCaptureInfo>(payload)));
        routes[DogBeginBackReq] = (shooter, (_, payload) => RecallDog(DogRecord.Read<DogBackInfo>(payload).reason));
        routes[DogMoveReq] = (shooter, (_, payload) => MoveDog(DogMovingInfo.Read(payload)));

        var repairman = Only(CharType.repairman);
        routes[DantiChargeReq] = (repairman, (_, payload) => Rush(isOn: PlayerValue.Read(payload).Value == 0));
        routes[OrvelRushHitBombReq] = (repairman, (_, payload) => KnockBombAway(payload.Byte(), OrvelRushHitBombRes));
        routes[CreateAGeneratorRepairerReq] = (repairman, (_, payload) => BuildBot(RepairBotOrder.Read(payload)));
        routes[GeneratorRepairerReadyReq] = (
            repairman,
            (_, payload) => SetBotAtGear(RepairBotId.Read(payload).BotId, payload.Bool())
        );
        routes[GeneratorRepairerDestoryReq] = (
            repairman,
            (_, payload) => Destroy(LiveBot(RepairBotId.Read(payload).BotId))
        );
    }

    private void AddChickenRoutes()
    {
        routes[OpenGearReq] = (Standing, (seat, payload) => StartOpening(seat, payload.Byte()));
        routes[CancelOpenGearReq] = (Chicken, (seat, _) => StopOpening(seat));
        routes[ChickenAttackRepairerReq] = (
            Standing,
            (seat, payload) => AttackBot(seat, RepairBotAttack.Read(payload).BotId)
        );
        routes[ChickenStopAttackRepairerReq] = (Chicken, (seat, _) => StopAttackingBot(seat));
        routes[HelpChickenReq] = (
            Standing,
            (seat, payload) => StartRescue(seat, ChickenOf(HelpChickenInfo.Read(payload).PlayerID))
        );
        routes[CancelHelpChickenReq] = (
            Chicken,
            (seat, payload) => EndRescue(seat, HelpChickenInfo.Read(payload), isDone: false)
        );
        routes[FinishHelpReq] = (
            Chicken,
            (seat, payload) => EndRescue(seat, HelpChickenInfo.Read(payload), isDone: true)
        );
        routes[GetInTheBoxReq] = (Chicken, (seat, payload) => EnterBox(seat, PlayerTarget.Read(payload).Target));
        routes[GetOutOfBoxReq] = (Chicken, (seat, _) => LeaveBox(seat));
        routes[GetABombReq] = (Standing, (seat, payload) => TakeBomb(seat, payload.Int32()));
        routes[DropBombReq] = (Standing, (seat, _) => DropBomb(seat));
        routes[DogBeAtkReq] = (Standing, (seat, _) => StrikeDog(seat));
        routes[EscapeReq] = (Chicken, (seat, _) => Escape(seat));

        routes[LayEggReq] = (WithSkillOf(CharType.hen), (seat, payload) => LayEgg(seat, payload.Ground()));
        routes[HealingReq] = (
            WithSkillOf(CharType.cure),
            (seat, payload) => StartCure(seat, ChickenOf(payload.Int32()))
        );
        routes[HealingStopReq] = (Chicken, (seat, _) => StopCure(seat));
        routes[SuperOpenGearReq] = (
            WithSkillOf(CharType.engineer),
            (seat, payload) => StartCharge(seat, PlayerTarget.Read(payload).Target)
        );
        routes[FinishSuperOpenGearReq] = (Chicken, (seat, payload) => EndCharge(seat, JobEnd.Read(payload).Succeeded));
        routes[RepairObstacleReq] = (
            WithSkillOf(CharType.engineer),
            (seat, payload) => StartMending(seat, PlayerTarget.Read(payload).Target)
        );
        routes[FinishRepairingObsReq] = (Chicken, (seat, payload) => EndMending(seat, JobEnd.Read(payload).Succeeded));
        routes[SnapshotReq] = (WithSkillOf(CharType.time), (seat, _) => TakeSnapshot(seat));
        routes[GetSnapshotReq] = (WithSkillOf(CharType.time), (seat, _) => Rewind(seat));
        routes[MinceChickenStruggleReq] = (Only(CharType.muscle), (seat, _) => StartLastRun(seat));
    }

    /// <summary>The requests that are granted as they come, and only have to be noted and passed on.</summary>
    private void AddRelays()
    {
        Relay(
            DestoryBlockReq,
            DestoryBlockRes,
            Hunter,
            (_, payload) => new PayloadWriter().Int32(BreakObstacle(payload.Int32()))
        );
        Relay(
            AttackBoxReq,
            AttackBoxRes,
            Hunter,
            (seat, payload) => Targeting(seat, BreakBox(PlayerTarget.Read(payload).Target))
        );
        Relay(
            DantiHitObsReq,
            DantiHitObsRes,
            Only(CharType.repairman),
            (seat, payload) => Targeting(seat, BreakObstacle(PlayerTarget.Read(payload).Target))
        );
        Relay(
            DantiHitBoxReq,
            DantiHitBoxRes,
            Only(CharType.repairman),
            (seat, payload) => Targeting(seat, BreakBox(PlayerTarget.Read(payload).Target))
        );
        Relay(
            OrvelRushReq,
            OrvelRushRes,
            Only(CharType.person),
            (seat, payload) => Burst(seat, isOn: PlayerValue.Read(payload).Value == 1)
        );
        Relay(
            CopySkillReq,
            CopySkillRes,
            Only(CharType.copy),
            (seat, payload) => CopySkill(seat, PlayerTarget.Read(payload).Target)
        );
        Relay(MinceChickenTaunReq, MinceChickenTaunRes, WithSkillOf(CharType.muscle), (seat, _) => Ride(seat));
    }

    private void Relay(
        FMsgType request,
        FMsgType answer,
        Predicate<Seat> mayAsk,
        Func<Seat, PayloadReader, byte[]> grant
    ) => routes[request] = (mayAsk, (seat, payload) => TellAll(answer, grant(seat, payload)));

    /// <summary>For what a client waits for even while its level loads.</summary>
    private static void Answer(Seat seat, FMsgType type, byte[] payload) => seat.Link.Client?.Send(type, payload);

    private static byte[] Targeting(Seat seat, int target) => new PlayerTarget(seat.NetID, target).ToBytes();

    private static int Checked(int index, int count) =>
        index >= 0 && index < count ? index : throw new InvalidDataException($"{index} is not one of {count}.");

    /// <summary>The sender has shown it already.</summary>
    private void PassOnQuickMessage(Seat sender, PayloadReader payload) =>
        MentionToOthers(sender, SMSRes, new PayloadWriter().Byte(payload.Byte()).Int32(sender.NetID));
}
