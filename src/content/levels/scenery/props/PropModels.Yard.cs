/*
 * Builds yard props, from a ladder and a barrel to a wagon and a tractor, by grouping simple
 * solids into one Shape that stands on y = 0. Colours and small variations come from look, the
 * theme, and from dice, so two calls of one method can differ; Ladder and Hen are static and
 * depend on their arguments alone. Flat details sit about 0.01 clear of the surface behind them,
 * since two faces in one plane would flicker.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>
    /// Rungs are 0.5 apart from 0.5 up, and the count stops them short of the top: a height of 3
    /// gives 6 - 1 = 5 rungs, the last at 2.5. The cast rounds down, so 3.4 also gives five.
    /// </summary>
    private static Shape Ladder(float height) =>
        Group(
                Block(0.12f, height, 0.12f, Wood).At(0.4f, 0, 0).Paired(),
                Many((int)(height * 2) - 1, rung => Box(0.8f, 0.1f, 0.1f, Wood.Lighter()).Up(0.5f + rung * 0.5f))
            )
            .Ink(0.7f);

    private Shape Barrel()
    {
        // The farm varies one wood and hoops it in slate, while other themes pick a paint and hoop
        // it in cream. The lid and hoops reuse these two colours, so they are settled before
        // anything is built.
        var (staves, hoops) = look.IsFarm ? (dice.Vary(Wood), Slate) : (dice.Pick(Blue, Red, Teal), Cream);
        // The widest radius, 0.8, has to stay under the hoops' 0.81, or the staves would swallow
        // them. The profile closes at 1.75, which the lid at 1.76 just clears.
        var cask = Lathe(staves, 12, (0, 0), (0.66f, 0), (0.8f, 0.55f), (0.8f, 1.2f), (0.66f, 1.75f), (0, 1.75f));
        return Group(
            cask.Gored(staves.Darker(0.08f), 12),
            Many(2, hoop => Lathe(hoops, 12, (0.81f, 0), (0.81f, 0.15f), (0.7f, 0.16f)).Ink(0).Up(0.4f + hoop * 0.78f)),
            Dot(0.55f, staves.Darker(0.3f), 12).LaidFlat().Up(1.76f),
            look.IsFarm && dice.Chance(0.5f)
                ? Circle(3, 0.27f, _ => Ball(0.48f, Red, 6).Ink(0.6f)).Up(1.85f)
                : Dot(0.12f, hoops, 6).LaidFlat().At(0.25f, 1.77f, 0)
        );
    }

    private Shape Sacks()
    {
        // A local function rather than a value, so that each of the three calls draws its own
        // cloth.
        Shape Sack()
        {
            var cloth = dice.Vary(Burlap, 0.2f);
            // The profile narrows to 0.17 at the neck, where the red tie of radius 0.22 covers it,
            // then flares and dips back to the centre as an open mouth. The round label is tilted
            // 14 degrees because the side slopes from 0.62 to 0.5 over a rise of 0.5; change the
            // profile and the label needs a new tilt and depth.
            return Lathe(
                        cloth,
                        8,
                        (0, 0),
                        (0.5f, 0),
                        (0.62f, 0.35f),
                        (0.5f, 0.85f),
                        (0.17f, 1.1f),
                        (0.32f, 1.35f),
                        (0, 1.28f)
                    )
                    .Gloss(0)
                + Cylinder(0.22f, 0.09f, BarnRed, 6).Ink(0).Up(1.05f)
                + Dot(0.2f, look.Brand, 7).Turned(-14, 0, 0).At(0, 0.58f, 0.58f);
        }
        return Group(
            Sack().Turned(0, -12, 6).At(-0.5f, 0, -0.25f),
            Sack().Turned(0, 15, -5).At(0.55f, 0, -0.2f),
            Sack().Scaled(0.8f).At(0, 0, 0.45f)
        );
    }

    /// <summary>
    /// The body's top is at 0.2 + 0.7 = 0.9, and the dark bed, the filling and the cream flecks lie
    /// above it at 0.91, 0.92 and 0.93. The filling is narrower than the bed and shifted by 0.09,
    /// so that the bed shows as a shadow along one long edge only.
    /// </summary>
    private Shape Trough() =>
        Group(
            Row(2, 2.6f, _ => Block(0.3f, 0.6f, 1.45f, Bark)),
            SoftBlock(3.6f, 0.7f, 1.3f, Wood, 0.1f).Up(0.2f),
            Patch(3.15f, 0.9f, Bark).LaidFlat().Up(0.91f),
            Patch(3.15f, 0.72f, dice.Pick(Water, Gold)).LaidFlat().At(0, 0.92f, 0.09f),
            Row(3, 0.9f, i => Patch(0.45f, 0.07f, Cream).LaidFlat().At(0, 0.93f, i % 2 * 0.25f))
        );

    private Shape LogPile()
    {
        // The cylinder is lowered by half its length before it is turned, so that it lies centred
        // along z and the rings at 1.06 land just beyond its ends at 1.05.
        Shape Log() =>
            (
                Cylinder(0.44f, 2.1f, dice.Vary(Bark, 0.2f), 8).Gloss(0).Up(-1.05f).Turned(90, 0, 0)
                + Rings(0.35f).At(0, 0, 1.06f).BothSides()
            ).At(0, 0, dice.Spread(0.1f));
        // Logs of radius 0.44 touch at a spacing of 0.88, and a centred row of three falls over
        // the hollows of a row of four. The upper row is raised by 0.74, a little less than the
        // 0.76 at which round logs would only touch, so that no gap shows.
        return Row(4, 0.88f, _ => Log()).Up(0.44f) + Row(3, 0.88f, _ => Log()).Up(1.18f);
    }

    private Shape Beehive()
    {
        // Built once and placed twice below; only the height is drawn anew for each bee, and one
        // random turn swings the pair round the hive.
        var bee = Ball(0.3f, 0.2f, 0.2f, Gold, 5) + Ball(0.14f, 0.2f, 0.08f, Cream, 4).Ink(0.5f).Up(0.16f);
        // Widths of the coils from the bottom up. Each is 0.6 high but only 0.33 above the last,
        // so they overlap into a dome; another entry adds a coil on top.
        float[] coils = [1.5f, 1.42f, 1.15f, 0.7f];
        return Group(
            Cylinder(0.8f, 0.4f, Wood, 9),
            Many(
                coils.Length,
                i => Ball(coils[i], 0.6f, coils[i], Gold.Darker(i % 2 * 0.12f), 8).Up(0.62f + i * 0.33f)
            ),
            Ball(0.36f, 0.36f, 0.2f, Palette.Cocoa, 6).Ink(0).At(0, 0.72f, 0.68f),
            Circle(2, 0.9f, _ => bee.Up(dice.Between(1.6f, 2.2f))).Turned(0, dice.Angle, 0)
        );
    }

    /// <summary>
    /// Nine stones stand 40 degrees apart, so turning the second course by 20 lays its stones over
    /// the joints of the first. That course ends at 0.58 + 0.6 = 1.18, the height at which the
    /// bucket rests on the rim.
    /// </summary>
    private Shape Well() =>
        Group(
            Many(
                2,
                course =>
                    Circle(9, 1.45f, _ => SoftBlock(1.15f, 0.6f, 0.65f, dice.Vary(look.Stone, 0.2f)))
                        .Turned(0, course * 20, 0)
                        .Up(course * 0.58f)
            ),
            Dot(1.3f, Water.Darker(0.2f), 12).LaidFlat().Up(0.75f),
            Block(0.26f, 3, 0.26f, Wood).At(1.45f, 0, 0).Paired(),
            Rod(new(-1.65f, 2.1f, 0), new(1.65f, 2.1f, 0), 0.13f, Bark),
            Lathe(Steel, 8, (0, 0), (0.26f, 0), (0.36f, 0.5f), (0, 0.45f)).At(0.7f, 1.18f, 1.3f),
            // Narrower than the round well's ground only at its corners, which would reach past it.
            Roof(3.2f, 1.9f, 0.8f, look.IsFarm ? look.Siding : look.Brand, 2).At(0, 2.9f, -0.1f)
        );

    /// <summary>
    /// The hen is raised by 1.6, the top of the pedestal's profile, and the star leans back 12
    /// degrees to follow the pedestal's taper.
    /// </summary>
    private Shape HenStatue() =>
        Group(
            Cylinder(1.8f, 0.4f, look.Stone.Darker(0.1f), 14),
            Lathe(look.Stone, 14, (1.35f, 0.4f), (1.15f, 1.3f), (1.4f, 1.4f), (1.4f, 1.6f), (0, 1.6f)),
            Decal(Gold, Outlines.Star(0.32f)).Turned(-12, 0, 0).At(0, 0.88f, 1.28f),
            Hen(Gold, Gold.Darker(0.2f)).Turned(0, 62, 0).Up(1.6f)
        );

    /// <summary>
    /// Each tail feather is raised before it is turned, so that it swings about its lower end: the
    /// three fan out at 15, 40 and 65 degrees from one root.
    /// </summary>
    private static Shape Hen(Color body, Color trim) =>
        Group(
                Ball(1.9f, 1.7f, 2.2f, body).Up(0.85f),
                Ball(1.2f, 1.4f, 1.2f, body).At(0, 1.95f, 0.55f),
                Ball(0.4f, 0.9f, 1.3f, trim, 8).At(0.9f, 0.95f, -0.1f).Paired(),
                Many(3, i => Ball(0.35f, 1.3f, 0.5f, trim, 6).Up(0.6f).Turned(-15 - i * 25, 0, 0).At(0, 1.1f, -0.8f)),
                Many(3, i => Ball(0.24f, 0.55f, 0.36f, Red, 6).At(0, 2.72f, 0.28f + i * 0.27f)),
                Cone(0.22f, 0.5f, Pumpkin, 6).Turned(90, 0, 0).At(0, 1.98f, 1.08f),
                Ball(0.18f, Palette.Ink, 5).Ink(0).At(0.44f, 2.18f, 0.88f).Paired()
            )
            .Gloss();

    /// <summary>
    /// Planks are 0.32 high and 0.4 apart, which leaves gaps of 0.08. Their colours are drawn once,
    /// so both sides match.
    /// </summary>
    private Shape Wagon() =>
        Group(
            Block(5.8f, 1.1f, 2.8f, Bark).Up(0.8f),
            Many(3, plank => Box(6, 0.32f, 0.14f, dice.Vary(Wood)).At(0, 1 + plank * 0.4f, 1.45f)).BothSides(),
            Row(2, 3.8f, _ => Wheel(0.9f, 0.2f, Bark, Red)).At(0, 0.9f, 1.6f).BothSides(),
            Blob(5.6f, 1.2f, 2.7f, Straw, 0.6f).Gloss(0).Up(1.85f),
            Row(3, 1.6f, i => Gourd(1.3f, i == 1 ? Lime.Darker(0.2f) : Pumpkin).At(0, 2.2f, dice.Spread(0.45f)))
        );

    private Shape Tractor()
    {
        // Drawn once, so that the bonnet and the rear body share a colour.
        var paint = dice.Pick(Red, Teal);
        // Each wheel is raised by its own radius, 1.25 or 0.75, to touch the ground, and side *
        // 2.7 - 1.35 puts the two sets at -1.35 and 1.35.
        return Group(
            Block(5, 0.6f, 1.9f, Rubber).Up(0.6f),
            SoftBlock(3.2f, 1.3f, 1.9f, paint, 0.3f).At(1.3f, 1, 0),
            Row(4, 0.34f, _ => Patch(0.14f, 0.6f, Rubber)).At(1.5f, 1.7f, 0.96f),
            SoftBlock(2.2f, 0.9f, 2.2f, paint, 0.2f).At(-1.5f, 1, 0),
            SoftBlock(1.9f, 1.3f, 1.9f, Ice).Gloss().At(-1.4f, 1.9f, 0),
            SoftBlock(2.3f, 0.28f, 2.2f, Cream).At(-1.4f, 3.15f, 0),
            Cylinder(0.15f, 1.1f, Rubber, 6).At(2.1f, 2.2f, -0.3f),
            Ball(0.45f, Lamplight, 6).Glow().At(2.75f, 1.8f, 0.6f),
            Many(
                2,
                side =>
                    (
                        Wheel(1.25f, 0.75f, Rubber, Gold).At(-1.6f, 1.25f, 0)
                        + Wheel(0.75f, 0.6f, Rubber, Gold).At(2, 0.75f, 0)
                    ).At(0, 0, side * 2.7f - 1.35f)
            )
        );
    }
}
