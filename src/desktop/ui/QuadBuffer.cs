using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>A frame's quads on the graphics card. It grows to the fullest frame and is then only refilled.</summary>
internal sealed unsafe class QuadBuffer
{
    private const int FirstCapacity = 2048;
    private const int UnsignedByte = 0x1401;

    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly uint vertexArray = Rlgl.LoadVertexArray();

    /// <summary>As many as the card's first buffer holds, so that the first busy screens do not regrow it.</summary>
    private readonly List<CanvasVertex> vertices = new(FirstCapacity * 4);
    private uint vertexBuffer;
    private uint indexBuffer;
    private int capacity;

    /// <summary>Whether the card's copy is behind the quads.</summary>
    private bool isChanged;

    public int Count => vertices.Count / 4;

    public void Clear()
    {
        vertices.Clear();
        isChanged = true;
    }

    public void Add(CanvasVertex vertex)
    {
        vertices.Add(vertex);
        isChanged = true;
    }

    /// <summary>Sends the quads to the card, unless it has them already, and leaves them bound for drawing.</summary>
    public void Upload()
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (!isChanged)
            return;
        isChanged = false;
        if (Count > capacity)
            Allocate(Math.Max(FirstCapacity, Count * 2));
        fixed (CanvasVertex* data = CollectionsMarshal.AsSpan(vertices))
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Count * sizeof(CanvasVertex), 0);
    }

    public void Draw(int first, int count) => Gl.DrawTriangles(first * Corners.Length, count * Corners.Length);

    private static void Describe(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == UnsignedByte, sizeof(CanvasVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Allocate(int quads)
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        capacity = quads;
        vertexBuffer = Rlgl.LoadVertexBuffer(null, quads * 4 * sizeof(CanvasVertex), true);
        Describe(0, 4, Gl.Float, 0);
        Describe(1, 4, UnsignedByte, sizeof(Vector4));
        Describe(2, 1, Gl.Float, sizeof(Vector4) + sizeof(uint));

        var indices = new int[quads * Corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
    }
}
