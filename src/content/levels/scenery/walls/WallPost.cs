namespace Plucky.Content;

/// <summary>A post that stands at the end of a wall. <paramref name="Opening"/> is the way through beside it, if any.</summary>
internal sealed record WallPost(Vector2 Place, WallKind Kind, LevelOpening? Opening)
{
    /// <summary>Ends that are closer than this meet at a corner, and share a post.</summary>
    private const float SharedPostDistance = 1.2f;

    public bool IsAtGap => Opening?.Kind == OpeningKind.Gap;

    public bool IsLit => Opening?.Kind is OpeningKind.Doorway or OpeningKind.Sliding;

    /// <summary>What a body has to keep clear of, at the height of a chicken.</summary>
    public Footprint Footprint => new(Place, new(WallModels.PostWidth(Kind, IsAtGap)));

    public static List<WallPost> Of(LevelLayout level)
    {
        List<WallPost> posts = [];
        // The stouter kinds go first, since a corner gets the post of the first wall to reach it.
        foreach (var wall in level.Walls.OrderByDescending(wall => wall.Kind))
        {
            Add(wall, wall.From, wall.Footprint.Right);
            Add(wall, wall.To, -wall.Footprint.Right);
        }
        return posts;

        void Add(LevelWall wall, Vector2 end, Vector2 inwards)
        {
            if (posts.Exists(post => Vector2.Distance(post.End, end) < SharedPostDistance))
                return;
            // An exit brings its own posts.
            if (level.Exits.Any(exit => exit.Door.Grown(0.1f).Contains(end)))
                return;
            // A post at an opening stands back, so that it does not narrow the way, and one at the free end of a wall
            // stands flush with the end, so that it does not narrow the way round.
            var opening = level.Openings.FirstOrDefault(opening => opening.Span.Grown(0.1f).Contains(end));
            var isFree = !level.Walls.Any(other => other != wall && other.Footprint.Grown(0.1f).Contains(end));
            var standBack =
                opening is not null ? WallModels.PostStandBack
                : isFree ? WallModels.PostWidth(wall.Kind, atHole: false) / 2
                : 0;
            posts.Add(
                new(end + inwards * standBack, wall.Kind, opening)
                {
                    End = end,
                    IsOpenPast = opening is not null || isFree,
                }
            );
        }
    }

    /// <summary>The end of the wall that it stands at.</summary>
    public Vector2 End { get; private init; }

    /// <summary>Whether open ground lies past that end, a way through or the ground round a free end, not another wall.</summary>
    public bool IsOpenPast { get; private init; }
}
