using RepairBot = Plucky.Game.G_LevelControl.RepairRelinkInfo;

namespace Plucky.Game;

/// <summary>All that has changed on the map, and the receiver's own charges and cooldowns, for a client that comes back.</summary>
public sealed record MapState
{
    public const int BoxCount = 35;

    // A bird or a trap that is no more is listed by its kind alone.
    private const byte LiveKind = 0;
    private const byte DeadBirdKind = 2;
    private const byte DogFollows = 1;

    /// <summary>The sections at the end. Each is its tag and its fields, or else any other byte.</summary>
    private enum Tag : byte
    {
        Charges,
        BirdCharges,
        SkillTimes,
        Bombs,
        Absent = byte.MaxValue,
    }

    /// <summary>A bit for each box that has been taken or broken.</summary>
    public long GoneBoxes { get; init; }
    public Gear[] Gears { get; init; } = [];
    public int[] BrokenObstacles { get; init; } = [];
    public BirdRelinkInfo[] Birds { get; init; } = [];
    public NetTrapInfo[] Traps { get; init; } = [];
    public DogRelinkInfo? Dog { get; init; }
    public (int Id, byte Type, byte State)[] Snares { get; init; } = [];

    /// <summary>The traps or shots in hand, and since when the next one has been coming back.</summary>
    public (byte Count, uint Since)? Charges { get; init; }
    public (byte Count, uint Since)? BirdCharges { get; init; }

    /// <summary>When the cooldowns of the two skill buttons started.</summary>
    public (uint First, uint Second)? SkillTimes { get; init; }
    public FBombInfo[]? Bombs { get; init; }

    public static MapState Read(PayloadReader payload)
    {
        bool Has(Tag tag) => payload.Remaining > 0 && payload.Byte() == (byte)tag;

        return new()
        {
            GoneBoxes = payload.Int64(),
            Gears = [.. Enumerable.Range(0, payload.Byte()).Select(index => ReadGear(payload, index))],
            BrokenObstacles = payload.Few(obstacle => obstacle.Int32()),
            Birds = [.. payload.Few(ReadBird).OfType<BirdRelinkInfo>()],
            Traps = [.. payload.Few(ReadTrap).OfType<NetTrapInfo>()],
            Dog = payload.Byte() == DogFollows ? DogRelinkInfo.Read(payload) : null,
            Snares = payload.Few(snare => (snare.Int32(), snare.Byte(), snare.Byte())),
            Charges = Has(Tag.Charges) ? (payload.Byte(), payload.UInt32()) : null,
            BirdCharges = Has(Tag.BirdCharges) ? (payload.Byte(), payload.UInt32()) : null,
            SkillTimes = Has(Tag.SkillTimes) ? (payload.UInt32(), payload.UInt32()) : null,
            Bombs = Has(Tag.Bombs) ? payload.Few(ReadBomb) : null,
        };
    }

    public byte[] ToBytes()
    {
        var payload = new PayloadWriter()
            .Int64(GoneBoxes)
            .Few(Gears, WriteGear)
            .Few(BrokenObstacles, (to, index) => to.Int32(index))
            .Few(Birds, (to, bird) => to.Byte(LiveKind).Int32(bird.birdID).Ground(bird.pt).Int32(bird.pursuePlayer))
            .Few(Traps, (to, trap) => to.Byte(LiveKind).Int32(trap.NetId).Ground(trap.Pos))
            .Bool(Dog is not null);
        Dog?.Write(payload);
        payload.Few(Snares, (to, snare) => to.Int32(snare.Id).Byte(snare.Type).Byte(snare.State));

        PayloadWriter? Section(Tag tag, bool isPresent)
        {
            payload.Byte((byte)(isPresent ? tag : Tag.Absent));
            return isPresent ? payload : null;
        }

        Section(Tag.Charges, Charges.HasValue)?.Byte(Charges!.Value.Count).UInt32(Charges.Value.Since);
        Section(Tag.BirdCharges, BirdCharges.HasValue)?.Byte(BirdCharges!.Value.Count).UInt32(BirdCharges.Value.Since);
        Section(Tag.SkillTimes, SkillTimes.HasValue)?.UInt32(SkillTimes!.Value.First).UInt32(SkillTimes.Value.Second);
        Section(Tag.Bombs, Bombs is not null)?.Few(Bombs!, WriteBomb);
        return payload;
    }

    private static Gear ReadGear(PayloadReader payload, int index) =>
        new(
            new(payload.Half(), payload.Half(), payload.Half()),
            payload.Single(),
            payload.Few(bot => new RepairBot(netId: bot.Byte(), gearId: index, hp: bot.Byte(), pos: bot.HalfGround()))
        );

    private static PayloadWriter WriteGear(PayloadWriter payload, Gear gear) =>
        payload
            .Half(gear.Place.X)
            .Half(gear.Place.Y)
            .Half(gear.Place.Z)
            .Single(gear.Value)
            .Few(gear.Bots, (to, bot) => to.Byte((byte)bot.netId).Byte((byte)bot.hp).HalfGround(bot.pos));

    private static BirdRelinkInfo? ReadBird(PayloadReader payload) =>
        payload.Byte() == DeadBirdKind ? null : new(payload.Int32(), BirdData.Alert, payload.Ground(), payload.Int32());

    private static NetTrapInfo? ReadTrap(PayloadReader payload) =>
        payload.Byte() == LiveKind ? new(payload.Int32(), payload.Ground()) : null;

    private static FBombInfo ReadBomb(PayloadReader payload) =>
        new()
        {
            BoxID = payload.Int32(),
            Pos = payload.HalfGround(),
            ActivatedTime = payload.UInt32(),
        };

    private static PayloadWriter WriteBomb(PayloadWriter payload, FBombInfo bomb) =>
        payload.Int32(bomb.BoxID).HalfGround(bomb.Pos).UInt32(bomb.ActivatedTime);

    /// <param name="Place">Its x and z, with its yaw in place of y.</param>
    public sealed record Gear(Vector3 Place, float Value, RepairBot[] Bots);
}
