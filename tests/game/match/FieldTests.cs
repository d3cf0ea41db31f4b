/*
 * Checks how a level is laid out when a match starts and how the things on its map behave
 * afterwards. The layout tests start bot matches in a Sandbox and compare the live G_LevelControl
 * with the Levels data or with an earlier match; others build one component by hand and query it.
 * Map_objects hands the private scenarios to Play, and each opens with yard.Start, so it sets up
 * its own match before it moves players or lets time pass. Cars and Placement reduce a level to
 * what the layout tests compare.
 */
using Plucky.Content;
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>The map objects, and the levels as they are put together.</summary>
public sealed class FieldTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_starts_with_everything_in_place(int index) =>
        Sandbox.Run(box =>
        {
            var level = box.StartBotMatch(index, CharType.hen);
            var layout = Levels.At(index);
            Assert.Equal((35, 2, 4), (level.list_box.Count, level.list_exit.Length, level.otherCtrl.Count));
            Assert.Distinct(level.list_ash.Select(snare => snare.Object.Position));
            // The lower bound follows the level: with 9 car slots at least 9 cars must stand, with
            // 30 at least 12.
            Assert.InRange(Cars(level).Count(), Math.Min(12, layout.CarSlots.Count), 21);
            // Zip pairs by index, so gear 0 must stand on a candidate place of group 0, gear 1 on
            // one of group 1, and so on.
            foreach (var (group, info) in layout.GearGroups.Zip(level.list_gear))
                Assert.Contains(info.gear.Object.Position, group.Candidates.Select(place => place.Position));
            // For unit vectors a dot product of 1 means the same direction; a belt that stood
            // still would give 0 and a reversed one -1.
            foreach (var belt in layout.Conveyors.Select(conveyor => conveyor.Belt))
                Assert.Equal(1, Vector2.Dot(belt.Right, level.translateArea!.CheckMoveDir(belt.Position).XZ), 0.001f);

            // What the characters, the camera and the bots look the level's things up by.
            Assert.All(level.list_gear, info => Assert.Equal(100, info.hp));
            Assert.Equal(2, level.list_door.Length);
            Assert.All(["MainCamera", "ViewLight", "AIGroup"], tag => Assert.NotNull(Scenes.FindByTag(tag)));
            Assert.Equal(5, Scenes.FindAllByTag("Player").Count);
            Assert.All(level.otherCtrl.Prepend(level.ownerCtrl), one => Assert.Equal(15, one.Object.Layer));
            // Superset asks for at least one collider on each of these three layers and allows
            // others besides.
            var layers = Scenes.FindAll<Collider>(includeInactive: true).Select(c => c.Object.Layer).ToHashSet();
            Assert.Superset(new HashSet<int> { 12, 13, 23 }, layers);

            // A bot that means to smash or mend an obstacle finds it through the trail point beside it.
            var generators = G_AI_MapDate.GetSingle().Generators;
            // The IDs serve as indexes into list_gear on the next line, so they must run from 0 to
            // 6 without gap or repeat; their order in the list is free.
            Assert.Equal([0, 1, 2, 3, 4, 5, 6], generators.Select(point => point.ID).Order());
            Assert.All(generators, point => Assert.Equal(level.list_gear[point.ID].gear.Object.Position, point.Pos));
            var trails = G_AI_MapDate.GetSingle().Trails;
            // Trail points may share an obstacle, hence Distinct. As the IDs index list_obs below,
            // equal counts mean that no obstacle lacks a point.
            Assert.Equal(level.list_obs.Count, trails.Select(trail => trail.ID).Distinct().Count());
            Assert.All(
                trails,
                trail => Assert.InRange(Vector3.Distance(level.list_obs[trail.ID].obs.Object.Position, trail.Pos), 0, 2)
            );
        });

    [Fact]
    public void One_seed_gives_one_placement() =>
        Sandbox.Run(box =>
        {
            // A bot match draws one of ten seeds, so one soon comes again, with the unseeded dice in another state.
            Dictionary<int, string> placements = [];
            // Goes on until a seed has come twice and two different seeds have been seen, so that
            // both comparisons have something to compare. Seeds 4, 4, 7 end it after the third
            // match.
            for (var hasRepeated = false; !hasRepeated || placements.Count < 2; )
            {
                var level = box.StartBotMatch(2, CharType.hen);
                // TryAdd keeps the first placement of a seed and returns false on a repeat. The
                // next line therefore compares a new seed with itself, and a repeated one with its
                // earlier match.
                hasRepeated |= !placements.TryAdd(level.LevelSeed, Placement(level));
                Assert.Equal(placements[level.LevelSeed], Placement(level));
            }
            Assert.Distinct(placements.Values);
        });

    [Fact]
    public void Map_objects() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_smashed_barricade_leaves_debris_for_a_while_and_can_be_mended,
                A_stale_egg_goes_without_tripping_anyone,
                A_hens_first_egg_is_the_one_copied_as_the_match_began,
                A_sliding_door_closes_behind_the_last_player,
                Grass_sways_for_a_runner_and_is_not_drawn_from_afar,
                Tall_grass_bends_away_from_whoever_stands_in_it
            )
        );

    [Fact]
    public void Cars_keep_off_the_slots_that_gears_have_taken() =>
        Sandbox.Run(box =>
        {
            var park = new SceneObject("Cars").Add<G_CarList>();
            park.list_carPos = [.. Enumerable.Range(0, 10).Select(x => new SceneObject { Position = East * x })];
            park.list_carObj = [new Template(() => new SceneObject("Car"))];
            // Gear place (1, 0) covers car slot 3 and (1, 1) covers slot 4. Only the first is
            // reported as taken, before SetCar runs, so slot 3 stays empty while slot 4 still gets
            // a car.
            park.list_gearPosAll = [new((1, 0), 3), new((1, 1), 4)];
            park.CheakGearPos(1, 0);
            park.SetCar(new Random(1));
            Assert.Equal([0, 1, 2, 4, 5, 6, 7, 8, 9], park.Object.Children.Select(car => car.Position.X).Order());
        });

    [Fact]
    public void A_switch_reverses_its_conveyor() =>
        Sandbox.Run(box =>
        {
            var belt = new SceneObject("Belt").Add(new G_TranslateAreaCtrl { MainRadius = 9, PathRadius = 1 });
            // The path points lie at 0, 2 and 4 east. The query at 4 is on the path; the one at 6
            // is 2 past its end, beyond PathRadius though within MainRadius, and so gets no
            // movement.
            belt.Paths = [.. Enumerable.Range(0, 3).Select(x => new SceneObject { Position = East * 2 * x })];
            var floor = belt.Object.Add(new G_TranslateAreaMgr { AllAreas = [belt] });
            var lever = belt.Object.Add(new G_TranslateAreaSwitch { RelateTransAreas = [belt], IsReverse = true });
            box.Step(1);
            Assert.Equal(-East, floor.CheckMoveDir(East * 4));
            lever.HitSwitch();
            Assert.Equal(East, floor.CheckMoveDir(East * 4));
            Assert.Equal(Vector3.Zero, floor.CheckMoveDir(East * 6));
        });

    [Fact]
    public void A_stage_shows_on_the_map_before_it_begins() =>
        Sandbox.Run(box =>
        {
            var stages = new SceneObject("Stages").Add(new G_StageMgr { Areas = Forty(), AreaMaps = Forty() });
            box.Step(1);
            // Each bit names an area by index. Bit 31 is the sign bit of an int, so this also
            // covers a mark that is negative.
            stages.SetNextAreaMark(1 << 31 | 1 << 2);
            Assert.Equal([2, 31], Shown(stages.AreaMaps));
            Assert.Empty(Shown(stages.Areas));
            // Takes no mark itself: it shows the areas named by the SetNextAreaMark call before
            // it.
            stages.ActriveAreaMark();
            Assert.Equal([2, 31], Shown(stages.Areas));

            static SceneObject[] Forty() => [.. Enumerable.Range(0, 40).Select(_ => new SceneObject())];
            static int[] Shown(SceneObject[] things) => [.. Enumerable.Range(0, 32).Where(i => things[i].IsActive)];
        });

    [Fact]
    public void Equipment_keeps_its_type_on_the_way_to_the_server_and_back()
    {
        // Collects the types that come back changed. GetValues sorts by underlying value, so the
        // expected pair below must be in that order too.
        var unknownThere = Enum.GetValues<EquipmentData.EquipType>()
            .Where(type => EquipmentData.ItemNetToLocal(EquipmentData.ItemLocalToNet(type)) != type);
        Assert.Equal([EquipmentData.EquipType.b_rocket, EquipmentData.EquipType.b_grenage], unknownThere);
        // A round trip would also pass if both directions agreed on some other net type, so this
        // pairing is pinned separately.
        Assert.Equal(EquipmentData.EquipType.handage, EquipmentData.ItemNetToLocal(NetItemType.Helmet));
        Assert.Equal([0, 8, 0, 1, 0], new[] { -5, 8, 15, 61, 75 }.Select(EquipmentData.GetIndex));
    }

    private static void A_smashed_barricade_leaves_debris_for_a_while_and_can_be_mended(Yard yard)
    {
        yard.Start(CharType.hen);
        var barricade = yard.Level.list_obs[0].obs;
        // Between where a piece stood and the chickens' hole: open to the widest body once the piece is gone.
        var piece = Vector3.Lerp(barricade.Object.Child("Left").Position, barricade.Object.Position, 0.5f);
        yard.Level.Net_UpdateObsHp(0, 0);
        // Copied before the mend, so that the later checks ask after these same pieces even if
        // childRigid changes.
        var debris = barricade.childRigid.ToArray();
        yard.Wait(4.9f);
        Assert.Equal(2, debris.Count(each => each.Exists()));
        Assert.True(Navigation.Sample(piece, 0.1f, out _));

        // Sending 30 mends the barricade, yet its hp ends at 100. The checks after the wait fall
        // 5.1 seconds after the smash.
        yard.Level.Net_UpdateObsHp(0, 30);
        yard.Wait(0.2f);
        Assert.DoesNotContain(debris, each => each.Exists());
        Assert.False(Navigation.Sample(piece, 0.1f, out _));
        Assert.Equal(100, yard.Level.list_obs[0].hp);
    }

    private static void A_stale_egg_goes_without_tripping_anyone(Yard yard)
    {
        yard.Start(CharType.hen);
        yard.PutAhead(yard.Hunter, yard.Me, 4);
        HelperTemplates.Egg.Instantiate(Middle, Quaternion.Identity).Require<G_SceneEgg>().Init(yard.Me, 2, 1);
        // WaitUntil gives the seconds that passed, which must match the 2 handed to Init.
        Assert.Equal(2, yard.WaitUntil(() => yard.Level.list_egg.Count == 0), 0.05f);
        Assert.False(yard.Hunter.lmFootEgg);
    }

    private static void A_hens_first_egg_is_the_one_copied_as_the_match_began(Yard yard)
    {
        // Every chicken of the yard is a hen, and each has her first egg waiting hidden.
        yard.Start(CharType.hen);
        // Listed before any egg is dropped, so Contains can tell a waiting egg from a new one: the
        // first drop uses a spare and leaves 3 hidden, the second makes another egg.
        var spares = Scenes.FindAll<G_SceneEgg>(includeInactive: true);
        Assert.Equal(4, spares.Count(egg => !egg.Object.IsShown));

        yard.Me.Net_SetDropEgg(Middle + East, 0, 1);
        yard.Me.Net_SetDropEgg(Middle - East, 0, 2);
        Assert.Equal(
            [(true, true, Middle + East), (false, true, Middle - East)],
            yard.Level.list_egg.Select(egg => (spares.Contains(egg), egg.Object.IsShown, egg.Object.Position))
        );
        Assert.Equal(3, spares.Count(egg => !egg.Object.IsShown));
    }

    private static void A_sliding_door_closes_behind_the_last_player(Yard yard)
    {
        yard.Start(CharType.hen);
        var doorway = new SceneObject("Doorway") { Position = Middle + East * 10 };
        doorway.Add(new BoxCollider { Size = new(8), IsTrigger = true });
        var (leaf, reversed) = (doorway.Add<Animator>(), doorway.Add<Animator>());
        doorway.Add(new G_SceneOpenDoor { door = [new(leaf, false), new(reversed, true)] });

        // The trigger reaches 4 from the doorway's middle, so both players at 2 are inside. Middle
        // is 10 away: once Me goes there, Mate alone must keep the door open.
        yard.Put(yard.Me, doorway.Position + Vector3.Back * 2);
        yard.Put(yard.Mate, doorway.Position + Vector3.Forward * 2);
        yard.Put(yard.Me, Middle);
        Assert.True(leaf.GetBool("open1") && reversed.GetBool("open2") && !leaf.GetBool("close"));
        yard.PutBehind(yard.Mate, yard.Me);
        Assert.True(leaf.GetBool("close") && !leaf.GetBool("open1"));
    }

    private static void Grass_sways_for_a_runner_and_is_not_drawn_from_afar(Yard yard)
    {
        yard.Start(CharType.hen);
        var patch = Scenes.Find<G_HideGrassGroupCtrl>()!.Object;
        var renderer = patch.Require<MeshRenderer>();
        // The runner brushes past the clump farthest from the first, which stays still: each clump bends alone.
        var (first, clumps) = (patch.Children[0].Position, patch.Children.Count);
        var brushed = Enumerable
            .Range(0, clumps)
            .MaxBy(index => Vector3.Distance(patch.Children[index].Position, first));
        var (bend, firstBend) = (0f, 0f);
        // Keeps the largest bend seen in any frame, since a sway that rises and dies between two
        // checks would otherwise be missed.
        yard.EachFrame(() => (bend, firstBend) = (Math.Max(bend, Bend(brushed)), Math.Max(firstBend, Bend(0))));
        yard.Put(yard.Me, patch.Children[brushed].Position - East);
        yard.Wait(0.5f);
        // Standing beside the clump must not bend it; only the walk that follows may.
        Assert.Equal(0, bend);

        yard.Walk(East, 0.3f);
        yard.Wait(0.6f);
        Assert.True(bend > 0.5f);
        Assert.Equal(0, Bend(brushed));
        Assert.Equal(0, firstBend);
        yard.Put(yard.Me, new(55, 0, 0));
        Assert.False(renderer.Enabled);

        float Bend(int clump) => renderer.Material.GetVector($"{G_HighGrassCtrl.BendValue}[{clump}]").Length();
    }

    private static void Tall_grass_bends_away_from_whoever_stands_in_it(Yard yard)
    {
        yard.Start(CharType.hen);
        var clump = Scenes.Find<G_HideGrassGroupCtrl>()!.Object.Children[0].Clone(Middle + East, Quaternion.Identity);
        clump.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Grass() });
        clump.Add(new G_HighGrassCtrl { CheckDis = 3 });
        yard.Wait(0.1f);
        // With Me 1 west of the clump, the push is CheckDis less the distance, 3 - 1 = 2 east.
        // Mate, at 3.5, is 2.5 away on the other side and pushes 0.5 back, which leaves 1.5.
        Assert.Equal(2, Bend(), 0.01f);
        yard.PutAhead(yard.Mate, yard.Me, 3.5f);
        yard.Wait(0.1f);
        Assert.Equal(1.5f, Bend(), 0.01f);

        float Bend() => clump.Require<MeshRenderer>().Material.GetVector(G_HighGrassCtrl.BendValue).X;
    }

    private static IEnumerable<SceneObject> Cars(G_LevelControl level) =>
        level.carParent!.Object.Children.Where(child => child.IsActive);

    /// <summary>
    /// Joins the positions in list order, so two strings match only if the same kinds of things
    /// stand in the same places in the same order.
    /// </summary>
    private static string Placement(G_LevelControl level) =>
        string.Join(
            ' ',
            level
                .list_gear.Select(info => info.gear.Object)
                .Concat(level.list_box.Select(box => box!.Object))
                .Concat(level.list_ash.Select(snare => snare.Object))
                .Concat(Cars(level))
                .Select(thing => thing.Position)
        );
}
