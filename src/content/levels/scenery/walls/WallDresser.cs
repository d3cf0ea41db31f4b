namespace Plucky.Content;

/// <summary>Builds the walls from stretched sections, with a post at each end and a lamp beside each doorway.</summary>
internal sealed class WallDresser(Site site)
{
    private const int Variants = 6;
    private const float LampReach = 5.5f;

    /// <summary>Ends that are closer than this meet at a corner, and share a post.</summary>
    private const float SharedPostDistance = 1.2f;

    /// <summary>Walls overlap where they meet. Those that run north are a shade lower, so that no two tops flicker.</summary>
    private const float CrossWallHeight = 0.985f;

    private const float HoleSideHeight = 0.45f;

    private readonly WallModels models = new(site.Look, site.Dice);
    private readonly List<Vector2> posts = [];

    public void Dress()
    {
        // The stouter kinds go first, since a corner gets the post of the first wall to reach it.
        foreach (var wall in site.Level.Walls.OrderByDescending(wall => wall.Kind))
        {
            var line = wall.Footprint;
            var height = Math.Abs(line.Right.X) > 0.5f ? 1 : CrossWallHeight;
            foreach (var piece in line.Pieces(WallModels.SectionLength))
            {
                var section = site.Model(wall.Kind, () => models.Section(wall.Kind), Variants);
                var stepsDown = height < 1 && BesideAHole(piece);
                site.Stand(
                    section,
                    piece.Placement(
                        new(piece.Size.X / WallModels.SectionLength, stepsDown ? HoleSideHeight : height, 1)
                    )
                );
            }
            AddPost(wall, wall.From, line.Right);
            AddPost(wall, wall.To, -line.Right);
        }
        foreach (var hole in site.Level.Openings.Where(opening => opening.Kind == OpeningKind.Gap))
            site.Stand(site.Model("HoleBar", models.HoleBar), hole.Span.Placement(Vector3.One));
    }

    /// <summary>
    /// The camera looks north, so a full wall running north hides a chickens' hole in it: the sections on either
    /// side of one step down.
    /// </summary>
    private bool BesideAHole(Footprint piece) =>
        site.Level.Openings.Any(opening =>
            opening.Kind == OpeningKind.Gap
            && new[] { -0.5f, 0.5f }.Any(end => opening.Span.Grown(0.2f).Contains(piece.At(end * piece.Size.X, 0)))
        );

    private void AddPost(LevelWall wall, Vector2 end, Vector2 inwards)
    {
        if (posts.Exists(post => Vector2.Distance(post, end) < SharedPostDistance))
            return;
        // An exit brings its own posts.
        if (site.Level.Exits.Any(exit => exit.Door.Grown(0.1f).Contains(end)))
            return;
        posts.Add(end);

        // A post at an opening stands back, so that it does not narrow the way.
        var opening = site.Level.Openings.FirstOrDefault(opening => opening.Span.Grown(0.1f).Contains(end));
        var place = opening is null ? end : end + inwards * 0.5f;
        var isLit = opening?.Kind is OpeningKind.Doorway or OpeningKind.Sliding;
        if (opening?.Kind == OpeningKind.Gap)
            site.Stand(site.Model(("HolePost", wall.Kind), () => models.HolePost(wall.Kind)), place, 180);
        else
            site.Stand(site.Model((wall.Kind, isLit), () => models.Post(wall.Kind, isLit)), place, 180);
        if (isLit)
            site.Shine(place, LampReach);
    }
}
