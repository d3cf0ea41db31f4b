using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

/// <summary>The small things in the lobby's farmyard. Each stands on the origin and faces the camera, along -z.</summary>
internal static class YardProps
{
    /// <summary>A newspaper's lines of print.</summary>
    private static readonly Color Print = Slate.Lighter(0.35f);

    public static Shape Crate { get; } =
        Group(
            Box(1.5f, 1.5f, 1.5f, Wood).At(0, 0.78f, 0),
            Group(
                    Box(0.22f, 1.6f, 0.22f, Wood.Lighter()).At(0.7f, 0.8f, 0.7f),
                    Box(1.3f, 0.22f, 0.2f, Wood.Lighter()).At(0, 1.49f, 0.7f),
                    Box(1.3f, 0.22f, 0.2f, Wood.Lighter()).At(0, 0.11f, 0.7f),
                    Box(1.75f, 0.2f, 0.08f, Wood.Lighter()).Turned(0, 0, 45).At(0, 0.8f, 0.76f)
                )
                .Ink(0.5f)
                .Around(4)
        );

    public static Shape Bale { get; } =
        Blob(2.3f, 1.3f, 1.4f, Straw, 0.75f).At(0, 0.65f, 0)
        + Blob(0.1f, 1.35f, 1.45f, Bark, 0.75f, 10).Ink(0).At(0.55f, 0.65f, 0).Paired();

    public static Shape Barrel { get; } =
        Lathe(Wood, 12, (0, 0), (0.58f, 0), (0.72f, 0.5f), (0.72f, 1.1f), (0.58f, 1.6f), (0, 1.6f))
            .Banded(Slate, 0.28f, 0.42f)
            .Banded(Slate, 1.18f, 1.32f);

    public static Shape Gourd { get; } =
        Ball(0.62f, 0.8f, 0.7f, Pumpkin, 8).Ink(0.6f).At(0, 0.4f, 0.26f).Around(6)
        + Rod(new(0, 0.7f, 0), new(0.08f, 1, 0), 0.07f, Leaf, 5);

    public static Shape Sunflower { get; } =
        Group(
            Rod(Vector3.Zero, new(0, 2.4f, 0), 0.05f, Leaf, 4),
            Ball(0.6f, 0.22f, 0.12f, Leaf, 6).Turned(0, 0, 30).At(0.28f, 1.3f, 0).Paired(),
            Extrusion(Palette.Gold, 0.06f, Outlines.Star(0.56f, 11, 0.66f)).Glow(0.4f).Ink(0.5f).At(0, 2.5f, -0.08f),
            Ball(0.5f, 0.5f, 0.2f, Bark, 8).Ink(0).At(0, 2.5f, -0.14f)
        );

    public static Shape Television { get; } =
        Group(
            Barrel,
            SoftBox(1.6f, 1.2f, 1, Bark, 0.16f).At(0, 2.2f, 0),
            Blob(1.1f, 0.9f, 0.2f, Color.Hex(0x9fe8ff), 0.7f).Glow().Ink(0).At(-0.14f, 2.2f, -0.46f),
            Many(2, knob => Ball(0.16f, Palette.Gold, 6).Ink(0).At(0.6f, 2.05f + knob * 0.3f, -0.5f)),
            Rod(new(0, 2.8f, 0), new(0.45f, 3.5f, 0), 0.025f, Iron, 4).Paired()
        );

    /// <summary>
    /// A rolled newspaper with a band round it, lying along x. A flat sheet seen along the ground from the lobby's camera
    /// was only a pale sliver, and read as a card dropped there.
    /// </summary>
    public static Shape Newspaper { get; } =
        Group(
                Roll(
                        0.24f,
                        0.75f,
                        (Print, -0.61f, -0.56f),
                        (Print, -0.45f, -0.41f),
                        (Palette.Red, -0.09f, 0.09f),
                        (Print, 0.41f, 0.45f),
                        (Print, 0.56f, 0.61f)
                    )
                    .Ink(0.5f)
                    .Turned(0, 0, 90)
                    .At(0, 0.24f, 0),
                // The sheet's loose end, unrolled on the ground in front.
                Group(
                        Box(1.4f, 0.02f, 0.42f, Palette.Cream.Darker(0.05f)).Ink(0.4f),
                        Many(3, line => Box(1.1f, 0.01f, 0.04f, Print).Ink(0).At(0, 0.015f, -0.12f + line * 0.12f))
                    )
                    .At(0, 0.02f, -0.42f)
            )
            .Scaled(0.8f, 0.8f, 0.8f);

    /// <summary>
    /// A cream roll standing on its middle, with bands of colour round it between the heights given. Each band's edges
    /// are rings of the roll's own, and its faces are painted whole: cut into the roll afterwards, the ten edges sliced
    /// its sides into some 1,900 slivers for the same picture.
    /// </summary>
    private static Shape Roll(float radius, float halfLength, params (Color Color, float Bottom, float Top)[] bands)
    {
        var profile = new List<(float, float)> { (0, -halfLength), (radius, -halfLength) };
        foreach (var (_, bottom, top) in bands)
            profile.AddRange([(radius, bottom), (radius, top)]);
        profile.AddRange([(radius, halfLength), (0, halfLength)]);
        var roll = Lathe(Palette.Cream, 14, [.. profile]);
        foreach (var (color, bottom, top) in bands)
            roll = roll.PaintedFaces(color, point => point.Y > bottom && point.Y < top);
        return roll;
    }

    /// <summary>A sawn stump that hangs below the origin, so that what stands there stands on it.</summary>
    public static Shape Stump(float radius, float height)
    {
        var sawn = Color.Hex(0xf0cf98);
        return Group(
            Lathe(
                Bark,
                24,
                (radius * 1.12f, -height),
                (radius * 1.02f, -height * 0.6f),
                (radius, -0.1f),
                (radius * 0.96f, -0.02f),
                (0, -0.02f)
            ),
            Many(
                5,
                ring =>
                    Cylinder(radius * (0.92f - ring * 0.17f), 0.002f, ring % 2 == 0 ? sawn : sawn.Darker(0.2f), 24)
                        .Ink(0)
                        .At(0, -0.016f + ring * 0.003f, 0)
            ),
            Ball(0.8f, height * 1.3f, 1.1f, Bark, 8).At(0, -height, radius).Around(6).Turned(0, 30, 0)
        );
    }

    public static Shape Tree(Color leaves) =>
        Group(
            Lathe(Bark, 7, (0.55f, 0), (0.34f, 0.6f), (0.3f, 2.6f)),
            Ball(3.6f, 3, 3.2f, leaves, 12).At(0, 4.3f, 0),
            Ball(2.5f, 2.1f, 2.4f, leaves.Darker(0.2f)).At(-1.35f, 3.1f, -0.4f),
            Ball(2.4f, 2.1f, 2.4f, leaves.Lighter(0.08f)).At(1.3f, 3.2f, -0.6f)
        );

    public static Shape Bush(Color leaves) =>
        Ball(2, 1.7f, 1.6f, leaves).At(0, 0.55f, 0)
        + Ball(1.4f, 1.2f, 1.3f, leaves.Darker(0.15f), 8).At(1, 0.35f, -0.2f).Paired();

    public static Shape Tuft(Color blades) =>
        Many(3, blade => Decal(blades, (-0.07f, 0), (0.07f, 0), (0, 0.42f)).Turned(0, 180, (blade - 1) * 28).Glow());

    public static Shape Flower(Color petals) =>
        Group(
                Decal(Leaf, (-0.02f, 0), (0.02f, 0), (0, 0.45f)),
                Decal(petals, Outlines.Cog(0.14f, 5, 0.5f)).At(0, 0.42f, 0.01f),
                Decal(Palette.Gold, Outlines.Circle(0.05f, 6)).At(0, 0.42f, 0.02f)
            )
            .Turned(0, 180, 0)
            .Glow();

    /// <summary>A flat oval on the ground.</summary>
    public static Shape Patch(float halfWidth, float halfDepth, Color color, int sides = 28) =>
        Decal(color, Outlines.Circle(1, sides)).Turned(-90, 0, 0).Scaled(halfWidth, 1, halfDepth);

    /// <summary>For a see-through material.</summary>
    public static Shape Shadow(float halfWidth, float halfDepth) =>
        Patch(halfWidth, halfDepth, Palette.Night.WithAlpha(0.25f), 16).At(0, 0.045f, 0);
}
