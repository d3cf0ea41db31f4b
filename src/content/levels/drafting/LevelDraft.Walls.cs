namespace Plucky.Content;

// The walls follow from the rooms' borders.
internal sealed partial class LevelDraft
{
    /// <summary>How far a wall runs on past a corner, to meet the outer face of the next.</summary>
    private const float CornerOverlap = LevelWall.Thickness / 2;

    private static (Vector2 From, Vector2 To)? SharedBorder(LevelRoom one, LevelRoom other)
    {
        var (from, to) = (Vector2.Max(one.Area.Min, other.Area.Min), Vector2.Min(one.Area.Max, other.Area.Max));
        return (from.X == to.X && from.Y < to.Y) || (from.Y == to.Y && from.X < to.X) ? (from, to) : null;
    }

    private IEnumerable<LevelWall> InnerWalls()
    {
        foreach (var one in rooms.Select(room => room.Room))
        foreach (var other in rooms.Skip(one.Index + 1).Select(room => room.Room))
        {
            if (SharedBorder(one, other) is not var (from, to))
                continue;
            var border = new LevelWall(from, to, one.Walls > other.Walls ? one.Walls : other.Walls);
            foreach (var wall in Pierce(border, openings.Select(opening => opening.Span)))
                yield return wall;
        }
    }

    private IEnumerable<LevelWall> OuterWalls(Footprint bounds)
    {
        var corners = bounds.Outline();
        return corners.SelectMany(
            (corner, i) =>
            {
                // Each wall takes the corner at its end and leaves the one at its start to the wall before.
                var next = corners[(i + 1) % corners.Length];
                var overlap = Vector2.Normalize(next - corner) * CornerOverlap;
                return Pierce(new(corner + overlap, next + overlap, outerWall), exits.Select(exit => exit.Door));
            }
        );
    }

    private IEnumerable<LevelWall> YardWalls(LevelExit exit)
    {
        var (door, side, depth) = (exit.Door, exit.Yard.Size.X / 2, exit.Yard.Size.Y);
        var kind = theme is LevelTheme.SummerFarm or LevelTheme.AutumnFarm ? WallKind.Fence : WallKind.Railing;
        return
        [
            new(door.At(-side, 0), door.At(-side, depth), kind),
            new(door.At(side, 0), door.At(side, depth), kind),
            new(door.At(-side - CornerOverlap, depth), door.At(side + CornerOverlap, depth), kind),
        ];
    }

    /// <summary>What is left of a wall once those of the spans that lie in it are taken out.</summary>
    private static IEnumerable<LevelWall> Pierce(LevelWall wall, IEnumerable<Footprint> spans)
    {
        var along = Vector2.Normalize(wall.To - wall.From);
        var from = wall.From;
        var holes = spans.Where(span => wall.Footprint.Contains(span.Center));
        foreach (var hole in holes.OrderBy(span => Vector2.Distance(span.Center, wall.From)))
        {
            yield return new(from, hole.Center - along * hole.Size.X / 2, wall.Kind);
            from = hole.Center + along * hole.Size.X / 2;
        }
        yield return new(from, wall.To, wall.Kind);
    }
}
