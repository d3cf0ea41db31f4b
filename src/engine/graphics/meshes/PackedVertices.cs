using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>
/// A mesh's corners held smaller while they wait for the card: each corner's place and normal, and a number for the
/// rest (its colour, texture coordinates and material factors), which the corners of a scenery chunk share so often
/// that a chunk has about one of those for every ten corners. A corner takes 22 bytes instead of 36, and reads back
/// exactly as it was.
/// </summary>
internal sealed class PackedVertices
{
    /// <summary>The bytes of a <see cref="Vertex"/> from the colour on, which are the part that corners share.</summary>
    private const int LookOffset = Vertex.ColorOffset;

    private readonly Corner[] corners;
    private readonly Look[] looks;

    private PackedVertices(Corner[] corners, Look[] looks)
    {
        (this.corners, this.looks) = (corners, looks);
    }

    public int Count => corners.Length;

    /// <summary>
    /// Null where packing would save nothing: a mesh of more than 65,536 corners, or one whose corners share too little.
    /// </summary>
    /// <param name="numbering">Kept by a caller that packs many meshes in turn; cleared here.</param>
    public static PackedVertices? Of(ReadOnlySpan<Vertex> vertices, Dictionary<Look, ushort> numbering)
    {
        if (vertices.Length > ushort.MaxValue + 1)
            return null;
        numbering.Clear();
        var corners = new Corner[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var look = Unsafe.As<Vertex, Look>(ref Unsafe.AddByteOffset(ref Unsafe.AsRef(in vertex), LookOffset));
            if (!numbering.TryGetValue(look, out var number))
            {
                if (numbering.Count > ushort.MaxValue)
                    return null;
                numbering[look] = number = (ushort)numbering.Count;
            }
            corners[i] = new Corner(Unsafe.As<Vertex, Head>(ref Unsafe.AsRef(in vertex)), number);
        }
        var packed = (long)corners.Length * Unsafe.SizeOf<Corner>() + (long)numbering.Count * Unsafe.SizeOf<Look>();
        if (packed >= (long)vertices.Length * Vertex.Size)
            return null;
        var looks = new Look[numbering.Count];
        foreach (var (look, number) in numbering)
            looks[number] = look;
        return new PackedVertices(corners, looks);
    }

    /// <summary>The corners as they were, into <paramref name="into"/>, which has room for <see cref="Count"/>.</summary>
    public Span<Vertex> Unpack(Span<Vertex> into)
    {
        var vertices = into[..corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            ref var vertex = ref vertices[i];
            ref readonly var corner = ref corners[i];
            Unsafe.As<Vertex, Head>(ref vertex) = corner.Head;
            Unsafe.As<Vertex, Look>(ref Unsafe.AddByteOffset(ref vertex, LookOffset)) = looks[corner.Look];
        }
        return vertices;
    }

    /// <summary>The corners' places alone, for the mesh's bounds.</summary>
    public Vector3 Position(int index) => corners[index].Head.Position;

    /// <summary>A corner's place, its normal and how far above it its thing's top is drawn: the first 20 bytes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = LookOffset)]
    private readonly struct Head
    {
        [FieldOffset(0)]
        public readonly Vector3 Position;
    }

    /// <summary>The 16 bytes from the colour on, to the end of a <see cref="Vertex"/>, compared as two numbers.</summary>
    [StructLayout(LayoutKind.Sequential, Size = Vertex.Size - LookOffset)]
    public readonly record struct Look(ulong First, ulong Second);

    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    private readonly struct Corner(Head head, ushort look)
    {
        public readonly Head Head = head;
        public readonly ushort Look = look;
    }
}
