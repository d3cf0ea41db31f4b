/*
 * Builds a match from a line-up, holds the state that its other parts share, and drives it. After
 * construction Start puts the players on this stage and sends them the map; Tick then moves the
 * match on, by fixed steps for some work and by elapsed time for the rest. Once endedAt is set, a
 * tick does nothing but settle the result. News goes out through each seat's link, which may hold
 * it back or drop it.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

/// <summary>
/// One running match. It has no scene: it believes where the players say they are, and decides the rest by distances.
/// </summary>
internal sealed partial class MatchGame : IMatchStage
{
    /// <summary>Added to a reach that the client has already tested, since both ends of it may have moved since.</summary>
    private const float Slack = 3;

    private readonly long startedAt = Time.Milliseconds;
    private readonly LineUp lineUp;
    private readonly AccountServer accounts;
    private readonly Arena arena = new();
    private readonly Seat[] seats;
    /// <summary>
    /// The hunter and the chickens are the same objects as in seats, so a change made through one
    /// is seen through the other.
    /// </summary>
    private readonly Seat hunter;
    private readonly Seat[] chickens;
    private uint lastTick;
    private uint lastStep;

    public MatchGame(LineUp lineUp, AccountServer accounts)
    {
        (this.lineUp, this.accounts) = (lineUp, accounts);
        // Single, below, throws unless the line-up has exactly one hunter.
        seats = [.. lineUp.Entrants.Select(entrant => new Seat(entrant, arena.DealStart(entrant.Side)))];
        (hunter, chickens) = (seats.Single(seat => seat.IsHunter), Array.FindAll(seats, seat => !seat.IsHunter));
        (gears, bombGroups, snares) = (arena.DealGears(), arena.DealBombs(), new byte[arena.SnareCount]);
        verdict = new LevelEnd(hunter.NetID, chickens.Select(chicken => chicken.NetID));
        AddRoutes();
    }

    public int RoomId => lineUp.RoomId;

    /// <summary>Milliseconds since the start.</summary>
    private uint Now => (uint)(Time.Milliseconds - startedAt);

    public void Start()
    {
        lineUp.MoveTo(this);
        // Stamp is wall-clock time in Unix seconds, unlike Now, which counts milliseconds from the
        // start.
        var start = new GameStartInfo(
            Array.ConvertAll(seats, seat => (seat.NetID, seat.Position)),
            arena.SceneId,
            Stamp: (uint)Time.Provider.GetUtcNow().ToUnixTimeSeconds(),
            bombGroups,
            Array.ConvertAll(gears, gear => gear.Place)
        );
        // TellAll would not do here: a new seat's link keeps news back until the first move
        // report, which a client sends only once its level stands.
        lineUp.Tell(this, FMsgType.GameStart, start.ToBytes());
    }

    public void Tick()
    {
        (var elapsedMs, lastTick) = (Now - lastTick, Now);
        if (endedAt is not null)
        {
            SettleWhenDue();
            return;
        }

        // A tick makes one step at most, and lastStep moves by a whole step rather than to Now, so
        // lateness is made up for. If a step were 1000 ms and a tick came after 2500, this tick
        // and the next would each make one, with 500 ms carried over.
        if (Now - lastStep >= Milliseconds(StepSeconds))
        {
            lastStep += Milliseconds(StepSeconds);
            StepGears();
            StepCures();
            StepRoasts();
            ShowDogStamina();
        }

        TickRush();
        TickEggs();
        TickBombs();
        TickLastRuns();
        TickRepairBots(elapsedMs);
        TickCreatures(elapsedMs);
        TickPlayerSkills(elapsedMs);
        GiveUpOnAbsentees();
        CheckEnd();
    }

    private static uint Milliseconds(float seconds) => (uint)(seconds * 1000);

    /// <summary>
    /// Null for the hunter's id as well as for an unknown one.
    /// </summary>
    private Seat? ChickenOf(int netId) => Array.Find(chickens, chicken => chicken.NetID == netId);

    private void TellAll(FMsgType type, byte[] payload)
    {
        foreach (var seat in seats)
            seat.Link.Tell(type, payload);
    }

    private void MentionToOthers(Seat sender, FMsgType type, byte[] payload)
    {
        foreach (var seat in seats.Where(seat => seat != sender))
            seat.Link.Mention(type, payload);
    }

    private void Move(Seat seat, PayloadReader payload)
    {
        var report = MoveReport.Read(payload);
        // The first report says that the level stands. A returning client reports before it has the map.
        if (!seat.Link.IsReturning)
            seat.Link.CatchUp();
        // A player who is dead or has escaped still gets its backlog above, but its position no
        // longer changes.
        if (!seat.IsInPlay)
            return;

        seat.Take(report, Now);
        MentionToOthers(
            seat,
            FMsgType.OtherPlayerMoveRes,
            new MoveState(seat.NetID, report.Position, report.Direction).ToBytes()
        );
    }
}
