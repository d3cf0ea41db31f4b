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
        foreach (var wall in site.Level.Walls.OrderByDescending(wall => wall.Kind))
        {
            var line = wall.Footprint;
            var height = Math.Abs(line.Right.X) > 0.5f ? 1 : CrossWallHeight;
            foreach (var piece in line.Pieces(WallModels.SectionLength))
            {
                var section = site.Model(wall.Kind, () => models.Section(wall.Kind), Variants);
                var stepsDown = BesideAHole(piece);
                site.Stand(
                    section,
                    piece.Placement(
                        new(piece.Size.X / WallModels.SectionLength, stepsDown ? HoleSideHeight : height, 1)
                    )
                );
            }
        }
        WallPost.Of(site.Level).ForEach(Stand);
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
    private bool BesideAHole(Footprint piece) =>
        site.Level.Openings.Any(opening =>
            opening.Kind == OpeningKind.Gap
            && new[] { -0.5f, 0.5f }.Any(end => opening.Span.Grown(0.2f).Contains(piece.At(end * piece.Size.X, 0)))
        );

    private void Stand(WallPost post)
    {
        if (post.IsAtGap)
            site.Stand(site.Model(("HolePost", post.Kind), () => models.HolePost(post.Kind)), post.Place, 180);
        else
            site.Stand(site.Model((post.Kind, post.IsLit), () => models.Post(post.Kind, post.IsLit)), post.Place, 180);
        if (post.IsLit)
            site.Shine(post.Place, LampReach);
    }
}
