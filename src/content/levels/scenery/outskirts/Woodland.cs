/*
 * Builds the two trees that Outskirts plants, each standing on the origin, with the number of
 * sides setting how much detail it gets.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>Plain trees for the land beyond the walls.</summary>
internal static class Woodland
{
    /// <summary>With fewer sides than this a tree is only seen from afar, and one lump will do.</summary>
    private const int CloseUpSides = 7;

    /// <summary>
    /// Three cones rise in steps of 1.2, narrowing from 2 to 1.5 to 1. Each is painted before it is
    /// raised, so the height of 1 is measured from its own base: above that it darkens, close under
    /// the next tier.
    /// </summary>
    public static Shape Fir(Color needles, int sides) =>
        Group(
                Cone(0.5f, 2, Bark, 5),
                Many(
                    3,
                    tier =>
                        Cone(2 - tier * 0.5f, 2.3f, needles, sides + 1)
                            .Painted(point =>
                                point.Y > 1
                                    ? needles.Darker(0.45f - tier * 0.22f)
                                    : needles.Lighter(0.06f + tier * 0.05f)
                            )
                            .Up(0.9f + tier * 1.2f)
                )
            )
            .Gloss(0);

    /// <summary>
    /// With 5 sides it is a trunk and one puff; with 7, three smaller, darker puffs ring the crown.
    /// </summary>
    public static Shape Leafy(Color leaves, int sides) =>
        Group(
                Cone(0.6f, 3.5f, Bark, 5),
                PropModels.Puff(3.7f, leaves, sides + 1).Up(3.2f),
                sides < CloseUpSides
                    ? Nothing
                    : Circle(3, 1.3f, _ => PropModels.Puff(2.2f, leaves.Darker(0.1f), sides)).Up(2.4f)
            )
            .Gloss(0);
}
