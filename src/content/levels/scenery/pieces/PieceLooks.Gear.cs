using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PieceLooks
{
    private const float CogLean = -28;

    // Every part of the machine, whole, loosened or wrecked, keeps within its obstacle's footprint, which is what keeps
    // bodies off it: a cog or a spring beyond it would be drawn in the hunter's body as he brushes past.

    private static readonly Vector3 CogHub = new(0.15f, 1.85f, 0.45f);
    private static readonly Vector3 LooseHub = CogHub + new Vector3(0.1f, 0.25f, -0.22f);
    private const float WheelRadius = 0.95f;
    private static readonly Vector3 BeaconPlace = new(-0.6f, 2.25f, -0.35f);

    /// <param name="light">Shown while chickens work on the gear.</param>
    public void Gear(SceneObject untouched, SceneObject half, SceneObject opened, SceneObject light)
    {
        Shared(untouched, "Whole", () => Housing(Teal, Red));
        Wheel(untouched, "Wheel", () => Cog(WheelRadius, Gold).Turned(CogLean, 0, 0).At(CogHub), CogHub);
        Shared(half, "Loosened", () => Housing(Color.Lerp(Teal, Slate, 0.25f), Pumpkin) + LoosenedParts());
        Wheel(half, "Loose wheel", () => Cog(WheelRadius, Pumpkin).Turned(CogLean - 12, 18, 20).At(LooseHub), LooseHub);
        Shared(opened, "Wreck", WreckedGear);
        foreach (var state in new[] { untouched, half, opened })
            Shadow(state, LevelFixtures.GearSize.XZ);

        Shared(light, "Beacon", () => Ball(0.72f, Lamplight, 8).Glow(), BeaconPlace);
        Shared(light, "Rays", Rays, BeaconPlace);
        Loop(
            light,
            new AnimationClip("Work", 1.2f, loops: true).Spin("Rays", Vector3.Up * 360).Breathe("Beacon", 0.12f, 3)
        );
    }

    /// <summary>
    /// The machine's upright wheel stands up off its housing and hid a chicken working the machine from behind up to
    /// her head, as if she stood inside it: it steps aside for her (<see cref="StepsAsideForAChicken"/>), and the
    /// housing below it, which hides her feet, shows her standing behind the machine.
    /// </summary>
    private void Wheel(SceneObject parent, string name, Func<Shape> shape, Vector3 middle) =>
        Shared(parent, name, shape).Add(new StepsAsideForAChicken { Middle = middle, Radius = WheelRadius });

    private static Shape Cog(float radius, Color color) =>
        Group(
            Extrusion(color, 0.32f, Outlines.Cog(radius)).Glow(0.25f),
            Dot(radius * 0.52f, color.Darker(0.22f), 12).At(0, 0, 0.17f),
            Ball(radius * 0.55f, radius * 0.55f, 0.55f, Steel, 8).Gloss()
        );

    // The rays turn at a hunter's shoulder, so however they stand they keep within the machine's footprint.
    private static Shape Rays() =>
        Circle(6, 0.5f, _ => Decal(Lamplight, Figures.Blade).Scaled(0.28f, 0.36f, 1).LaidFlat()).Glow();

    private static Shape Plinth() =>
        SoftBlock(2.5f, 0.3f, 2.1f, Rubber, 0.08f)
        + Row(5, 0.46f, _ => Decal(Gold, Figures.Slash).Scaled(0.44f, 0.2f, 1)).At(0, 0.15f, 1.06f);

    private static Shape Housing(Color paint, Color lamp) =>
        Group(
            Plinth(),
            SoftBlock(2.25f, 1.35f, 1.8f, paint, 0.24f).Gloss().Up(0.28f),
            Many(3, vent => Patch(0.8f, 0.09f, paint.Darker(0.55f)).At(0.35f, 0.58f + vent * 0.17f, 0.91f)),
            Ball(0.4f, 0.4f, 0.2f, lamp, 8).Glow().At(-0.62f, 0.8f, 0.92f),
            Lathe(Steel, 8, (0.22f, 0), (0.16f, 0.5f), (0, 0.5f)).At(BeaconPlace.WithY(1.55f)),
            Ball(0.5f, Slate.Lighter(), 8).At(BeaconPlace),
            Cog(0.5f, Steel).Turned(CogLean, 0, 12).At(0.62f, 1.85f, -0.45f)
        );

    private static Shape Spring(float height) =>
        Many(4, coil => Ring(0.2f, 0.09f, Steel, 7, 3).Ink(0.5f).Turned(0, 0, 10).Up(coil * height / 4));

    private static Shape LoosenedParts() =>
        Group(
            Decal(Palette.Ink, Outlines.Bolt(0.42f)).Scaled(0.6f, 1, 1).At(-0.18f, 0.9f, 0.92f),
            Spring(0.8f).Turned(0, 0, 65).At(-0.25f, 1.55f, 0.3f),
            Cog(0.3f, Steel).LaidFlat().At(0.8f, 0.32f, 0.68f)
        );

    private static Shape WreckedGear() =>
        Group(
            Plinth(),
            SoftBlock(2.1f, 0.55f, 1.7f, Slate).Up(0.28f),
            Patch(1.6f, 1.2f, Palette.Ink).LaidFlat().Up(0.84f),
            Circle(4, 0.7f, i => Block(1.1f, 0.6f, 0.1f, Teal.Darker(0.35f)).Turned(48 + i * 7, 0, 0))
                .Scaled(0.9f, 1, 0.75f)
                .Up(0.7f),
            Spring(1).Turned(0, 0, 18).At(-0.4f, 0.9f, 0.1f),
            Cog(0.7f, Steel.Darker(0.2f)).Turned(-68, 20, 0).At(0.2f, 0.5f, 0.25f),
            Block(0.1f, 1.9f, 0.1f, Cream).At(0.35f, 0.8f, -0.2f),
            Extrusion(Palette.Green, 0.08f, (0, 0), (-1.1f, 0.38f), (0, 0.76f)).Glow(0.6f).At(0.3f, 1.95f, -0.2f)
        );
}
