/*
 * Checks the ground paint by geometry instead of by rendering: strokes are flattened into
 * triangles on the ground plane, and sample points are tested against them. One test lays a rim
 * beside the two whole stamps it stands in for and compares their cover over a grid of points. The
 * others let Markings paint a level's site and then read the strokes gathered in its Ground, where
 * the order of the list matters as well as the layer. All three go through Placed and Covers,
 * whose answer does not depend on which way a triangle winds.
 */
namespace Plucky.Content.Tests;

public class GroundPaintTests
{
    /// <summary>Points this near an outline are left to the rasteriser's rounding.</summary>
    private const float Seam = 0.002f;

    /// <summary>
    /// Width, depth, yaw and margin: a square, an oblong each way, and two that are turned, the
    /// last with a wider rim.
    /// </summary>
    public static TheoryData<float, float, float, float> Areas =>
        new()
        {
            { 3, 3, 0, 0.3f },
            { 4.6f, 1.7f, 0, 0.3f },
            { 2.2f, 5.1f, 37, 0.3f },
            { 6, 6, 200, 0.8f },
        };

    /// <summary>
    /// A rim is what the larger figure showed round the smaller laid on it, and the band under the smaller's edge that
    /// closes the seam: no more, no less, and facing the way the figure does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void A_rim_covers_what_showed_of_the_larger_figure_round_the_smaller(
        float width,
        float depth,
        float yaw,
        float margin
    )
    {
        var blot = GroundPaint.Figure(Figures.Blot(new Dice(3), 0.06f, 40));
        var inner = new Footprint(new(12.5f, -4), new(width, depth), yaw);
        var outer = inner.Grown(margin);
        // The larger figure is stamped first, so Strokes[0] is the larger and Strokes[1] the
        // smaller when they are read back below.
        var whole = new GroundPaint();
        whole.Stamp(blot, outer, Color.White, GroundLayer.PathEdge);
        whole.Stamp(blot, inner, Color.White, GroundLayer.Path);
        var rimmed = new GroundPaint();
        rimmed.Rim(blot, outer, inner, Color.White, GroundLayer.PathEdge);

        var (rim, larger, smaller) = (Placed(rimmed.Strokes[0]), Placed(whole.Strokes[0]), Placed(whole.Strokes[1]));
        // The larger figure's first triangle sets the winding. A rim triangle without area would
        // have sign 0 and fail too.
        var facing = MathF.Sign(Turn(larger[0]));
        Assert.All(rim, triangle => Assert.Equal(facing, MathF.Sign(Turn(triangle))));
        // The smaller figure drawn in by RimTuck marks how far under the smaller's edge the rim
        // may run.
        var tucked = Placed(Painted(inner.Grown(-GroundPaint.RimTuck)));
        // A full side each way from the centre, though a corner lies at most about 0.71 of the
        // longer side away, so the grid takes in the footprint at any yaw.
        var reach = MathF.Max(outer.Size.X, outer.Size.Y);
        var (checkedPoints, inRim) = (0, 0);
        for (var x = -reach; x <= reach; x += 0.05f)
        for (var z = -reach; z <= reach; z += 0.05f)
        {
            var point = outer.Center + new Vector2(x, z);
            // Covers counts a triangle's border as inside, so on an edge the three figures could
            // disagree by rounding alone.
            if (NearAnEdge(larger, point) || NearAnEdge(smaller, point) || NearAnEdge(tucked, point))
                continue;
            checkedPoints++;
            var shows = Covers(larger, point) && !Covers(smaller, point);
            var underTheTuck = Covers(smaller, point) && !Covers(tucked, point);
            Assert.Equal(shows || underTheTuck, Covers(rim, point));
            inRim += shows ? 1 : 0;
        }
        // Keeps the comparison from passing on a grid where hardly any point, or nearly every
        // point, falls in the rim.
        Assert.InRange(inRim, checkedPoints / 50, checkedPoints / 2);

        GroundPaint.Stroke Painted(Footprint area)
        {
            var paint = new GroundPaint();
            paint.Stamp(blot, area, Color.White, GroundLayer.Path);
            return paint.Strokes[0];
        }
    }

    /// <summary>On the thresholds and round the landmarks of earthen rooms, the darker edge lies round the worn earth, not under it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_worn_earths_edge_is_a_ring_round_it(int index) =>
        Sandbox.Run(_ =>
        {
            var site = new Site(Levels.At(index), new SceneryBuilder(new Material()));
            new Markings(site).Paint();
            var strokes = site.Ground.Strokes;
            var blots = 0;
            for (var i = 0; i + 1 < strokes.Count; i++)
            {
                // Only an edge with its earth as the very next stroke is a pair; the earth's
                // translation serves below as the middle that the ring must leave bare.
                if (strokes[i] is not { Layer: GroundLayer.PathEdge } edge || strokes[i + 1].Layer != GroundLayer.Path)
                    continue;
                blots++;
                Assert.False(
                    Covers(Placed(edge), strokes[i + 1].Placement.Translation.XZ),
                    "an edge lies under its earth"
                );
            }
            // Without a least count, a level that painted no such pairs would pass.
            Assert.True(blots > 5, $"{blots} blots");
        });

    /// <summary>
    /// A shop's doorway is floored apart from its wall: the paint on top in its middle, on the wall's line, and a
    /// step into either room, stands apart from the house colour the walls are painted in and from the floors of the
    /// rooms it joins. An inlay of the house colour no deeper than the wall read, in a wall that runs north, as one
    /// more length of wall.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shops_doorway_is_floored_apart_from_its_wall_and_into_both_rooms(int index) =>
        Sandbox.Run(_ =>
        {
            const float StandsApart = 0.2f;
            var level = Levels.At(index);
            var site = new Site(level, new SceneryBuilder(new Material()));
            Assert.False(site.Look.IsFarm);
            new Markings(site).Paint();
            var strokes = site.Ground.Strokes.Select(stroke => (stroke, Triangles: Placed(stroke))).ToList();
            var walls = new[] { site.Look.Brand, site.Look.Brand.Lighter(0.12f), site.Look.Brand.Darker(0.2f) };
            List<string> faults = [];
            var doorways = level.Openings.Where(way => way.Kind == OpeningKind.Doorway).ToList();
            Assert.NotEmpty(doorways);
            foreach (var doorway in doorways)
            {
                var tones = walls
                    .Concat(Floors.TonesOf(doorway.Behind.Floor, site.Look))
                    .Concat(Floors.TonesOf(doorway.Ahead.Floor, site.Look))
                    .ToList();
                foreach (var step in new[] { -1f, 0, 1f })
                {
                    // Step 0 is the middle of the wall; -1 and 1 lie half a unit beyond its two
                    // faces, one in each room.
                    var point = doorway.Span.At(0, step * (LevelWall.Thickness / 2 + 0.5f));
                    // The highest layer wins, and within a layer the stroke laid last; null means
                    // that nothing covers the point.
                    var top = strokes
                        .Select((entry, order) => (entry, order))
                        .Where(s => Covers(s.entry.Triangles, point))
                        .OrderBy(s => s.entry.stroke.Layer)
                        .ThenBy(s => s.order)
                        .Select(s => (GroundPaint.Stroke?)s.entry.stroke)
                        .LastOrDefault();
                    if (top is not { Color: var paint })
                    {
                        faults.Add($"{doorway.Span.Center} at {step}: bare");
                        continue;
                    }
                    foreach (var tone in tones)
                    {
                        // Straight distance in red, green and blue, alpha left out: 0.1 off in
                        // each channel gives 0.17 and is a fault, 0.12 gives 0.21 and passes.
                        var apart = new Vector3(paint.R - tone.R, paint.G - tone.G, paint.B - tone.B).Length();
                        if (apart < StandsApart)
                            faults.Add($"{doorway.Span.Center} at {step}: its paint lies {apart:0.00} from {tone}");
                    }
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
        });

    private static (Vector2 A, Vector2 B, Vector2 C)[] Placed(GroundPaint.Stroke stroke)
    {
        var corners = stroke.Mesh.Vertices.ToArray();
        var triangles = stroke.Mesh.Triangles.ToArray();
        var placed = new (Vector2, Vector2, Vector2)[triangles.Length / 3];
        for (var i = 0; i < placed.Length; i++)
        {
            // Corner k of triangle i, through the index list: corner 1 of triangle 2 is entry 7.
            // Height is dropped after the placement is applied.
            Vector2 At(int k) => Vector3.Transform(corners[triangles[i * 3 + k]].Position, stroke.Placement).XZ;
            placed[i] = (At(0), At(1), At(2));
        }
        return placed;
    }

    /// <summary>
    /// Twice the signed area of the triangle: (0,0), (2,0), (0,1) gives 2, and swapping the last
    /// two gives -2. Zero means the three are in line.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);

    private static float Turn((Vector2 A, Vector2 B, Vector2 C) t) => Cross(t.A, t.B, t.C);

    /// <summary>
    /// A point is inside when it lies on the same side of all three edges, whichever side that is.
    /// </summary>
    private static bool Covers((Vector2 A, Vector2 B, Vector2 C)[] triangles, Vector2 point) =>
        triangles.Any(t =>
        {
            var (a, b, c) = (Cross(t.A, t.B, point), Cross(t.B, t.C, point), Cross(t.C, t.A, point));
            return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);
        });

    /// <summary>
    /// Edges shared by two triangles inside a figure count as well, not just its outline.
    /// </summary>
    private static bool NearAnEdge((Vector2 A, Vector2 B, Vector2 C)[] triangles, Vector2 point) =>
        triangles.Any(t => Near(t.A, t.B, point) || Near(t.B, t.C, point) || Near(t.C, t.A, point));

    private static bool Near(Vector2 a, Vector2 b, Vector2 point)
    {
        // Clamping keeps the nearest point on the segment: from (0,0) to (2,0), the point (3,0)
        // gives 1.5, held to 1, so it is measured from the end. A side of no length gives NaN and
        // is never near.
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.Dot(b - a, b - a), 0, 1);
        return Vector2.Distance(a + (b - a) * along, point) < Seam;
    }
}
