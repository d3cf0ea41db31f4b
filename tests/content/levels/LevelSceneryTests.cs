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

    /// <summary>A model that is smaller is an invisible wall, and one that is larger is walked through.</summary>
    [Fact]
    public void Each_prop_covers_its_footprint()
    {
        const float ChickenHeight = 1.5f;
        var models = new PropModels(ThemeLook.Of(LevelTheme.SummerFarm), new Dice(0));
        Assert.All(
            Enum.GetValues<PropKind>(),
            kind =>
            {
                var low = models
                    .Of(kind)
                    .ToMesh()
                    .Vertices.ToArray()
                    .Where(vertex => vertex.Position.Y < ChickenHeight)
                    .Select(vertex => vertex.Position.XZ)
                    .ToArray();
                var excess = low.Aggregate(Vector2.Max) - low.Aggregate(Vector2.Min) - PropShape.Of(kind).Size;
                Assert.InRange(excess.X, -0.6f, 1.1f);
                Assert.InRange(excess.Y, -0.6f, 1.1f);
            }
        );
    }
}
