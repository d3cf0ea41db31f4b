/*
 * Pins down what a vertex keeps exactly, what it rounds and where each part lies in memory.
 * Position and texture coordinates come back unchanged, while normal, colour and material values
 * are packed into shorts and bytes and so are compared within a tolerance. The drawn top and the
 * stature sit in the spare room beside the normal and the material, so the tests that set them
 * also check their neighbours.
 */
using System.Runtime.InteropServices;

namespace Plucky.Engine.Tests;

public class VertexTests
{
    /// <summary>
    /// The distance between two neighbouring values of a byte that spans 0 to 1, about 0.0039.
    /// </summary>
    private const float Step = 1 / 255f;

    /// <summary>
    /// The normals are of unit length because they are compared directly with what comes back,
    /// which is normalized. The material values cover both ends, 0 and 1, as well as values
    /// between.
    /// </summary>
    public static TheoryData<Vector3, Color, float, float, float> Corners =>
        new()
        {
            { Vector3.UnitY, Color.White, 1, 0, 0.35f },
            { Vector3.Normalize(new Vector3(-1, 2, -3)), Color.Hex(0x6a5a96), 0.55f, 0.45f, 0 },
            { -Vector3.UnitZ, new Color(0.1234f, 0.5f, 0.999f, 0.25f), 0, 1, 1 },
        };

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_corner_gives_back_what_it_was_given_to_within_what_a_picture_shows(
        Vector3 normal,
        Color color,
        float ink,
        float glow,
        float gloss
    )
    {
        var position = new Vector3(-123.456f, 0.001f, 98765.4f);
        var vertex = new Vertex(position, normal, color, new Vector2(0.3f, 7.5f))
        {
            Ink = ink,
            Glow = glow,
            Gloss = gloss,
        };

        Assert.Equal(position, vertex.Position);
        Assert.Equal(new Vector2(0.3f, 7.5f), vertex.Uv);
        Assert.True(Vector3.Distance(normal, vertex.Normal) < 1e-4f, $"{vertex.Normal}");
        // Rounding to the nearest byte is off by half a step at most: 0.1234 is 31.47 steps and is
        // kept as 31, an error of 0.0018 against the 0.00196 allowed.
        var back = vertex.Color.ToVector() - color.ToVector();
        Assert.True(Math.Abs(back.X) <= Step / 2 && Math.Abs(back.W) <= Step / 2, $"{vertex.Color}");
        Assert.Equal([ink, glow, gloss], [vertex.Ink, vertex.Glow, vertex.Gloss], (a, b) => Math.Abs(a - b) <= Step);
    }

    [Fact]
    public void A_new_corner_is_fully_inked_and_a_little_glossy_and_a_long_normal_keeps_its_direction()
    {
        // The normal has length 5, so it must come back as (0, 0.6, 0.8).
        var vertex = new Vertex(Vector3.Zero, new Vector3(0, 3, 4), Color.Gray);

        Assert.Equal(1, vertex.Ink);
        Assert.Equal(0.35f, vertex.Gloss, Step);
        Assert.Equal(0, vertex.Glow);
        Assert.True(Vector3.Distance(new Vector3(0, 0.6f, 0.8f), vertex.Normal) < 1e-4f, $"{vertex.Normal}");
    }

    /// <summary>The graphics card is told where each part lies; a corner laid out otherwise would draw garbage.</summary>
    [Fact]
    public void A_corner_lies_in_memory_where_the_graphics_card_is_told_to_read_it()
    {
        var vertex = new Vertex(new Vector3(1, 2, 3), -Vector3.UnitX, Color.FromBytes(10, 20, 30, 40), new(5, 6))
        {
            Ink = 1,
            Glow = 0,
            Gloss = 1,
        };
        // The span looks at the variable's own memory, so these are the very bytes that would be
        // uploaded.
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

        Assert.Equal(Vertex.Size, bytes.Length);
        Assert.Equal(new Vector3(1, 2, 3), MemoryMarshal.Read<Vector3>(bytes[Vertex.PositionOffset..]));
        // Minus one is stored as -32767 and not -32768, so that both directions have the same
        // scale.
        Assert.Equal(
            [-short.MaxValue, 0, 0],
            MemoryMarshal.Cast<byte, short>(bytes.Slice(Vertex.NormalOffset, 6)).ToArray()
        );
        Assert.Equal([10, 20, 30, 40], bytes.Slice(Vertex.ColorOffset, 4).ToArray());
        Assert.Equal(new Vector2(5, 6), MemoryMarshal.Read<Vector2>(bytes[Vertex.UvOffset..]));
        Assert.Equal([255, 0, 255], bytes.Slice(Vertex.MaterialOffset, 3).ToArray());

        // How far above it its thing's top is drawn follows the normal, and whether that is known the material.
        Assert.Equal(0, bytes[Vertex.MaterialOffset + 3]);
        // Half of the farthest distance lands at half of the short's range, 16383 after integer
        // division, with one unit left for rounding. The last material byte then turns from 0,
        // unknown, to 255, known and of the tallest stature.
        vertex.DrawnTop = Vertex.FarthestDrawnTop / 2;
        bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));
        Assert.Equal(short.MaxValue / 2, MemoryMarshal.Read<short>(bytes[(Vertex.NormalOffset + 6)..]), 1f);
        Assert.Equal(255, bytes[Vertex.MaterialOffset + 3]);
    }

    [Theory]
    [InlineData(3.25f)]
    [InlineData(-0.5f)]
    [InlineData(0)]
    public void A_corner_knows_how_far_above_it_its_top_is_drawn_only_once_told(float drawnTop)
    {
        var vertex = new Vertex(Vector3.One, Vector3.UnitY, Color.White);
        Assert.Null(vertex.DrawnTop);

        // Zero and negative distances are valid values, distinct from never having been told.
        vertex.DrawnTop = drawnTop;
        Assert.Equal(drawnTop, vertex.DrawnTop!.Value, 0.005f);
        Assert.True(Vector3.Distance(Vector3.UnitY, vertex.Normal) < 1e-4f);
        // Its thing's stature is held with it: the tallest until told, and nothing once the top is forgotten.
        Assert.Equal(Vertex.TallestStature, vertex.Stature);
        vertex.Stature = 5.3f;
        // With 0 kept for unknown, the byte has 254 steps left for the stature, and rounding may
        // miss by half of one.
        Assert.Equal(5.3f, vertex.Stature!.Value, Vertex.TallestStature / 254 / 2 + 1e-4f);
        Assert.Equal(drawnTop, vertex.DrawnTop!.Value, 0.005f);
        vertex.DrawnTop = null;
        Assert.Null(vertex.DrawnTop);
        Assert.Null(vertex.Stature);
        // A stature has no place without a drawn top, so setting it alone leaves it unknown.
        vertex.Stature = 2;
        Assert.Null(vertex.Stature);
    }
}
