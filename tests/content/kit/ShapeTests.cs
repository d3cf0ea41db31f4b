/*
 * Checks solids, paint and thinned copies by measuring finished meshes, not by comparing them with
 * stored ones. A test builds a Shape, turns it into a Mesh with ToMesh, and may ask that mesh for
 * a thinner copy through Coarser or Detailed. Faces reduces triangles to a corner and an area
 * vector, from which volume, facing and painted area are summed, while Sags and TrianglesOf tell
 * how far thinning went. The named theories draw on static tables whose keys are the theory data,
 * and whose expected figures must agree with the shapes beside them.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content.Tests;

public sealed class ShapeTests
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// Volumes are worked out by hand from the ideal solid. The ring is 2π² · 2 · 0.5² = 9.87, the
    /// rod is 5 long and so 5π = 15.7, and the warp doubles X, which doubles the ball's 4.19 to
    /// 8.38; its added Y only shears. Paint must leave the volume alone, as in the striped ball.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ball"] = (Ball(2, White, 32), 4.19f),
        ["cushion"] = (Blob(2, 2, 2, White, 0.95f, 32), 8),
        ["soft box"] = (SoftBox(1, 2, 3, White, 0.05f), 6),
        ["cone"] = (Cone(1, 3, White, 32), MathF.PI),
        ["dome"] = (Dome(1, 1, White, 32), 2.09f),
        ["ring"] = (Ring(2, 1, White, 32, 24), 9.87f),
        ["rod"] = (Rod(default, new(0, -3, 4), 1, White, 32), 15.7f),
        ["tube"] = (Tube(White, 32, (default, 1), (new(0, 10, 0), 1)), 35.4f),
        ["concave extrusion"] = (Extrusion(White, 2, Outlines.Cross(3, 1 / 3f)), 40),
        ["mirrored"] = (Box(1, 1, 1, White).At(2, 0, 0).Paired(), 2),
        ["warped"] = (Ball(2, White, 32).Warped(point => point with { X = point.X * 2 + point.Y }), 8.38f),
        ["striped"] = (Ball(2, White, 32).Striped(Color.Red, Vector3.One, 0.3f, 1), 4.19f),
    };

    /// <summary>
    /// A new entry in Solids runs through both tests of solids without further wiring.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, volume) = Solids[name];
        // The shape is moved off the origin because a face whose plane passes through the origin
        // adds nothing to the volume sum, so a missing one would go unnoticed there. On a closed
        // solid the move changes nothing.
        var faces = Faces(shape.At(1, 2, 3));

        // A corner's position dotted with the area vector, over 3, is the signed volume of the
        // pyramid from the origin to that triangle; over a closed surface these add up to the
        // solid's volume. The 3% allows for flat facets inside a round surface.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, volume * 0.03f);
        // The stored normal must agree with the side that the winding order faces; the small
        // negative room admits triangles of almost no area.
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > -1e-6f));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_coarse_copy_is_as_closed_and_as_large(string name)
    {
        var (shape, volume) = Solids[name];
        var mesh = shape.At(1, 2, 3).ToMesh();
        // A mesh with nothing to thin has no coarser copy and is measured itself. The tolerance
        // below is wider than for the whole mesh, since fewer facets cut off more of a round.
        var faces = Faces(mesh.Coarser ?? mesh);

        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, volume * 0.05f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > -1e-6f));
    }

    [Theory]
    [InlineData(24, true, true)]
    [InlineData(16, true, true)]
    [InlineData(12, false, true)]
    [InlineData(8, false, false)]
    public void A_round_loses_the_facets_that_its_size_in_the_picture_does_not_need(
        int sides,
        bool thinnedForPlay,
        bool thinnedFarther
    )
    {
        // Divided by pixels per unit, this becomes a distance in units. The ball's radius is 1, so
        // that distance compares directly with the sags, which are fractions of the radius.
        const float MostSagPixels = 2 / 3f;
        var mesh = Ball(2, White, sides).ToMesh();
        // The whole ball's own steps round and from pole to pole, which no copy needs to better.
        var wholeAround = 1 - MathF.Cos(MathF.PI / sides);
        // Whole division rounds two thirds of the sides up to give the rows from pole to pole: 16
        // sides make 34 / 3 = 11 rows. A row spans π / 11, and its edge strays by 1 minus the
        // cosine of half that.
        var wholeDown = 1 - MathF.Cos(MathF.PI / 2 / ((sides * 2 + 2) / 3));

        var play = mesh.Detailed(Mesh.PlayPixelsPerUnit);
        var small = mesh.Detailed(Mesh.SmallPixelsPerUnit);
        var far = mesh.Detailed(Mesh.FarPixelsPerUnit);

        Assert.Equal(thinnedForPlay, play != mesh);
        Assert.Equal(thinnedFarther, far != play);
        // A copy serves up to its own scale and no further: 1% above the play scale the whole mesh
        // comes back, and 1% above the small scale the play copy does.
        Assert.Same(mesh, mesh.Detailed(Mesh.PlayPixelsPerUnit * 1.01f));
        Assert.Same(play, mesh.Detailed(Mesh.SmallPixelsPerUnit * 1.01f));
        Assert.True(TrianglesOf(far) <= TrianglesOf(small) && TrianglesOf(small) <= TrianglesOf(play));
        foreach (
            var (copy, pixelsPerUnit) in new[]
            {
                (play, Mesh.PlayPixelsPerUnit),
                (small, Mesh.SmallPixelsPerUnit),
                (far, Mesh.FarPixelsPerUnit),
            }
        )
        {
            var (around, down) = Sags(copy);
            // A copy may stray as far as the picture hides, or as far as the whole ball does if
            // that is already more. With 8 sides the ball itself strays 1 - cos(22.5°) = 0.076
            // along its rings.
            Assert.InRange(around, 0, MathF.Max(wholeAround, MostSagPixels / pixelsPerUnit) + 1e-4f);
            Assert.InRange(down, 0, MathF.Max(wholeDown, MostSagPixels / pixelsPerUnit) + 1e-4f);
            // Thinning must leave both poles in place, or the ball would lose height.
            Assert.Equal(2, copy.Bounds.Size.Y, 0.01f);
        }
    }

    private static int TrianglesOf(Mesh mesh) => mesh.Triangles.Length / 3;

    /// <summary>How far a unit ball's edges stray inside it, along its rings and from pole to pole.</summary>
    private static (float Around, float Down) Sags(Mesh ball)
    {
        var (around, down) = (0f, 0f);
        var corners = ball.Vertices;
        var triangles = ball.Triangles;
        // Goes through the triangles' edges, one for each index, so an edge shared by two
        // triangles is measured twice, which does no harm to a maximum.
        for (var i = 0; i < triangles.Length; i++)
        {
            // The second index is the next corner of the same triangle, wrapping at its end: for i
            // = 5 it is 5 - 2 + 0 = 3.
            var (a, b) = (corners[triangles[i]].Position, corners[triangles[i - i % 3 + (i + 1) % 3]].Position);
            // An edge's midpoint is where it lies deepest inside the ball. This holds for a ball
            // of radius 1 about the origin, so the mesh must not be moved or scaled first.
            var sag = 1 - ((a + b) / 2).Length();
            // An edge on one height belongs to a ring. Otherwise it runs from pole to pole if both
            // ends share a longitude or one end is a pole, where longitude has no meaning.
            // Diagonals fit neither case and are left out, as they are longer than the steps being
            // measured.
            if (MathF.Abs(a.Y - b.Y) < 1e-5f)
                around = MathF.Max(around, sag);
            else if (
                MathF.Abs(MathF.Atan2(a.Z, a.X) - MathF.Atan2(b.Z, b.X)) < 1e-4f
                || a.XZ == default
                || b.XZ == default
            )
                down = MathF.Max(down, sag);
        }
        return (around, down);
    }

    /// <summary>
    /// The flag says whether a coarser copy is expected. What counts is the size after scaling
    /// against the whole mesh: 0.2 enlarged 20 times is 4, as wide as the box, and keeps its 10
    /// sides, while the same ball left at 0.2 is thinned.
    /// </summary>
    public static TheoryData<string, Shape, bool> SmallRounds =>
        new()
        {
            { "a small ball beside a large box", Ball(0.2f, White, 10).At(1, 0, 0), true },
            { "a small tube beside a large box", Tube(White, 12, (default, 0.1f), (Vector3.Up, 0.1f)), true },
            { "a ball as large as the mesh", Ball(4, White, 10), false },
            { "a small ball enlarged to the mesh's size", Ball(0.2f, White, 10).Scaled(20), false },
            { "a small ball with few facets already", Ball(0.2f, White, 6), false },
        };

    [Theory]
    [MemberData(nameof(SmallRounds))]
    public void A_round_of_few_facets_loses_only_what_its_size_in_the_picture_allows(
        string name,
        Shape round,
        bool thinned
    )
    {
        // The box fixes the mesh's size at 4 or more and gives no coarser copy by itself, as the
        // cases that expect none show, so a copy here means that the round was thinned.
        var mesh = Group(round, Box(4, 4, 4, White)).ToMesh();

        Assert.True((mesh.Coarser is not null) == thinned, name);
    }

    [Fact]
    public void A_band_keeps_its_edges_on_its_heights_in_a_coarse_copy()
    {
        var mesh = Ball(2, White, 24).Banded(Color.Red, 0.2f, 0.5f).ToMesh();
        var coarser = mesh.Coarser!;
        // Corners are reached through the triangle indices, so a vertex that no triangle uses
        // cannot affect the heights below.
        var band = coarser
            .Triangles.ToArray()
            .Select(index => coarser.Vertices[index])
            .Where(corner => corner.Color == Color.Red)
            .ToList();

        // The upper limit shows that thinning took place despite the paint, the lower one that it
        // did not go too far.
        Assert.InRange(coarser.Triangles.Length, mesh.Triangles.Length / 2, mesh.Triangles.Length * 3 / 4);
        // The lowest and highest red corners must still lie on the band's limits; had thinning
        // merged or moved them, the paint would end at another height.
        Assert.Equal(0.2f, band.Min(corner => corner.Position.Y), 0.001f);
        Assert.Equal(0.5f, band.Max(corner => corner.Position.Y), 0.001f);
    }

    [Fact]
    public void Paint_that_follows_the_facets_keeps_them_all()
    {
        // PaintedFaces colours whole facets, here those on the side of positive Z, so the colour's
        // border runs along facet edges and would shift if facets were merged.
        var gores = Ball(2, White, 24).PaintedFaces(Color.Red, point => MathF.Atan2(point.Z, point.X) > 0);
        var mesh = gores.ToMesh();

        Assert.Null(mesh.Coarser);
    }

    [Fact]
    public void A_mesh_that_is_moved_after_it_is_made_drops_its_coarse_copy()
    {
        var mesh = Ball(2, White, 24).ToMesh();
        // Doubling the positions makes a ball that a copy thinned from the old positions would no
        // longer fit, so the copy has to go.
        var positions = mesh.Vertices.ToArray().Select(vertex => vertex.Position * 2).ToArray();

        mesh.SetPositions(positions);

        Assert.Null(mesh.Coarser);
    }

    [Fact]
    public void Paint_ends_where_its_region_does_and_not_at_the_nearest_corner()
    {
        // The box is centred, from -0.5 to 0.5. The red band is 0.2 high round a girth of 4, which
        // is 0.8. Blue takes the bottom, 1, and 0.25 of the height on four sides, another 1.
        var faces = Faces(Box(1, 1, 1, White).Banded(Color.Red, 0.1f, 0.3f).Painted(Color.Blue, Regions.Below(-0.25f)));
        // Counts a whole triangle under its first corner's colour, so the sums come out right when
        // triangles end at the paint's edge and go wrong when they reach across it.
        float AreaOf(Color color) => faces.Where(face => face.Corner.Color == color).Sum(face => face.Area.Length());

        Assert.Equal(0.8f, AreaOf(Color.Red), 0.01f);
        Assert.Equal(2, AreaOf(Color.Blue), 0.01f);
    }

    /// <summary>Each edge cuts the triangles it crosses, never the pieces another edge left: a triangle crossing k
    /// edges becomes 2k + 1 pieces, each wholly in one stripe.</summary>
    [Fact]
    public void Stripes_cut_each_triangle_once_against_all_their_edges()
    {
        var axis = Vector3.Normalize(Vector3.One);
        // Multiples of the stripe width 0.3 within the limit of 1, both ways from the centre. They
        // must be kept in step with the arguments of Striped below.
        float[] edges = [-0.9f, -0.6f, -0.3f, 0, 0.3f, 0.6f, 0.9f];
        var plain = Box(2, 2, 2, White).ToMesh();
        var striped = Box(2, 2, 2, White).Striped(Color.Red, Vector3.One, 0.3f, 1).ToMesh();
        // Numbers the slab a point lies in by counting the edges below it. The cube's corner (1,
        // 1, -1) lies at 0.577 along the axis, above five edges, so its slab is 5.
        int Slab(Vector3 point) => edges.Count(edge => Vector3.Dot(point, axis) - edge > 1e-4f);

        var expected = 0;
        for (var i = 0; i < plain.Triangles.Length; i += 3)
        {
            var slabs = Enumerable.Range(i, 3).Select(corner => Slab(plain.Vertices[plain.Triangles[corner]].Position));
            // The difference in slabs is the number of edges crossed: corners in slabs 0, 2 and 5
            // cross five edges and give 2 · 5 + 1 = 11 pieces.
            expected += 2 * (slabs.Max() - slabs.Min()) + 1;
        }
        Assert.Equal(expected, striped.Triangles.Length / 3);
        for (var i = 0; i < striped.Triangles.Length; i += 3)
        {
            var along = Enumerable
                .Range(i, 3)
                .Select(corner => Vector3.Dot(striped.Vertices[striped.Triangles[corner]].Position, axis))
                .ToArray();
            // No piece may have corners clearly on both sides of an edge; touching it is allowed.
            // The count above could be right with the cuts in the wrong places.
            Assert.DoesNotContain(edges, edge => along.Min() < edge - 1e-3f && along.Max() > edge + 1e-3f);
        }
    }

    /// <summary>
    /// Entries added to Ringed are tested by name. Their edges and sides must match the painted
    /// shape, since the expected triangle count is worked out from them.
    /// </summary>
    public static TheoryData<string> RingedNames => [.. Ringed.Keys];

    /// <summary>Round solids whose paint is edged level, by the heights of the edges and the facets round them.</summary>
    private static readonly Dictionary<string, (Shape Plain, Shape Painted, float[] Edges, int Sides)> Ringed = new()
    {
        ["banded lathe"] = (
            Cylinder(1, 2, White, 12),
            Cylinder(1, 2, White, 12).Banded(Color.Red, 0.5f, 1.2f),
            [0.5f, 1.2f],
            12
        ),
        ["two bands"] = (
            Cylinder(1, 2, White, 12),
            Cylinder(1, 2, White, 12).Banded(Color.Red, 0.3f, 0.7f).Banded(Color.Red, 1.1f, 1.6f),
            [0.3f, 0.7f, 1.1f, 1.6f],
            12
        ),
        ["painted below, moved first"] = (
            Cylinder(1, 2, White, 12).At(0, -1, 0),
            Cylinder(1, 2, White, 12).Gloss().At(0, -1, 0).PaintedBelow(Color.Red, 0.25f),
            [0.25f],
            12
        ),
        ["striped ball, tapered and moved first"] = (
            Ball(2, White, 16).Tapered(0.1f).At(0, 1, 0),
            Ball(2, White, 16).Tapered(0.1f).At(0, 1, 0).Striped(Color.Red, Vector3.Up, 0.3f, 1.2f),
            [0.3f, 0.6f, 0.9f, 1.2f],
            16
        ),
    };

    /// <summary>
    /// A band's edge across a lathe or a ball is a ring of its own, which adds a row of whole facets, where a cut
    /// across the rings made three triangles of each that it crossed.
    /// </summary>
    [Theory]
    [MemberData(nameof(RingedNames))]
    public void Level_paint_on_a_round_solid_edges_on_rings_of_its_own(string name)
    {
        var (plain, painted, edges, sides) = Ringed[name];
        var mesh = painted.ToMesh();
        var faces = Faces(mesh);

        // A new ring splits one row of facets into two, adding two triangles for each side: two
        // bands on 12 sides have four edges and add 2 · 12 · 4 = 96.
        Assert.Equal(TrianglesOf(plain.ToMesh()) + 2 * sides * edges.Length, TrianglesOf(mesh));
        // The sums are not divided by 3, so they are three times the volumes. Equal sums show that
        // the new rings lie on the old surface.
        Assert.Equal(
            Faces(plain).Sum(face => Vector3.Dot(face.Corner.Position, face.Area)),
            faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)),
            0.01f
        );
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var heights = Enumerable
                .Range(i, 3)
                .Select(corner => mesh.Vertices[mesh.Triangles[corner]].Position.Y)
                .ToArray();
            Assert.DoesNotContain(edges, edge => heights.Min() < edge - 1e-4f && heights.Max() > edge + 1e-4f);
        }
        // Rings without any colour would pass the checks above, so the paint itself is looked for.
        Assert.Contains(mesh.Vertices.ToArray(), corner => corner.Color == Color.Red);
    }

    /// <summary>
    /// The test reads the words "cut away" and "two" in these names to choose its checks, so
    /// renaming an entry can change what is tested.
    /// </summary>
    public static TheoryData<string> PatchedNames => [.. Patched.Keys];

    /// <summary>Round and hard solids with a patch painted on or cut away, and the same without it.</summary>
    private static readonly Dictionary<string, (Shape Plain, Shape Patched, Region[] Patches, bool Smooth)> Patched =
        new()
        {
            ["a patch on a ball"] = (
                Ball(2, White, 24),
                Ball(2, White, 24).Painted(Color.Red, Regions.Within(new(0, 0.2f, 1), 0.6f)),
                [Regions.Within(new(0, 0.2f, 1), 0.6f)],
                true
            ),
            ["two patches on a tapered blob, the inner after the outer"] = (
                Blob(2, 1.6f, 2.1f, White, 0.05f, 20).Tapered(0.15f),
                Blob(2, 1.6f, 2.1f, White, 0.05f, 20)
                    .Tapered(0.15f)
                    .Painted(Color.Blue, Regions.Within(new(0, 0, 1), 0.9f))
                    .Painted(Color.Red, Regions.Within(new(0, 0, 1), 0.8f)),
                [Regions.Within(new(0, 0, 1), 0.9f), Regions.Within(new(0, 0, 1), 0.8f)],
                true
            ),
            ["a ball's cap cut away by a tilted plane"] = (
                Ball(2, White, 24),
                Ball(2, White, 24).Without(Regions.Beyond(new(0.3f, 1, 0), 0.4f)),
                [Regions.Beyond(new(0.3f, 1, 0), 0.4f)],
                true
            ),
            ["a patch on a soft box"] = (
                SoftBox(2, 2, 2, White, 0.3f),
                SoftBox(2, 2, 2, White, 0.3f).Painted(Color.Red, Regions.Within(new(0.8f, 0.8f, 1), 0.5f)),
                [Regions.Within(new(0.8f, 0.8f, 1), 0.5f)],
                false
            ),
        };

    /// <summary>
    /// In a play copy, the corners of a smooth round nearest a patch's edge slide along their edges onto it, so that
    /// the copy keeps about the plain copy's triangles, none of them across the edge, where a cut made three of each
    /// that it crossed; a hard solid's corners stay, and it is cut. The whole mesh, for the close-ups, is cut as before.
    /// </summary>
    [Theory]
    [MemberData(nameof(PatchedNames))]
    public void A_patch_on_a_round_lies_on_whole_triangles_in_a_play_copy(string name)
    {
        var (plain, patched, patches, smooth) = Patched[name];
        var (plainMesh, patchedMesh) = (plain.ToMesh(), patched.ToMesh());
        var (plainCopy, patchedCopy) = (
            plainMesh.Detailed(Mesh.PlayPixelsPerUnit),
            patchedMesh.Detailed(Mesh.PlayPixelsPerUnit)
        );
        var isCut = name.Contains("cut away");
        // What a cut makes of a mesh: three triangles of each that the edge crosses, or one or two kept of each.
        (int Crossed, int Outside) Crossings(Mesh mesh)
        {
            var (crossed, outside) = (0, 0);
            foreach (var patch in patches)
            {
                foreach (var triangle in mesh.Triangles.ToArray().Chunk(3))
                {
                    var depths = Array.ConvertAll(triangle, corner => patch(mesh.Vertices[corner].Position));
                    // A region is positive inside and zero or less outside. Triangles wholly
                    // inside count as neither. With two patches the counts are added up, so one
                    // triangle may count twice.
                    if (depths.Min() <= 0 && depths.Max() > 0)
                        crossed++;
                    else if (depths.Max() <= 0)
                        outside++;
                }
            }
            return (crossed, outside);
        }
        var (inCopy, outsideInCopy) = Crossings(plainCopy);
        // The least a copy can have: paint keeps the plain copy's triangles, while a cut surely
        // keeps those wholly outside the region.
        var plainOrKept = isCut ? outsideInCopy : TrianglesOf(plainCopy);

        // The edge must cross several triangles of the plain copy, or the limits below would prove
        // little.
        Assert.True(inCopy > 2, name);
        // With 20 triangles crossed, cutting for paint would add 40 where at most 15 are allowed,
        // and cutting away would keep at least 20 where at most 19 are. Passing therefore needs
        // corners that slid. The hard solid's copy has as many triangles as its whole mesh.
        if (smooth)
            // A cut keeps one or two of each triangle that it crosses, and paint makes three.
            Assert.InRange(TrianglesOf(patchedCopy), plainOrKept, plainOrKept + (isCut ? inCopy - 1 : inCopy * 3 / 4));
        else
            Assert.Equal(TrianglesOf(patchedMesh), TrianglesOf(patchedCopy));
        // In the whole mesh, three pieces replace each crossed triangle, which adds two. That sum
        // does not hold when pieces are removed, nor when a second patch meets triangles that the
        // first has already cut.
        if (!isCut && !name.Contains("two"))
            Assert.Equal(TrianglesOf(plainMesh) + 2 * Crossings(plainMesh).Crossed, TrianglesOf(patchedMesh));
        foreach (
            var (patch, triangle) in patches.SelectMany(patch =>
                patchedCopy.Triangles.ToArray().Chunk(3).Select(triangle => (patch, triangle))
            )
        )
        {
            var depths = Array.ConvertAll(triangle, corner => patch(patchedCopy.Vertices[corner].Position));
            Assert.False(depths.Min() < -1e-3f && depths.Max() > 1e-3f, $"{name}: a triangle across the edge");
        }
        // Sliding corners along the surface may barely change the volume. A cut takes volume away,
        // so it is not compared.
        if (!isCut)
        {
            var volume = Faces(plainCopy).Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3;
            Assert.Equal(
                volume,
                Faces(patchedCopy).Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3,
                volume * 0.01f
            );
        }
    }

    /// <summary>Each step reads the one before from a builder and tables that the steps before it used and left.</summary>
    [Fact]
    public void A_shape_comes_out_the_same_after_others_and_beside_them()
    {
        // Chains many kinds of step, and builds the shape anew at each call so that results do not
        // come from one shared Shape.
        Shape Decorated(int sides) =>
            Ball(2, White, sides)
                .Striped(Color.Red, Vector3.UnitY, 0.2f, 1)
                .Painted(Color.Blue, Regions.Within(new(0, 0, 1), 0.5f))
                .Without(Regions.Beyond(Vector3.UnitX, 0.8f))
                .PaintedFaces(Color.Green, point => point.Z > 0.3f)
                .Turned(0, 30, 0)
                .At(1, 0, 0)
                .Paired();
        (Vertex[], int[]) Made(Shape shape)
        {
            var mesh = shape.ToMesh();
            return (mesh.Vertices.ToArray(), mesh.Triangles.ToArray());
        }
        var alone = Made(Decorated(16));

        // The larger shape runs in between so that anything it leaves behind in reused storage
        // would show in the smaller one made next.
        _ = Made(Decorated(40));
        var afterALargerOne = Made(Decorated(16));
        // Larger ones on the other threads at the same time, each with builders and tables of its own or taken over.
        var beside = Enumerable
            .Range(0, 8)
            .AsParallel()
            .Select(index => (index, Made: Made(Decorated(index % 2 == 0 ? 16 : 32 + index))))
            .Where(made => made.index % 2 == 0)
            .Select(made => made.Made)
            .ToList();

        // The steps that read a whole mesh before them, made of it one by one.
        var placed = new MeshBuilder();
        // The rotation applies first and the translation second, as System.Numerics multiplies row
        // vectors from the left.
        var placement = Matrix4x4.CreateRotationZ(0.3f) * Matrix4x4.CreateTranslation(1, 2, 3);
        placed.Append(Decorated(16).ToMesh(), placement);

        // Compared without tolerance and in order, so a changed vertex order fails as well as a
        // changed position.
        Assert.Equal(alone.Item1, afterALargerOne.Item1);
        Assert.Equal(alone.Item2, afterALargerOne.Item2);
        Assert.All(beside, made => Assert.Equal(alone.Item1, made.Item1));
        Assert.All(beside, made => Assert.Equal(alone.Item2, made.Item2));
        // Placing a shape as a step must give just what appending its finished mesh with the same
        // matrix gives.
        Assert.Equal(placed.Vertices.ToArray(), Decorated(16).Placed(placement).ToMesh().Vertices.ToArray());
        Assert.Equal(placed.Triangles.ToArray(), Decorated(16).Placed(placement).ToMesh().Triangles.ToArray());
    }

    private static List<(Vertex Corner, Vector3 Area)> Faces(Shape shape) => Faces(shape.ToMesh());

    /// <summary>
    /// One entry for each triangle. The area vector's length is the triangle's area and its
    /// direction is the side that the winding faces: (0,0,0), (1,0,0), (0,1,0) give (0, 0, 0.5).
    /// </summary>
    private static List<(Vertex Corner, Vector3 Area)> Faces(Mesh mesh)
    {
        return
        [
            .. from triangle in mesh.Triangles.ToArray().Chunk(3)
            let corners = Array.ConvertAll(triangle, index => mesh.Vertices[index])
            let first = corners[0].Position
            select (corners[0], Vector3.Cross(corners[1].Position - first, corners[2].Position - first) / 2),
        ];
    }

    /// <summary>A larger mark under a smaller one shows only round it, so the band lays just that, facing as a decal does.</summary>
    [Fact]
    public void A_decal_band_covers_what_the_larger_decal_shows_round_the_smaller()
    {
        (float, float)[] outline =
        [
            .. Outlines.Circle(0.5f, 9).Select((point, i) => (point.X * (1 + i % 3 * 0.1f), point.Y)),
        ];
        // The sizes differ by 2 across and 1.6 up, so the inner outline is not an evenly shrunk
        // outer one.
        var (outer, inner) = (new Vector2(6, 4), new Vector2(3, 2.5f));
        var band = Flat(DecalBand(White, outer, inner, outline));
        var (larger, smaller) = (
            Flat(Decal(White, outline).Scaled(6, 4, 1)),
            Flat(Decal(White, outline).Scaled(3, 2.5f, 1))
        );

        Assert.All(band, triangle => Assert.True(Turn(triangle) > 0, "a band's face turns the other way"));
        // Shows that a decal turns the same way as was asked of the band. Covers depends on it
        // too, since it finds nothing inside a triangle that turns the other way.
        Assert.All(larger, triangle => Assert.True(Turn(triangle) > 0));
        var (inBand, inMiddle) = (0, 0);
        // The larger decal reaches 0.5 · 1.2 · 6 = 3.6 across and 2 up, so the grid also tries
        // points outside it.
        for (var x = -4f; x <= 4; x += 0.07f)
        for (var y = -3f; y <= 3; y += 0.07f)
        {
            var point = new Vector2(x, y);
            // A point that is covered with room to spare but not with less lies too near an edge
            // for rounding to decide, so it is skipped. This drops points near the decal's inner
            // edges as well.
            if (Covers(larger, point, 0.01f) != Covers(larger, point, -0.01f))
                continue;
            if (Covers(smaller, point, 0.01f) != Covers(smaller, point, -0.01f))
                continue;
            var shows = Covers(larger, point) && !Covers(smaller, point);
            Assert.Equal(shows, Covers(band, point));
            (inBand, inMiddle) = (inBand + (shows ? 1 : 0), inMiddle + (Covers(smaller, point) ? 1 : 0));
        }
        // Makes sure that the grid reached both regions. By area the band is about (6 · 4 - 3 ·
        // 2.5) / (3 · 2.5) = 2.2 times the middle.
        Assert.InRange(inBand, inMiddle, inMiddle * 3);

        static Vector2[][] Flat(Shape shape)
        {
            var mesh = shape.ToMesh();
            var triangles = mesh.Triangles.ToArray();
            return
            [
                .. triangles
                    .Chunk(3)
                    .Select(t =>
                        t.Select(i => new Vector2(mesh.Vertices[i].Position.X, mesh.Vertices[i].Position.Y)).ToArray()
                    ),
            ];
        }
        // Twice the signed area, positive when the corners run counterclockwise.
        static float Turn(Vector2[] t) => Vector2.Cross(t[1] - t[0], t[2] - t[0]);
        // Points on an outline are left out, and the inner edges between triangles are given a little room.
        static bool Covers(Vector2[][] triangles, Vector2 point, float room = 1e-4f) =>
            triangles.Any(t =>
                Vector2.Cross(t[1] - t[0], point - t[0]) >= -room
                && Vector2.Cross(t[2] - t[1], point - t[1]) >= -room
                && Vector2.Cross(t[0] - t[2], point - t[2]) >= -room
            );
    }
}
