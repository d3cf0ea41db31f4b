/*
 * Turns each level path into a row of smoothed points about a step apart and paints along it. Lay
 * chooses by theme: Tread joins the points with quads of earth, rim below and path above, and
 * Roughen adds flecks and hen tracks, while PaintLane stamps chevrons. Both set the ground's
 * mottling before they paint, and it stays set afterwards.
 */
using static Plucky.Content.GroundLayer;

namespace Plucky.Content;

/// <summary>Lays the level's paths: trodden earth on a farm, and a lane of painted chevrons in a shop.</summary>
internal sealed class Trails(Site site)
{
    /// <summary>
    /// The waver in EdgeAt, the hen tracks and the chevrons are counted in steps, so a change here
    /// stretches or squeezes them too.
    /// </summary>
    private const float StepLength = 1;
    private const int SmoothingPasses = 7;
    private const float EdgeWidth = 0.3f;

    private readonly GroundPaint ground = site.Ground;
    private readonly Dice dice = site.Dice;
    private readonly Mesh chevron = GroundPaint.Figure(Figures.Chevron);
    private readonly Mesh henTrack = GroundPaint.Figure(Figures.HenTrack);

    public void Lay()
    {
        foreach (var path in site.Level.Paths)
        {
            if (site.Look.IsFarm)
                Tread(path);
            else
                PaintLane(Smoothed(path));
        }
    }

    /// <summary>An earthen path with wavering edges. It breaks off where it crosses a made floor.</summary>
    public void Tread(LevelPath path)
    {
        // Expects at least one point, since the ends are read below. With just one, no quads are
        // laid, only the end discs.
        var points = Smoothed(path);
        var earth = site.Look.Trodden;
        ground.Mottling = 0.5f;
        for (var i = 0; i < points.Length - 1; i++)
        {
            var step = Footprint.Strip(points[i], points[i + 1], LevelPath.Width);
            // Outside the rooms RoomAt gives null, the pattern fails, and the path is laid as on
            // earth.
            if (site.Level.RoomAt(step.Center) is { } room && !Floors.IsEarth(room.Floor))
                continue;
            // The same edge pushed out by EdgeWidth in a lower coat, so an even dark rim shows
            // beside the path.
            Stretch(points, i, EdgeWidth, earth.Darker(0.16f), PathEdge);
            Stretch(points, i, 0, earth, GroundLayer.Path);
            Roughen(step, i);
        }
        // Discs round off the ends, which the quads leave cut straight. They are left out on made
        // floors, as the steps are.
        foreach (var end in new[] { points[0], points[^1] })
        {
            if (site.Level.RoomAt(end) is { } room && !Floors.IsEarth(room.Floor))
                continue;
            ground.Spot(end, LevelPath.Width / 2 + EdgeWidth, earth.Darker(0.16f), PathEdge);
            ground.Spot(end, LevelPath.Width / 2, earth, GroundLayer.Path);
        }
    }

    /// <summary>Short steps rounded off only near the corners, so that the path keeps to the ground cleared for it.</summary>
    private static Vector2[] Smoothed(LevelPath path)
    {
        Vector2[] points =
        [
            .. path.Stretches.SelectMany(stretch => stretch.Pieces(StepLength)).Select(step => step.Center),
        ];
        // Each pass pulls a point towards its neighbours: between (0, 0) and (1, 1), a corner at
        // (1, 0) moves to (0.75, 0.25). Evenly spaced points on a straight line stay put, and the
        // loop leaves out both ends.
        for (var pass = 0; pass < SmoothingPasses; pass++)
        for (var i = 1; i < points.Length - 1; i++)
            points[i] = (points[i - 1] + points[i] * 2 + points[i + 1]) / 4;
        return points;
    }

    /// <param name="side">1 for the left edge, -1 for the right.</param>
    private static Vector2 EdgeAt(Vector2[] points, int i, int side, float extra)
    {
        // The direction runs from the point before to the point after, clamped at the ends. It
        // depends on the index alone, so two quads that meet at a point get the same corners and
        // no gap opens.
        var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
        // Adds at most 0.32 either way. The side shifts the phase, so the two edges do not waver
        // in step.
        var waver = 0.22f * MathF.Sin(i * 0.43f + side) + 0.1f * MathF.Sin(i * 1.1f + side * 2);
        return points[i] + new Vector2(-along.Y, along.X) * side * (LevelPath.Width / 2 - 0.1f + waver + extra);
    }

    /// <summary>
    /// The order right, left, next left, next right is clockwise from above, as Quad requires.
    /// </summary>
    private void Stretch(Vector2[] points, int i, float extra, Color color, GroundLayer layer) =>
        ground.Quad(
            EdgeAt(points, i, -1, extra),
            EdgeAt(points, i, 1, extra),
            EdgeAt(points, i + 1, 1, extra),
            EdgeAt(points, i + 1, -1, extra),
            color,
            layer
        );

    private void Roughen(Footprint step, int index)
    {
        const int TrackEvery = 31;
        const int TrackSteps = 6;
        var earth = site.Look.Trodden;
        var tone = dice.Chance(0.5f) ? earth.Darker(0.2f) : earth.Lighter(0.35f);
        ground.Spot(step.At(0, dice.Spread(1.6f)), dice.Between(0.08f, 0.24f), tone, Apron);
        // Prints fall on steps 0 to 5, 31 to 36 and so on, alternating between the middle and 0.6
        // to one side.
        if (index % TrackEvery < TrackSteps)
        {
            // A strip runs along its own x while a figure points along y, hence the quarter turn.
            var track = new Footprint(step.At(0, index % 2 * 0.6f), new(0.6f), step.Yaw + 90);
            ground.Stamp(henTrack, track, earth.Darker(0.26f), Inlay);
        }
    }

    /// <summary>
    /// Unlike Tread, it does not look at the floor, so the lane runs on through every room.
    /// </summary>
    private void PaintLane(Vector2[] points)
    {
        const int ChevronEvery = 3;
        const float ExitApproach = 10;
        ground.Mottling = 0;
        for (var i = 0; i < points.Length - 1; i += ChevronEvery)
        {
            var step = Footprint.Strip(points[i], points[i + 1], LevelPath.Width);
            // The exits have arrows of their own.
            if (site.Level.Exits.Any(exit => Vector2.Distance(exit.Door.Center, step.Center) < ExitApproach))
                continue;
            ground.Stamp(
                chevron,
                new(step.Center, new(1.5f, 1), step.Yaw + 90),
                site.Look.Trim.Lighter(0.15f),
                Marking
            );
        }
    }
}
