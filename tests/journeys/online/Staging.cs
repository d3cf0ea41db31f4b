/*
 * Stages scenarios for a party in an online match. Clearings scans a level's layout for empty
 * rectangles; the first and the last of them give Clearing and FarAway, and the staging methods
 * place characters from there. Placing goes through Put, which ends with the devices meeting, so
 * the seats have to make the same calls in the same order. Buttons go through Press, on the
 * owner's device.
 */
using Plucky.Content;

namespace Plucky.Journeys.Tests;

/// <summary>Puts a party's characters where a scenario needs them, on whatever level the server has dealt. Everyone faces east.</summary>
internal static class Staging
{
    public static readonly Vector3 East = Vector3.Right;

    private static readonly Vector2 ClearingSize = new(20, 6);

    extension(Party party)
    {
        public LevelLayout Layout => Levels.At(GManager.Instance.sceneIndex);

        public CharacterCtrl Hunter => party.Level.lmCtrl!;

        public float Gear(int index) => party.Level.list_gear[index].hp;

        /// <summary>The west end of a stretch of open ground, sixteen units long.</summary>
        public Vector3 Clearing => Clearings(party.Layout).First();

        /// <summary>Open ground that is out of sight and reach of <c>Clearing</c>.</summary>
        public Vector3 FarAway => Clearings(party.Layout).Last();

        public void Put(CharacterCtrl character, Vector3 position)
        {
            character.NetWarpPostion(position, toPos: true);
            character.Object.Rotation = character.rotate = Quaternion.Facing(East);
            // Long enough for the server to hear of it, and to tell the others.
            party.Wait(0.3f);
            // By now the owner warps to where it already stands, while the other devices warp
            // their copies to the last target they hold, so that no copy lags behind as the
            // scenario goes on.
            character.NetWarpPostion(
                character.isOwner ? character.Object.Position : character.romateTargetV3,
                toPos: true
            );
            party.Meet();
        }

        public void PutAhead(CharacterCtrl character, CharacterCtrl of, float distance = 2.5f) =>
            party.Put(character, of.Object.Position + East * distance);

        // The offset is in the gear's own axes, so it holds whichever way the gear is turned.
        public void PutAtGear(CharacterCtrl character, int gear, float sideways = 0) =>
            party.Put(character, party.Level.list_gear[gear].gear.Object.LocalToWorld(new Vector3(sideways, 0, 3)));

        public void Walk(CharacterCtrl character, Vector3 direction, float seconds) =>
            party.As(
                character,
                () =>
                {
                    party.Level.uiLevel.inputDir = direction.XZ;
                    party.Wait(seconds);
                    party.Level.uiLevel.inputDir = Vector2.Zero;
                }
            );

        /// <summary>Waits on the owner's device until the button is ready.</summary>
        public void Press(CharacterCtrl character, int slot) =>
            party.As(
                character,
                () =>
                {
                    party.Box.RunUntil(
                        () => character.GetSkillTime(slot) <= 0 && character.lmState == CharacterCtrl.LmState.no,
                        60
                    );
                    Action[] buttons =
                    [
                        character.UseSkill0,
                        character.UseSkill1,
                        character.UseSkill2,
                        character.UseSkill3,
                    ];
                    buttons[slot]();
                }
            );

        /// <summary>The hunter swings at a chicken in the clearing.</summary>
        public void Strike(CharacterCtrl chicken)
        {
            var before = chicken.HP;
            party.FaceOff(chicken);
            party.Press(party.Hunter, 0);
            party.Until(() => chicken.HP < before);
        }

        public void KnockDown(CharacterCtrl chicken)
        {
            // Strike returns only after HP has dropped, so each round gets nearer to the end. A
            // chicken already down is not moved.
            while (chicken.HP > 0)
                party.Strike(chicken);
        }

        /// <summary>Leaves the chicken roasting in the clearing.</summary>
        public void Hook(CharacterCtrl chicken)
        {
            // A swing leaves the hunter 2.5 units from the chicken, ready to hook it. If the
            // chicken was down beforehand, nobody moves, so the two must already be close.
            party.KnockDown(chicken);
            party.Press(party.Hunter, 2);
            party.Until(() => chicken is { beHonged: true, isBeHonging: false });
        }

        public void FaceOff(CharacterCtrl chicken, float distance = 2.5f)
        {
            party.Put(chicken, party.Clearing + East * distance);
            party.Put(party.Hunter, party.Clearing);
        }

        public void Usher(params CharacterCtrl[] characters)
        {
            // Five characters stand at 0, 4, 8, 12 and 16 units, which fills the stretch; a sixth
            // would leave it.
            foreach (var (place, character) in characters.Index())
                party.Put(character, party.FarAway + East * 4 * place);
        }

        /// <summary>The hunter downs everyone, and the party goes back to the lobby.</summary>
        public void EndMatch()
        {
            foreach (var chicken in party.Cast.Where(character => character.IsChicken))
                party.KnockDown(chicken);
            party.LeaveMatch();
            party.Box.DismissPopUps();
        }
    }

    /// <summary>
    /// Keeps one scan per layout. The stored array itself is handed out, so callers must not change
    /// it.
    /// </summary>
    private static readonly Dictionary<LevelLayout, Vector3[]> Found = [];

    /// <summary>
    /// Returns west ends ordered by z, then by x. With no free rectangle the array is empty and
    /// Clearing throws; with just one, Clearing and FarAway are the same point.
    /// </summary>
    public static Vector3[] Clearings(LevelLayout level)
    {
        if (Found.TryGetValue(level, out var known))
            return known;

        Footprint[] things =
        [
            .. level.Walls.Select(wall => wall.Footprint),
            .. level.Openings.Select(opening => opening.Span),
            .. level.Props.Select(prop => prop.Footprint),
            .. level.GearGroups.SelectMany(group => group.Candidates),
            .. level.Conveyors.Select(conveyor => conveyor.Belt),
            .. level.CarSlots,
            .. level.BoxRows,
        ];
        // Widening adds 0.25 on each side, so a wall 0.5 thick becomes as wide as the spacing of
        // the points.
        var taken = Grid(level.Bounds, 1)
            .Where(point => Array.Exists(things, thing => Widened(thing).Contains(point)))
            .ToHashSet();
        // Both grids yield whole coordinates, so the exact lookup in taken works. A centre at x =
        // 30 covers 20 to 40 and gives 30 - (10 - 2) = 22, from where sixteen units reach to 38,
        // two short of the east edge.
        return Found[level] = [
            .. Grid(level.Bounds with { Size = level.Bounds.Size - ClearingSize }, 2)
                .Where(center => !Grid(new Footprint(center, ClearingSize), 1).Any(taken.Contains))
                .Select(center => center.OnGround() - East * (ClearingSize.X / 2 - 2)),
        ];

        // So that a thin wall cannot slip between two points.
        static Footprint Widened(Footprint thing) => thing with { Size = thing.Size + new Vector2(0.5f) };
    }

    private static IEnumerable<Vector2> Grid(Footprint area, int step)
    {
        for (var z = (int)area.Min.Y; z <= area.Max.Y; z += step)
        for (var x = (int)area.Min.X; x <= area.Max.X; x += step)
            yield return new(x, z);
    }
}
