/*
 * Tests the camera's conversions between world and screen, and what it lets into a DrawQueue:
 * culling, order, merged scenery and the shade of a SightMask. Nothing is drawn: Collect fills a
 * fresh queue from the camera's viewpoint and culling mask, and the cases read its items or hand
 * it to the mask. Since scenery is built as a queue is collected, Collect is also the step that
 * sets off that work.
 */
namespace Plucky.Engine.Tests;

public class CameraTests
{
    /// <summary>
    /// The view's centre is (640, 360) and y grows upward. Without perspective a unit is 72 pixels,
    /// so 2.5 right gives 640 + 180 = 820. With a field of view of 90, half the height spans as
    /// many units as the depth: at depth 20 a unit is 18 pixels, so 10 to the left gives 460.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 10, 640, 360)]
    [InlineData(true, 2.5f, 5, -3, 820, 720)]
    [InlineData(false, 0, 10, 10, 640, 720)]
    [InlineData(false, -10, -10, 20, 460, 180)]
    public void Points_convert_to_the_screen_and_back(
        bool orthographic,
        float right,
        float up,
        float ahead,
        float x,
        float y
    ) =>
        Sandbox.Run(_ =>
        {
            var eye = new SceneObject { Position = new(3, 12, -9), EulerAngles = new(45, 30, 0) };
            var camera = eye.Add(
                new Camera
                {
                    Orthographic = orthographic,
                    FieldOfView = 90,
                    Near = orthographic ? -20 : 0.3f,
                }
            );
            var point = eye.LocalToWorld(new(right, up, ahead));

            Assert.Equal(0, Vector3.Distance(new(x, y, ahead), camera.WorldToScreen(point)), 0.01f);
            Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(new(x, y, ahead))), 0.01f);
        });

    [Fact]
    public void A_camera_that_moves_or_changes_its_lens_sees_as_a_new_one_would() =>
        Sandbox.Run(_ =>
        {
            var rig = new SceneObject { Position = new(0, 5, -10) };
            var eye = new SceneObject("Eye", rig);
            var camera = eye.Add(new Camera());
            var point = new Vector3(1, 2, 3);
            // The changes add up, so their order counts: the field of view is tried while the
            // camera still has perspective, and the orthographic size only after the switch, as
            // each matters in just one of the two modes. The first two move the parent and not the
            // camera's own object.
            Action<Camera>[] changes =
            [
                _ => rig.Position += Vector3.Right,
                _ => rig.EulerAngles = new(10, 20, 0),
                _ => eye.LocalPosition = new(0, 1, 0),
                seen => seen.FieldOfView = 40,
                seen => seen.Near = 1,
                seen => seen.Far = 50,
                seen => seen.Orthographic = true,
                seen => seen.OrthographicSize = 8,
            ];
            foreach (var change in changes)
            {
                // Asks once before the change, so that anything the camera keeps from this call
                // would be out of date afterwards and differ from the fresh camera's answer.
                camera.WorldToScreen(point);
                change(camera);
                var fresh = new SceneObject { Position = eye.Position, Rotation = eye.Rotation }.Add(
                    new Camera
                    {
                        Orthographic = camera.Orthographic,
                        OrthographicSize = camera.OrthographicSize,
                        FieldOfView = camera.FieldOfView,
                        Near = camera.Near,
                        Far = camera.Far,
                    }
                );
                Assert.Equal(0, Vector3.Distance(fresh.WorldToScreen(point), camera.WorldToScreen(point)), 0.001f);
                fresh.Object.DestroyNow();
            }
        });

    [Fact]
    public void A_camera_draws_what_is_in_view_on_its_layers_with_solids_near_to_far_and_glass_far_to_near() =>
        Sandbox.Run(_ =>
        {
            var camera = new SceneObject().Add(
                new Camera
                {
                    Orthographic = true,
                    Near = -20,
                    CullingMask = 1,
                }
            );
            // The glass cubes are made nearest first and the solid ones farthest first, so the
            // order of making cannot pass for the sorted one.
            var glass = Material.Transparent();
            Cube(new(0, 0, 1), glass);
            Cube(new(0, 0, 9));
            Cube(new(0, 0, 2), glass);
            Cube(new(0, 0, -5));
            // Each of the next four is left out for a reason of its own: too far to the side,
            // behind the near plane at -20, on a layer outside the mask, and disabled.
            Cube(new(30, 0, 3));
            Cube(new(0, 0, -40));
            Cube(new(0, 0, 4)).Object.Layer = 24;
            Cube(new(0, 0, 6)).Enabled = false;

            Assert.Equal([-5, 9, 2, 1], Collect(camera).Items.ToArray().Select(call => call.Placement.Translation.Z));
        });

    [Fact]
    public void Scenery_is_merged_only_when_drawn_and_only_chunks_in_view_are_queued() =>
        Sandbox.Run(box =>
        {
            var runs = 0;
            new SceneObject().Add<Scenery>().Recipe = scenery =>
            {
                runs++;
                scenery.ChunkSize = 10;
                // Two hundred cubes in chunks of 10 make 20 chunks. The view reaches nearly 9
                // units to either side of 0, so it touches only the chunk on each side of the
                // middle.
                for (var x = -100; x < 100; x++)
                    scenery.Add(Mesh.Cube, new Vector3(x + 0.5f, 0, 5));
            };
            var camera = new SceneObject().Add(new Camera { Orthographic = true });
            box.Step();
            Assert.Equal(0, runs);

            // The first collecting runs the recipe; the second must reuse the chunks, which keeps
            // the count at 1.
            Collect(camera);
            Assert.Equal(2, Collect(camera).Items.Length);
            Assert.Equal(1, runs);
        });

    [Fact]
    public void A_chunk_of_scenery_lets_go_of_its_copy_once_the_renderer_has_one_and_is_still_queued() =>
        Sandbox.Run(box =>
        {
            new SceneObject().Add<Scenery>().Recipe = scenery => scenery.Add(Mesh.Cube, new Vector3(0, 0, 5));
            var camera = new SceneObject().Add(new Camera { Orthographic = true });
            box.Step();
            var chunk = Assert.Single(Collect(camera).Items.ToArray()).Mesh!;
            var (bounds, version) = (chunk.Bounds, chunk.Version);
            // A cube has 12 triangles of 3 indices each.
            Assert.Equal(36, chunk.Triangles.Length);

            chunk.Copied();
            // Bounds and version must outlast the vertices: the queue still needs the bounds to
            // tell whether the chunk is in view, and an unchanged version says that the mesh is
            // still the same.
            Assert.Equal(
                (0, 0, bounds, version),
                (chunk.Vertices.Length, chunk.Triangles.Length, chunk.Bounds, chunk.Version)
            );
            Assert.Same(chunk, Assert.Single(Collect(camera).Items.ToArray()).Mesh);

            // A mesh of its own keeps its copy: a character's is read again as it is posed or its picture is taken.
            Mesh.Cube.Copied();
            Assert.Equal(36, Mesh.Cube.Triangles.Length);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(200)]
    public void A_wall_shades_what_lies_behind_it_but_not_itself_and_a_reveal_clears_the_shade(float yaw) =>
        Sandbox.Run(_ =>
        {
            var camera = new SceneObject { EulerAngles = new(45, 0, 0) }.Add(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = 12,
                    Near = -99,
                }
            );
            var eye = new SceneObject { EulerAngles = new(0, yaw, 0) };
            var mask = camera.Object.Add(new SightMask { Eye = eye });
            var wall = new SceneObject("Wall", eye).Add(
                new SightBlocker { Outline = SightBlocker.Box(new(4, 2), new(0, 4)) }
            );
            // Takes a point in the eye's own space, where the wall, as its child, stays put, so
            // one set of expected values serves each yaw. The mask is refreshed on every call, so
            // changes to the scene count at once.
            float At(float x, float z)
            {
                mask.Refresh(Collect(camera));
                return mask.BrightnessAt(eye.LocalToWorld(new(x, 0, z)));
            }

            // In order: before the wall, on the wall itself, behind it, beside its shadow and
            // behind the eye.
            Assert.Equal([1, 1, 0, 1, 1], new[] { At(0, 2), At(0, 4), At(0, 10), At(10, 10), At(0, -10) });
            var reveal = Cube(eye.LocalToWorld(new(0, 0, 10)), Material.Reveal());
            reveal.Object.LocalScale = new(4);
            // The reveal is 4 wide around depth 10, so it reaches no nearer than about 7 even when
            // turned against the eye's axes. Depth 6.5 therefore stays dark until the wall is
            // disabled.
            Assert.Equal([1, 0], new[] { At(0, 10), At(0, 6.5f) });
            wall.Enabled = false;
            Assert.Equal(1, At(0, 6.5f));
        });

    /// <summary>
    /// Returns the renderer, so that a caller can go on to change its layer, scale or enabled
    /// state.
    /// </summary>
    private static MeshRenderer Cube(Vector3 position, Material? material = null) =>
        new SceneObject { Position = position }.Add(
            new MeshRenderer { Mesh = Mesh.Cube, Material = material ?? Material.Default }
        );

    private static DrawQueue Collect(Camera camera)
    {
        var queue = new DrawQueue();
        queue.Collect(camera.Viewpoint, camera.CullingMask);
        return queue;
    }
}
