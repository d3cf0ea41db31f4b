/*
 * Builds the lobby's surroundings. What stands still is merged into three static meshes by
 * material: solids, flat things with the painted distance, and shadows. Build makes the scene
 * objects that draw them and adds the light, the mill's turning sails and the fireflies. Scatter
 * strews tufts, flowers and patches from fixed seeds, so the yard looks the same on each run.
 */
using static Plucky.Content.Shapes;
using static Plucky.Content.YardBuildings;
using static Plucky.Content.YardColours;
using static Plucky.Content.YardProps;

namespace Plucky.Content;

/// <summary>The lobby's scenery. The bare yard in the middle is left for the podium, the cages and the truck.</summary>
internal static class Farmyard
{
    private const float FenceZ = 8.5f;

    /// <summary>
    /// Static fields are initialised in the order they are written, so these values and Things must
    /// stay above the meshes. A mesh moved above them would be built from zeros and a null list.
    /// </summary>
    private static readonly Vector3 YardCentre = new(0, 0, -5.5f);
    /// <summary>
    /// Half the width and half the depth of an ellipse round YardCentre. Ground draws the dirt from
    /// it and Scatter tests places against it, so the two stay in step.
    /// </summary>
    private static readonly Vector2 YardRadii = new(12.5f, 8.6f);
    /// <summary>
    /// Shared by the mill in the solid mesh and by its sails, which are a separate object, so both
    /// move together.
    /// </summary>
    private static readonly Vector3 MillPlace = new(-16.5f, -0.6f, 31);
    private static readonly Color Lawn = Color.Hex(0x62a653);
    private static readonly Color Dirt = Color.Hex(0xdcab78);

    /// <summary>What stands about the yard: where, turned how far, how large, and the radius of its shadow.</summary>
    private static readonly (Shape Shape, float X, float Z, float Yaw, float Size, float Shadow)[] Things =
    [
        (Barn(), 12.5f, 15, 14, 1, 0),
        (Silo(), 20.5f, 17, 0, 1, 0),
        (Coop(), -15, 6.5f, -24, 1.1f, 2),
        (Tree(Color.Hex(0xe08a45)), -20, 13, 40, 1.15f, 2),
        (Tree(Leaf.Lighter(0.1f)), 4.5f, 22, -20, 1.05f, 2),
        (Tree(Leaf), 25, 10, 10, 1.2f, 2),
        (Bush(Leaf), -7, 10.5f, 0, 1.2f, 0),
        (Bush(Leaf.Lighter(0.1f)), 2.5f, 11, 0, 1.3f, 0),
        (Bush(Leaf), -9.2f, -12.2f, 20, 0.9f, 0),
        (Bush(Leaf), 11.6f, -10.5f, -10, 1, 0),
        (Bale, 6.2f, 5.5f, -12, 1, 1.6f),
        (Bale, 8.6f, 6, 8, 1, 1.6f),
        (Bale.At(0, 1.25f, 0), 7.3f, 5.8f, 4, 1, 0),
        (Crate, 15.5f, 4, 20, 1, 1.3f),
        (Barrel, -4.6f, 6.8f, 0, 1, 1),
        (Gourd, 4.3f, 4.4f, 0, 1.1f, 0.7f),
        (Gourd, 11.4f, 2.6f, 30, 0.9f, 0.7f),
        (Gourd, -6.6f, -12.4f, 10, 0.85f, 0.7f),
        (Gourd, -5.6f, -13.1f, 40, 0.55f, 0.7f),
        (Sunflower, -2.8f, 9.4f, 10, 1.15f, 0),
        (Sunflower, -1.5f, 9.8f, -10, 1.35f, 0),
        (Sunflower, -0.2f, 9.3f, 5, 1.05f, 0),
        (Sunflower, 5.2f, 9.4f, 15, 1.25f, 0),
    ];

    // Meshes are made when first drawn, and then serve every visit to the lobby.
    private static readonly Mesh Solids = Group(
            Placed(),
            Fence(-24, 6.6f).At(0, 0, FenceZ),
            Mill().At(MillPlace),
            Garlands()
        )
        .ToMesh();
    /// <summary>
    /// Nearest first again: greenery, ground, then the distance. The layers of Ground lie 0.006
    /// apart, from the lawn at 0 to the specks at 0.03, to keep them from flickering through each
    /// other.
    /// </summary>
    private static readonly Mesh Flats = Group(Greenery(), Ground(), DuskBackdrop.Painting()).ToMesh();
    /// <summary>
    /// A shadow of 0 means none, as for the bale that rests on two others. The rest grow with the
    /// thing's size: the coop's 2 at size 1.1 gives 2.2 by 1.76.
    /// </summary>
    private static readonly Mesh Shadows = Group(
            Things
                .Where(thing => thing.Shadow > 0)
                .Select(thing =>
                    Shadow(thing.Shadow * thing.Size, thing.Shadow * thing.Size * 0.8f).At(thing.X, 0, thing.Z)
                )
        )
        .ToMesh();

    public static void Build()
    {
        // The match's camera leaves this layer out of its culling mask.
        var yard = new SceneObject("Farmyard") { Layer = MatchLayers.DisplayStage };
        yard.Add(new Atmosphere { Vignette = 0.35f, Ambient = Color.Hex(0xfff4ec) });
        var sun = yard.Bone("Sun");
        sun.LocalEulerAngles = new Vector3(38, 32, 0);
        sun.Add(new Light { Kind = LightKind.Directional });

        // Unlit, so the sun above does not shade the painted colours.
        var behindAll = Material.Unlit();
        behindAll.Order = 1;
        yard.Bone("Solids").Add(new MeshRenderer { Mesh = Solids, Material = Material.Default });
        yard.Bone("Flats").Add(new MeshRenderer { Mesh = Flats, Material = behindAll });
        yard.Bone("Shadows").Add(new MeshRenderer { Mesh = Shadows, Material = Material.Transparent() });

        // Kept out of the solid mesh because it moves. The clip finds the part by the name "Sails"
        // and turns it once in 24 seconds, a full circle, so the loop has no jump.
        yard.Part("Sails", MillSails(), MillPlace + MillHub);
        var turn = new AnimationClip("Turn", 24, loops: true).Spin("Sails", new(0, 0, -360));
        yard.Add(new ClipPlayer { Clips = [turn], PlayOnEnable = true });
        yard.Bone("Fireflies", new(0, 2.5f, 0)).Add(Fireflies());
    }

    /// <summary>
    /// Scaling and turning come before the move, so that they act about the thing's own foot. The
    /// other way round, a gourd of size 1.1 meant for x = 4.3 would land at 4.73 before it was even
    /// turned.
    /// </summary>
    private static Shape Placed() =>
        Group(Things.Select(thing => thing.Shape.Scaled(thing.Size).Turned(0, thing.Yaw, 0).At(thing.X, 0, thing.Z)));

    /// <summary>
    /// The two strings share an end at x = -5.5, so moving it means changing both.
    /// </summary>
    private static Shape Garlands() =>
        Garland(new(-17.5f, 6.4f, FenceZ + 0.4f), new(-5.5f, 6.2f, FenceZ + 0.4f))
        + Garland(new(-5.5f, 6.2f, FenceZ + 0.4f), new(8.2f, 6, 11.8f));

    /// <summary>Topmost first, so that less of what lies under it is filled in.</summary>
    private static Shape Ground() =>
        Group(
            Scatter(
                26,
                seed: 3,
                onYard: true,
                (dice, _) => Patch(0.25f + dice * 0.6f, 0.2f + dice * 0.35f, Dirt.Darker(0.12f), 12).At(0, 0.03f, 0)
            ),
            Patch(6.5f, 4.6f, Dirt.Lighter(0.16f), 40).At(0, 0.024f, -9.2f),
            Patch(YardRadii.X, YardRadii.Y, Dirt, 48).At(YardCentre + Vector3.Up * 0.018f),
            Patch(3.4f, 7.5f, Dirt).Turned(0, 24, 0).At(9.6f, 0.018f, 5),
            Patch(16, 2.6f, Dirt).Turned(0, 6, 0).At(-16, 0.018f, 3.6f),
            Patch(YardRadii.X + 0.5f, YardRadii.Y + 0.4f, Lawn.Darker(0.2f), 48).At(YardCentre + Vector3.Up * 0.012f),
            Scatter(
                30,
                seed: 5,
                onYard: false,
                (dice, _) => Patch(1.5f + dice * 2, 1 + dice, Lawn.Lighter(0.1f), 14).At(0, 0.006f, 0)
            ),
            Decal(Lawn, (-50, -20), (50, -20), (50, 34), (-50, 34))
                .Turned(-90, 0, 0)
                .Scaled(1, 1, -1)
                .Painted(point => point.Z > 0 ? Color.Hex(0x4c8a5c) : Lawn)
        );

    private static Shape Greenery()
    {
        Color[] petals = [Palette.Cream, Color.Hex(0xff9fc0), Color.Hex(0xb9a4ff)];
        // One throw sets both shade and size, so larger tufts are darker: 0 gives 0.2 darker at
        // size 0.6, and 1 gives 0.45 at 1.1. Flowers take the petal colours in turn by index, 30
        // of each.
        return Scatter(
                220,
                seed: 11,
                onYard: false,
                (dice, _) => Tuft(Lawn.Darker(0.2f + dice * 0.25f)).Scaled(0.6f + dice * 0.5f)
            )
            + Scatter(
                90,
                seed: 13,
                onYard: false,
                (dice, index) => Flower(petals[index % petals.Length]).Scaled(0.6f + dice * 0.4f)
            );
    }

    /// <summary>Strews things over the part of the yard or of the lawn that the camera sees.</summary>
    private static Shape Scatter(int count, int seed, bool onYard, Func<float, int, Shape> make)
    {
        var dice = new Random(seed);
        var things = new List<Shape>();
        // Only accepted places count, so the loop goes on until there are enough. The wanted
        // region must overlap the strewn area, or it would not end.
        while (things.Count < count)
        {
            // Runs from -17 to 19, and the product of two throws crowds things towards the near
            // end: two throws of 0.5 give -4.4, where an even spread would give 1.
            var z = -17 + dice.NextSingle() * (0.4f + 0.6f * dice.NextSingle()) * 36;
            // The strip widens with depth, like a view from z = -27: 14 across at z = -17 and
            // about 64 at 19.
            var place = new Vector3((dice.NextSingle() - 0.45f) * (z + 27) * 1.4f, 0, z);
            // Distance in units of the ellipse, 1 being its edge. The point (0, 0, 0) gives 5.5 /
            // 8.6, about 0.64, and is on the yard. X needs no offset, as YardCentre.X is 0.
            var fromCentre = (new Vector2(place.X, z - YardCentre.Z) / YardRadii).Length();
            // Only the middle of a thing is tested, so the rim from 0.88 to 1.02 is left free in
            // both cases.
            if (onYard ? fromCentre < 0.88f : fromCentre > 1.02f)
                things.Add(make(dice.NextSingle(), things.Count).At(place));
        }
        return Group(things);
    }

    /// <summary>
    /// Five a second, living 3 to 5 seconds, keep about 20 in the air. Negative gravity lets them
    /// drift upwards, and the size curve makes them swell and shrink instead of popping in and out.
    /// </summary>
    private static Particles Fireflies() =>
        new()
        {
            Loops = true,
            Rate = 5,
            Burst = 3,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(30, 4, 16),
            StartLifetime = (3, 5),
            StartSpeed = (0.1f, 0.4f),
            StartSize = (0.15f, 0.3f),
            StartColor = Lamplight,
            Gravity = -0.08f,
            SizeOverLife = new Curve((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
            Material = Material.Additive(texture: Picture.SoftDot),
        };
}
