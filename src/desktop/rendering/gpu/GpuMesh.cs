using Raylib_cs;
using Mesh = Plucky.Engine.Mesh;

namespace Plucky.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int NormalOffset = 3 * sizeof(float);
    private const uint HullAttribute = 5;

    /// <summary>The floats in each attribute of a <see cref="Vertex"/>, in the order of the shaders' locations.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 4, 2, 3];
    private static readonly InkHull Hull = new();

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint hullBuffer;
    private uint indexBuffer;
    private int version = -1;
    private int indexCount;
    private int inkIndexCount;

    /// <summary>Uploads the mesh unless this is already its latest version.</summary>
    public void Follow(Mesh mesh)
    {
        if (version == mesh.Version)
            return;
        var indices = Hull.InkedFirst(mesh.Vertices, mesh.Triangles, out var inked);
        Upload(mesh.Vertices, indices, inked > 0 ? Hull.Directions(mesh.Vertices) : []);
        (version, inkIndexCount) = (mesh.Version, inked);
    }

    /// <summary>Without hull directions, outlines grow along the normals.</summary>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Vector3> hull = default)
    {
        FreeBuffers();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = CreateBuffer(vertices);
        for (
            int attribute = 0, offset = 0;
            attribute < AttributeSizes.Length;
            offset += AttributeSizes[attribute++] * sizeof(float)
        )
            Describe((uint)attribute, AttributeSizes[attribute], sizeof(Vertex), offset);
        if (hull.IsEmpty)
        {
            Describe(HullAttribute, 3, sizeof(Vertex), NormalOffset);
        }
        else
        {
            hullBuffer = CreateBuffer(hull);
            Describe(HullAttribute, 3, sizeof(Vector3), 0);
        }
        fixed (int* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
        indexCount = indices.Length;
    }

    public void Draw(bool inkOnly) => Draw(0, inkOnly ? inkIndexCount : indexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;
        Rlgl.EnableVertexArray(vertexArray);
        Gl.DrawTriangles(firstIndex, count);
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private static uint CreateBuffer<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* data = items)
            return Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }

    private static void Describe(uint attribute, int floats, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, floats, Gl.Float, false, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void FreeBuffers()
    {
        foreach (var buffer in (ReadOnlySpan<uint>)[vertexBuffer, hullBuffer, indexBuffer])
            Rlgl.UnloadVertexBuffer(buffer);
        vertexBuffer = hullBuffer = indexBuffer = 0;
    }
}
