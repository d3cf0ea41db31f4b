/*
 * Builds the railing, partition, brick and glass sections, with Glass serving as Section's
 * fallback for any kind it doesn't name. As with the farm's walls, each spans -2 to 2 along x, so
 * that WallDresser can stretch it and set it end to end. Poster and Gleam are details that
 * Partition and Glass place on their faces.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class WallModels
{
    /// <summary>
    /// The bars fall at 0.33, 1 and 1.67 either side of the middle, and the stout posts at 1
    /// swallow the second and fifth, so four thin bars show.
    /// </summary>
    private Shape Railing() =>
        Group(
            Row(2, 2, _ => SoftBlock(2, 0.35f, 1, dice.Vary(look.Stone.Lighter(0.2f)), 0.1f)),
            Row(6, SectionLength / 6, _ => Block(0.12f, 1.3f, 0.12f, Steel).Ink(0.6f)),
            Row(2, 2, _ => Block(0.34f, 1.6f, 0.44f, look.Brand.Darker(0.2f))),
            Box(SectionLength, 0.22f, 0.26f, look.Brand).Up(1.35f)
        );

    private Shape Partition()
    {
        // Laid out flat around z = 0, then moved to 0.435, just clear of the wall's face at 0.425.
        // The thin upright line is at one end only, so that each join shows a single seam, and
        // both faces carry the same poster.
        var face = Group(
            Patch(SectionLength, 0.7f, look.Brand).Up(0.35f),
            Patch(SectionLength, 0.14f, look.Trim).Up(0.77f),
            Patch(0.05f, 1.3f, Cream.Darker(0.3f)).At(1.97f, 1.5f, 0),
            Poster().At(0, 1.5f, 0.01f)
        );
        return Group(
            Block(SectionLength, 2.2f, 0.85f, Cream),
            face.At(0, 0, 0.435f).BothSides(),
            SoftBlock(SectionLength, 0.26f, 1.05f, look.Brand.Lighter(0.12f), 0.08f).Up(2.14f),
            Patch(2.6f, 0.26f, Lamplight).Glow().LaidFlat().Up(2.41f)
        );
    }

    private Shape Poster()
    {
        var paper = dice.Pick(Brights);
        var emblem = dice.Pick(
            Outlines.Star(0.36f),
            Outlines.Heart(0.32f),
            Outlines.Bolt(0.34f),
            Outlines.Circle(0.3f)
        );
        // The layers are 0.005 apart so that they don't flicker. The lines shrink by 0.14 while
        // their centres move by half that, 0.07, which keeps one end of all three at x = 0.
        return Group(
            Patch(2.1f, 1.06f, Slate),
            Patch(1.96f, 0.92f, paper).At(0, 0, 0.005f),
            Decal(Cream, emblem).At(0.5f, 0, 0.01f),
            Many(
                3,
                line => Patch(0.8f - line * 0.14f, 0.11f, Cream).At(-0.4f + line * 0.07f, 0.24f - line * 0.24f, 0.01f)
            )
        );
    }

    private Shape Brick()
    {
        Shape OneBrick(float width = 0.93f) => Patch(width, 0.36f, dice.Vary(look.Siding, 0.2f));
        // Odd courses shift by half a brick. Their half bricks run from 1.535 to 2, leaving the
        // same 0.07 joint as between whole ones, and meet the next section's half to make one
        // brick of 0.93.
        Shape Course(int index) =>
            index % 2 == 0
                ? Row(4, 1, _ => OneBrick())
                : Row(3, 1, _ => OneBrick()) + OneBrick(0.465f).At(1.7675f, 0, 0).Paired();
        // Bricks 0.36 high at steps of 0.43 leave the same 0.07 joint between courses, where the
        // pale block shows as mortar.
        return Group(
            Block(SectionLength, 2.15f, 0.9f, look.Siding.Lighter(0.5f)),
            Many(5, course => Course(course).At(0, 0.22f + course * 0.43f, 0.46f)).BothSides(),
            Row(2, 2, _ => SoftBlock(2, 0.3f, 1.12f, dice.Vary(look.Stone.Lighter(0.25f)), 0.1f).Gloss(0)).Up(2.1f)
        );
    }

    /// <summary>Only gleams stand for the pane, so that whoever is behind it shows.</summary>
    private Shape Glass() =>
        Group(
            Block(SectionLength, 0.55f, 0.9f, look.Brand),
            Row(2, 2.8f, _ => Block(0.2f, 2.3f, 0.4f, Steel)),
            SoftBlock(SectionLength, 0.22f, 0.55f, Ice, 0.07f).Up(2.18f),
            Gleam().Up(1.35f).BothSides()
        );

    /// <summary>
    /// The second streak is narrower and shorter than the first: 0.09 by 0.9 against 0.2 by 1.3.
    /// </summary>
    private static Shape Gleam() =>
        Row(2, 0.4f, i => Patch(0.2f - i * 0.11f, 1.3f - i * 0.4f, Ice).Turned(0, 0, 30)).Glow(0.6f);
}
