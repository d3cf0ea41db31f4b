using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

/// <summary>One player of a running match, as the server sees it. Times are on the match's clock.</summary>
internal sealed class Seat(Entrant entrant, Vector3 start) : IPrey
{
    /// <summary>Reports come ten times a second; a guess that runs much further ahead is worse than none.</summary>
    private const uint LongestGuessMs = 150;

    /// <summary>The start of a cooldown that has never run. The clock wraps, so this lies an hour before the match.</summary>
    private const uint LongAgo = unchecked((uint)-3_600_000);

    private Vector3 velocity;
    private uint reportedAt;

    public Entrant Entrant => entrant;
    public SeatLink Link { get; } = new(entrant.Client);
    public int NetID => entrant.Pid;
    public CharType Type => entrant.Type;
    public bool IsHunter => entrant.Side == CharGroupType.lm;

    /// <summary>A copy chicken uses every skill as it is at level 0.</summary>
    public int Level => Type == CharType.copy ? 0 : entrant.Level;

    public Vector3 Position { get; set; } = start;
    public Vector3 Facing { get; set; } = Vector3.Forward;
    public int HP { get; set; } = Unhurt;
    public bool IsHooked { get; set; }
    public bool IsDead { get; set; }
    public bool HasEscaped { get; set; }

    /// <summary>It outlives a rescue, so that a second roast goes on where the first one stopped.</summary>
    public float Roast { get; set; } = WholeRoast;

    /// <summary>A box or a bomb, as <see cref="PlayerState"/> numbers them.</summary>
    public byte Load { get; set; }

    // What a chicken is busy with.
    public int? OpenedGear { get; set; }
    public int? ChargedGear { get; set; }
    public int? MendedObstacle { get; set; }
    public RepairBot? AttackedBot { get; set; }
    public Seat? Rescued { get; set; }
    public Seat? Cured { get; set; }
    public float CureDone { get; set; }

    /// <summary>The moments that a rewind can go back to, oldest first.</summary>
    public Queue<(uint Time, CharRecord State)> Past { get; } = [];

    /// <summary>When it was last knocked down, until a muscle makes its last run of that.</summary>
    public uint? DownedAt { get; set; }
    public uint? GetsUpAt { get; set; }

    /// <summary>When the cooldowns of the two skill buttons started. The client keeps to them; it only forgets them.</summary>
    public (uint First, uint Second) SkillTimes { get; set; } = (LongAgo, LongAgo);
    public SumSkillObj? PlayerSkill { get; set; }

    public bool IsInPlay => !IsDead && !HasEscaped;
    public bool IsStanding => IsInPlay && HP > Downed;
    public bool IsDown => IsInPlay && HP == Downed;

    float IPrey.HP => IsInPlay ? HP : Downed;

    public void Take(MoveReport report, uint now)
    {
        (Position, velocity, reportedAt) = (report.Position, report.Direction, now);
        if (velocity != Vector3.Zero)
            Facing = velocity.Normalized;
    }

    /// <summary>Where the player has most likely got to since its last report.</summary>
    public Vector3 PositionAt(uint now) => Position + velocity * (Math.Min(now - reportedAt, LongestGuessMs) / 1000f);

    public float DistanceTo(Vector3 place) => Vector2.Distance(Position.XZ, place.XZ);

    /// <summary>Whether it has a chicken type's skill by birth, or may have copied it.</summary>
    public bool MayUseSkillOf(CharType type) => Type == type || Type == CharType.copy;

    public void StartFirstCooldown(uint now) => SkillTimes = SkillTimes with { First = now };

    public void StartSecondCooldown(uint now) => SkillTimes = SkillTimes with { Second = now };

    /// <summary>A chicken's own skill sits on the first skill button, a copied one on the second.</summary>
    public void StartTypeCooldown(uint now)
    {
        if (Type == CharType.copy)
            StartSecondCooldown(now);
        else
            StartFirstCooldown(now);
    }

    /// <summary>The power of a clip, or 0 when the player carries another.</summary>
    public int PowerOf(int clipId) =>
        DataItem.Instance.GetPowerClipByItemId(entrant.Clip.ItemId) is (true, { power: [_, ..] powers } clip)
        && clip.id == clipId
            ? powers[Math.Clamp(entrant.Clip.Level, 1, powers.Length) - 1]
            : 0;

    /// <summary>Rolls a power clip whose power is a chance in percent.</summary>
    public bool IsLuckyWith(int clipId) => PowerOf(clipId) is > 0 and var chance && Rng.Value * 100 <= chance;
}
