namespace Plucky.Engine.Tests;

public class NavigationTests
{
    private const float Small = 0.2f;
    private const float Large = 1.5f;

    private static Vector2[] Box(float west, float south, float east, float north) =>
        [new(west, south), new(east, south), new(east, north), new(west, north)];

    /// <summary>A wall along z = 0, with a narrow gap at x = 0 and a doorway at x = 14.</summary>
    private static NavGround Yard() =>
        new()
        {
            Floors = [Box(-20, -20, 20, 20)],
            Blockers = [Box(-20, -0.5f, -1, 0.5f), Box(1, -0.5f, 11, 0.5f), Box(17, -0.5f, 20, 0.5f)],
            Patches = [new(NavAreas.HideGrass, Box(-10, -12, -4, -6))],
        };

    private static void AddYard() => AddGround(Yard());

    private static void AddGround(NavGround ground) => new SceneObject().Add(new NavSurface { Ground = ground });

    private static NavAgent AddAgent(float x, float z, float radius) =>
        new SceneObject { Position = new(x, 0, z) }.Add(new NavAgent { Radius = radius, Speed = 12 });

    private static NavObstacle AddObstacle(Vector3 position, Vector3 size, float yaw = 0) =>
        new SceneObject { Position = position, EulerAngles = new(0, yaw, 0) }.Add(new NavObstacle { Size = size });

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but was {actual}.");

    private static float Walk(Sandbox box, NavAgent agent, Vector3 target)
    {
        agent.SetDestination(target);
        var length = agent.RemainingDistance;
        box.RunUntil(() => !agent.HasPath && agent.Velocity == Vector3.Zero);
        return length;
    }

    [Theory]
    [InlineData(Small, 20, 20.01)]
    [InlineData(Large, 32, 34.5)]
    public void An_agent_takes_the_shortest_way_that_it_fits_through(float radius, double least, double most) =>
        Sandbox.Run(box =>
        {
            AddYard();
            var agent = AddAgent(0, -10, radius);
            Assert.InRange(Walk(box, agent, new(0, 0, 10)), least, most);
            AssertNear(new(0, 0, 10), agent.Object.Position);
            Assert.True(agent.Object.Forward.Z > 0.5f);
        });

    /// <summary>
    /// Meshes that keep more room than their agents take: a 3.2 gap lets the 1.3 mesh through but not the 1.8 one. An
    /// agent of 1.5 is nearer the narrow mesh, but only the wide one keeps its body out of the walls.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(Small, true)]
    [InlineData(1.3f, true)]
    [InlineData(Large, false)]
    [InlineData(2.5f, false)]
    public void An_agent_walks_the_narrowest_mesh_that_keeps_its_body_clear(float radius, bool passes) =>
        Sandbox.Run(_ =>
        {
            AddGround(
                new NavGround
                {
                    Radii = [1.3f, 1.8f],
                    Floors = [Box(-20, -20, 20, 20)],
                    Blockers = [Box(-20, -0.5f, -1.6f, 0.5f), Box(1.6f, -0.5f, 20, 0.5f)],
                }
            );
            var path = Navigation.FindPath(new(0, 0, -10), new(0, 0, 10), radius: radius);
            Assert.Equal(passes, path is not null);
        });

    /// <summary>
    /// A post in the ground and a machine set down on it, turned: wherever a body stands on its mesh, the middles of
    /// the straight pieces that round their corners included, it keeps its whole radius off every corner of both.
    /// </summary>
    [Fact]
    public void A_body_keeps_its_whole_radius_off_the_corners_of_posts_and_obstacles() =>
        Sandbox.Run(box =>
        {
            Vector2[] post = [new(-6.6f, -0.55f), new(-5.5f, -0.55f), new(-5.5f, 0.55f), new(-6.6f, 0.55f)];
            AddGround(
                new NavGround
                {
                    Radii = [1.35f, 1.8f],
                    Floors = [Box(-20, -20, 20, 20)],
                    // A post and a triangle's sharper corners, which are rounded in more pieces.
                    Blockers = [post, [new(-4, 8), new(4, 8), new(0, 11)]],
                }
            );
            AddObstacle(new(6, 1, 2), new(2.4f, 2, 2), yaw: 30);
            box.Step();
            var machine = Box(-1.2f, -1, 1.2f, 1)
                .Select(corner =>
                    Vector2.Transform(corner, Matrix3x2.CreateRotation(-MathF.PI / 6)) + new Vector2(6, 2)
                );
            Vector2[][] things = [post, [new(-4, 8), new(4, 8), new(0, 11)], [.. machine]];
            foreach (var radius in new[] { 1.35f, 1.8f })
            {
                var points = (
                    from cell in Navigation.Outlines(radius)
                    from i in Enumerable.Range(0, cell.Outline.Count)
                    from step in Enumerable.Range(0, 20)
                    select Vector2.Lerp(cell.Outline[i], cell.Outline[(i + 1) % cell.Outline.Count], step / 20f)
                ).ToList();
                foreach (var corners in things)
                {
                    var nearest = points.Min(point => corners.Min(corner => Vector2.Distance(point, corner)));
                    Assert.InRange(nearest, radius - 0.012f, radius + 0.01f);
                }
            }
        });

    [Fact]
    public void An_agent_keeps_out_of_masked_areas_and_stops_short_when_told() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var agent = AddAgent(-7, -18, Small);
            agent.AreaMask = ~(1 << NavAreas.HideGrass);
            agent.StoppingDistance = 1;
            Assert.InRange(Walk(box, agent, new(-7, 0, -2)), 17.6, 17.8);
            Assert.Equal(1, Vector3.Distance(agent.Object.Position, new(-7, 0, -2)), 0.02);
        });

    [Fact]
    public void A_stopped_agent_slides_along_a_wall_and_only_a_warp_crosses_it() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var agent = AddAgent(-15, -3, Large);
            agent.IsStopped = true;
            box.Step();
            agent.Object.Position += new Vector3(4, 0, 7);
            box.Step();
            AssertNear(new(-11, 0, -2), agent.Object.Position);

            Assert.True(agent.Warp(new(-11, 0, 1)));
            box.Step();
            AssertNear(new(-11, 0, 2), agent.Object.Position);
            Assert.False(agent.Warp(new(90, 0, 0)));
            Assert.False(agent.SetDestination(Vector3.Zero));
        });

    [Fact]
    public void Obstacles_close_and_open_the_way_in_mid_walk() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var agent = AddAgent(14, -10, Large);
            var goal = new Vector3(14, 0, 10);
            agent.SetDestination(goal);
            box.Step(10);

            var crate = AddObstacle(new(-10, 0, 10), new(6, 2, 1));
            var gate = crate.Object.Clone(new(14, 0, 0), Quaternion.Identity).Require<NavObstacle>();
            box.RunFor(3);
            AssertNear(new(14, 0, -2), agent.Object.Position);
            Assert.Null(Navigation.FindPath(agent.Object.Position, goal, radius: Large));

            gate.Enabled = false;
            box.RunFor(3);
            AssertNear(goal, agent.Object.Position);

            Assert.False(agent.Sample(crate.Object.Position, 1, out _));
            crate.Object.Position += Vector3.Down * 10;
            box.Step();
            Assert.True(agent.Sample(new(-10, 0, 10), 0.1f, out _));
        });

    /// <summary>
    /// A hole that keeps only the large out, and them only off its own footprint: the doorway stays open to the small,
    /// and the large may stand right at its edge, not their radius off it.
    /// </summary>
    [Fact]
    public void An_obstacle_can_keep_out_only_the_wide_and_only_off_its_footprint() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var hole = AddObstacle(new(14, 0, 0), new(6, 2, 2));
            (hole.MinRadius, hole.Clearance) = (Large, 0);
            var (from, to) = (new Vector3(14, 0, -10), new Vector3(14, 0, 10));
            Assert.NotNull(Navigation.FindPath(from, to, radius: Small));
            Assert.Null(Navigation.FindPath(from, to, radius: Large));

            Assert.True(Navigation.Sample(new(14, 0, -1.05f), 0.1f, out _, radius: Large));
            Navigation.Sample(new(14, 0, -0.5f), 2, out var edge, radius: Large);
            AssertNear(new(14, 0, -1), edge.Position);

            hole.Enabled = false;
            Assert.NotNull(Navigation.FindPath(from, to, radius: Large));
        });

    /// <summary>
    /// A level's first frame carves all of its obstacles at once, into the ground of every radius: here crates on every
    /// other square of a field of pillars, which cut the ground into many triangles.
    /// </summary>
    [Fact]
    public void Many_obstacles_carved_at_once_take_their_ground_from_every_mesh() =>
        Sandbox.Run(box =>
        {
            const int Columns = 14;
            const int Rows = 9;
            var pillars = new List<Vector2[]>();
            for (var column = 0; column <= Columns; column++)
            {
                for (var row = 0; row <= Rows; row++)
                    pillars.Add(
                        Box(-19 + column * 2.5f, -19 + row * 1.7f, -18.8f + column * 2.5f, -18.8f + row * 1.7f)
                    );
            }
            AddGround(
                new NavGround
                {
                    Radii = [0.3f, 0.6f],
                    Floors = [Box(-20, -20, 20, 20)],
                    Blockers = [.. pillars],
                }
            );
            Vector3 Square(int column, int row) => new(-17.65f + column * 2.5f, 0, -18.05f + row * 1.7f);
            for (var column = 0; column < Columns; column++)
            {
                for (var row = column % 2; row < Rows; row += 2)
                    AddObstacle(Square(column, row), new(0.4f, 2, 0.4f));
            }
            box.Step();

            foreach (var radius in new[] { Small, 0.5f })
            {
                for (var column = 0; column < Columns; column++)
                {
                    for (var row = 0; row < Rows; row++)
                    {
                        var isFree = Navigation.Sample(Square(column, row), 0.01f, out _, radius: radius);
                        Assert.True(isFree == ((column + row) % 2 == 1), $"{radius} at {column}, {row}");
                    }
                }
            }
        });

    /// <summary>In the background, the surface comes while the ground may still be baking, and waits for it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ground_made_ahead_serves_one_surface_and_the_next_walks_on_ground_of_its_own(bool inBackground) =>
        Sandbox.Run(box =>
        {
            var (yard, through) = (Yard(), (From: new Vector3(14, 0, -10), To: new Vector3(14, 0, 10)));
            if (inBackground)
                yard.BakeInBackground();
            else
                yard.Bake();
            var first = new SceneObject().Add(new NavSurface { Ground = yard });
            var gate = AddObstacle(new(14, 0, 0), new(6, 2, 1));
            box.Step();
            Assert.Null(Navigation.FindPath(through.From, through.To, radius: Large));

            // The gate goes while no surface is installed, so only ground that nobody has walked on is free of it.
            first.Enabled = false;
            gate.Enabled = false;
            new SceneObject().Add(new NavSurface { Ground = yard });
            box.Step();
            Assert.NotNull(Navigation.FindPath(through.From, through.To, radius: Large));
        });

    [Theory]
    [InlineData(8)]
    [InlineData(-8)]
    public void A_goal_inside_a_wall_is_approached_from_the_walkers_side(float startZ) =>
        Sandbox.Run(box =>
        {
            AddYard();
            var agent = AddAgent(-15, startZ, Large);
            Walk(box, agent, new(-10, 0, 0));
            AssertNear(new(-10, 0, startZ / 4), agent.Object.Position, within: 0.2f);
        });

    [Fact]
    public void Queries_find_areas_edges_and_walls() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var grass = 1 << NavAreas.IndexOf("HideGrass");
            var agent = AddAgent(-7, -12.05f, Small);
            Assert.Equal(1 << NavAreas.Walkable, agent.SampleAhead(0.1f).Mask);
            agent.SetDestination(new(-7, 0, -3));
            Assert.Equal(grass, agent.SampleAhead(0.1f).Mask);
            agent.Warp(new(-5, 0, -9));
            Assert.Equal(grass, agent.SampleAhead(0.1f).Mask);

            Assert.True(agent.FindClosestEdge(out var edge, grass));
            AssertNear(new(-4, 0, -9), edge.Position, within: 0.06f);
            Assert.False(Navigation.Sample(new(0, 0, -9), 3.9f, out _, grass));
            Assert.True(Navigation.Sample(new(0, 0, -9), 4.1f, out _, grass));

            Assert.True(agent.Raycast(new(-5, 0, 9), out var wall));
            AssertNear(new(-5, 0, -0.7f), wall.Position);
            Assert.False(agent.Raycast(new(15, 0, -15), out _));
        });

    [Fact]
    public void The_lesser_agent_makes_room_and_neither_is_held_up_in_a_gap() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var (boss, other) = (AddAgent(0, -10, Large), AddAgent(0.5f, -10, Small));
            boss.AvoidancePriority = 30;
            box.RunFor(1);
            AssertNear(new(0, 0, -10), boss.Object.Position);
            AssertNear(new(1.7f, 0, -10), other.Object.Position);

            boss.Warp(new(14, 0, 0));
            other.Warp(new(14, 0, -5));
            Walk(box, other, new(14, 0, 5));
            AssertNear(new(14, 0, 5), other.Object.Position);
        });

    /// <summary>
    /// Equals on a small footing with wider bodies, as chickens are, jostle one another off to their two bodies,
    /// whether set down on one spot or walking to the same one; neither is held up on its way.
    /// </summary>
    [Fact]
    public void Equals_jostle_each_other_off_to_their_bodies_not_their_footings() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var (first, second) = (AddAgent(10, -10, Small), AddAgent(10.1f, -10, Small));
            (first.BodyRadius, second.BodyRadius) = (0.5f, 0.5f);
            var bodies = first.BodyRadius + second.BodyRadius;
            box.RunFor(1);
            Assert.Equal(bodies, Vector3.Distance(first.Object.Position, second.Object.Position), 0.02f);

            first.Warp(new(4, 0, -10));
            second.Warp(new(16, 0, -10));
            first.SetDestination(new(10, 0, -5));
            second.SetDestination(new(10, 0, -5));
            box.RunUntil(() => !first.HasPath && !second.HasPath);
            box.RunFor(1);
            Assert.True(
                Vector3.Distance(first.Object.Position, second.Object.Position) >= bodies - 0.02f,
                $"They stand at {first.Object.Position} and {second.Object.Position}."
            );
        });

    [Fact]
    public void An_agent_goes_round_the_body_of_one_that_ranks_above_it_or_stops_against_it() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var boss = AddAgent(10, -10, Large);
            boss.AvoidancePriority = 30;
            var walker = AddAgent(4, -10, Small);
            walker.BodyRadius = 0.5f;
            var bodies = boss.BodyRadius + walker.BodyRadius;

            var nearest = float.MaxValue;
            walker.SetDestination(new(16, 0, -10));
            for (var frame = 0; walker.HasPath; frame++)
            {
                box.Step();
                nearest = Math.Min(nearest, Vector3.Distance(walker.Object.Position, boss.Object.Position));
                Assert.True(frame < 300, $"Held up at {walker.Object.Position}.");
            }
            Assert.InRange(nearest, bodies - 0.01f, bodies + 0.1f);
            AssertNear(new(16, 0, -10), walker.Object.Position);
            AssertNear(new(10, 0, -10), boss.Object.Position);

            walker.SetDestination(new(9.5f, 0, -10));
            box.RunFor(3);
            Assert.Equal(bodies, Vector3.Distance(walker.Object.Position, boss.Object.Position), 0.01f);
            Assert.True(walker.Object.Position.X > 10, "it stops against him on the side it came from");
        });

    /// <summary>
    /// A held walker that a body drives back against the edge of the ground, where there is no room behind it for their
    /// two bodies, slips along the edge out from under that body, staying before it, rather than standing inside it.
    /// </summary>
    [Theory]
    [InlineData(-10f)]
    [InlineData(-9.7f)]
    public void A_held_agent_driven_against_a_wall_slips_along_it_out_from_under_the_body(float walkerZ) =>
        Sandbox.Run(box =>
        {
            AddYard();
            var boss = AddAgent(-8, -10, Large);
            (boss.AvoidancePriority, boss.Speed) = (30, 3);
            var walker = AddAgent(-15, walkerZ, Small);
            (walker.BodyRadius, walker.Speed, walker.IsHeldBeforeBodies) = (0.5f, 2, true);
            var bodies = boss.BodyRadius + walker.BodyRadius;

            walker.SetDestination(new(18, 0, walkerZ));
            boss.SetDestination(new(-19.5f, 0, -10));
            var (nearest, met) = (float.MaxValue, false);
            for (var frame = 0; boss.HasPath || frame < 240; frame++)
            {
                box.Step();
                var side = walker.Object.Position - boss.Object.Position;
                met |= side.Length() < bodies + 0.1f;
                if (met)
                    nearest = Math.Min(nearest, side.Length());
                Assert.True(frame < 600, $"The body is held up at {boss.Object.Position}.");
            }
            Assert.True(met, "the body never met it");
            Assert.True(nearest >= bodies - 0.05f, $"it stood {nearest:0.00} from the body's middle, under it");
            Assert.True(walker.Object.Position.X < boss.Object.Position.X, "it stays before the body, by the wall");
            Assert.True(walker.Object.Position.X > -20, "it stays on the ground");
        });

    /// <summary>
    /// A walker held before bodies, bound for the ground behind one that ranks above it, is pushed back by that body
    /// when it runs at the walker and held where they met while it stands, so the walker stays against its front
    /// rather than sliding round its rim to its side or back, as it does round one that stands; it stands still there,
    /// and walks on once the body leaves its way.
    /// </summary>
    [Theory]
    [InlineData(-10f)]
    [InlineData(-9.6f)]
    [InlineData(-10.5f)]
    public void A_body_that_comes_on_at_a_held_agent_or_stands_on_its_way_keeps_it_at_its_front(float walkerZ) =>
        Sandbox.Run(box =>
        {
            AddYard();
            var boss = AddAgent(15, -10, Large);
            (boss.AvoidancePriority, boss.Speed) = (30, 3);
            var walker = AddAgent(9, walkerZ, Small);
            (walker.BodyRadius, walker.Speed, walker.IsHeldBeforeBodies) = (0.5f, 2, true);
            var bodies = boss.BodyRadius + walker.BodyRadius;
            float RoundTheFront()
            {
                var side = walker.Object.Position - boss.Object.Position;
                return side.Length() < bodies + 0.3f ? MathF.Atan2(Math.Abs(side.Z), -side.X) * 180 / MathF.PI : 0;
            }

            walker.SetDestination(new(18, 0, walkerZ));
            boss.SetDestination(new(5, 0, -10));
            var most = 0f;
            for (var frame = 0; boss.HasPath; frame++)
            {
                box.Step();
                most = Math.Max(most, RoundTheFront());
                Assert.True(frame < 600, $"The body is held up at {boss.Object.Position}.");
            }
            Assert.True(most < 35, $"it went {most:0} degrees round the front of the body that ran at it");
            Assert.True(walker.Object.Position.X < boss.Object.Position.X, "it stays before him while he runs");

            var met = walker.Object.Position;
            for (var frame = 0; frame < 120; frame++)
            {
                box.Step();
                most = Math.Max(most, RoundTheFront());
            }
            Assert.True(most < 35, $"it went {most:0} degrees round the front of the body that stood on its way");
            AssertNear(met, walker.Object.Position, within: 0.05f);
            Assert.Equal(0, walker.Velocity.Length(), 0.01f);

            boss.SetDestination(new(5, 0, -16));
            box.RunUntil(() => !walker.HasPath);
            AssertNear(new(18, 0, walkerZ), walker.Object.Position);
        });

    /// <summary>
    /// One that ranks above it but lies on the ground keeps nothing out: a walker set down on it is only jostled aside,
    /// as by an equal, and one walking by passes over its body's edge; a solid one puts it back at the edge at once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_solid_body_keeps_an_agent_out(bool isSolid) =>
        Sandbox.Run(box =>
        {
            AddYard();
            var lying = AddAgent(10, -10, Small);
            (lying.AvoidancePriority, lying.IsSolid, lying.BodyRadius) = (10, isSolid, 1);
            var walker = AddAgent(10.2f, -10, Small);
            walker.BodyRadius = 0.5f;
            var bodies = lying.BodyRadius + walker.BodyRadius;

            box.Step(3);
            var moved = Vector3.Distance(walker.Object.Position, new(10.2f, 0, -10));
            if (isSolid)
                Assert.Equal(bodies, Vector3.Distance(walker.Object.Position, lying.Object.Position), 0.01f);
            else
                Assert.InRange(moved, 0.01f, 0.25f);

            walker.Warp(new(4, 0, -9.5f));
            var nearest = float.MaxValue;
            walker.SetDestination(new(16, 0, -9.5f));
            for (var frame = 0; walker.HasPath; frame++)
            {
                box.Step();
                nearest = Math.Min(nearest, Vector3.Distance(walker.Object.Position, lying.Object.Position));
                Assert.True(frame < 300, $"Held up at {walker.Object.Position}.");
            }
            Assert.Equal(isSolid, nearest >= bodies - 0.01f);
            AssertNear(new(16, 0, -9.5f), walker.Object.Position);
            AssertNear(new(10, 0, -10), lying.Object.Position);
        });

    /// <summary>
    /// A body at the doorway's west post shuts the side that the walker's short way hugs: it goes round the east side,
    /// though its step leans west as it meets him.
    /// </summary>
    [Fact]
    public void An_agent_goes_round_a_body_on_the_side_that_a_wall_leaves_open() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var boss = AddAgent(12.6f, 0, Large);
            boss.AvoidancePriority = 30;
            var walker = AddAgent(10, 6, Small);
            walker.BodyRadius = 0.5f;
            var bodies = boss.BodyRadius + walker.BodyRadius;

            var nearest = float.MaxValue;
            walker.SetDestination(new(10, 0, -6));
            for (var frame = 0; walker.HasPath; frame++)
            {
                box.Step();
                nearest = Math.Min(nearest, Vector3.Distance(walker.Object.Position, boss.Object.Position));
                Assert.True(frame < 300, $"Held up at {walker.Object.Position}.");
            }
            Assert.True(nearest >= bodies - 0.01f, $"it came within {nearest} of his middle");
            AssertNear(new(10, 0, -6), walker.Object.Position);
        });

    /// <summary>
    /// The doorway at x = 14 is six wide: a body in it leaves room beside it, or none, by its size. A goal under the body
    /// is shut, and a body off the way does not count.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 2, true)]
    [InlineData(14, 0, 3, false)]
    [InlineData(12.6f, 0, 2, true)]
    [InlineData(10, -5, 2, false)]
    [InlineData(-6, 0, 3, true)]
    public void A_walk_can_keep_clear_of_a_body_unless_it_shuts_the_way(float x, float z, float room, bool isOpen) =>
        Sandbox.Run(box =>
        {
            AddYard();
            box.Step();
            var (from, to) = (new Vector3(14, 0, 6), new Vector3(10, 0, -6));
            Assert.Equal(isOpen, Navigation.CanWalkClearOf(from, to, new(x, 0, z), room, radius: Small));
        });

    [Theory]
    [InlineData(1, Small)]
    [InlineData(2, Small)]
    [InlineData(3, Large)]
    public void A_random_walk_never_leaves_the_mesh_or_crosses_a_wall(int seed, float radius) =>
        Sandbox.Run(box =>
        {
            var random = new Random(seed);
            var walls = Enumerable.Range(0, 30).Select(_ => RandomWall(random)).ToList();
            var fixedWalls = walls[..20];
            AddGround(new NavGround { Floors = [Box(-50, -50, 50, 50)], Blockers = [.. fixedWalls.Select(OutlineOf)] });
            var obstacles = walls[20..].Select(wall => wall.Object.Add(new NavObstacle { Size = wall.Size })).ToList();
            var agent = AddAgent(0, 0, radius);

            for (var round = 0; round < 150; round++)
            {
                var changed = obstacles[random.Next(obstacles.Count)];
                changed.Object.Position = RandomPoint(random);
                changed.Object.SetActive(random.Next(3) > 0);
                box.Step();

                var (goal, shove) = (RandomPoint(random), RandomPoint(random) / 100);
                var path = Navigation.FindPath(agent.Object.Position, goal, radius: radius);
                agent.IsStopped = round % 2 == 0;
                agent.SetDestination(goal);
                for (var frame = 0; agent.IsStopped ? frame < 60 : agent.HasPath; frame++)
                {
                    var before = agent.Object.Position;
                    agent.Object.Position += agent.IsStopped ? shove : Vector3.Zero;
                    box.Step();
                    Assert.False(Physics.Linecast(before, agent.Object.Position), $"Crossed a wall at {before}.");
                    Assert.Empty(Physics.OverlapSphere(agent.Object.Position, radius * 0.85f));
                    Assert.True(agent.Sample(agent.Object.Position, 0.001f, out _));
                    Assert.True(frame < 2000, $"Stuck at {before}.");
                }
                if (!agent.IsStopped && path is not null && Vector3.Distance(path[^1], goal) < 0.01f)
                    AssertNear(goal, agent.Object.Position);
            }
        });

    [Fact]
    public void Walking_allocates_nothing() =>
        Sandbox.Run(box =>
        {
            AddYard();
            var (warm, fresh) = (AddAgent(0, -10, Small), AddAgent(2, -10, Large));
            long Lap(NavAgent agent)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var frame = 0; frame < 400; frame++)
                {
                    agent.SetDestination(new(frame * 0.001f, 0, frame < 200 ? 10 : -10));
                    agent.Advance(GameLoop.FrameSeconds);
                    agent.SampleAhead(0.1f);
                }
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Lap(warm);
            Lap(warm);
            Assert.Equal(0, Lap(warm));
            // The first ways found over a mesh grow none of its search's lists, only the agent's own few corners.
            Assert.InRange(Lap(fresh), 0, 512);
        });

    private static Vector3 RandomPoint(Random random) =>
        new(random.NextSingle() * 100 - 50, 0, random.NextSingle() * 100 - 50);

    private static BoxCollider RandomWall(Random random) =>
        new SceneObject { Position = RandomPoint(random), EulerAngles = new(0, random.Next(24) * 15, 0) }.Add(
            new BoxCollider { Size = new(random.Next(2, 25), 2, 0.2f) }
        );

    private static Vector2[] OutlineOf(BoxCollider wall) =>
        [.. Box(-0.5f, -0.5f, 0.5f, 0.5f).Select(corner => wall.Object.LocalToWorld(corner.OnGround() * wall.Size).XZ)];
}
