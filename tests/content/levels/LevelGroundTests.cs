namespace Plucky.Content.Tests;

/// <summary>Checks each level's walkable ground with everything on it at once: every car, a gear on every candidate.</summary>
public class LevelGroundTests
{
    private const float Chicken = 0.2f;
    private const float Hunter = 1.5f;

    private const int HunterAreas = -9;

    /// <summary>Half as wide as a hunter is drawn: a player sees room for him where this much round a spot is clear.</summary>
    private const float DrawnHunter = 1.5f;

    private const float GridStep = 0.5f;

    /// <summary>How far across a strip off his ground a player still reads as a way through.</summary>
    private const float PictureRoom = 5f;

    /// <summary>How much farther than straight across his ground may take him before the picture reads as a lie.</summary>
    private const float Detour = 12f;

    /// <summary>How far the farmer's body, and the pan that he holds before him, reach from his middle below a gap's bars' top.</summary>
    private const float FarmerAtTheBars = 1.4f;

    /// <summary>As deep as the deepest rail across a gap is drawn.</summary>
    private const float GapRailDepth = PieceLooks.GapTopRailDepth;

    /// <summary>How far the baked outlines may stray from the true ones where they are simplified.</summary>
    private const float Smoothing = 0.05f;

    /// <summary>How much nearer a wall or a corner the baked edges may come where they are simplified.</summary>
    private const float BakedSmoothing = 0.012f;

    /// <summary>How far apart <see cref="AlongTheEdges"/> takes its points.</summary>
    private const float EdgeStep = 0.05f;
    private const int Tutorial = 4;

    public static TheoryData<int> AllLevels => [0, 1, 2, 3, Tutorial];

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Both_sides_reach_everything_that_matters(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, doors, _) = Build(index);
            var points = index == Tutorial ? TutorialFarm.BotPoints : [.. new SceneUse().FixedPoints(index)];
            Assert.Equal(index == Tutorial ? 10 : 24, points.Length);
            var start = points[0];

            Assert.All(points, point => AssertBothReach(start, point, 0.01f));
            Assert.All(level.SnarePoints, point => AssertBothReach(start, point.OnGround(), 0.01f));
            Assert.All(
                level.GearGroups.SelectMany(group => group.Candidates),
                // Near enough to work it, or for the hunter, whose body keeps him farther off, to guard it.
                gear => AssertBothReach(start, gear.Position, 3.2f)
            );
            Assert.All(level.Exits, exit => Assert.Null(Navigation.FindPath(start, exit.Zone.Position)));
            doors.ForEach(door => door.SetActive(false));
            Assert.All(level.Exits, exit => AssertBothReach(start, exit.Zone.Position, 0.01f));
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Openings_let_through_whom_they_should(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, _, barricades) = Build(index);
            Assert.All(level.Openings, opening => Assert.True(Passes(opening, Chicken, NavAreas.All)));
            AssertHunterPasses(kind => kind is OpeningKind.Doorway or OpeningKind.Sliding);
            barricades.ForEach(barricade => barricade.SetActive(false));
            AssertHunterPasses(kind => kind != OpeningKind.Gap);

            var crossings = level.Openings.Where(opening => opening.Kind != OpeningKind.Gap).ToList();
            Assert.All(
                level.Rooms,
                room => Assert.True(crossings.Count(way => way.Behind == room || way.Ahead == room) >= 2)
            );

            void AssertHunterPasses(Func<OpeningKind, bool> expected) =>
                Assert.All(level.Openings, way => Assert.Equal(expected(way.Kind), Passes(way, Hunter, HunterAreas)));
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Bodies_keep_out_of_walls_posts_machines_and_props(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, _, _) = Build(index);
            var solids = Solids(level)
                .Concat(level.Exits.SelectMany(exit => exit.OpenLeaves))
                .Concat(level.GearGroups.SelectMany(group => group.Candidates))
                .Concat(level.CarSlots)
                .ToList();
            // Each body as wide as the widest that walks that mesh is drawn, anywhere along the edges of its ground:
            // the middle of a straight piece round a corner comes nearer the corner than the piece's ends.
            ReadOnlySpan<(float Agent, float Body)> sides =
            [
                (Chicken, LevelGround.ChickenRadius - BakedSmoothing),
                (Hunter, LevelGround.HunterRadius - BakedSmoothing),
            ];
            foreach (var (agent, body) in sides)
            {
                var sunk = (
                    from cell in Navigation.Outlines(agent)
                    let near = solids.Where(solid => IsNear(cell.Outline, solid, body)).ToList()
                    where near.Count > 0
                    from point in AlongTheEdges(cell.Outline)
                    from solid in near
                    where Sunk(point, solid, body) > 0
                    select $"{point} is {Sunk(point, solid, body):0.000} into {solid.Center}"
                ).Take(5);
                Assert.Empty(sunk);
            }
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_hunter_stands_clear_of_a_gaps_bars(int index) =>
        Sandbox.Run(_ =>
        {
            var level = Build(index).Level;
            // The rails run along the wall's middle line from post to post, across a gap and across a barricade's hole.
            var bars = level
                .Openings.Where(way => way.Kind is OpeningKind.Gap or OpeningKind.Barricade)
                .Select(gap =>
                    gap.Span with
                    {
                        Size = new(LevelOpening.GapWidth + WallModels.PostStandBack * 2, GapRailDepth),
                    }
                )
                .ToList();
            var leaning = (
                from cell in Navigation.Outlines(Hunter)
                where cell.Area != NavAreas.ChickenOnly
                from corner in cell.Outline
                from bar in bars
                where Sunk(corner, bar, FarmerAtTheBars) > 0.01f
                select $"{corner} leans {Sunk(corner, bar, FarmerAtTheBars):0.00} into the bars at {bar.Center}"
            ).Take(5);
            Assert.Empty(leaning);
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void A_downed_chicken_can_be_hooked_anywhere(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, doors, _) = Build(index);
            doors.ForEach(door => door.SetActive(false));
            var start = level.SnarePoints.First().OnGround();
            foreach (var outline in Navigation.Outlines(Chicken).Select(cell => cell.Outline).ToList())
            {
                var middles = outline.Select((corner, i) => (corner + outline[(i + 1) % outline.Count]) / 2);
                foreach (var point in outline.Concat(middles).Select(point => point.OnGround()))
                    Assert.True(
                        Navigation.Sample(point, 1.7f, out var _, HunterAreas, Hunter),
                        $"Out of reach: {point}"
                    );
            }
            Assert.All(
                Navigation.Outlines(Hunter).Select(cell => cell.Outline[0].OnGround()).Distinct().ToList(),
                point => Assert.NotNull(Navigation.FindPath(start, point, HunterAreas, Hunter))
            );
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Areas_are_painted_and_walls_are_on_their_layers(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, _, _) = Build(index);
            AssertPainted("HideGrass", level.Grass.Select(grass => grass.Center));
            AssertPainted("HideBoxArea", level.BoxRows.SelectMany(row => new[] { row.At(-3.2f, 0), row.At(3.2f, 0) }));
            AssertPainted("TranslateArea", level.Conveyors.Select(conveyor => conveyor.Belt.Center));
            AssertPainted("ExitArea", level.Exits.Select(exit => exit.Zone.Center));
            AssertPainted(
                "ChickenOnly",
                level.Openings.Where(way => way.Kind == OpeningKind.Gap).Select(gap => gap.Span.Center)
            );

            foreach (var wall in level.Walls)
            {
                var (before, behind) = (
                    wall.Footprint.At(0.7f, -0.6f).OnGround(),
                    wall.Footprint.At(0.7f, 0.6f).OnGround()
                );
                Assert.True(Physics.Raycast(before + Vector3.Up, behind - before, out var hit, 1.6f, 1 << 13));
                Assert.Equal(1, Vector3.Dot(hit.Object.Right, (wall.To - wall.From).Normalized.OnGround()), 0.001);
                Assert.True(!wall.BlocksSight || Physics.Linecast(before, behind, 1 << 12) || IsInsideAProp(before));
            }

            static bool IsInsideAProp(Vector3 point) => Physics.OverlapSphere(point, 0, 1 << 12).Count > 0;
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_shipped_navigation_bake_is_that_of_the_layout_as_it_stands(int index) =>
        Sandbox.Run(_ =>
        {
            var ground = (index == Tutorial ? Levels.Tutorial : Levels.At(index)).Ground;
            var shipped = Resources.LoadBytes(ground.BakedPath!);
            Assert.True(
                shipped is not null && BakedGround.IsUpToDate(ground, shipped),
                "The layout has changed since its navigation was baked: run ./dev bake and commit what it writes."
            );
            Assert.Equal(BakedGround.Write(ground), shipped);
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Bodies_behind_a_low_prop_stand_clear_of_its_drawn_top(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, _, _) = Build(index);
            // Looking north and down at 45°, a prop's top is drawn as far north of its footprint as it is tall.
            var tops = level
                .Props.Where(prop => LevelGround.IsSeenOver(level, prop))
                .Select(prop => prop.Reach.Moved(new Vector2(0, prop.Shape.Height)))
                .ToList();
            var feet = LevelGround.FeetBeyondTop * (MathF.Cos(MathF.PI / 8) - 0.01f);
            foreach (var agent in new[] { Chicken, Hunter })
            {
                var onTop = (
                    from cell in Navigation.Outlines(agent)
                    from corner in cell.Outline
                    from top in tops
                    where Sunk(corner, top, feet) > Smoothing
                    select $"{corner} has its feet {Sunk(corner, top, feet):0.00} on the top at {top.Center}"
                ).Take(5);
                Assert.Empty(onTop);
            }
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void The_hunter_behind_a_wall_stands_clear_of_its_drawn_top(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, _, _) = Build(index);
            var walls = level.Walls.Where(wall => LevelGround.KeepsTheHunterBack(level, wall)).ToList();
            Assert.NotEmpty(walls);
            // Looking north and down at 45°, a wall's top is drawn as far north of its face as it is tall; his lowest
            // drawn point lies south of his middle, and is to be drawn beyond that top, or as near it as his hook allows.
            var feet = LevelGround.HunterRadius * LevelGround.HunterFeetBelowMiddle;
            var tops = walls
                .Select(wall =>
                    wall.Reach.Moved(new Vector2(0, Math.Min(wall.Height, LevelGround.WallBack(wall) - feet)))
                )
                .ToList();
            // Along the wall, not round its ends, and on plain ground: grass, a box row, a belt or an exit behind a wall stays
            // what it is.
            var onTop = (
                from cell in Navigation.Outlines(Hunter)
                where cell.Area == NavAreas.Walkable
                from corner in cell.Outline
                from top in tops
                where Math.Abs(Vector2.Dot(corner - top.Center, top.Right)) < top.Size.X / 2 - Smoothing
                where Sunk(corner, top, feet) > Smoothing
                select $"{top.Center}: {corner} has his feet {Sunk(corner, top, feet):0.00} on it"
            ).Take(5);
            Assert.Empty(onTop);
        });

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Where_the_picture_leaves_the_hunter_room_to_pass_his_ground_lets_him_by(int index) =>
        Sandbox.Run(_ =>
        {
            var (level, _, _) = Build(index);
            // Everything drawn that a hunter walks round, the closed ways included: a gap's bars, a barricade, a car.
            var solids = Solids(level)
                .Concat(level.Exits.Select(exit => exit.Door))
                .Concat(level.Openings.Where(way => way.Kind != OpeningKind.Doorway).Select(way => way.Span))
                .Concat(level.GearGroups.SelectMany(group => group.Candidates))
                .Concat(level.CarSlots)
                .ToList();
            var inside = level.Bounds.Grown(-LevelWall.Thickness);
            bool IsDrawnOpen(Vector2 point) =>
                inside.Contains(point) && solids.All(solid => Sunk(point, solid, DrawnHunter) <= 0);
            // From each spot that the picture shows room for him on and his ground leaves out, look both ways along
            // each of four lines for his ground, over ground the picture shows open all the way: the picture shows
            // a way between the two, and his ground must not make him go far round.
            var closed = new List<string>();
            ReadOnlySpan<Vector2> lines =
            [
                new(1, 0),
                new(0, 1),
                Vector2.Normalize(new(1, 1)),
                Vector2.Normalize(new(1, -1)),
            ];
            var min = inside.Outline().Aggregate(Vector2.Min);
            var max = inside.Outline().Aggregate(Vector2.Max);
            for (var x = min.X; x <= max.X; x += GridStep)
            for (var z = min.Y; z <= max.Y; z += GridStep)
            {
                var spot = new Vector2(x, z);
                if (!IsDrawnOpen(spot) || Navigation.Sample(spot.OnGround(), 0.05f, out var _, HunterAreas, Hunter))
                    continue;
                foreach (var line in lines)
                {
                    if (ReachGround(spot, line) is not { } ahead || ReachGround(spot, -line) is not { } behind)
                        continue;
                    var way = Navigation.FindPath(behind.OnGround(), ahead.OnGround(), HunterAreas, Hunter);
                    var walked = way is null ? float.PositiveInfinity : way.Zip(way.Skip(1), Vector3.Distance).Sum();
                    if (walked > Vector2.Distance(ahead, behind) + Detour)
                        closed.Add($"{spot}: {behind} to {ahead} is {walked:0} m round");
                    break;
                }
            }
            Assert.Empty(closed);

            Vector2? ReachGround(Vector2 from, Vector2 line)
            {
                for (var along = GridStep; along <= PictureRoom; along += GridStep)
                {
                    var point = from + line * along;
                    if (!IsDrawnOpen(point))
                        return null;
                    if (Navigation.Sample(point.OnGround(), 0.05f, out var _, HunterAreas, Hunter))
                        return point;
                }
                return null;
            }
        });

    /// <summary>The walls, posts and props as far as they are drawn.</summary>
    private static IEnumerable<Footprint> Solids(LevelLayout level) =>
        level
            .Walls.Select(wall => wall.Reach)
            .Concat(WallPost.Of(level).Select(post => post.Footprint))
            .Concat(level.Exits.SelectMany(exit => exit.Posts))
            .Concat(level.Props.Select(prop => prop.Reach));

    // How far the body of someone who stands there reaches into the footprint.
    private static float Sunk(Vector2 point, Footprint solid, float body)
    {
        var local = point - solid.Center;
        if (solid.IsRound)
        {
            // Along the line from the middle, which for an oval is near enough to its nearest point.
            var (across, ahead) = (Vector2.Dot(local, solid.Right), Vector2.Dot(local, solid.Forward));
            var edge = local.Length() / new Vector2(across / solid.Size.X, ahead / solid.Size.Y).Length() / 2;
            return body - (local.Length() - edge);
        }
        var outside = Vector2.Max(
            new Vector2(Math.Abs(Vector2.Dot(local, solid.Right)), Math.Abs(Vector2.Dot(local, solid.Forward)))
                - solid.Size / 2,
            Vector2.Zero
        );
        return body - outside.Length();
    }

    private static bool IsNear(IReadOnlyList<Vector2> outline, Footprint solid, float body)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var reach = new Vector2(solid.Size.Length() / 2 + body);
        return Vector2.Clamp(solid.Center, min - reach, max + reach) == solid.Center;
    }

    /// <summary>Points along each side of an outline, a step apart.</summary>
    internal static IEnumerable<Vector2> AlongTheEdges(IReadOnlyList<Vector2> outline, float step = EdgeStep) =>
        from i in Enumerable.Range(0, outline.Count)
        let start = outline[i]
        let end = outline[(i + 1) % outline.Count]
        let steps = (int)MathF.Ceiling(Vector2.Distance(start, end) / step)
        from taken in Enumerable.Range(0, steps)
        select Vector2.Lerp(start, end, taken / (float)steps);

    private static (LevelLayout Level, List<SceneObject> Doors, List<SceneObject> Barricades) Build(int index)
    {
        var level = index == Tutorial ? Levels.Tutorial : Levels.At(index);
        LevelFixtures.Terrain(level);
        foreach (var candidate in level.GearGroups.SelectMany(group => group.Candidates))
            LevelFixtures.Gear(candidate);
        var car = new Template(() => LevelFixtures.Car());
        foreach (var slot in level.CarSlots)
            car.Instantiate(slot.Position, slot.Rotation);
        return (
            level,
            [.. level.Exits.Select(exit => LevelFixtures.ExitDoor(exit))],
            [.. level.Barricades.Select(barricade => LevelFixtures.Barricade(barricade))]
        );
    }

    private static bool Passes(LevelOpening opening, float radius, int areas) =>
        !Navigation.Raycast(
            opening.Span.At(0, -2.1f).OnGround(),
            opening.Span.At(0, 2.1f).OnGround(),
            out _,
            areas,
            radius
        );

    private static void AssertBothReach(Vector3 start, Vector3 goal, float within)
    {
        foreach (var (radius, areas) in new[] { (Chicken, NavAreas.All), (Hunter, HunterAreas) })
        {
            var path = Navigation.FindPath(start, goal, areas, radius);
            Assert.True(
                path is not null && Vector3.Distance(path[^1], goal) <= within,
                $"Radius {radius} cannot reach {goal}."
            );
        }
    }

    private static void AssertPainted(string area, IEnumerable<Vector2> points) =>
        Assert.All(
            points,
            point => Assert.True(Navigation.Sample(point.OnGround(), 0.01f, out _, 1 << NavAreas.IndexOf(area)))
        );
}
