/*
 * Builds small cut-out shapes from flat decals, with colours and sizes drawn from dice where they
 * vary. Standing sprigs are drawn in x and y and then leaned by Upright, while lying ones end in
 * LaidFlat. Where pieces overlap, small steps in z keep the front one in front and stop them
 * flickering. Litter calls these methods through delegates and turns the results into meshes.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The tiny things that lie about or sprout. They are cut-outs of a few triangles that face the camera.</summary>
internal sealed class Sprigs(ThemeLook look, Dice dice)
{
    private static readonly Color Sunlit = Color.Hex(0xd8f078);

    public Shape Tuft()
    {
        // Rolled outside the row, so a tuft has one colour, while the height is rolled anew for
        // each blade.
        var blades = dice.Pick(look.Turf.Darker(0.3f), look.Turf.Darker(0.2f), Color.Lerp(look.Turf, Sunlit, 0.45f));
        var count = 3 + dice.Below(3);
        // The blades fan out about the middle: three turn by 19, 0 and -19 degrees, four by 28.5,
        // 9.5, -9.5 and -28.5.
        return Upright(
            Row(
                count,
                0.11f,
                i =>
                    Decal(blades, (-0.08f, 0), (0.08f, 0), (0, dice.Between(0.35f, 0.62f)))
                        .Turned(0, 0, ((count - 1) / 2f - i) * 19)
            )
        );
    }

    public Shape Flower() =>
        Upright(
            Group(
                Decal(look.Hedge, (-0.24f, 0.24f), (0, 0), (0.24f, 0.24f), (0.03f, 0.13f), (0, 0.5f), (-0.03f, 0.13f)),
                Decal(dice.Pick(look.Petals), Outlines.Star(0.21f, 5, 0.68f)).At(0, 0.48f, 0.01f),
                Dot(0.07f, YardColours.Pumpkin, 5).At(0, 0.48f, 0.02f)
            )
        );

    /// <summary>
    /// The cap begins at 0.22 and the stalk ends at 0.26, so they overlap by 0.04 and leave no gap.
    /// </summary>
    public Shape Toadstool() =>
        Upright(
            Group(
                Patch(0.14f, 0.26f, Cream).Up(0.13f),
                Decal(Red, Outlines.Symmetric((0.26f, 0.22f), (0.2f, 0.38f), (0, 0.47f))).At(0, 0, 0.01f),
                Dot(0.05f, Cream, 4).At(0.1f, 0.33f, 0.02f).Paired()
            )
        );

    /// <summary>
    /// The lift comes before the turn, so the blade swings about a point below its middle, and the
    /// pair spreads from there.
    /// </summary>
    public Shape Seedling() =>
        Upright(Decal(dice.Pick(Lime, look.Hedge), Figures.Blade).Up(0.5f).Scaled(0.5f).Turned(0, 0, 42).Paired());

    /// <summary>
    /// The paler dot is smaller, 0.04 higher and in front, so the dark one shows mainly below it,
    /// as shade.
    /// </summary>
    public Shape Pebble() =>
        Upright(
            Dot(0.2f, look.Stone.Darker(0.4f), 6).Scaled(1.25f, 0.85f, 1).Up(0.12f)
                + Dot(0.16f, dice.Vary(look.Stone), 6).Scaled(1.25f, 0.8f, 1).At(0.02f, 0.16f, 0.01f)
        );

    public Shape FallenLeaf() => Decal(dice.Pick(look.Foliage), Figures.Blade).Scaled(0.55f).LaidFlat();

    /// <summary>
    /// LaidFlat comes last and turns the z steps into height, which keeps crossing straws apart.
    /// </summary>
    public Shape Wisp() =>
        Many(
                3,
                i =>
                    Patch(0.08f, dice.Between(0.6f, 1.2f), dice.Pick(YardColours.Straw, Sawn, YardColours.Wood))
                        .Turned(0, 0, dice.Spread(50))
                        .At(dice.Spread(0.3f), 0, i * 0.001f)
            )
            .LaidFlat();

    /// <summary>
    /// The violet sheet is 0.1 larger both ways, which leaves a border of 0.05. Picture and lines
    /// can share a z because they do not overlap.
    /// </summary>
    public Shape Leaflet() =>
        Group(
                Patch(0.7f, 0.95f, Palette.Violet),
                Patch(0.6f, 0.85f, Cream).At(0, 0, 0.001f),
                Patch(0.44f, 0.3f, dice.Pick(Brights)).At(0, 0.18f, 0.002f),
                Many(2, line => Patch(0.44f, 0.06f, Palette.Violet).At(0, -0.1f - line * 0.16f, 0.002f))
            )
            .LaidFlat();

    /// <summary>
    /// The outline runs out along one side and back along the other, about 0.15 apart at the widest
    /// and meeting in a point at both ends.
    /// </summary>
    public Shape Crack()
    {
        var ink = Tarmac.Darker(0.35f);
        return Decal(ink, (-1, 0), (-0.4f, 0.3f), (0.1f, -0.05f), (1.1f, 0.3f), (0.1f, -0.2f), (-0.4f, 0.16f))
            .LaidFlat();
    }

    /// <summary>Leans back to meet the camera square on.</summary>
    private static Shape Upright(Shape cutOut) => cutOut.Turned(-35, 0, 0).Turned(0, 180, 0);
}
