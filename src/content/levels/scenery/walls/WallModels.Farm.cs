/*
 * Builds the fence, hedge, dry stone and plank sections, which Section chooses between by wall
 * kind. Each fills SectionLength along x, from -2 to 2, because WallDresser stretches sections and
 * sets them end to end; one that fell short would leave a gap at every join. Heights also get
 * scaled there, down to 0.45 beside a chickens' hole. Colours come from look and variation from
 * the shared dice, so an extra draw here changes what later dressing gets.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class WallModels
{
    /// <summary>Rails and stout posts, which still read as a fence when seen from above along its length.</summary>
    private Shape Fence() =>
        Group(
            Many(2, rail => Box(SectionLength, 0.24f, 0.3f, look.Fence.Darker(0.2f)).Up(0.5f + rail * 0.6f)),
            Row(
                4,
                1,
                _ =>
                    Extrusion(dice.Vary(look.Fence), 0.46f, Outlines.Symmetric((0.24f, 0), (0.24f, 1.35f), (0, 1.6f)))
                        .Scaled(1, dice.Between(0.92f, 1.04f), 1)
                        .Turned(dice.Spread(4), dice.Spread(8), dice.Spread(3))
            )
        );

    private Shape Hedge()
    {
        // Picked once, so that a section bears blooms of one colour, while leaves vary by clump.
        var bloom = dice.Pick(look.SheddingLeaves ? look.Foliage : look.Petals);
        Shape Sprig(Color color, float size) => Decal(color, Figures.Blade).Scaled(size).Turned(0, 0, dice.Angle);
        // Two of these, 2.5 wide and 2 apart, run into each other by half a metre. The depth of
        // 1.5 and its largest scale of 1.08 make the 1.62 that SideReach and WidestSideReach rest
        // on, so change them together.
        Shape Clump()
        {
            var leaves = dice.Vary(look.Hedge, 0.1f);
            Shape AnySprig() => dice.Chance(0.22f) ? Dot(0.13f, bloom, 5) : Sprig(dice.Vary(leaves, 0.4f), 0.42f);
            // The paint test comes before the lift of 1.1, so the lighter crown starts at 0.9 +
            // 1.1 = 2 above the ground. The foliage ends at 1.3 + 1.1 = 2.4, just under the sprigs
            // laid on top at 2.41.
            return Group(
                    Blob(2.5f, 2.6f, 1.5f, leaves, 0.5f, 8)
                        .Painted(point => point.Y > 0.9f ? leaves.Lighter(0.14f) : leaves)
                        .Gloss(0)
                        .Up(1.1f),
                    Many(5, _ => AnySprig().At(dice.Spread(0.7f), dice.Between(0.6f, 1.8f), 0.77f)).BothSides(),
                    Many(3, _ => AnySprig().LaidFlat().At(dice.Spread(0.7f), 2.41f, dice.Spread(0.3f)))
                )
                .Scaled(1, dice.Between(0.93f, 1.03f), dice.Between(0.92f, 1.08f));
        }
        return Row(2, 2, _ => Clump());
    }

    private const float CoreInset = 0.2f;

    private Shape DryStone()
    {
        // Lays one stone between each two neighbouring joints, so the joints must ascend and run
        // from -2 to 2. With -2, 0.1, 2 it lays stones 2.1 and 1.9 wide, centred on -0.95 and
        // 1.05. Courses start 0.78 apart but are 0.8 high, which hides most of the seam between
        // them.
        Shape Course(float bottom, float depth, Color color, params float[] joints) =>
            Many(
                joints.Length - 1,
                i =>
                    SoftBlock(
                            joints[i + 1] - joints[i],
                            0.8f,
                            depth + dice.Spread(0.06f),
                            dice.Vary(color, 0.2f),
                            0.17f
                        )
                        .Gloss(0)
                        .At((joints[i] + joints[i + 1]) / 2, bottom + dice.Spread(0.03f), 0)
            );
        // Its outline is drawn from the dice even when the section ends up without moss. It lies
        // at 2.4, just above the highest that a top stone can reach, 1.56 + 0.8 + 0.03 = 2.39.
        var moss = Decal(Color.Lerp(look.Turf, look.Stone, 0.2f), Figures.Blot(dice, corners: 10))
            .Scaled(0.9f, 0.6f, 1);
        // The dark core shows only in the joints: flush with the section's ends, it won over the end stones' faces
        // and drew a dark slot wherever an end is seen, as beside a chickens' gap, where the wall steps down.
        return Group(
            Block(SectionLength - CoreInset * 2, 2.1f, 0.7f, look.Stone.Darker(0.7f)).Ink(0),
            Course(0, 1.1f, look.Stone.Darker(0.08f), -2, dice.Spread(0.4f), 2),
            Course(0.78f, 1, look.Stone, -2, -1 + dice.Spread(0.2f), 1 + dice.Spread(0.2f), 2),
            Course(1.56f, 1.15f, look.Stone.Lighter(0.14f), -2, -0.65f + dice.Spread(0.2f), 0.65f, 2),
            dice.Chance(0.5f) ? moss.LaidFlat().At(dice.Pick(-1.35f, 1.3f), 2.4f, 0) : Nothing
        );
    }

    private Shape Planks()
    {
        var trim = Cream.Darker(0.06f);
        var brace = Box(4.05f, 0.2f, 0.06f, trim).Ink(0.4f).Turned(0, 0, 22).At(0, 1.2f, 0.42f);
        // Boards 0.61 wide stand 0.667 apart, so the dark block behind shows as thin gaps. Used
        // for both faces, so they share boards and braces.
        var side = Group(
            Row(6, SectionLength / 6, _ => Patch(0.61f, 2.1f, dice.Vary(look.Siding, 0.14f))).At(0, 1.1f, 0.385f),
            dice.Chance(0.5f) ? brace.Paired() : Nothing
        );
        // The upright at 1.85 ends flush at 2 and stands at one end only, so that a join between
        // two sections gets one upright, not two.
        return Group(
            Block(SectionLength, 2.2f, 0.75f, look.Siding.Darker(0.5f)),
            side.BothSides(),
            Block(SectionLength, 0.36f, 0.92f, trim),
            Block(0.3f, 2.2f, 0.95f, trim).At(1.85f, 0, 0),
            Row(2, 2, _ => SoftBlock(2, 0.3f, 1.08f, dice.Vary(Wood), 0.08f).Gloss(0)).Up(2.1f)
        );
    }
}
