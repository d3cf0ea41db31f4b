using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint HullAttribute = 5;

    /// <summary>The parts of a <see cref="Vertex"/>, in the order of the shaders' locations.</summary>
    private static readonly (int Count, int Type, bool IsFraction, int Offset)[] Attributes =
    [
        (3, Gl.Float, false, Vertex.PositionOffset),
        // The normal, then how far above the corner its thing's top is drawn.
        (4, Gl.Short, true, Vertex.NormalOffset),
        (4, Gl.UnsignedByte, true, Vertex.ColorOffset),
        (2, Gl.Float, false, Vertex.UvOffset),
        // Ink, glow and gloss, then whether that top is known.
        (4, Gl.UnsignedByte, true, Vertex.MaterialOffset),
    ];
    private static readonly InkHull Hull = new();

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint hullBuffer;
    private uint indexBuffer;
    private int version = -1;
    private int indexCount;
    private int inkIndexCount;

    /// <summary>Whether the card holds its indices in 16 bits, as a mesh of fewer than 65,536 corners allows.</summary>
    private bool isNarrow;

    /// <summary>
    /// Where the narrowed indices are made before they go to the card, kept for the next upload; outside the collector's
    /// heap, as growing it while the scenery comes into view would be a match's only garbage.
    /// </summary>
    private static ushort* narrowed;

    private static int narrowedLength;

    /// <summary>Where a mesh whose corners wait packed has them unpacked to be copied, kept for the next, as above.</summary>
    private static Vertex* unpacked;

    private static int unpackedLength;

    /// <summary>Uploads the mesh unless this is already its latest version.</summary>
    public void Follow(Mesh mesh)
    {
        if (version == mesh.Version)
            return;
        var vertices = mesh.PackedVertexCount is > 0 and var count ? mesh.VerticesIn(Unpacking(count)) : mesh.Vertices;
        var indices = mesh.NarrowTriangles.IsEmpty
            ? Hull.InkedFirst(vertices, mesh.Triangles, out var inked)
            : Hull.InkedFirst(vertices, mesh.NarrowTriangles, out inked);
        Upload(vertices, indices, inked > 0 ? Hull.Directions(vertices) : []);
        DrawTally.Copied(vertices.Length * sizeof(Vertex) + indices.Length * (isNarrow ? sizeof(ushort) : sizeof(int)));
        (version, inkIndexCount) = (mesh.Version, inked);
        mesh.Copied();
    }

    /// <summary>Without hull directions, outlines grow along the normals.</summary>
    public void Upload(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        ReadOnlySpan<InkHull.Direction> hull = default
    )
    {
        FreeBuffers();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = CreateBuffer(vertices);
        for (var attribute = 0; attribute < Attributes.Length; attribute++)
        {
            var (count, type, isFraction, offset) = Attributes[attribute];
            Describe((uint)attribute, count, type, isFraction, sizeof(Vertex), offset);
        }
        if (hull.IsEmpty)
        {
            Describe(HullAttribute, 3, Gl.Short, true, sizeof(Vertex), Vertex.NormalOffset);
        }
        else
        {
            hullBuffer = CreateBuffer(hull);
            Describe(HullAttribute, 3, Gl.Short, true, sizeof(InkHull.Direction), 0);
        }
        isNarrow = vertices.Length <= ushort.MaxValue + 1;
        if (isNarrow)
            LoadNarrow(indices);
        else
            fixed (int* data = indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
        indexCount = indices.Length;
    }

    public int IndexCount(bool inkOnly) => inkOnly ? inkIndexCount : indexCount;

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawTriangles(firstIndex, count, isNarrow);
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    /// <summary>
    /// Half the room on the card for nearly every mesh, whose corners are far fewer than 65,536: a software renderer's
    /// card is the process's own memory.
    /// </summary>
    private void LoadNarrow(ReadOnlySpan<int> indices)
    {
        if (narrowedLength < indices.Length)
        {
            narrowedLength = Math.Max(indices.Length, narrowedLength * 2);
            narrowed = (ushort*)NativeMemory.Realloc(narrowed, (nuint)(narrowedLength * sizeof(ushort)));
        }
        for (var i = 0; i < indices.Length; i++)
            narrowed[i] = (ushort)indices[i];
        indexBuffer = Rlgl.LoadVertexBufferElement(narrowed, indices.Length * sizeof(ushort), false);
    }

    private static Span<Vertex> Unpacking(int count)
    {
        if (unpackedLength < count)
        {
            unpackedLength = Math.Max(count, unpackedLength * 2);
            unpacked = (Vertex*)NativeMemory.Realloc(unpacked, (nuint)(unpackedLength * sizeof(Vertex)));
        }
        return new Span<Vertex>(unpacked, unpackedLength);
    }

    private static uint CreateBuffer<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* data = items)
            return Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }

    private static void Describe(uint attribute, int count, int type, bool isFraction, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, isFraction, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void FreeBuffers()
    {
        foreach (var buffer in (ReadOnlySpan<uint>)[vertexBuffer, hullBuffer, indexBuffer])
            Rlgl.UnloadVertexBuffer(buffer);
        vertexBuffer = hullBuffer = indexBuffer = 0;
    }
}
