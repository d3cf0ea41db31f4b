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
            Assert.Equal(
                chunk.Triangles.ToArray(),
                mesh.NarrowTriangles.ToArray().Select(index => (int)index).ToArray()
            );
        }
    }

    /// <summary>A chunk's indices wait in 16 bits only while its corners fit; one larger keeps them whole.</summary>
    [Fact]
    public void A_chunk_of_more_corners_than_16_bits_count_holds_its_indices_wide()
    {
        var builder = new SceneryBuilder(Material.Default);
        var spheres = (ushort.MaxValue + 1) / Mesh.Sphere.Vertices.Length + 1;
        for (var i = 0; i < spheres; i++)
            builder.Add(Mesh.Sphere, Matrix4x4.CreateTranslation(0.01f * i, 0, 0), null, null);

        var (mesh, _) = Assert.Single(builder.Merge());
        Assert.True(mesh.NarrowTriangles.IsEmpty);
        var triangles = mesh.Triangles.ToArray();
        Assert.Equal(spheres * Mesh.Sphere.Triangles.Length, triangles.Length);
        Assert.Equal(mesh.Vertices.Length - 1, triangles.Max());
    }

    /// <summary>
    /// A chunk whose corners share their colours and material waits with them packed, and a renderer unpacking them into
    /// its own room, or a reader asking for them, gets every byte back; one whose corners share nothing waits as it is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chunk_waits_packed_where_its_corners_share_their_look_and_reads_back_the_same(bool isShared)
    {
        var builder = new SceneryBuilder(Material.Default);
        var expected = new MeshBuilder();
        var dice = new Random(5);
        for (var i = 0; i < 30; i++)
        {
            var cube = isShared
                ? Mesh.Cube
                : new Mesh(
                    [
                        .. Mesh
                            .Cube.Vertices.ToArray()
                            .Select(v => v with { Uv = new(dice.NextSingle(), dice.NextSingle()) }),
                    ],
                    Mesh.Cube.Triangles.ToArray()
                );
            var placement = Matrix4x4.CreateRotationY(i * 0.3f) * Matrix4x4.CreateTranslation(0.2f * i, 0, 0.1f * i);
            var tint = i % 3 == 0 ? Color.Red : (Color?)null;
            builder.Add(cube, placement, null, tint);
            expected.Append(cube, placement, tint);
        }

        var (mesh, _) = Assert.Single(builder.Merge());
        var corners = expected.Vertices.ToArray();
        Assert.Equal(isShared ? corners.Length : 0, mesh.PackedVertexCount);
        var room = new Vertex[corners.Length + 7];
        Assert.Equal(corners, mesh.VerticesIn(room).ToArray());
        Assert.Equal(corners, mesh.Vertices.ToArray());
        Assert.Equal(0, mesh.PackedVertexCount);
        Assert.Equal(expected.ToMesh().Bounds, mesh.Bounds);
    }

    /// <summary>Told which way is up on the picture, each corner learns how far above it its own piece's highest point is drawn.</summary>
    [Fact]
    public void Each_corner_learns_how_far_above_it_its_pieces_top_is_drawn()
    {
        var up = Vector3.Normalize(new Vector3(0, 1, 1));
        var builder = new SceneryBuilder(Material.Default) { PictureUp = up };
        // A tall box and a flat one beside it, in one chunk.
        var placements = new[]
        {
            Matrix4x4.CreateScale(1, 6, 1) * Matrix4x4.CreateTranslation(1, 3, 1),
            Matrix4x4.CreateScale(2, 1, 2) * Matrix4x4.CreateTranslation(3, 0.5f, 1),
        };
        foreach (var placement in placements)
            builder.Add(Mesh.Cube, placement);

        var corners = builder.Merge().Single().Mesh.Vertices.ToArray();
        // Seen from the south and above, a box's highest point on the picture is its top's far edge.
        var tops = new[] { new Vector3(1, 6, 1.5f), new Vector3(3, 1, 2) };
        var count = Mesh.Cube.Vertices.Length;
        for (var i = 0; i < corners.Length; i++)
        {
            var expected = Vector3.Dot(tops[i / count] - corners[i].Position, up);
            Assert.Equal(expected, corners[i].DrawnTop!.Value, 0.005f);
            // And how tall the piece stands, from its foot to its top.
            Assert.Equal(i < count ? 6 : 1, corners[i].Stature!.Value, 0.04f);
        }
        // Without it, nothing is known.
        var unknowing = new SceneryBuilder(Material.Default);
        unknowing.Add(Mesh.Cube, Matrix4x4.Identity);
        Assert.All(unknowing.Merge().Single().Mesh.Vertices.ToArray(), corner => Assert.Null(corner.DrawnTop));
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
