/*
 * Checks how meshes and surfaces are made ready before they are first drawn. Two tests go through
 * a sandbox step and wait for meshes built on other threads; the other two drive a DrawQueue by
 * hand, first CollectAhead for the picture ahead of the scene, then Collect and RehearseNewcomers
 * for the scene's first picture. Meshes are given as delegates that count their own runs, so a
 * test can tell whether and where a mesh was built. Graphics.Device and the templates handed to
 * RehearseTemplates are static state, so each test runs in a Sandbox and sets the device back to
 * null before its last assertions.
 */
using System.Collections.Concurrent;

namespace Plucky.Engine.Tests;

public class RehearsalTests
{
    /// <summary>A window that draws nothing, so that renderers count as newcomers.</summary>
    private sealed class BlankDevice : IGraphicsDevice
    {
        public void Render(Camera camera, string? replacementShader) { }

        public void Blit(Texture source, RenderTexture target, Material? material) { }
    }

    /// <summary>
    /// Forty newcomers are enough to be built ahead and three are not, so the threshold lies
    /// somewhere between.
    /// </summary>
    [Theory]
    [InlineData(40, true)]
    [InlineData(3, false)]
    public void The_meshes_of_a_crowd_of_newcomers_are_built_elsewhere_while_they_start(int count, bool ahead) =>
        Sandbox.Run(box =>
        {
            Graphics.Device = new BlankDevice();
            // Builders may run on several threads at once, hence a concurrent bag. It holds one
            // thread id for each mesh built, so its count is also the number of builds.
            var builtOn = new ConcurrentBag<int>();
            // The index comes in as a parameter so that each delegate keeps its own. Capturing the
            // loop variable would let a late build read whatever value the loop had reached.
            Mesh Counted(int index) =>
                new(mesh =>
                {
                    builtOn.Add(Environment.CurrentManagedThreadId);
                    mesh.AddBox(Vector3.Zero, new Vector3(index + 1), Color.White);
                });
            for (var index = 0; index < count; index++)
                new SceneObject().Add(new MeshRenderer { Mesh = Counted(index) });

            box.Step();
            // The step may return before the builds are done, so wait for them, but at most 20
            // seconds so that a lost build fails the count instead of hanging. For the small crowd
            // there is nothing to wait for.
            var patience = System.Diagnostics.Stopwatch.StartNew();
            while (ahead && builtOn.Count < count && patience.Elapsed < TimeSpan.FromSeconds(20))
                Thread.Sleep(10);
            Graphics.Device = null;

            Assert.Equal(ahead ? count : 0, builtOn.Count);
            // With 40 newcomers this shows that the stepping thread built none of them; with three
            // the bag is empty and it holds trivially.
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, builtOn);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_template_is_rehearsed_before_any_copy_of_it_is_made_only_where_something_draws(bool hasDevice) =>
        Sandbox.Run(box =>
        {
            Graphics.Device = hasDevice ? new BlankDevice() : null;
            // One counts runs of the template, the other runs of its mesh builders. With a device,
            // one run with 20 parts gives (1, 20).
            var (built, meshesBuilt) = (0, 0);
            var template = new Template(() =>
            {
                built++;
                var root = new SceneObject("Effect");
                for (var part = 0; part < 20; part++)
                {
                    var mesh = new Mesh(mesh =>
                    {
                        // Interlocked because several parts may be built at the same moment, and a
                        // plain increment could lose counts and leave the wait below to run out.
                        Interlocked.Increment(ref meshesBuilt);
                        mesh.AddBox(Vector3.Zero, Vector3.One, Color.White);
                    });
                    new SceneObject($"Part{part}", root).Add(new MeshRenderer { Mesh = mesh });
                }
                return root;
            });

            DrawQueue.RehearseTemplates([template]);
            box.Step();
            var patience = System.Diagnostics.Stopwatch.StartNew();
            while (hasDevice && Volatile.Read(ref meshesBuilt) < 20 && patience.Elapsed < TimeSpan.FromSeconds(20))
                Thread.Sleep(10);
            Graphics.Device = null;

            // Without anything to draw on, nothing is built that a copy would not build for itself.
            Assert.Equal(hasDevice ? (1, 20) : (0, 0), (built, meshesBuilt));
        });

    [Fact]
    public void Ahead_of_its_scene_a_template_is_drawn_in_view_once_for_each_kind_of_surface() =>
        Sandbox.Run(box =>
        {
            Graphics.Device = new BlankDevice();
            var meshesBuilt = 0;
            var template = new Template(() =>
            {
                var root = new SceneObject("Effect");
                // Ten parts fall into four toon (0, 3, 6, 9), three transparent (1, 4, 7) and
                // three reveal (2, 5, 8). So seven of them draw something, in two kinds of
                // blending.
                for (var part = 0; part < 10; part++)
                {
                    var mesh = new Mesh(mesh =>
                    {
                        meshesBuilt++;
                        mesh.AddBox(Vector3.Zero, Vector3.One, Color.White);
                    });
                    // Materials of their own, of two kinds; a reveal draws nothing.
                    var material = (part % 3) switch
                    {
                        0 => Material.Toon(),
                        1 => Material.Transparent(),
                        _ => Material.Reveal(),
                    };
                    new SceneObject($"Part{part}", root).Add(new MeshRenderer { Mesh = mesh, Material = material });
                }
                return root;
            });
            // The view sits 50 units along X while the parts stand at the origin, far outside its
            // size of 5. They can only be seen if the queue moves them into view.
            var view = Viewpoint.Orthographic(new Vector3(50, 0, 0), Quaternion.Identity, 5, 1, -10, 10);
            var queue = new DrawQueue();

            // Nothing has been handed over yet, so there is nothing to collect.
            Assert.False(queue.CollectAhead(out _));
            DrawQueue.RehearseTemplates([template], new RehearsalView(view, UnderSight: true, Clearing: false));
            Assert.True(queue.CollectAhead(out var seen));
            Graphics.Device = null;

            Assert.True(seen.UnderSight);
            Assert.Equal(
                [Blending.Opaque, Blending.Transparent],
                queue.Items.ToArray().Select(call => call.Material.Blending)
            );
            Assert.All(
                queue.Items.ToArray(),
                call => Assert.True(queue.Sees(call.Placement.Translation, new Vector3(0.5f)))
            );
            // A rehearsal sets a surface up with a single triangle, which is all that its shader needs.
            Assert.All(queue.Items.ToArray(), call => Assert.Equal(3, call.IndexCount));
            // Only the meshes that are drawn are built, and the ahead picture is taken once.
            Assert.Equal(2, meshesBuilt);
            Assert.False(queue.CollectAhead(out _));

            // The scene's first picture still rehearses every part, out of sight.
            queue.Collect(view, ~0);
            // Needs the Collect before it, which tells the queue the view that the parts must stay
            // out of. Two meshes were built for the picture ahead, and the five other drawing
            // parts are built now, making seven.
            queue.RehearseNewcomers();
            Assert.Equal((7, 7), (queue.Items.Length, meshesBuilt));
            Assert.DoesNotContain(queue.Items.ToArray(), call => queue.Sees(call.Placement.Translation, Vector3.One));
            Assert.All(queue.Items.ToArray(), call => Assert.Equal(3, call.IndexCount));
        });

    [Fact]
    public void A_stand_in_is_drawn_ahead_of_its_scene_but_not_rehearsed_with_its_first_picture() =>
        Sandbox.Run(box =>
        {
            Graphics.Device = new BlankDevice();
            // Wraps the given material itself, so the queue's calls can be compared with the very
            // materials made below. Add returns the renderer, and Object leads back to the scene
            // object that a template must return.
            static Template Of(Material material) =>
                new(() =>
                    new SceneObject("Look").Add(new MeshRenderer { Mesh = Mesh.Cube, Material = material }).Object
                );
            var (effect, standIn) = (Material.Toon(), Material.Transparent());
            var view = Viewpoint.Orthographic(new Vector3(50, 0, 0), Quaternion.Identity, 5, 1, -10, 10);
            var queue = new DrawQueue();

            DrawQueue.RehearseTemplates(
                [Of(effect)],
                new RehearsalView(view, UnderSight: true, Clearing: false),
                standIns: [Of(standIn)]
            );
            Assert.True(queue.CollectAhead(out _));
            // The two differ in blending, so neither stands for the other and both are drawn, the
            // effect first.
            Assert.Equal([effect, standIn], queue.Items.ToArray().Select(call => call.Material));

            queue.Collect(view, ~0);
            queue.RehearseNewcomers();
            Graphics.Device = null;

            Assert.Equal([effect], queue.Items.ToArray().Select(call => call.Material));
        });
}
