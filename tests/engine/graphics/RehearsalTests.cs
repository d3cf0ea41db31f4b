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

    [Theory]
    [InlineData(40, true)]
    [InlineData(3, false)]
    public void The_meshes_of_a_crowd_of_newcomers_are_built_elsewhere_while_they_start(int count, bool ahead) =>
        Sandbox.Run(box =>
        {
            Graphics.Device = new BlankDevice();
            var builtOn = new ConcurrentBag<int>();
            Mesh Counted(int index) =>
                new(mesh =>
                {
                    builtOn.Add(Environment.CurrentManagedThreadId);
                    mesh.AddBox(Vector3.Zero, new Vector3(index + 1), Color.White);
                });
            for (var index = 0; index < count; index++)
                new SceneObject().Add(new MeshRenderer { Mesh = Counted(index) });

            box.Step();
            var patience = System.Diagnostics.Stopwatch.StartNew();
            while (ahead && builtOn.Count < count && patience.Elapsed < TimeSpan.FromSeconds(20))
                Thread.Sleep(10);
            Graphics.Device = null;

            Assert.Equal(ahead ? count : 0, builtOn.Count);
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, builtOn);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_template_is_rehearsed_before_any_copy_of_it_is_made_only_where_something_draws(bool hasDevice) =>
        Sandbox.Run(box =>
        {
            Graphics.Device = hasDevice ? new BlankDevice() : null;
            var (built, meshesBuilt) = (0, 0);
            var template = new Template(() =>
            {
                built++;
                var root = new SceneObject("Effect");
                for (var part = 0; part < 20; part++)
                {
                    var mesh = new Mesh(mesh =>
                    {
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
}
