namespace Plucky.Content;

/// <summary>Builds the walls from stretched sections, with a post at each end and a lamp beside each doorway.</summary>
internal sealed class WallDresser(Site site)
{
    private const int Variants = 6;
    private const float LampReach = 5.5f;

    /// <summary>Walls overlap where they meet. Those that run north are a shade lower, so that no two tops flicker.</summary>
    private const float CrossWallHeight = 0.985f;

    private const float HoleSideHeight = 0.45f;

    private readonly WallModels models = new(site.Look, site.Dice);

    public void Dress()
    {
        var posts = WallPost.Of(site.Level);
        foreach (var wall in site.Level.Walls.OrderByDescending(wall => wall.Kind))
        {
            var line = wall.Footprint;
            var height = Math.Abs(line.Right.X) > 0.5f ? 1 : CrossWallHeight;
            foreach (var whole in line.Pieces(WallModels.SectionLength))
            {
                var section = site.Model(wall.Kind, () => models.Section(wall.Kind), Variants);
                var stepsDown = BesideAHole(whole);
                var piece = Drawn(site.Level, whole, wall.Kind, posts);
                site.Stand(
                    section,
                    piece.Placement(
                        new(piece.Size.X / WallModels.SectionLength, stepsDown ? HoleSideHeight : height, 1)
                    )
                );
            }
        }
        posts.ForEach(Stand);
        // A gap's bars and tracks are the match's, drawn for one side, but the dice still turn once for each as they
        // did when its bar stood here, so that the dressing after it stays as it was.
        foreach (var _ in site.Level.Openings.Where(opening => opening.Kind == OpeningKind.Gap))
            site.Dice.Below(1);
    }

    /// <summary>
    /// The camera looks north, so a full wall running north hides a chickens' hole in it, and one running east hides
    /// the low posts beside it: the sections on either side of a hole step down, whichever way the wall runs, so that
    /// every hole looks the same.
    /// </summary>
    private bool BesideAHole(Footprint piece) => HoleEnd(site.Level, piece) is not null;

    /// <summary>
    /// The ground a section is drawn over. One beside a hole is drawn only as far as the middle of the hole's post,
    /// which stands back from the hole: drawn to the hole's edge, its end stood in front of the post's face, and along
    /// a wall that runs north it hid the post below its top, so that the wall seemed to go on to the hole. One that
    /// ends by a way through or at a free end is drawn short by <see cref="WallModels.EndShortOf"/>, so that it stops
    /// within the wall's end: a hedge's end clumps bulged into a doorway past the pillar, into the bodies going by.
    /// </summary>
    public static Footprint Drawn(LevelLayout level, Footprint piece, WallKind kind) =>
        Drawn(level, piece, kind, WallPost.Of(level));

    private static Footprint Drawn(LevelLayout level, Footprint piece, WallKind kind, List<WallPost> posts)
    {
        var hole = HoleEnd(level, piece);
        foreach (var end in new[] { -0.5f, 0.5f })
        {
            var point = piece.At(end * piece.Size.X, 0);
            var trim =
                hole == end ? WallModels.PostStandBack
                : posts.Exists(post => post.IsOpenPast && Vector2.Distance(post.End, point) < 0.01f)
                    ? WallModels.EndShortOf(kind)
                : 0;
            trim = Math.Min(trim, piece.Size.X / 2);
            piece = piece.Moved(-piece.Right * (end * trim)) with
            {
                Size = piece.Size with { X = piece.Size.X - trim },
            };
        }
        return piece;
    }

    /// <summary>Which end of a section, -0.5 or 0.5 of its length along it, meets a chickens' hole, if one does.</summary>
    private static float? HoleEnd(LevelLayout level, Footprint piece)
    {
        foreach (var end in new[] { -0.5f, 0.5f })
        {
            var point = piece.At(end * piece.Size.X, 0);
            if (
                level.Openings.Any(opening =>
                    opening.Kind == OpeningKind.Gap && opening.Span.Grown(0.2f).Contains(point)
                )
            )
                return end;
        }
        return null;
    }

    private void Stand(WallPost post)
    {
        if (post.IsAtGap)
            site.Stand(site.Model("HolePost", () => models.HolePost()), post.Place, 180);
        else
            site.Stand(site.Model((post.Kind, post.IsLit), () => models.Post(post.Kind, post.IsLit)), post.Place, 180);
        if (post.IsLit)
            site.Shine(post.Place, LampReach);
    }
}
