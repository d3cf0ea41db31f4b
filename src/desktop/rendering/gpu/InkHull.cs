using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>Prepares a mesh for its outline, which is the back of a slightly swollen copy of it.</summary>
internal static class InkHull
{
    private const float WeldsPerUnit = 512;

    /// <summary>Which way each vertex swells. Vertices in one place swell together, or the line would tear at sharp edges.</summary>
    public static Vector3[] Directions(ReadOnlySpan<Vertex> vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>(vertices.Length);
        foreach (ref readonly var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, Weld(vertex), out _) += vertex.Normal * vertex.Ink;
        var directions = new Vector3[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            directions[i] = sums[Weld(vertices[i])];
        return directions;
    }

    /// <summary>The indices with the outlined triangles in front, so that the outline pass can skip the others.</summary>
    public static (int[] Indices, int Inked) InkedFirst(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        var (inked, plain) = (new List<int>(triangles.Length), new List<int>());
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var corners = triangles.Slice(i, 3);
            var ink = vertices[corners[0]].Ink + vertices[corners[1]].Ink + vertices[corners[2]].Ink;
            (ink > 0 ? inked : plain).AddRange(corners);
        }
        return ([.. inked, .. plain], inked.Count);
    }

    private static Vector3 Weld(in Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerUnit);
}
