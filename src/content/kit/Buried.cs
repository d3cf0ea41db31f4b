using System.Runtime.InteropServices;

namespace Plucky.Content;

/// <summary>
/// Finds the triangles of a part that no picture can show: those that lie wholly inside another closed solid of the
/// same rigid piece, such as a beak's root in the head or a hat's crown in its band, and still do once swollen for the
/// ink line. They are filled and outlined for nothing: the depth test throws away every pixel of them.
/// </summary>
internal static class Buried
{
    /// <summary>Corners nearer than this, in a mesh's units, are one corner of a solid's skin.</summary>
    private const float WeldsPerUnit = 1024;

    /// <summary>As the outline's hull welds them, for the way each corner swells.</summary>
    private const float HullWeldsPerUnit = 512;

    /// <summary>
    /// How far inside a solid a corner must lie, in the mesh's units: a coarser copy of the solid than this one's, drawn
    /// beside it, keeps its facets within two thirds of a pixel of the curve at the coarsest copy's size.
    /// </summary>
    private const float Depth = 1 / Mesh.FarPixelsPerUnit;

    /// <summary>Each thread's working space, kept: the characters' parts are trimmed by the hundred as a level loads.</summary>
    [ThreadStatic]
    private static Scratch? scratch;

    /// <summary>
    /// Leaves out, of the triangles from <paramref name="firstTriangle"/> on, those that lie inside a closed solid of
    /// theirs other than their own, or of <paramref name="around"/>, built beside them as they are. A corner with ink is
    /// tried where the outline swells it to, <paramref name="inkReach"/> out, as well as where it is.
    /// </summary>
    public static void LeaveOut(MeshBuilder mesh, int firstVertex, int firstTriangle, Shape around, float inkReach)
    {
        var solids = MeshBuilder.Lend();
        var space = scratch ??= new Scratch();
        try
        {
            var vertices = mesh.Vertices[firstVertex..];
            foreach (ref readonly var vertex in vertices)
                solids.Add(vertex);
            var triangles = mesh.Triangles[(firstTriangle * 3)..];
            for (var i = 0; i < triangles.Length; i += 3)
                solids.AddTriangle(
                    triangles[i] - firstVertex,
                    triangles[i + 1] - firstVertex,
                    triangles[i + 2] - firstVertex
                );
            var own = triangles.Length / 3;
            around.AddTo(solids);
            if (!space.Find(solids))
                return;
            space.FindSwells(vertices);
            mesh.KeepTriangles(firstTriangle, index => !space.IsBuried(solids, index - firstTriangle, own, inkReach));
        }
        finally
        {
            solids.GiveBack();
        }
    }

    private static Vector3 Weld(Vector3 position, float perUnit) => Vector3.Round(position * perUnit);

    /// <summary>
    /// The mesh's triangles sorted into connected skins, each closed one kept as the planes of its faces: a point
    /// behind every one of them, by some depth, lies inside the skin by at least that depth, whatever its shape. Were
    /// it outside, the last face that a line to it from inside crosses would have it in front. A skin that curves
    /// inwards holds fewer points so, never more.
    /// </summary>
    private sealed class Scratch
    {
        private readonly Dictionary<Vector3, int> places = [];
        private readonly List<int> weld = [];
        private readonly List<int> joined = [];
        private readonly List<int> solidOf = [];
        private readonly Dictionary<int, int> numbers = [];
        private readonly Dictionary<(int, int), int> edges = [];
        private readonly List<bool> isClosed = [];
        private readonly List<(int Number, Plane Face)> faces = [];
        private readonly List<(int Number, int First, int Count, Vector3 Low, Vector3 High)> closed = [];
        private readonly List<Vector3> lows = [];
        private readonly List<Vector3> highs = [];
        private readonly Dictionary<Vector3, Vector3> sums = [];
        private readonly List<Vector3> swells = [];
        private readonly Vector3[] points = new Vector3[6];

        /// <returns>Whether any skin is closed.</returns>
        public bool Find(MeshBuilder mesh)
        {
            var vertices = mesh.Vertices;
            var triangles = mesh.Triangles;
            places.Clear();
            weld.Clear();
            joined.Clear();
            foreach (ref readonly var vertex in vertices)
            {
                ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    places,
                    Weld(vertex.Position, WeldsPerUnit),
                    out var known
                );
                if (!known)
                {
                    place = joined.Count;
                    joined.Add(place);
                }
                weld.Add(place);
            }
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var first = Root(weld[triangles[i]]);
                joined[Root(weld[triangles[i + 1]])] = first;
                joined[Root(weld[triangles[i + 2]])] = first;
            }

            numbers.Clear();
            solidOf.Clear();
            for (var i = 0; i < triangles.Length; i += 3)
            {
                ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    numbers,
                    Root(weld[triangles[i]]),
                    out var known
                );
                if (!known)
                    number = numbers.Count - 1;
                solidOf.Add(number);
            }

            // A closed skin crosses each of its edges once each way.
            edges.Clear();
            for (var i = 0; i < triangles.Length; i++)
            {
                var (from, to) = (weld[triangles[i]], weld[triangles[i - i % 3 + (i + 1) % 3]]);
                if (from != to)
                    CollectionsMarshal.GetValueRefOrAddDefault(edges, (from, to), out _)++;
            }
            isClosed.Clear();
            for (var number = 0; number < numbers.Count; number++)
                isClosed.Add(true);
            for (var i = 0; i < triangles.Length; i++)
            {
                var (from, to) = (weld[triangles[i]], weld[triangles[i - i % 3 + (i + 1) % 3]]);
                if (from != to && edges.GetValueOrDefault((to, from)) != edges[(from, to)])
                    isClosed[solidOf[i / 3]] = false;
            }

            faces.Clear();
            lows.Clear();
            highs.Clear();
            for (var number = 0; number < numbers.Count; number++)
            {
                lows.Add(new Vector3(float.MaxValue));
                highs.Add(new Vector3(float.MinValue));
            }
            for (var t = 0; t < solidOf.Count; t++)
            {
                if (!isClosed[solidOf[t]])
                    continue;
                for (var corner = 0; corner < 3; corner++)
                {
                    var position = vertices[triangles[t * 3 + corner]].Position;
                    lows[solidOf[t]] = Vector3.Min(lows[solidOf[t]], position);
                    highs[solidOf[t]] = Vector3.Max(highs[solidOf[t]], position);
                }
                var (a, b, c) = (
                    vertices[triangles[t * 3]].Position,
                    vertices[triangles[t * 3 + 1]].Position,
                    vertices[triangles[t * 3 + 2]].Position
                );
                var cross = Vector3.Cross(b - a, c - a);
                if (cross.LengthSquared() < 1e-14f)
                    continue;
                var normal = Vector3.Normalize(cross);
                faces.Add((solidOf[t], new Plane(normal, -Vector3.Dot(normal, a))));
            }
            faces.Sort((x, y) => x.Number.CompareTo(y.Number));
            closed.Clear();
            for (var start = 0; start < faces.Count; )
            {
                var end = start;
                while (end < faces.Count && faces[end].Number == faces[start].Number)
                    end++;
                // Fewer than four faces close nothing.
                var number = faces[start].Number;
                if (end - start >= 4)
                    closed.Add(
                        (
                            number,
                            start,
                            end - start,
                            lows[number] + new Vector3(Depth),
                            highs[number] - new Vector3(Depth)
                        )
                    );
                start = end;
            }
            return closed.Count > 0;
        }

        /// <summary>Which way each corner swells for the outline, as the outline's hull works it out.</summary>
        public void FindSwells(ReadOnlySpan<Vertex> vertices)
        {
            sums.Clear();
            swells.Clear();
            foreach (ref readonly var vertex in vertices)
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Weld(vertex.Position, HullWeldsPerUnit), out _) +=
                    vertex.Normal * vertex.Ink;
            foreach (ref readonly var vertex in vertices)
            {
                var sum = sums[Weld(vertex.Position, HullWeldsPerUnit)];
                swells.Add(sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.Zero);
            }
        }

        /// <summary>Whether a triangle of the part lies inside a closed skin but its own, even swollen.</summary>
        public bool IsBuried(MeshBuilder mesh, int triangle, int partTriangles, float inkReach)
        {
            if (triangle >= partTriangles)
                return false;
            var count = 0;
            for (var corner = 0; corner < 3; corner++)
            {
                var at = mesh.Triangles[triangle * 3 + corner];
                var vertex = mesh.Vertices[at];
                points[count++] = vertex.Position;
                if (vertex.Ink > 0 && swells[at] != Vector3.Zero)
                    points[count++] = vertex.Position + swells[at] * (inkReach * vertex.Ink);
            }
            var inside = points.AsSpan(0, count);
            foreach (var (number, first, faceCount, low, high) in closed)
            {
                if (number != solidOf[triangle] && Within(inside, low, high) && Holds(first, faceCount, inside))
                    return true;
            }
            return false;
        }

        /// <summary>Whether every point lies within the box, which a solid's own corners bound.</summary>
        private static bool Within(ReadOnlySpan<Vector3> inside, Vector3 low, Vector3 high)
        {
            foreach (var point in inside)
            {
                if (Vector3.Min(point, low) != low || Vector3.Max(point, high) != high)
                    return false;
            }
            return true;
        }

        private bool Holds(int first, int count, ReadOnlySpan<Vector3> inside)
        {
            foreach (var point in inside)
            {
                for (var face = first; face < first + count; face++)
                {
                    if (Plane.DotCoordinate(faces[face].Face, point) > -Depth)
                        return false;
                }
            }
            return true;
        }

        private int Root(int place)
        {
            while (joined[place] != place)
                place = joined[place] = joined[joined[place]];
            return place;
        }
    }
}
