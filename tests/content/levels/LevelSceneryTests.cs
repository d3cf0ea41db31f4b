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

    private static Vector2 Abs(Vector2 v) => new(Math.Abs(v.X), Math.Abs(v.Y));
}
