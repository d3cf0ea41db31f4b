namespace Plucky.Engine.Tests;

public class SceneryBuilderTests
{
    /// <summary>
    /// The chunks are merged side by side into arrays of their final size, and must hold what appending the pieces one
    /// after another would: moved, turned, scaled, mirrored (with their corners turned round) and tinted.
    /// </summary>
    [Fact]
    public void Merged_chunks_hold_the_pieces_in_order_as_appending_them_would()
    {
        var lamp = new Material();
        var builder = new SceneryBuilder(Material.Default) { ChunkSize = 4 };
        var expected = new Dictionary<(int, int, Material), MeshBuilder>();
        void Add(Mesh mesh, Matrix4x4 placement, Material? material = null, Color? tint = null)
        {
            builder.Add(mesh, placement, material, tint);
            var centre = Vector3.Transform(mesh.Bounds.Centre, placement) / builder.ChunkSize;
            var key = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z), material ?? Material.Default);
            if (!expected.TryGetValue(key, out var chunk))
                expected[key] = chunk = new MeshBuilder();
            chunk.Append(mesh, placement, tint);
        }

        for (var i = 0; i < 40; i++)
        {
            var placement =
                Matrix4x4.CreateScale(1 + i % 3, 0.5f + i % 2, i % 5 == 0 ? -1 : 1.5f)
                * Matrix4x4.CreateRotationY(i * 0.7f)
                * Matrix4x4.CreateTranslation(i * 1.3f - 20, 0, (i % 7) * 2.1f);
            Add(
                i % 2 == 0 ? Mesh.Cube : Mesh.Sphere,
                placement,
                i % 4 == 3 ? lamp : null,
                i % 3 == 0 ? Color.Red : null
            );
        }

        var merged = builder.Merge();
        Assert.Equal(expected.Count, merged.Count);
        foreach (var ((mesh, material), (key, chunk)) in merged.Zip(expected))
        {
            Assert.Same(key.Item3, material);
            Assert.Equal(chunk.Vertices.ToArray(), mesh.Vertices.ToArray());
            Assert.Equal(chunk.Triangles.ToArray(), mesh.Triangles.ToArray());
        }
    }

    /// <summary>A picture that the chunks' materials show may still be being made while they merge; it must be done when they are.</summary>
    [Fact]
    public void Merge_returns_only_once_the_work_alongside_is_done()
    {
        var builder = new SceneryBuilder(Material.Default);
        builder.Add(Mesh.Cube, Matrix4x4.Identity);
        var isDone = false;
        builder.FinishAlongside(
            Task.Run(async () =>
            {
                await Task.Delay(50);
                isDone = true;
            })
        );

        Assert.Single(builder.Merge());
        Assert.True(isDone);
    }
}
