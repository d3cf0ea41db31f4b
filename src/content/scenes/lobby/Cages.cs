/*
 * Makes one cage template for each entry of Colours, which differ only in their trim. Build puts a
 * cage together from three named parts, floor, bars and lock, and gives it an animator with the
 * shared Rocking controller. The clips move the parts by name, so the names in Rock and Build must
 * agree.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The cages of the line-up, one colour for each kind of chicken. The bars leave the face clear.</summary>
internal static class Cages
{
    private const float Radius = 1.42f;
    private const float WallHeight = 2.2f;
    private const float DomeHeight = 0.95f;
    private const float BarRadius = 0.036f;

    /// <summary>
    /// Degrees about the upright axis, with 0 at the front, where the lock hangs. Neighbours stand
    /// 38 or 40 apart, but from 316 round to 44 the gap is 88, centred on the front.
    /// </summary>
    private static readonly float[] BarAngles = [44, 82, 122, 160, 200, 238, 278, 316];
    private static readonly uint[] Colours = [0xffc933, 0x58c46b, 0xff8fb8, 0xff9436, 0x4aa8ff, 0xa678f0, 0xef4444];

    private static readonly AnimatorController Rocking = new AnimatorController().State(
        "Rock",
        new MotionBlend("Match", (-1, Rock("Left", 2.5f)), (0, Rock("Still", 0.4f)), (1, Rock("Right", -2.5f)))
    );

    public static Template[] All { get; } = [.. Colours.Select(colour => new Template(() => Build(Color.Hex(colour))))];

    /// <summary>
    /// The lock swings six times as far as the bars, 15 degrees for 2.5. The floor has no track and
    /// stays still.
    /// </summary>
    private static AnimationClip Rock(string name, float degrees) =>
        new AnimationClip(name, 1.6f, loops: true)
            .Sway("Bars", new(0, 0, degrees))
            .Sway("Lock", new(0, 0, degrees * 6));

    private static SceneObject Build(Color trim)
    {
        var cage = new SceneObject("Cage");
        cage.Part("Floor", Floor(trim));
        cage.Part("Bars", Bars(trim));
        cage.Part("Lock", Padlock(), new(0, 0.45f, Radius + 0.16f));
        cage.Add(new Animator { Controller = Rocking });
        return cage;
    }

    private static Shape Floor(Color trim) =>
        Ring(Radius, 0.2f, trim.Darker(), 20).At(0, 0.1f, 0) + Cylinder(Radius, 0.015f, YardColours.Straw, 20).Ink(0);

    private static Shape Bars(Color trim)
    {
        // One bar is modelled at the front, upright to 2.2 and then bent in to the middle at 3.15.
        // Turned copies make the rest, which meet under the small dome.
        var top = new Vector3(0, WallHeight + DomeHeight, 0);
        var shoulder = new Vector3(0, WallHeight, Radius);
        var bar =
            Rod(new(0, 0, Radius), shoulder, BarRadius, YardColours.Iron, 5)
            + Bow(shoulder, top with { Z = Radius }, top, BarRadius, BarRadius, YardColours.Iron, 5);
        return Group(
            Group(BarAngles.Select(angle => bar.Turned(0, angle, 0))).Ink(0.5f),
            Ring(Radius, 0.08f, trim, 20, 5).At(0, 0.42f, 0),
            Ring(Radius * 0.86f, 0.08f, trim, 20, 5).At(0, WallHeight + 0.55f, 0),
            Dome(0.55f, 0.3f, trim).At(top - Vector3.Up * 0.08f),
            // The hanging ring stands half sunk in the dome, low enough to keep off the clip under the plate above.
            Ring(0.22f, 0.06f, trim, 10, 5).Turned(90, 0, 0).At(top)
        );
    }

    /// <summary>
    /// Modelled about its shackle, with the body 0.2 below, so that it swings from there. The
    /// keyhole at 0.09 lies just proud of the body, which is 0.16 deep.
    /// </summary>
    private static Shape Padlock() =>
        Group(
            Ring(0.13f, 0.04f, YardColours.Iron, 8, 4).Turned(90, 0, 0),
            SoftBox(0.42f, 0.34f, 0.16f, Palette.Gold, 0.05f).Gloss().At(0, -0.2f, 0),
            Decal(Palette.Ink, Outlines.Circle(0.055f, 8)).At(0, -0.2f, 0.09f)
        );
}
