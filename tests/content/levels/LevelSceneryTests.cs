namespace Plucky.Content.Tests;

/// <summary>Scenery is only built when it is drawn, so nothing else without a window would notice it breaking.</summary>
public class LevelSceneryTests
{
    /// <summary>Leaves room for the characters in what a software renderer draws in a frame.</summary>
    private const int MostTrianglesInView = 45_000;

    [Theory]
    [MemberData(nameof(LevelGroundTests.AllLevels), MemberType = typeof(LevelGroundTests))]
    public void Every_room_is_dressed_within_the_frame_budget(int index) =>
        Sandbox.Run(_ =>
        {
            var level = index < Levels.SceneNames.Count ? Levels.At(index) : Levels.Tutorial;
            LevelScenery.AddTo(level);
            var eye = new SceneObject("Eye") { Rotation = Quaternion.FromEuler(G_CameraCtrl.Pitch, 0, 0) };
            var camera = eye.Add(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = G_CameraCtrl.PlaySize,
                    Near = -200,
                }
            );

            var queue = new DrawQueue();
            foreach (var room in level.Rooms)
            {
                eye.Position = room.Area.Position;
                queue.Collect(camera.Viewpoint, ~0);
                var triangles = queue.Items.ToArray().Sum(call => call.Mesh!.Triangles.Length / 3);
                Assert.InRange(triangles, 2000, MostTrianglesInView);
            }
        });

    /// <summary>
    /// Hiding boxes are scattered along their rows, so much of a row lies bare, and in the lessons all of it: a farm's
    /// ground there keeps its own look, where an even, pale slab without the ground's mottling read as a see-through
    /// block standing by the wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelGroundTests.AllLevels), MemberType = typeof(LevelGroundTests))]
    public void A_farms_ground_where_boxes_may_stand_is_painted_as_the_rest(int index) =>
        Sandbox.Run(_ =>
        {
            var level = index < Levels.SceneNames.Count ? Levels.At(index) : Levels.Tutorial;
            var site = new Site(level, new SceneryBuilder(new Material()));
            if (!site.Look.IsFarm)
                return;
            new Markings(site).Paint();
            Assert.NotEmpty(level.BoxRows);
            var slabs = site
                .Ground.Strokes.Where(stroke => stroke.Color.A < 1)
                .Select(stroke => stroke.Placement.Translation.XZ)
                .Where(centre => level.BoxRows.Any(row => row.Contains(centre)))
                .ToList();
            Assert.Empty(slabs);
        });

    /// <summary>
    /// A hay bale stands with a long side to the camera, often against a wall: twine drawn round its middle, down that
    /// side, read in the dusk beyond a wall as the planks and hinges of a gate set in it.
    /// </summary>
    [Fact]
    public void A_hay_bale_s_twine_keeps_off_its_long_sides()
    {
        const float LongSide = 0.9f;
        const float TopEdge = 1.2f;
        var models = new PropModels(ThemeLook.Of(LevelTheme.SummerFarm), new Dice(0));
        var onTheSides = models
            .Of(PropKind.HayBale)
            .ToMesh()
            .Vertices.ToArray()
            .Where(v => v.Color.R > 1.5f * v.Color.G && Math.Abs(v.Position.Z) > LongSide && v.Position.Y < TopEdge)
            .Select(v => v.Position)
            .ToList();
        Assert.Empty(onTheSides);
    }

    /// <summary>
    /// A model that is smaller than its footprint at the ground is an invisible wall; one that reaches out further than
    /// its footprint and overhang, as high as a body stands, is walked into.
    /// </summary>
    [Fact]
    public void Each_prop_covers_its_footprint_and_stands_within_its_overhang()
    {
        const float ChickenHeight = 1.5f;
        var models = new PropModels(ThemeLook.Of(LevelTheme.SummerFarm), new Dice(0));
        var faults = new List<string>();
        foreach (var kind in Enum.GetValues<PropKind>())
        {
            var shape = PropShape.Of(kind);
            var vertices = models.Of(kind).ToMesh().Vertices.ToArray();
            var low = vertices.Where(v => v.Position.Y < ChickenHeight).Select(v => v.Position.XZ).ToArray();
            var shortfall = shape.Size - (low.Aggregate(Vector2.Max) - low.Aggregate(Vector2.Min));
            if (Math.Max(shortfall.X, shortfall.Y) > 0.6f)
                faults.Add($"{kind} falls {shortfall} short of its footprint");
            // Round props by the share of their oval, boxes by how far past their sides.
            var reach = shape.Size / 2 + new Vector2(shape.Overhang);
            var beyond = vertices
                .Where(v => v.Position.Y < WallModels.PillarHeight)
                .Select(v => v.Position.XZ)
                .Max(point =>
                    shape.IsRound
                        ? ((point / reach).Length() - 1) * Math.Min(reach.X, reach.Y)
                        : Vector2.Max(Abs(point) - reach, default).Length()
                );
            if (beyond > 0.15f)
                faults.Add($"{kind} reaches {beyond:0.00} past its footprint and overhang");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The dark core between a dry-stone wall's stones shows only in their joints. Flush with a section's ends it won
    /// over the end stones' faces, and wherever an end is seen, as where the wall steps down beside a chickens' gap, it
    /// drew a dark slot in the wall.
    /// </summary>
    [Fact]
    public void A_stone_walls_dark_core_stops_short_of_its_sections_ends()
    {
        var look = ThemeLook.Of(LevelTheme.SummerFarm);
        var core = look.Stone.Darker(0.7f);
        var faults = new List<string>();
        for (var seed = 0; seed < 6; seed++)
        {
            var vertices = new WallModels(look, new Dice(seed)).Section(WallKind.Stone).ToMesh().Vertices.ToArray();
            var atTheEnds = vertices.Count(vertex =>
                Math.Abs(vertex.Position.X) > WallModels.SectionLength / 2 - 0.05f
                && Math.Abs(vertex.Color.R - core.R)
                    + Math.Abs(vertex.Color.G - core.G)
                    + Math.Abs(vertex.Color.B - core.B)
                    < 0.02f
            );
            if (atTheEnds > 0)
                faults.Add($"variant {seed}: {atTheEnds} corners of the core at a section's end");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// A section beside a chickens' gap is drawn only as far as the middle of the post there, which stands back from
    /// the gap: drawn to the gap's edge, its end stood in front of the post, and along a wall that runs north the
    /// camera saw the wall go on to the gap with the post's red top on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelGroundTests.AllLevels), MemberType = typeof(LevelGroundTests))]
    public void No_wall_is_drawn_past_the_middle_of_a_gaps_post(int index)
    {
        var level = index < Levels.SceneNames.Count ? Levels.At(index) : Levels.Tutorial;
        var gaps = level.Openings.Where(opening => opening.Kind == OpeningKind.Gap).ToList();
        var faults = (
            from wall in level.Walls
            from piece in wall.Footprint.Pieces(WallModels.SectionLength)
            let drawn = WallDresser.Drawn(level, piece, wall.Kind)
            from end in new[] { -0.5f, 0.5f }
            let point = drawn.At(end * drawn.Size.X, 0)
            from gap in gaps
            where gap.Span.Grown(WallModels.PostStandBack - 0.05f).Contains(point)
            select $"a section ends at {point}, by the gap at {gap.Span.Center}"
        ).ToList();
        Assert.Empty(faults);
    }

    /// <summary>
    /// Bodies keep off a wall's footprint and its posts, so a section drawn out beyond them is walked into: a hedge's
    /// end clumps spilled a third of a metre into a doorway, past the pillar's face, where a hunter going through sank
    /// into the leaves.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelGroundTests.AllLevels), MemberType = typeof(LevelGroundTests))]
    public void Each_wall_is_drawn_within_the_ground_bodies_keep_off(int index)
    {
        // The copings of some kinds stick out by a few hundredths.
        const float Slack = 0.08f;
        var level = index < Levels.SceneNames.Count ? Levels.At(index) : Levels.Tutorial;
        var kept = level
            .Walls.Select(wall => wall.Reach)
            .Concat(WallPost.Of(level).Select(post => post.Footprint))
            .Concat(level.Exits.SelectMany(exit => exit.Posts.Append(exit.Door)))
            .Select(footprint => footprint.Grown(Slack))
            .ToList();
        var faults = new List<string>();
        foreach (var kind in level.Walls.Select(wall => wall.Kind).Distinct())
        foreach (var seed in new[] { 0, 1, 2 })
        {
            var model = new WallModels(ThemeLook.Of(level.Theme), new Dice(seed)).Section(kind).ToMesh();
            var low = model.Vertices.ToArray().Where(v => v.Position.Y < WallModels.PillarHeight).ToArray();
            foreach (var wall in level.Walls.Where(wall => wall.Kind == kind))
            foreach (
                var piece in wall
                    .Footprint.Pieces(WallModels.SectionLength)
                    .Select(p => WallDresser.Drawn(level, p, kind))
            )
            {
                var placement = piece.Placement(new(piece.Size.X / WallModels.SectionLength, 1, 1));
                var outside = low.Select(v => Vector3.Transform(v.Position, placement).XZ)
                    .Where(point => level.Bounds.Contains(point) && !kept.Any(footprint => footprint.Contains(point)))
                    .Take(1);
                faults.AddRange(outside.Select(point => $"the {kind} at {piece.Center} is drawn out to {point}"));
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(8)));
    }

    private static Vector2 Abs(Vector2 v) => new(Math.Abs(v.X), Math.Abs(v.Y));
}
