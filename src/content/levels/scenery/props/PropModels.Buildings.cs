/*
 * Builds the farm's houses, windmill and silo, with the windows and doors they share. Each
 * building faces z, and details are set against its front by hand, so a change to a wall's depth
 * or a tower's radius means moving them too. The sails are kept out of the windmill's own shape:
 * MovingParts puts them at SailHub and spins them there, and the windmill supplies only the axle
 * that ends at that point.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>Where the sails turn, in the windmill's own space.</summary>
    public static readonly Vector3 SailHub = new(0, 6.3f, 2.9f);

    /// <summary>They turn about z.</summary>
    public static Shape Sails() =>
        Ball(0.9f, Red, 8)
        + Many(
            4,
            sail =>
                Group(
                        Block(0.2f, 4, 0.2f, Bark),
                        Block(1.15f, 2.9f, 0.08f, Cream).At(0.62f, 1, 0),
                        Many(3, bar => Patch(1.15f, 0.07f, Wood).At(0.62f, 1.72f + bar * 0.72f, 0.05f))
                    )
                    .Turned(0, 0, sail * 90)
        );

    /// <summary>A pane with a lamp behind it.</summary>
    public static Shape Window(float width, float height) =>
        Group(
            Box(width + 0.24f, height + 0.24f, 0.14f, Cream).Ink(0.6f),
            Many(
                    2,
                    row =>
                        Row(2, width / 2, _ => Patch(width / 2 - 0.08f, height / 2 - 0.08f, Gold.Lighter(0.25f)))
                            .At(0, (row - 0.5f) * height / 2, 0.08f)
                )
                .Glow()
        );

    /// <summary>
    /// The sides run straight to three quarters of the height, then close in to half the width. The
    /// shape is centred in depth, so the knob at 0.16 is just proud of the front at 0.15.
    /// </summary>
    private static Shape Door(float width, float height, Color color) =>
        Extrusion(color, 0.3f, Outlines.Symmetric((width / 2, 0), (width / 2, height * 0.75f), (width / 4, height)))
        + Dot(0.08f, Gold, 6).At(width * 0.28f, height * 0.45f, 0.16f);

    private Shape HenHouse()
    {
        // Drawn once, since the seams are a darker shade of the same paint as the walls.
        var paint = dice.Pick(look.Siding, Teal, Gold.Darker(0.1f));
        return Group(
            Block(4.3f, 0.4f, 3.3f, Bark),
            Gabled(4.1f, 3.1f, 1.6f, 0.85f, paint).Up(0.4f),
            Many(3, seam => Patch(4.1f, 0.05f, paint.Darker(0.35f)).At(0, 0.8f + seam * 0.4f, 1.56f)).BothSides(),
            Roof(4.6f, 3.4f, 0.92f, Straw.Darker(0.08f)).Up(2.05f),
            Door(1, 1.15f, Palette.Cocoa).At(0.8f, 0.4f, 1.46f),
            Box(1, 0.1f, 0.7f, Wood).Turned(32, 0, 0).At(0.8f, 0.24f, 1.85f),
            Window(0.8f, 0.55f).At(-0.95f, 1.1f, 1.58f).BothSides()
        );
    }

    /// <summary>
    /// The walls are 3.5 high and the main roof starts there. The flowers are drawn before the
    /// window group is paired, so both boxes carry the same ones.
    /// </summary>
    private Shape Farmhouse() =>
        Group(
            Block(11, 0.6f, 7, look.Stone),
            Gabled(10.6f, 6.6f, 3.5f, 2.3f, Cream),
            Row(4, 3.45f, _ => Block(0.28f, 3.5f, 0.14f, Bark)).At(0, 0, 3.32f),
            Roof(11.6f, 7.2f, 2.5f, look.Siding, 6).Up(3.5f),
            Door(1.6f, 2.5f, Teal).At(0, 0.2f, 3.4f),
            Group(
                    Window(1.5f, 1.1f).Up(2.05f),
                    Block(1.9f, 0.35f, 0.5f, Wood).At(0, 1, 0.2f),
                    Row(4, 0.42f, _ => Ball(0.4f, dice.Pick(look.Petals), 5)).At(0, 1.42f, 0.25f)
                )
                .At(3.45f, 0, 3.34f)
                .Paired(),
            Group(
                    Block(1.7f, 1.4f, 2, Cream),
                    Window(0.9f, 0.7f).At(0, 0.8f, 1),
                    Roof(2.3f, 2.1f, 0.6f, Slate, 1).Turned(0, 90, 0).Up(1.4f)
                )
                .At(1.8f, 4.2f, 1.6f),
            (SoftBlock(1.1f, 2, 1.1f, look.Stone) + Patch(0.6f, 0.6f, Palette.Ink).LaidFlat().Up(2.01f)).At(
                -3.2f,
                4.8f,
                0.6f
            )
        );

    /// <summary>
    /// The tower narrows from 2.95 to 2 over a height of 5.1, a lean of about 10 degrees, which the
    /// windows share. At 4.5 up its radius is about 2.32, hence their 2.3; only then are they
    /// turned 45 degrees round the tower.
    /// </summary>
    private Shape Windmill() =>
        Group(
            Lathe(look.Stone, 12, (0, 0), (3.25f, 0), (3.1f, 1.1f), (0, 1.1f)).Gored(look.Stone.Darker(0.1f), 12),
            Lathe(Cream, 12, (2.95f, 1.1f), (2, 6.2f), (0, 6.2f)).Banded(look.Siding, 3.2f, 3.6f),
            Lathe(look.Siding, 12, (0, 6.1f), (2.45f, 6.1f), (1.9f, 7.4f), (0, 8.8f))
                .Gored(look.Siding.Darker(0.12f), 12),
            Rod(SailHub.WithZ(1), SailHub, 0.25f, Bark),
            Door(1.4f, 2.3f, Wood).Turned(-6, 0, 0).At(0, 0, 3.2f),
            Window(0.6f, 0.8f).Turned(-10, 0, 0).At(0, 4.5f, 2.3f).Turned(0, 45, 0).Paired()
        );

    /// <summary>
    /// Four rings of 1.35 on a base of 0.5 end at 5.9, where the dome begins. Odd rings are 0.07
    /// narrower, which leaves ridges. Ladder and door are set out in front first, then turned about
    /// the silo's axis to their places.
    /// </summary>
    private Shape Silo() =>
        Group(
            Cylinder(3, 0.5f, look.Stone, 16),
            Many(
                4,
                ring =>
                    Cylinder(2.8f - ring % 2 * 0.07f, 1.35f, ring == 2 ? Cream : look.Siding, 16)
                        .Up(0.5f + ring * 1.35f)
            ),
            Dome(2.95f, 1.9f, Steel, 16).Gored(Steel.Darker(0.12f), 16).Gloss().Up(5.9f),
            Cone(0.6f, 0.6f, Red).Up(7.7f),
            Ladder(6).At(0, 0, 2.95f).Turned(0, -38, 0),
            Door(1.3f, 1.9f, Bark).At(0, 0.3f, 2.8f).Turned(0, 12, 0)
        );
}
