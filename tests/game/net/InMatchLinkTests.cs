/*
 * Plays one networked match against a scripted server and checks the link both ways: the requests
 * that the game's hooks send, and how the server's messages change the level. StartMatch brings
 * the link into the game, and the steps of the single test then run one after another in that same
 * match, so each inherits the state that the step before it left. Some messages take effect as
 * they are read and others at the next GameLoop.Step, and where a step stands between Says and an
 * assertion is therefore part of what is tested.
 */
using Plucky.Content;
using static Plucky.Game.FMsgType;

namespace Plucky.Game.Tests;

/// <summary>The link in a level, with a server that says what the test likes. The owner is 7, the hunter 8 and a mate 9.</summary>
public class InMatchLinkTests
{
    /// <summary>
    /// Ids as they stand in a message, 32 bits little-endian, to be put together into the expected
    /// hex.
    /// </summary>
    private const string Owner = "07000000";
    private const string Mate = "09000000";
    private const string Three = "03000000";
    private const string Five = "05000000";

    /// <summary>
    /// Looked up at each use and null until a level exists, so StartMatch has to come first.
    /// </summary>
    private static G_LevelControl Level => G_LevelControl.Instance!;

    [Fact]
    public void RequestsHaveTheirBytesAnswersTheirOrderAndNonsenseDoesNoHarm() =>
        Sandbox.Run(box =>
        {
            var server = StartMatch(box);
            // Only the hooks known to go unheard online may lack a listener, so a newly added hook
            // that nobody listens to shows up here.
            Assert.Equal(HookBoundary.UnheardOnline, HookBoundary.Unheard(Level.ownerCtrl));
            EveryHookSendsItsRequest(server);
            HitPointsComeAtOnceAndTheRestAFrameLater(server);
            ThePairsOfAFamilyEndAsTheServerSentThem(server);
            ABadRecordCostsOnlyItself(server);
            TheMessagesThatOurServerNeverSendsAreObeyed(server);
            RandomAndCutOffMessagesAreSurvived(box, server);
        });

    /// <summary>
    /// Raises each hook and compares the payload of the request it causes. Places go without their
    /// height: (1.5, 7, -2) becomes 0000C03F 000000C0, or 003E 00C0 where half precision is used.
    /// Small fields keep only the low byte, so 259, which is 0x103, is sent as 03. The ids do not
    /// always follow the hook's arguments: the repair hooks are given 3 and 5 and send 5 before 3.
    /// </summary>
    private static void EveryHookSendsItsRequest(PuppetMatchServer server)
    {
        var (me, mate, there) = (Level.ownerCtrl, Level.FindChicken(9)!, new Vector3(1.5f, 7, -2));
        // The attack request carries the direction she faces, so the rotation is fixed to make
        // that 0 and 1, the latter being 0000803F.
        me.Object.Rotation = Quaternion.Identity;
        (Action Raise, int Type, string Hex)[] hooks =
        [
            (() => me.Net_OnAttackStart!(me), 45, "00 00000000 0000803F"),
            (() => me.Net_OnHitBoom!(me, 259), 249, "03"),
            (() => me.Net_OnRushBoom!(me, 3), 250, "03"),
            (() => me.Net_OnAttackObs!(me, 3, 100), 47, Three),
            (() => me.Net_OnLmSpeed!(me, true), 219, $"{Owner} 01"),
            (() => me.Net_OnDropEgg!(me, there), 49, "0000C03F 000000C0"),
            (() => me.Net_OnCheakLm!(me, 3), 51, "01"),
            (() => me.Net_OnCureStart!(me, mate), 53, Mate),
            (() => me.Net_OnCureFail!(me, mate), 55, "01"),
            (() => me.Net_OnOpenGear!(me, 3), 58, "03"),
            (() => me.Net_OnEndOpenGear!(me, 3), 60, "03"),
            (() => me.Net_OnHongCK!(me, mate), 63, Mate),
            (() => me.Net_OnHelpStart!(me, mate, CkHelpType.onHong), 66, $"{Owner} {Mate} 01"),
            (() => me.Net_OnHelpFail!(me, mate, CkHelpType.onFloor), 68, $"{Owner} {Mate} 00"),
            (() => me.Net_OnHelpOk!(me, mate, CkHelpType.onHong), 70, $"{Owner} {Mate} 01"),
            (() => me.Net_OnMyOut!(me), 72, Owner),
            (() => me.Net_OnInBox!(me, 3), 96, $"{Owner} {Three}"),
            (() => me.Net_OnMyOutBox!(me), 112, "01"),
            (() => me.Net_OnAttackBox!(me, 3), 98, $"{Owner} {Three}"),
            (() => me.Net_OnSuperOpenGear!(me, 3), 100, $"{Owner} {Three}"),
            (() => me.Net_OnEndSuperOpenGear!(me, 3, false), 102, $"{Owner} {Three} 00"),
            (() => me.Net_OnMyStartRepairObs!(me, 3), 120, $"{Owner} {Three}"),
            (() => me.Net_OnMyEndRepairObs!(me, 3, true), 122, $"{Owner} {Three} 01"),
            (() => me.Net_OnMyTimeBack!(me), 143, "01"),
            (() => me.Net_OnEscTime!(), 124, "01"),
            (() => me.Net_OnMyUpSome!(me, 5), 145, "05"),
            (() => me.Net_OnShooterNo!(me, false), 151, "00"),
            (() => me.Net_OnCopySkill!(me, mate), 217, $"{Owner} {Mate}"),
            (() => me.Net_OnMyActiveAsh!(me, 0, 3, 2), 188, $"{Owner} {Three} 00 02"),
            (() => me.Net_OnCreateRepair!(me, new(netId: 3, gearId: 5, there, hp: 30)), 199, "0500 0300 003E 00C0 1E"),
            (() => me.Net_OnMyRush!(me, true), 201, $"{Owner} 00"),
            (() => me.Net_OnRushBox!(me, 3), 206, $"{Owner} {Three}"),
            (() => me.Net_OnRushObs!(me, 3), 204, $"{Owner} {Three}"),
            (() => me.Net_OnHitRepair!(me, 3, 5, 30), 212, $"{Owner} {Five} {Three}"),
            (() => me.Net_OnEndHitRepair!(me, 3, 5, 30), 214, $"{Owner} {Five} {Three} 1E"),
            (() => me.Net_OnMyRidiLM!(me), 225, "01"),
            (() => me.Net_OnRunByHPZero!(me), 227, "01"),
            (() => me.Net_OnDropBoom!(me), 242, "01"),
            (() => me.Net_OnGetBoom!(me, 3), 247, Three),
            (() => Level.Net_OnRepairStateChance!(3, 5, true), 208, $"{Five} {Three} 01"),
            (() => Level.Net_OnRepairDestroy!(3, 5), 210, $"{Five} {Three}"),
            (() => server.Link.SetupABird(there), 89, "0000C03F 000000C0"),
            (() => server.Link.SetupATrap(there), 93, "0000C03F 000000C0"),
            (() => server.Link.BeginSpell([3, 5]), 192, $"{Three} {Five}"),
        ];

        // A move request has already gone out without any hook being raised. Its first two bytes,
        // read as a half, are 0xCD00, which is -20, and the rest is zero.
        Assert.Equal("00CD 0000 0000 0000 0000".Replace(" ", ""), server.Hears(PlayerMoveReq));
        foreach (var (raise, type, hex) in hooks)
        {
            raise();
            // The type is compared along with the payload so that a failure tells which request
            // was wrong.
            Assert.Equal((type, hex.Replace(" ", "")), (type, server.Hears((FMsgType)type)));
        }
    }

    /// <summary>
    /// The hit sets the hit points as it is read, before any step, while the OnCkBeHit callback
    /// waits for the next frame. The rescue that follows brings the mate from 0 back to 1, so the
    /// later steps have her on her feet again.
    /// </summary>
    private static void HitPointsComeAtOnceAndTheRestAFrameLater(PuppetMatchServer server)
    {
        var (me, mate) = (Level.ownerCtrl, Level.FindChicken(9)!);
        var wasStruck = false;
        mate.OnCkBeHit = () => wasStruck = true;
        server.Says(OrvelAttackRes, new PlayerHurtInfo(8, 9, 0).ToBytes());
        Assert.Equal((0, false), (mate.HP, wasStruck));
        GameLoop.Step();
        Assert.True(wasStruck);

        var rescue = new HelpChickenInfo(7, 9, CkHelpType.onFloor);
        server.Says((HelpChickenRes, rescue.StartBytes()));
        GameLoop.Step();
        Assert.Same(me, mate.otherHelpOne);
        server.Says(FinishHelpRes, rescue.FinishBytes(1));

        server.Says(
            (FinishSuperOpenGearRes, new SuperOpenGearInfo(9, 2, 0, true, 2).FinishBytes()),
            (GearFinishRes, [2])
        );
        GameLoop.Step();
        Assert.Equal((1, 0), (mate.HP, Level.list_gear[2].hp));
    }

    /// <summary>
    /// A start and a stop of one thing, in either order, in one read or in two: what the server sent last stands,
    /// whatever order the appliers run in.
    /// </summary>
    private static void ThePairsOfAFamilyEndAsTheServerSentThem(PuppetMatchServer server)
    {
        var (me, mate) = (Level.ownerCtrl, Level.FindChicken(9)!);
        var (cure, rescue) = (new HealResInfo(7, 9), new HelpChickenInfo(7, 9, CkHelpType.onFloor));
        // The dog pair needs a dog in the level, so one is created 6 units from the mate with id 4
        // and the hunter, 8, as its owner. It is looked up only after a step.
        var dogAt = mate.Object.Position + Vector3.Forward * 6;
        server.Says(
            CreateDogRes,
            new DogCreatInfo
            {
                netID = 4,
                ownerPlayer = 8,
                pt = [dogAt.X, dogAt.Z],
            }.Serializa()
        );
        GameLoop.Step();
        var dog = Scenes.Find<G_Dog>()!;
        (
            string Name,
            (FMsgType, byte[]) First,
            object AfterFirst,
            (FMsgType, byte[]) Second,
            object AfterSecond,
            Func<object> State
        )[] pairs =
        [
            (
                "gear opening",
                (OpenGearRes, new GearInfo(9, 0, 1, 3).StartBytes()),
                true,
                (CancelOpenGearRes, new GearInfo(9, 0, 0, 3).CancelBytes()),
                false,
                () => mate.IsOpeningGear
            ),
            (
                "charged opening",
                (SuperOpenGearRes, new SuperOpenGearInfo(9, 4).StartBytes()),
                true,
                (FinishSuperOpenGearRes, new SuperOpenGearInfo(9, 4, 0, false, 60).FinishBytes()),
                false,
                () => mate.isSuperOpen
            ),
            (
                "cure",
                (HealingRes, cure.StartBytes()),
                true,
                (HealingStopRes, cure.StopBytes()),
                false,
                () => mate.otherCureMe
            ),
            (
                "rescue",
                (HelpChickenRes, rescue.StartBytes()),
                true,
                (CancelHelpChickenRes, rescue.ToBytes()),
                false,
                () => mate.otherHelpOne == me
            ),
            (
                "roast",
                (ExecutionStartRes, new ExecutionInfo(8, 9, 50).StartBytes()),
                50f,
                (UpdateExecutionValue, new ExecutionInfo(8, 9, 70).UpdateBytes()),
                70f,
                () => mate.beHongTime
            ),
            (
                "obstacle repair",
                (RepairObstacleRes, new RepairObsInfo(7, 3).StartBytes()),
                true,
                (FinishRepairingObsRes, new RepairObsInfo(7, 3).FinishBytes()),
                false,
                () => me.cIsRepair != 0
            ),
            (
                "dog",
                (
                    DogBeginPursuitRes,
                    new DogPursuitInfo
                    {
                        netID = 4,
                        pt = [dogAt.X, dogAt.Z],
                        targetPlayer = 9,
                    }.Serializa()
                ),
                DogData.Pursuing,
                (DogBeginBackRes, new DogBackInfo { netID = 4, processd = true }.Serializa()),
                DogData.Following,
                () => dog.mData.state
            ),
        ];
        // Each pair is tried in both orders, and each order in one read and in two, which makes
        // four checks a pair. The expected state is that of whichever message came last: the roast
        // stands at 70 after 50 then 70, and at 50 after 70 then 50.
        foreach (var (name, first, afterFirst, second, afterSecond, state) in pairs)
        {
            foreach (var (one, other, expected) in new[] { (first, second, afterSecond), (second, first, afterFirst) })
            {
                foreach (var inOneRead in new[] { true, false })
                {
                    // Two reads still fall within one frame, as the loop is stepped only after
                    // both. The order of arrival must therefore survive until the appliers run.
                    if (inOneRead)
                        server.Says(one, other);
                    else
                    {
                        server.Says(one);
                        server.Says(other);
                    }
                    GameLoop.Step();
                    var order = $"{name}: {one.Item1} then {other.Item1}, {(inOneRead ? "one read" : "two reads")}";
                    // The states are compared as objects, so the expected value must have the very
                    // type of the state: 50f would not equal an int 50. The text beside it names
                    // the failing case.
                    Assert.Equal((order, expected), (order, state()));
                }
            }
            // The last round ended with the first message standing. Sending the second again ends
            // the opening, cure or rescue, so it does not run on into the next pair.
            server.Says(second);
            GameLoop.Step();
        }
    }

    /// <summary>
    /// Three records come in one read. The first is for a player 99 who is not in the match, and it
    /// must not keep the next from moving the mate 4 units to the right of the middle. The last has
    /// 200 for its gear, and the mate must not start opening anything.
    /// </summary>
    private static void ABadRecordCostsOnlyItself(PuppetMatchServer server)
    {
        var (mate, there) = (Level.FindChicken(9)!, Yard.Middle + Vector3.Right * 4);
        server.Says(
            (GetSnapshotRes, new CharRecord(1, 99, there, 2, 0).ToBytes()),
            (GetSnapshotRes, new CharRecord(1, 9, there, 2, 0).ToBytes()),
            (OpenGearRes, new GearInfo(9, 0, 1, 200).StartBytes())
        );
        GameLoop.Step();
        Assert.Equal(there.X, mate.Object.Position.X, 0.2f);
        Assert.False(mate.IsOpeningGear);
    }

    /// <summary>
    /// A PlayerMoveRes holds the owner's own place, then another player's id with a target and a
    /// further vector. The owner is set down at her place, whereas the mate is only given a target
    /// to go to, and the link asks for the mate's status. PlayerMoveBack is in half precision and
    /// moves the owner at once, without a step.
    /// </summary>
    private static void TheMessagesThatOurServerNeverSendsAreObeyed(PuppetMatchServer server)
    {
        var (link, me, there) = (server.Link, Level.ownerCtrl, Yard.Middle + Vector3.Right * 8);
        server.Says(PlayerMoveRes, new PayloadWriter().Ground(there).Int32(9).Ground(Yard.Middle).Ground(Vector3.Zero));
        GameLoop.Step();
        Assert.Equal((there, Yard.Middle), (me.Object.Position, Level.FindChicken(9)!.romateTargetV3));
        Assert.Equal(Mate, server.Hears(CheckPlayerStatusReq));
        server.Says(PlayerMoveBack, new PayloadWriter().HalfGround(Yard.Middle));
        Assert.Equal(Yard.Middle, me.Object.Position);

        // These are checked without a step, since the lists fill as the messages are read. The
        // status reply is an id followed by entries of 6 bytes, whose last four are the start
        // time, here 3 and 5.
        server.Says(
            (ItemReleaseRes, new byte[15]),
            (CheckPlayerStatusRes, Convert.FromHexString($"{Mate}0000{Three}0000{Five}")),
            (TrueSightDustRes, Convert.FromHexString($"{Three}{Owner}{Mate}")),
            (IceWallRes, Convert.FromHexString($"{Mate}{Three}0000C03F000000C0{Five}"))
        );
        Assert.Equal(LinkState.InGame, link.State);
        Assert.Equal([3u, 5u], link.playerStatusList.Select(status => status.StartTime));
        Assert.True(link.playerDisplay is [{ StartTime: 3, Caster.NetID: 7, Killers: [{ NetID: 9 }] }]);
        Assert.Equal(new(9, 3, new(1.5f, 0, -2), 5), Assert.Single(link.consList));
    }

    /// <summary>
    /// Sends 40 rounds of nonsense, each with one message of every remaining type in a single read.
    /// The seed is fixed, so a failure can be repeated. It runs last because it leaves the level in
    /// no particular state.
    /// </summary>
    private static void RandomAndCutOffMessagesAreSurvived(Sandbox box, PuppetMatchServer server)
    {
        // These move the link out of the match by their type alone, or are the lobby's.
        FMsgType[] ending =
        [
            AFKRes,
            GameRoomClosed,
            GameSettle,
            ItemReleaseRes,
            GameStart,
            SelectionReconnectRes,
            PlayerEnterRoom,
            ClientMatchRes,
            GetIDReq,
            ServerAsk,
        ];
        var types = Enum.GetValues<FMsgType>().Except(ending).Where(type => !$"{type}".Contains("Cus")).ToArray();
        // Made-up ids lead to these two logged errors, which are expected here.
        box.AllowError("why can't find Player");
        box.AllowError("list_sniperComponent range");

        var random = new Random(15);
        for (var round = 0; round < 40; round++)
            server.Says([.. types.Select(type => (type, Nonsense(random)))]);

        // A good message must still get through afterwards: gear 6 goes to 33, and the link has
        // not left the match.
        server.Says(UpdateGearProgress, new GearProgress(6, 33).ToBytes());
        Assert.Equal((LinkState.InGame, 33), (server.Link.State, Level.list_gear[6].hp));
    }

    /// <summary>Mostly small numbers and real ids, so that a message gets past its first look-up.</summary>
    private static byte[] Nonsense(Random random)
    {
        // One word in four is any 32-bit number, negative ones included, as the cast keeps the low
        // half of the long. The others run from -1 to 9 and so take in the players' ids 7 to 9.
        // The eight words make 32 bytes, of which the first 0 to 32 are kept, often ending in the
        // middle of a word.
        var words = Enumerable
            .Range(0, 8)
            .Select(_ => random.Next(4) == 0 ? (int)random.NextInt64() : random.Next(-1, 10));
        return new PayloadWriter().Each(words, (to, word) => to.Int32(word)).ToArray()[..random.Next(33)];
    }

    /// <summary>
    /// Builds the yard level and takes the link into it, returning once the state is InGame. The
    /// scene and its AI map are registered under the same name, which the link is given as
    /// GameSceneName, and both must be there before GameStart makes the link load the level.
    /// </summary>
    private static PuppetMatchServer StartMatch(Sandbox box)
    {
        var (server, layout) = (new PuppetMatchServer(box), YardLayout.Draw());
        box.InstallContent();
        InstantPing.Install();
        Scenes.Register(YardLayout.SceneName, () => LevelScene.Build(layout));
        Resources.Register(YardLayout.SceneName, () => new AiMapWriter(layout).Write());
        DirectMatch.Prepare(CharType.hen);
        GManager.Instance.runType = GameRunType.net;
        // Numbers the hen, the person and the time chicken 7, 8 and 9 by their order here.
        // GameStart below places players by these same ids, so the two lists must be changed
        // together.
        GManager.Instance.list_players =
        [
            .. new[] { CharType.hen, CharType.person, CharType.time }.Select(
                (type, index) => Yard.Player(type) with { netId = 7 + index }
            ),
        ];

        // The server's Link is set here because the tests reach the link through it. A frame
        // passes before MatchConnect, and the server greets before the match request is read.
        server.Link = new SceneObject("Link").Add(new FNetworkCtrl { GameSceneName = YardLayout.SceneName });
        box.Step();
        server.Link.MatchConnect();
        server.Greets();
        server.Hears(ClientMatchReq);
        (int, Vector3)[] players =
        [
            (7, Yard.Middle),
            (8, Yard.Middle + Vector3.Right * 12),
            (9, Yard.Middle + Vector3.Right * 2),
        ];
        server.Says(GameStart, new GameStartInfo(players, SceneId: 1, Stamp: 0, Bombs: [], Gears: []).ToBytes());
        box.RunUntil(() => server.Link.State == LinkState.InGame);
        return server;
    }
}
