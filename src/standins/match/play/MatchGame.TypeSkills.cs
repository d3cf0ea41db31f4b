/*
 * Carries out skills on the match's clock and tells the players what came of them. A request such
 * as laying an egg or rewinding changes a seat and starts a cooldown at once, while the tick
 * methods settle later what depends on time or on where the hunter stands. Laying fills the list
 * of eggs and ticking empties it; snapshots and last runs keep their state on the seat.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// Reveals, signals, and the skills of the hen, the time chicken, the copy and the muscle.
internal sealed partial class MatchGame
{
    /// <summary>From the hunter's middle rather than its body.</summary>
    private const float EggReachToHunter = EggReach + HunterRadius;

    /// <summary>Later than this, a muscle that asks has only been put back on the floor by a reconnection.</summary>
    private const uint LastRunAskedWithinMs = 2000;

    /// <summary>
    /// StaleAt is a moment on the match's clock, not a time that is left.
    /// </summary>
    private readonly List<(EggInfo Egg, uint StaleAt)> eggs = [];
    private int nextEggId;

    private void Reveal(Seat seat)
    {
        if (seat.IsHunter)
            seat.StartSecondCooldown(Now);
        else
            seat.StartTypeCooldown(Now);
        TellAll(FMsgType.DetectRes, new PlayerDetectInfo(seat.NetID, Now).ToBytes());
    }

    private void PassOnSignal(Seat seat, PayloadReader payload)
    {
        var signal = payload.Byte();
        // A signal that is not named here counts as the hunter's. CutCooldowns asks for the type
        // itself, so a copy chicken may not give it.
        var isHisToGive = (int)signal switch
        {
            UpSomeSignal.CutCooldowns => seat.Type == CharType.time,
            UpSomeSignal.ChickenIdle or UpSomeSignal.ChickenActive => !seat.IsHunter,
            _ => seat.IsHunter,
        };
        if (!isHisToGive)
            return;

        if (signal == UpSomeSignal.CutCooldowns)
            CutCooldowns(seat);
        TellAll(FMsgType.ControlTimeRes, new PlayerValue(seat.NetID, signal).ToBytes());
    }

    private void CutCooldowns(Seat caster)
    {
        // This covers the hunter and the caster too. The caster's own cooldown starts after the
        // loop, which would otherwise shorten it at once.
        foreach (var seat in seats)
            seat.SkillTimes = (
                MatchTime.Earlier(seat.SkillTimes.First, CooldownCutSeconds),
                MatchTime.Earlier(seat.SkillTimes.Second, CooldownCutSeconds)
            );
        caster.StartSecondCooldown(Now);
    }

    private void LayEgg(Seat hen, Vector3 position)
    {
        var egg = new EggInfo(hen.NetID, Now, position, nextEggId++);
        eggs.Add((egg, Now + Milliseconds(EggSeconds(hen.Level))));
        hen.StartTypeCooldown(Now);
        TellAll(FMsgType.LayEggRes, egg.ToBytes());
    }

    private void TickEggs()
    {
        // Stale eggs go first, so one that runs out on this tick can no longer be trodden on.
        // Clients get no message about those.
        eggs.RemoveAll(laid => Now >= laid.StaleAt);
        var trodden = eggs.FindAll(laid => hunter.DistanceTo(laid.Egg.Position) <= EggReachToHunter);
        if (eggs.RemoveAll(trodden.Contains) > 0)
            TellAll(FMsgType.TreadOnEgg, new PayloadWriter().Each(trodden, (to, laid) => to.Int32(laid.Egg.EggId)));
    }

    /// <summary>
    /// A bomb is recorded as Unladen, so a rewind can give back a box but not a bomb.
    /// </summary>
    private static CharRecord SnapshotOf(Seat chicken) =>
        new(
            CharRecord.Found,
            chicken.NetID,
            chicken.Position,
            (byte)chicken.HP,
            chicken.Load == PlayerState.InBox ? PlayerState.InBox : PlayerState.Unladen
        );

    private void TakeSnapshot(Seat chicken)
    {
        // Adding comes before trimming, so Peek finds at least the new entry, which is too young
        // to be dropped.
        chicken.Past.Enqueue((Now, SnapshotOf(chicken)));
        while (Now - chicken.Past.Peek().Time > Milliseconds(RewindSeconds))
            chicken.Past.Dequeue();
    }

    private void Rewind(Seat chicken)
    {
        // The oldest snapshot left is the furthest the chicken can go back. Without one it stays
        // where it is.
        var then = chicken.Past.TryPeek(out var oldest) ? oldest.State : SnapshotOf(chicken);
        chicken.Position = then.Pos;
        if (chicken.Level >= RewindsHealthLevel)
        {
            // The higher value wins, so a rewind to a moment of worse health costs nothing.
            chicken.HP = Math.Max(chicken.HP, then.HP);
            if (chicken.Load == PlayerState.Unladen)
                chicken.Load = then.HideInBox;
        }
        chicken.StartTypeCooldown(Now);
        TellAll(FMsgType.GetSnapshotRes, SnapshotOf(chicken).ToBytes());
    }

    private byte[] CopySkill(Seat copier, int mateId)
    {
        // An unknown id throws before the cooldown starts, so a failed copy does not use up the
        // button.
        var mate = ChickenOf(mateId) ?? throw new InvalidDataException($"There is no chicken {mateId}.");
        copier.StartFirstCooldown(Now);
        return Targeting(copier, mate.NetID);
    }

    private byte[] Ride(Seat muscle)
    {
        muscle.StartTypeCooldown(Now);
        return new PlayerStamp(muscle.NetID, Now).ToBytes();
    }

    private void StartLastRun(Seat muscle)
    {
        // When DownedAt is null, the comparison is false and its negation returns. Turning it
        // round to a plain > would let null through. Clearing DownedAt below makes a second
        // request for the same fall end here.
        if (
            muscle is not { IsDown: true, IsHooked: false, Level: >= LastRunLevel }
            || !(Now - muscle.DownedAt <= LastRunAskedWithinMs)
        )
            return;
        (muscle.DownedAt, muscle.GetsUpAt) = (null, Now + Milliseconds(LastRunSeconds + LyingSeconds));
        muscle.StartSecondCooldown(Now);
        TellAll(FMsgType.MinceChickenStruggleRes, new PlayerStamp(muscle.NetID, Now).ToBytes());
    }

    private void TickLastRuns()
    {
        // GetsUpAt is null for a chicken without a last run, and a comparison with null is false,
        // so it is passed over.
        foreach (var muscle in chickens.Where(chicken => chicken.IsDown && Now >= chicken.GetsUpAt))
        {
            Interrupt(muscle);
            (muscle.HP, muscle.GetsUpAt) = (Hurt, null);
            TellAll(FMsgType.SyncChkHP, new PlayerValue(muscle.NetID, Hurt).ToBytes());
        }
    }
}
