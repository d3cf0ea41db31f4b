/*
 * Builds the barn, silo, mill, coop, fence and garland as shapes, and leaves placing them to the
 * caller. Barn is put together from RoofPanel, BarnFront and Window, and BarnFront from BarnDoor
 * and Window. Pieces that come in twos are given for the right-hand side, and Paired adds their
 * mirror image across x.
 */
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>What stands round the lobby's farmyard. Each faces the camera, along -z.</summary>
internal static class YardBuildings
{
    /// <summary>
    /// Measured from the mill's foot. At this height the cap is about 1.6 in radius, so sails
    /// placed here turn just clear of it.
    /// </summary>
    public static readonly Vector3 MillHub = new(0, 8, -1.7f);

    private const float BarnDepth = 8;

    /// <summary>The right half of the barn's roof, from the ridge to the eaves.</summary>
    private static readonly Vector2[] RoofLine = [new(0, 8.2f), new(3.1f, 6.9f), new(4.7f, 4.1f)];

    /// <summary>
    /// The wall's outline runs just inside RoofLine, so a change to one needs the same change to
    /// the other. The two side windows are on the left wall only, 0.02 proud of it.
    /// </summary>
    public static Shape Barn() =>
        Group(
            Extrusion(BarnRed, BarnDepth, Outlines.Symmetric((0, 8.1f), (3, 6.8f), (4.4f, 4.3f), (4.4f, 0))),
            RoofPanel(RoofLine[0], RoofLine[1]).Paired(),
            RoofPanel(RoofLine[1], RoofLine[2]).Paired(),
            BarnFront().At(0, 0, -BarnDepth / 2),
            Many(2, pane => Window(1.1f).Turned(0, 90, 0).At(-4.42f, 2.4f, pane * 3.4f - 1.7f))
        );

    public static Shape Silo() =>
        Cylinder(2, 7.4f, Color.Hex(0xd8cde6), 16).Striped(Color.Hex(0xbfb2d6), Vector3.Up, 0.9f, 8)
        + Dome(2.2f, 1.7f, BarnRed, 16).At(0, 7.4f, 0);

    public static Shape Mill() =>
        Group(
            Lathe(Color.Hex(0xe6d2d0), 10, (2.3f, 0), (1.4f, 7.6f)),
            Lathe(Slate, 10, (1.8f, 7.4f), (1.3f, 8.8f), (0, 10)),
            Window(0.7f).At(0, 4.2f, -1.85f)
        );

    /// <summary>About the origin, to be turned round z.</summary>
    public static Shape MillSails()
    {
        // The cloth lies to one side of its arm, as on a real mill. An arm is 5 long, so from a
        // hub at 8 its tip passes 3 above the ground.
        var sail = Box(0.18f, 5, 0.15f, Bark).At(0, 2.5f, 0) + Box(1.1f, 3.6f, 0.08f, Palette.Cream).At(0.62f, 3.1f, 0);
        return Ball(0.7f, Bark, 8) + Many(4, arm => sail.Turned(0, 0, arm * 90));
    }

    /// <summary>
    /// The ramp's tilt and length fit the floor: its upper end comes to about y 1 at the front
    /// wall, and its lower end to the ground near z -2.7.
    /// </summary>
    public static Shape Coop() =>
        Group(
            Box(0.22f, 1, 0.22f, Bark).At(1.1f, 0.5f, -0.9f).Paired(),
            Extrusion(Straw.Lighter(0.2f), 2.2f, Outlines.Symmetric((0, 3.7f), (1.4f, 2.7f), (1.4f, 0.9f))),
            SoftBox(2.2f, 0.22f, 2.7f, BarnRed).Turned(0, 0, -36).At(0.85f, 3.2f, 0).Paired(),
            Blob(0.95f, 1.3f, 0.1f, Lamplight, 0.5f).Glow().At(0, 1.7f, -1.12f),
            Box(0.9f, 0.08f, 1.9f, Wood).Turned(-32, 0, 0).At(0, 0.52f, -1.9f)
        );

    /// <summary>A picket fence along x.</summary>
    public static Shape Fence(float from, float to)
    {
        // From 0 to 10 this gives 11 + 1 pickets, the last at 9.9, while the rails run the full
        // 10. Expects from to be no greater than to. The lean comes from a sine of the index, so a
        // fence looks the same each time it is built.
        const float Pitch = 0.9f;
        var picket = Extrusion(Palette.Cream, 0.1f, Outlines.Symmetric((0, 1.75f), (0.22f, 1.45f), (0.22f, 0)));
        var rail = Box(to - from, 0.18f, 0.08f, Palette.Cream.Darker(0.3f));
        return Many(
                (int)((to - from) / Pitch) + 1,
                i => picket.Turned(0, 0, MathF.Sin(i * 2.3f) * 3).At(from + i * Pitch, 0, 0)
            ) + Many(2, i => rail.At((from + to) / 2, 0.5f + i * 0.65f, 0.1f));
    }

    /// <summary>A pole, with bulbs on a cord that sags from its top to another point.</summary>
    public static Shape Garland(Vector3 from, Vector3 to)
    {
        const int Bulbs = 11;
        Color[] colours = [Lamplight, Color.Hex(0xff9a8a), Color.Hex(0xa8e6ff), Color.Hex(0xc4f59a)];
        // The sag is zero at both ends and deepest in the middle, 0.25 * 4.4 = 1.1. The cord runs
        // through twelve points of this curve, and the bulbs hang halfway between them.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - Vector3.Up * share * (1 - share) * 4.4f;
        return Group(
            Rod(new(from.X, 0, from.Z), from + Vector3.Up * 0.3f, 0.11f, Bark),
            Tube(Palette.Ink, 0.025f, [.. Enumerable.Range(0, Bulbs + 1).Select(i => Along((float)i / Bulbs))]).Ink(0),
            Many(
                Bulbs,
                i =>
                    Ball(0.3f, 0.38f, 0.3f, colours[i % colours.Length], 7)
                        .Glow()
                        .Ink(0)
                        .At(Along((i + 0.5f) / Bulbs) - Vector3.Up * 0.18f)
            )
        );
    }

    private static Shape RoofPanel(Vector2 top, Vector2 bottom)
    {
        // From (0, 8.2) to (3.1, 6.9) the run is about 3.4 long and falls 23 degrees. The panel is
        // 0.3 longer than its run, so neighbours overlap at the ridge and the bend.
        var (run, middle) = (bottom - top, (top + bottom) / 2);
        var panel =
            SoftBox(run.Length() + 0.3f, 0.34f, BarnDepth + 0.9f, Slate)
            + Box(run.Length() + 0.2f, 0.3f, 0.14f, Palette.Cream).At(0, -0.28f, -BarnDepth / 2 - 0.3f);
        return panel.Turned(0, 0, MathF.Atan2(run.Y, run.X) * Maths.RadiansToDegrees).At(middle.X, middle.Y + 0.15f, 0);
    }

    /// <summary>
    /// The wall's face is at z 0. The glow is painted before the box is lifted, while y still runs
    /// from -1.75 to 1.75, so the blend goes from 0 at the sill to 1 at the top. The doors stand
    /// open on either side of it.
    /// </summary>
    private static Shape BarnFront() =>
        Group(
            Many(11, plank => Box(0.05f, 4.3f, 0.04f, BarnRed.Darker()).Ink(0).At((plank - 5) * 0.74f, 2.15f, 0)),
            Box(8.8f, 0.26f, 0.14f, Palette.Cream).At(0, 4.3f, 0),
            Box(0.3f, 4.3f, 0.3f, Palette.Cream).At(4.35f, 2.15f, 0).Paired(),
            Box(2.4f, 3.5f, 0.1f, Lamplight)
                .Painted(point => Color.Lerp(Lamplight, Pumpkin, 0.5f + point.Y / 3.5f))
                .Glow()
                .Ink(0)
                .At(0, 1.75f, -0.02f),
            BarnDoor().At(2.1f, 1.8f, -0.14f).Paired(),
            Window(1.3f).At(0, 5.8f, 0)
        );

    /// <summary>
    /// Each layer is thicker than the one before, so it shows in front; the slanted bar and its
    /// mirror image make the cross.
    /// </summary>
    private static Shape BarnDoor() =>
        Group(
            Box(1.9f, 3.6f, 0.12f, Palette.Cream),
            Box(1.5f, 3.2f, 0.16f, BarnRed.Darker(0.15f)).Ink(0),
            Box(0.18f, 3.5f, 0.2f, Palette.Cream).Ink(0).Turned(0, 0, 25).Paired()
        );

    /// <summary>
    /// Centred on the origin and layered like the door, so half of it sinks into the wall it is set
    /// on.
    /// </summary>
    private static Shape Window(float size) =>
        Group(
            Box(size + 0.3f, size + 0.3f, 0.12f, Palette.Cream),
            Box(size, size, 0.16f, Lamplight).Glow().Ink(0),
            Box(size, 0.09f, 0.2f, Bark).Ink(0),
            Box(0.09f, size, 0.2f, Bark).Ink(0)
        );
}
