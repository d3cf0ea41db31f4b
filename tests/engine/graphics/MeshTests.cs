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
}
