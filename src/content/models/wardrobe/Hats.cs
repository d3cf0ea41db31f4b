/*
 * Models brimmed hats and holds what the class shares. A typical hat is a profile spun by Brimmed,
 * then banded, curled and lifted to Seat, in that order, because bands and profile heights count
 * from the underside of the brim. Tricorn and Bicorn instead stand Flap pieces round a Dome, and
 * Lamp serves both HardHat and the goggles. What is added after the lift is placed in head
 * coordinates, what is grouped before it in hat coordinates.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Headgear for a head of radius 1. None reaches much above 1.9, to stay clear of the name plates. This part has the brimmed ones.</summary>
internal static partial class Hats
{
    /// <summary>
    /// Segments round the axis for the brimmed profiles and for many of the soft hats' domes, balls
    /// and rings.
    /// </summary>
    private const int Sides = 18;

    /// <summary>The height at which a hat sits on the head.</summary>
    private const float Seat = 0.6f;

    /// <summary>
    /// Banding must come before curling: the curl lifts the brim's edge by 0.09 * 1.5 * 1.5, about
    /// 0.2, which would bring it into the band's 0.13 to 0.34 and paint it too. The feather joins
    /// after the lift, so its 0.85 is measured on the head.
    /// </summary>
    public static Shape Boater(Color straw, Color band) =>
        Brimmed(straw, 1.5f, (0.84f, 0.1f), (0.8f, 0.5f), (0.62f, 0.7f), (0, 0.75f))
            .Banded(band, 0.13f, 0.34f)
            .Curled(0.09f)
            .At(0, Seat, 0) + Chicken.Feather(0.8f, 0.2f, Gold, 6).Ink(0.6f).Turned(-20, 0, -25).At(0.82f, 0.85f, 0);

    public static Shape SunHat(Color straw, Color band) =>
        Group(
                Brimmed(straw, 1.55f, (0.82f, 0.1f), (0.72f, 0.42f), (0.4f, 0.6f), (0, 0.64f))
                    .Banded(band, 0.13f, 0.3f)
                    .Curled(-0.12f),
                Trinkets.Flower(Snow).Turned(-20, 0, 0).At(0, 0.34f, 0.88f).Turned(0, 35, 0)
            )
            .At(0, Seat, 0);

    public static Shape Ranger(Color felt, Color band) =>
        Brimmed(felt, 1.45f, (0.82f, 0.1f), (0.7f, 0.48f), (0.3f, 0.85f), (0, 0.9f))
            .Banded(band, 0.13f, 0.3f)
            .At(0, Seat, 0);

    /// <summary>
    /// The profile falls from 0.98 back to 0.8 at the axis, which dents the crown. The curl lifts
    /// the brim's sides by 0.2 * 1.7 * 1.7, about 0.58.
    /// </summary>
    public static Shape Cowboy(Color felt, Color band) =>
        Group(
                Brimmed(felt, 1.7f, (0.84f, 0.1f), (0.78f, 0.65f), (0.62f, 0.95f), (0.35f, 0.98f), (0, 0.8f))
                    .Banded(band, 0.13f, 0.33f)
                    .Scaled(1, 1, 0.9f)
                    .Curled(0.2f),
                Trinkets.Flower(Snow).Scaled(0.85f).At(0, 0.42f, 0.8f).Turned(0, 25, 0)
            )
            .At(0, Seat, 0);

    /// <summary>
    /// The narrow crown needs the extra 0.1 of height, where the head is slimmer. The top then
    /// reaches 0.7 + 1.07 = 1.77.
    /// </summary>
    public static Shape TopHat(Color felt, Color band) =>
        Brimmed(felt, 1.15f, (0.66f, 0.1f), (0.68f, 0.55f), (0.8f, 1.05f), (0, 1.07f))
            .Banded(band, 0.13f, 0.4f)
            .Curled(0.12f)
            .At(0, Seat + 0.1f, 0);

    /// <summary>
    /// The cubed height bends only the upper part: the tip at 1.22 shifts by about 0.65, the brim
    /// at 0.1 by less than 0.001.
    /// </summary>
    public static Shape Witch(Color felt, Color band) =>
        Group(
                Brimmed(felt, 1.5f, (0.8f, 0.1f), (0.58f, 0.45f), (0.4f, 0.75f), (0.24f, 1), (0.1f, 1.18f), (0, 1.22f))
                    .Banded(band, 0.13f, 0.36f)
                    .Warped(point => point with { X = point.X + 0.36f * point.Y * point.Y * point.Y }),
                SoftBox(0.3f, 0.28f, 0.1f, Gold, 0.04f).Ink(0.4f).Turned(-30, 0, 0).At(0, 0.26f, 0.73f)
            )
            .At(0, Seat, 0);

    public static Shape Tricorn(Color felt, Color braid) =>
        Group(
                Dome(0.85f, 0.72f, felt),
                Flap(felt, braid, 1.15f, 0.62f).Turned(14, 0, 0).At(0, 0, 0.72f).Around(3),
                Trinkets.Skull.Scaled(0.6f).Turned(14, 0, 0).At(0, 0.27f, 0.9f)
            )
            .At(0, Seat, 0);

    public static Shape Bicorn(Color felt, Color braid) =>
        Group(
                Dome(0.85f, 0.7f, felt),
                Flap(felt, braid, 1.55f, 1.05f).Turned(-10, 0, 0).At(0, 0, 0.72f).Around(2),
                Trinkets.Skull.Scaled(0.9f).Turned(-10, 0, 0).At(0, 0.48f, 0.75f)
            )
            .At(0, Seat, 0);

    public static Shape Cap(Color cloth, Color peak) =>
        Group(
                Dome(0.94f, 0.72f, cloth, Sides).Painted(peak, Regions.Within(new Vector3(0, 0.28f, 0.86f), 0.42f)),
                Ball(1.3f, 0.14f, 1.2f, cloth.Darker(0.15f), 12).Turned(-8, 0, 0).At(0, 0.08f, 0.85f),
                Ball(0.2f, peak, 6).At(0, 0.73f, 0)
            )
            .At(0, 0.48f, 0);

    /// <summary>
    /// Nothing fills the lamp's place in the group when hasLamp is false, so the rest of the hat is
    /// the same either way.
    /// </summary>
    public static Shape HardHat(Color shell, bool hasLamp = true) =>
        Group(
                Brimmed(shell, 1.14f, (0.95f, 0.1f), (0.88f, 0.4f), (0.66f, 0.66f), (0.35f, 0.8f), (0, 0.84f)).Gloss(),
                Ball(0.36f, 1.5f, 1.8f, shell, 12).Without(Regions.Below(-0.05f)).Ink(0.5f).At(0, 0.18f, 0),
                hasLamp ? Lamp(Iron, Bone, 0.27f).Turned(-8, 0, 0).At(0, 0.42f, 0.92f) : Nothing
            )
            .At(0, 0.52f, 0);

    /// <summary>
    /// The profile runs out along the underside, round the edge and back to the brim's top at 0.1,
    /// where the crown takes over. So a crown starts at height 0.1 and ends at radius 0 to close
    /// the top, and brim has to exceed 0.85 or the underside would fold back on itself.
    /// </summary>
    private static Shape Brimmed(Color color, float brim, params (float Radius, float Height)[] crown) =>
        Lathe(color, Sides, [(0, 0), (0.8f, 0), (brim - 0.05f, 0), (brim, 0.05f), (brim - 0.05f, 0.1f), .. crown])
            .Gloss(0.1f);

    /// <summary>Turns the sides of a brim up, or with less than 0 down.</summary>
    private static Shape Curled(this Shape hat, float amount) =>
        hat.Warped(point => point with { Y = point.Y + amount * point.X * point.X });

    /// <summary>A turned-up brim with an edging, facing z.</summary>
    private static Shape Flap(Color felt, Color braid, float reach, float height)
    {
        // Half the outline, from the top down to the base; Symmetric supplies the other half. The
        // braid reuses it slightly larger but thinner, so it shows only as an edging round the
        // felt. Scaling from the origin keeps both bases at height 0.
        var outline = Outlines.Symmetric(
            (0, height),
            (reach * 0.3f, height * 0.94f),
            (reach * 0.55f, height * 0.66f),
            (reach * 0.78f, height * 0.42f),
            (reach, height * 0.32f),
            (reach * 0.9f, 0),
            (0, 0)
        );
        return Extrusion(felt, 0.16f, outline) + Extrusion(braid, 0.1f, outline).Scaled(1.06f, 1.14f, 1);
    }

    /// <summary>A ringed glass that faces z.</summary>
    private static Shape Lamp(Color rim, Color glass, float radius) =>
        Rod(new(0, 0, -0.2f), new(0, 0, 0.1f), radius, rim, 10).Ink(0.6f)
        + Faces.Lens(radius * 0.76f, 0.1f, glass, 10).Glow().At(0, 0, 0.1f);
}
