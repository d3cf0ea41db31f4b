using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>
/// Prepares meshes for their outline, which is the back of a slightly swollen copy. Scenery is prepared as it comes
/// into view, so the working space is reused: an answer only holds until the next question.
/// </summary>
internal sealed class InkHull
{
    private const float WeldsPerUnit = 512;

    /// <summary>Room for the usual chunk of scenery.</summary>
    private const int FirstCapacity = 1 << 14;

    private readonly Dictionary<Vector3, Vector3> sums = new(FirstCapacity);
    private readonly List<Direction> directions = new(FirstCapacity);
    private readonly List<int> inked = new(FirstCapacity * 3);
    private readonly List<int> plain = new(FirstCapacity * 3);

    /// <summary>Which way each vertex swells. Vertices in one place swell together, or the line would tear at sharp edges.</summary>
    public ReadOnlySpan<Direction> Directions(ReadOnlySpan<Vertex> vertices)
    {
        sums.Clear();
        directions.Clear();
        foreach (ref readonly var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Weld(vertex), out _) += vertex.Normal * vertex.Ink;
        foreach (ref readonly var vertex in vertices)
            directions.Add(new Direction(sums[Weld(vertex)]));
        return CollectionsMarshal.AsSpan(directions);
    }

    /// <summary>The indices with the outlined triangles in front, so that the outline pass can skip the others.</summary>
    public ReadOnlySpan<int> InkedFirst<T>(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<T> triangles, out int inkedCount)
        where T : unmanaged, IBinaryInteger<T>
    {
        inked.Clear();
        plain.Clear();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (
                int.CreateTruncating(triangles[i]),
                int.CreateTruncating(triangles[i + 1]),
                int.CreateTruncating(triangles[i + 2])
            );
            var into = vertices[a].Ink + vertices[b].Ink + vertices[c].Ink > 0 ? inked : plain;
            into.Add(a);
            into.Add(b);
            into.Add(c);
        }
        inkedCount = inked.Count;
        inked.AddRange(plain);
        return CollectionsMarshal.AsSpan(inked);
    }

    private static Vector3 Weld(in Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerUnit);

    /// <summary>A way to swell, as the shader reads it: only the direction counts, in signed 16-bit fractions.</summary>
    public readonly struct Direction
    {
        private readonly short x;
        private readonly short y;
        private readonly short z;
        private readonly short unused;

        public Direction(Vector3 sum)
        {
            var length = sum.Length();
            var unit = length > 0 ? sum / length : Vector3.Zero;
            (x, y, z, unused) = (Fraction(unit.X), Fraction(unit.Y), Fraction(unit.Z), 0);
        }

        private static short Fraction(float value) => (short)MathF.Round(value * short.MaxValue);
    }
}
