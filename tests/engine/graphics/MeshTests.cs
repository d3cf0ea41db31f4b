/*
 * Tests meshes that are built from a recipe on demand, let go of their data once Copied is called,
 * and build it again when read. Run counters show when the recipe was used, and two cases put the
 * mesh under many threads at once to show that a reader gets whole data.
 */
namespace Plucky.Engine.Tests;

public class MeshTests
{
    private const int Threads = 8;
    private const int Boxes = 50;

    [Fact]
    public async Task A_mesh_asked_for_by_many_threads_at_once_is_built_once_and_whole()
    {
        var runs = 0;
        var mesh = new Mesh(builder =>
        {
            // Counted atomically, because if the mesh did let several threads build at once, a
            // plain increment could lose some of the runs this test looks for.
            Interlocked.Increment(ref runs);
            for (var i = 0; i < Boxes; i++)
                builder.AddBox(new Vector3(i, 0, 0), Vector3.One, Color.White);
        });
        var whole = new Mesh(builder =>
        {
            for (var i = 0; i < Boxes; i++)
                builder.AddBox(new Vector3(i, 0, 0), Vector3.One, Color.White);
        });

        using var start = new Barrier(Threads);
        var seen = new (int Vertices, int Triangles, float Width)[Threads];
        var workers = Enumerable
            .Range(0, Threads)
            .Select(index =>
                Task.Run(() =>
                {
                    // Holds the threads until all eight have arrived, so that their first reads
                    // collide. Even ones prepare the mesh first, odd ones read it straight away,
                    // and both ways must share one build.
                    start.SignalAndWait(TimeSpan.FromSeconds(10));
                    if (index % 2 == 0)
                        mesh.Prepare();
                    seen[index] = (mesh.Vertices.Length, mesh.Triangles.Length, mesh.Bounds.Size.X);
                })
            )
            .ToArray();
        await Task.WhenAll(workers).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(1, runs);
        Assert.All(
            seen,
            view => Assert.Equal((whole.Vertices.Length, whole.Triangles.Length, whole.Bounds.Size.X), view)
        );
    }

    [Fact]
    public void A_mesh_from_a_recipe_lets_go_once_copied_and_is_made_the_same_when_read_again_unless_it_was_changed()
    {
        var runs = 0;
        var mesh = new Mesh(builder =>
        {
            runs++;
            builder.AddBox(Vector3.Zero, Vector3.One, Color.White);
        })
        {
            Coarser = new Mesh(builder => builder.AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White)),
        };
        // Reading the vertices is the first run of the recipe. The arrays are copies, so they can
        // still be compared after the mesh has let go of its own.
        var (vertices, triangles, version) = (mesh.Vertices.ToArray(), mesh.Triangles.ToArray(), mesh.Version);

        mesh.Copied();
        // Neither the coarser copy's choice nor whether there is anything to draw makes it again.
        Assert.NotNull(mesh.Coarser);
        Assert.True(mesh.HasTriangles);
        Assert.Equal(1, runs);
        Assert.Equal(vertices, mesh.Vertices.ToArray());
        Assert.Equal(triangles, mesh.Triangles.ToArray());
        // Building again is the second run and must leave the version alone, since the content is
        // the same.
        Assert.Equal((version, 2), (mesh.Version, runs));

        // The recipe no longer describes the mesh once its positions are set, so Copied must keep
        // the data: the moved corner is still there and the count stays at 2.
        mesh.SetPositions([.. vertices.Select(vertex => vertex.Position + Vector3.UnitY)]);
        mesh.Copied();
        Assert.Equal(vertices[0].Position + Vector3.UnitY, mesh.Vertices[0].Position);
        Assert.Equal(2, runs);
    }

    [Fact]
    public async Task A_mesh_let_go_of_while_other_threads_read_it_is_never_found_empty_or_half()
    {
        static Mesh Boxed() =>
            new(builder =>
            {
                for (var i = 0; i < Boxes; i++)
                    builder.AddBox(new Vector3(i, 0, 0), Vector3.One, Color.White);
            });
        var current = Boxed();
        var (vertexCount, triangleCount) = (current.Vertices.Length, current.Triangles.Length);
        using var done = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
        var readers = Enumerable
            .Range(0, Threads)
            .Select(_ =>
                Task.Run(() =>
                {
                    var wrong = 0;
                    // Ends at the count or after 300 milliseconds, whichever comes first. Vertices
                    // and triangles are read separately, so the mesh may be let go of before,
                    // between or after the two.
                    for (var read = 0; read < 100_000 && !done.IsCancellationRequested; read++)
                    {
                        var mesh = Volatile.Read(ref current);
                        if (mesh.Vertices.Length != vertexCount || mesh.Triangles.Length != triangleCount)
                            wrong++;
                    }
                    return wrong;
                })
            )
            .ToArray();
        // A mesh read again is kept from then on, so each round lets go of a fresh one.
        for (var round = 0; round < 2_000 && !done.IsCancellationRequested; round++)
        {
            var next = Boxed();
            // Built before it is published and let go of only afterwards, so that readers already
            // holding the mesh race with the release.
            next.Prepare();
            Volatile.Write(ref current, next);
            next.Copied();
        }

        Assert.All(await Task.WhenAll(readers).WaitAsync(TimeSpan.FromSeconds(10)), wrong => Assert.Equal(0, wrong));
    }
}
