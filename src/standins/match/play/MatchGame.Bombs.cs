/*
 * A chicken takes a bomb from a group, which starts that group's wait anew, and carries it as its
 * Load until DropBomb puts it in droppedBombs with a fuse. TickBombs sets it off when the fuse
 * runs out or the hunter comes within reach, and Explode then sets back a gear nearby.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// The bomb groups, and the bombs taken from them.
internal sealed partial class MatchGame
{
    /// <summary>A client's estimate of the clock may be ahead by this much.</summary>
    private const uint ClockSlackMs = 500;

    private readonly FBombInfo[] bombGroups;
    private readonly List<(BombDrop Bomb, uint BurstsAt)> droppedBombs = [];
    private int nextBombId;

    private byte[] EmptyGroup(Seat by, FBombInfo group)
    {
        // Calling this restarts the group's wait, so it belongs once to each emptying.
        group.ActivatedTime = Now + BombDelayMilliseconds;
        return new BombGroupUse(by.NetID, (byte)group.BoxID, group.ActivatedTime).ToBytes();
    }

    private void TakeBomb(Seat chicken, int id)
    {
        var group = bombGroups[Checked(id, bombGroups.Length)];
        // A group due at 20,000 can be used from 19,500 on.
        var isReady = Now + ClockSlackMs >= group.ActivatedTime;
        if (!isReady || chicken.Load == PlayerState.WithBomb || chicken.DistanceTo(group.Pos) > BombGroupReach + Slack)
            return;
        chicken.Load = PlayerState.WithBomb;
        TellAll(FMsgType.GetABombRes, EmptyGroup(chicken, group));
    }

    private void KnockBombAway(int id, FMsgType answer)
    {
        TellAll(answer, EmptyGroup(hunter, bombGroups[Checked(id, bombGroups.Length)]));
        // Ends the charge: TickRush's comparison with null is false, so it can no longer hit a
        // chicken.
        rushEndsAt = null;
    }

    private void DropBomb(Seat chicken)
    {
        if (chicken.Load != PlayerState.WithBomb)
            return;
        chicken.Load = PlayerState.Unladen;
        var bomb = new BombDrop(chicken.NetID, nextBombId++, chicken.PositionAt(Now));
        droppedBombs.Add((bomb, Now + Milliseconds(BombFuseSeconds)));
        TellAll(FMsgType.DropBombRes, bomb.ToBytes());
    }

    private void TickBombs()
    {
        // FindAll returns a separate list, so the loop can remove from droppedBombs.
        foreach (var dropped in droppedBombs.FindAll(dropped => Now >= dropped.BurstsAt || Catches(dropped.Bomb)))
        {
            droppedBombs.Remove(dropped);
            Explode(dropped.Bomb);
        }
    }

    private bool Catches(BombDrop bomb) => hunter.DistanceTo(bomb.Position) <= BombReach;

    private void Explode(BombDrop bomb)
    {
        // Takes the first gear in reach, not the nearest, and measures in XZ because gears are
        // dealt with their yaw in Y.
        var gear = Array.Find(gears, gear => Vector2.Distance(gear.Place.XZ, bomb.Position.XZ) <= BombReach);
        if (gear is not null)
            ChangeGear(gear, -BombProgress);
        // Built after ChangeGear, so it carries the gear's new value.
        var blast = new BombBlast(
            Catches(bomb) ? hunter.NetID : BombBlast.None,
            bomb.BombId,
            gear?.Index ?? BombBlast.None,
            gear?.Value ?? 0
        );
        TellAll(FMsgType.BombExplodeRes, blast.ToBytes());
    }
}
