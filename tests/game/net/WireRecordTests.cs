/*
 * Pins the byte layout of the match server's records by pairing a value with its hex and passing
 * both through Check. Check compares what the record writes and what it reads back, then expects a
 * record one byte short to throw. The hex constants and the shared values There and State are
 * reused so that a layout can be read field by field. MapState goes around Check, because its tail
 * may end early, and has two tests of its own.
 */
namespace Plucky.Game.Tests;

/// <summary>The match server's records, against bytes worked out by hand. 1.5 is 0000C03F, or 003E as a half; -2 is 000000C0, or 00C0.</summary>
public class WireRecordTests
{
    /// <summary>
    /// Integers go low byte first, so 1 is 01000000 and 1000, which is 03E8 in hex, is E8030000 in
    /// Stamp.
    /// </summary>
    private const string One = "01000000";
    private const string Two = "02000000";
    private const string Stamp = "E8030000";
    /// <summary>
    /// X and then Z; Y is not sent, which is why There has a Y of 0 and still reads back equal.
    /// </summary>
    private const string Point = "0000C03F 000000C0";
    private const string HalfPoint = "003E 00C0";
    private const string Fifty = "00004842";
    private const string Standing = $"{Two} 00 01 {Fifty} {Point} {One} 02";

    private static readonly Vector3 There = new(1.5f, 0, -2);
    private static readonly PlayerState State = new(2, 0, PlayerState.Hooked, 50, There, 1, PlayerState.WithBomb);

    [Fact]
    public void ThePlainRecordsReadAndWriteTheirBytes()
    {
        Check(new MoveState(1, There, Vector3.Right), $"{One} {HalfPoint} 003C 0000", MoveState.Read, r => r.ToBytes());
        Check(new PlayerHurtInfo(1, 2, 1), $"{One} {Two} 01", PlayerHurtInfo.Read, r => r.ToBytes());
        Check(new ShotResult(ShotResult.PutAway, 0), "FEFFFFFF 00", ShotResult.Read, r => r.ToBytes());
        Check(new EggInfo(1, 1000, There, 2), $"{One} {Stamp} {Point} {Two}", EggInfo.Read, r => r.ToBytes());
        Check(new PlayerDetectInfo(1, 1000), $"{One} {Stamp}", PlayerDetectInfo.Read, r => r.ToBytes());
        // One type serves two messages. The start carries the stamp and the stop one byte, 28 for
        // 40, so the field a message lacks stays at its default here, or the value read back would
        // not be equal.
        Check(new HealResInfo(1, 2, 1000), $"{One} {Two} {Stamp}", HealResInfo.ReadStart, r => r.StartBytes());
        Check(new HealResInfo(1, 2, 0, 40), $"{One} {Two} 28", HealResInfo.ReadStop, r => r.StopBytes());
        Check(new ExecutionInfo(1, 2, 50), $"{One} {Two} {Fifty}", ExecutionInfo.ReadStart, r => r.StartBytes());
        Check(new ExecutionInfo(0, 2, 50), $"{Two} {Fifty}", ExecutionInfo.ReadUpdate, r => r.UpdateBytes());
        Check(
            new HelpChickenInfo(1, 2, CkHelpType.onHong, 1000),
            $"{One} {Two} 01 {Stamp}",
            HelpChickenInfo.ReadStart,
            r => r.StartBytes()
        );
        // The finish byte is not a field of the record, so ReadFinish returns it beside the record
        // in a tuple and FinishBytes takes it as an argument.
        Check(
            (new HelpChickenInfo(1, 2, CkHelpType.onFloor), (byte)2),
            $"{One} {Two} 00 02",
            HelpChickenInfo.ReadFinish,
            r => r.Item1.FinishBytes(r.Item2)
        );
        Check(new GearInfo(1, 1000, 3, 5), $"{One} {Stamp} 03 05", GearInfo.ReadStart, r => r.StartBytes());
        Check(new GearInfo(1, 0, 0, 5), $"{One} 05", GearInfo.ReadCancel, r => r.CancelBytes());
        Check(new GearProgress(5, 50), $"05 {Fifty}", GearProgress.Read, r => r.ToBytes());
        Check(
            new SuperOpenGearInfo(1, 2, 1000),
            $"{One} {Two} {Stamp}",
            SuperOpenGearInfo.ReadStart,
            r => r.StartBytes()
        );
        Check(
            new SuperOpenGearInfo(1, 2, 0, true, 50),
            $"{One} {Two} 01 {Fifty}",
            SuperOpenGearInfo.ReadFinish,
            r => r.FinishBytes()
        );
        Check(new RepairObsInfo(1, 2, 1000), $"{One} {Two} {Stamp}", RepairObsInfo.ReadStart, r => r.StartBytes());
        Check(new RepairObsInfo(1, 2, 0, true), $"{One} {Two} 01", RepairObsInfo.ReadFinish, r => r.FinishBytes());
        Check(new BirdOrTrapPlace(1, There), $"{One} {Point}", BirdOrTrapPlace.Read, r => r.ToBytes());
        Check(new BirdPursueInfo(1, 2), $"{One} {Two}", BirdPursueInfo.Read, r => r.ToBytes());
        Check(new TrapCatch(1, 2, 1), $"{One} {Two} 01", TrapCatch.Read, r => r.ToBytes());
        Check(new BombDrop(1, 2, There), $"{One} {Two} {HalfPoint}", BombDrop.Read, r => r.ToBytes());
        Check(new BombGroupUse(1, 3, 1000), $"{One} 03 {Stamp}", BombGroupUse.Read, r => r.ToBytes());
        Check(
            new BombBlast(BombBlast.None, 1, 2, 50),
            $"FFFFFFFF {One} {Two} {Fifty}",
            BombBlast.Read,
            r => r.ToBytes()
        );
        // The leading 01 says that a record follows. A lone 00 reads as null, as the last
        // assertion of this test shows.
        Check<CharRecord?>(new(1, 2, There, 2, 1), $"01 {Two} {Point} 02 01", CharRecord.Read, r => r!.Value.ToBytes());
        Check(State, Standing, PlayerState.Read, r => PlayerState.Write(new(), r));
        // Only the Y of Dir is sent, as a half: 90 is 55A0, or A055 with the low byte first.
        Check(
            new DogMovingInfo { Pos = There, Dir = new(0, 90, 0) },
            $"{HalfPoint} A055",
            DogMovingInfo.Read,
            r => r.ToBytes()
        );

        // The last id may be missing as a whole, which reads as -1; cut to three bytes, as Check
        // does above, it throws.
        Assert.Equal(-1, EggInfo.Read(Reader($"{One} {Stamp} {Point}")).EggId);
        Assert.Null(CharRecord.Read(Reader("00")));
    }

    [Fact]
    public void TheDogsRecordsReadAndWriteTheirBytes()
    {
        CheckDog(
            new DogCreatInfo
            {
                ownerPlayer = 2,
                spd = 50,
                pt = [1.5f, -2],
                abilityFlag = 7,
                skinIdx = 3,
            },
            $"{Two} {Fifty} {Point} 07 03"
        );
        CheckDog(new DogPursuitInfo { targetPlayer = 2, pt = [1.5f, -2] }, $"{Two} {HalfPoint}");
        CheckDog(
            new DogCaptureInfo
            {
                targetPlayer = 2,
                captureDt = 50,
                ckHpOncapture = 1,
                atkState = 1,
            },
            $"{Two} {Fifty} {One} 01"
        );
        CheckDog(new DogBackInfo { reason = 2 }, Two);
        CheckDog(new DogBeAtkInfo { captureDT = 1.5f, damage = -2 }, Point);

        // Sets the two fields that open a dog record, 01 for processd and 09000000 for netID, so
        // callers list the rest. Equivalent compares member by member, so the pt arrays match by
        // content.
        static void CheckDog<T>(T record, string fields)
            where T : DogRecord, new()
        {
            (record.processd, record.netID) = (true, 9);
            Check(record, $"01 09000000 {fields}", DogRecord.Read<T>, r => r.Serializa(), isEqual: Assert.Equivalent);
        }
    }

    [Fact]
    public void TheRecordsOfAWholeMatchReadAndWriteTheirBytes()
    {
        // After Standing come the side as a byte, CharId as two bytes, the level as a byte, Clip
        // as two shorts, the name's length as an integer with its letters, and a one-byte count
        // before the pair (0, 7).
        Check(
            new RunningMatch(1, 2, 1000, [new(State, Side: 1, CharId: 3, CharLevel: 4, Clip: (5, 6), "Al", [(0, 7)])]),
            $"{One} {Two} {Stamp} 01 {Standing} 01 0300 04 0500 0600 {Two} 416C 01 0000 0700",
            RunningMatch.Read,
            r => r.ToBytes(),
            Assert.Equivalent
        );
        // The first entry stands without a count. The two lists after it open with an integer
        // count, 00000000 for the empty one and 01000000 for the one with a single entry.
        Check(
            new GameSettlement(
                new()
                {
                    NetID = 1,
                    Coin = 1000,
                    MVPPoint = 1.5f,
                    BehaviorPoint = -2,
                },
                [],
                [
                    new()
                    {
                        NetID = 2,
                        Coin = 1,
                        MVPPoint = 50,
                    },
                ]
            ),
            $"{One} {Stamp} {Point} 00000000 {One} {Two} {One} {Fifty} 00000000",
            GameSettlement.Read,
            r => r.ToBytes(),
            Assert.Equivalent
        );
    }

    [Fact]
    public void TheMapReadsAndWritesItsBytes()
    {
        // The first eight bytes are a 64-bit mask: bit 0 is in the low half, and 4 in the high
        // half is bit 2 + 32 = 34. Lists open with a one-byte count. The last line holds the
        // optional parts, led by the tags 00, 01, 02 and 03 in turn; FF in the place of 01 means
        // no BirdCharges.
        var bytes = Bytes(
            "0100000004000000"
                + $"01 003E A055 00C0 {Fifty} 01 03 1E {HalfPoint}"
                + $"01 {Two}"
                + $"01 00 {One} {Point} {Two}"
                + $"01 00 {Two} {Point}"
                + $"01 09000000 {One} FFFFFFFF {Two} {Two} {Point} {Fifty} 0000C03F 03"
                + $"01 {One} 00 02"
                + $"00 02 {Stamp} FF 02 {One} {Two} 03 01 {Two} {HalfPoint} {Stamp}"
        );
        var map = MapState.Read(new(bytes));

        Assert.Equal(1 | 1L << 34, map.GoneBoxes);
        Assert.Equal((new Vector3(1.5f, 90, -2), 50), (map.Gears[0].Place, map.Gears[0].Value));
        Assert.Equal(new(netId: 3, gearId: 0, There, hp: 30), Assert.Single(map.Gears[0].Bots));
        Assert.Equal(
            (2, new BirdRelinkInfo(1, 0, There, 2), new NetTrapInfo(2, There)),
            (map.BrokenObstacles[0], map.Birds[0], map.Traps[0])
        );
        Assert.True(
            map.Dog
                is {
                    netID: 9,
                    ownerPlayer: 1,
                    pursuitPlayer: -1,
                    capturePlayer: 2,
                    state: 2,
                    pt: [1.5f, -2],
                    hp: 50,
                    captrueDt: 1.5f,
                    skinIdx: 3
                }
        );
        Assert.True(
            map
                is {
                    Snares: [(1, 0, 2)],
                    Charges: (2, 1000),
                    BirdCharges: null,
                    SkillTimes: (1, 2),
                    Bombs: [{ BoxID: 2, ActivatedTime: 1000 }]
                }
        );
        Assert.Equal(bytes, map.ToBytes());
    }

    [Fact]
    public void TheMapSkipsWhatIsNoMoreAndMayEndEarly()
    {
        // The bird led by 02 and the trap led by 01 have no further bytes and are dropped. Then 00
        // means no dog, 00 no snares, 09 is not the tag of Charges, and 01 03 with the stamp gives
        // BirdCharges. The bytes end there, so SkillTimes and Bombs are null.
        var map = MapState.Read(Reader($"0000000000000000 00 00 01 02 01 01 00 00 09 01 03 {Stamp}"));
        Assert.True(
            map
                is {
                    Birds: [],
                    Traps: [],
                    Dog: null,
                    Charges: null,
                    BirdCharges: (3, 1000),
                    SkillTimes: null,
                    Bombs: null
                }
        );
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static PayloadReader Reader(string hex) => new(Bytes(hex));

    /// <summary>
    /// isEqual is for types whose own equality would fail on a fresh copy, such as those holding
    /// arrays; the others are compared with Assert.Equal.
    /// </summary>
    private static void Check<T>(
        T record,
        string hex,
        Func<PayloadReader, T> read,
        Func<T, byte[]> write,
        Action<object?, object?, bool>? isEqual = null
    )
    {
        Assert.Equal(Bytes(hex), write(record));
        if (isEqual is null)
            Assert.Equal(record, read(Reader(hex)));
        else
            isEqual(record, read(Reader(hex)), true);
        Assert.Throws<InvalidDataException>(() => read(new(Bytes(hex)[..^1])));
    }
}
