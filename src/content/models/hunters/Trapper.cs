/*
 * Builds a tall, stooping hunter whose coat, gloves and boots cover the shared limbs, and whose
 * Tail slot holds a trap instead of a tail. The stoop is a bend applied to the finished torso, and
 * the forward offsets of Neck, Shoulder and Tail in Frame are set by hand to go with it. Outfits
 * recolour the coat and trim, and a skin with a cape also moves the trap.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Trapper Bramble: long, lean and whiskered, with a spare trap on his back.</summary>
internal sealed class Trapper : HunterFigure
{
    public override CharType Type => CharType.hunter;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0x4f8f52, 0x8a5a34, 0xf0dcb0, Hats.Coonskin),
            ["harvest"] = new(
                0xe0603e,
                0x6a8f3e,
                0xf4cf6e,
                Hats.Boater(Straw, Leaf) + Trinkets.Apple.Scaled(0.8f).At(0, 1.5f, 0)
            ),
            ["pirate"] = new(0x2e8f9c, 0x3d3450, 0xef4444, Hats.Tricorn(Leather, Bone) + Hats.Perched(Ruby, Sky))
            {
                Face = Masks.Eyepatch,
            },
            ["frost"] = new(0xdcecf8, 0x5a7ab0, 0xffffff, Hats.Hood(Navy, Snow) + Hats.Antlers),
            ["spooky"] = new(0x4a4066, 0x2f2940, 0x9a6ae0, Hats.TopHat(Soot, Plum) + Hats.Perched(Soot, Plum))
            {
                Collar = Collars.Clasp(Soot, Plum),
                Cape = (Soot, Plum),
            },
            ["royal"] = new(0x2f58b8, 0xfff0c8, 0xffc933, Hats.Beret(Ruby, Snow) + Hats.Perched(Wood, Bone))
            {
                Collar = Collars.Ermine,
                Cape = (Navy, Snow),
            },
        };

    /// <summary>
    /// The neck lies 0.35 forward and the shoulders 0.1 because Torso leans the coat forward as it
    /// rises. Altering that bend without these leaves the head and arms out of line with the coat.
    /// </summary>
    protected override Frame Frame { get; } =
        new(Hip: new(0.38f, 1.6f, 0), Shoulder: new(0.78f, 1.72f, 0.1f), Neck: new(0, 2.05f, 0.35f), HeadRadius: 0.78f)
        {
            UpperArm = 0.9f,
            Forearm = 0.85f,
            ArmSpread = 16,
            HeadShape = new(0.96f, 1.1f),
            Tail = new(0, 1.9f, -0.62f),
            ShadowRadius = 1.35f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.26f, 0x4c9a4a)
        {
            Yaw = 24,
            Pitch = 13,
            Lid = 0.38f,
            Slant = 10,
            IrisShare = 0.55f,
        };
    protected override Color Skin => Color.Hex(0xf0b48a);
    protected override Color Hair => Color.Hex(0xe4e0ea);
    /// <summary>
    /// The thinnest sleeves suit the long arms, but the gloves are drawn at 1.12 times this, about
    /// 0.31, so that they stand out from the cuffs.
    /// </summary>
    protected override float Limb => 0.28f;

    /// <summary>
    /// A noseLength of 2.6 stretches the nose's depth alone, to 0.36 * 2.6 = 0.936. The beard is
    /// tilted before it is moved to the chin, so the tilt turns it on the spot.
    /// </summary>
    protected override Shape Head(Outfit outfit) =>
        Group(
            BareHead(noseSize: 0.36f, noseLength: 2.6f),
            Scalp,
            Bow(new(0.12f, -0.3f, 1.02f), new(0.75f, -0.75f, 1.05f), new(1.2f, -0.2f, 0.85f), 0.19f, 0.04f, Hair, 6, 5)
                .Ink(0.7f)
                .Paired(),
            Ball(0.5f, 0.9f, 0.4f, Hair, 8).Tapered(-1.4f).Turned(-20, 0, 0).Ink(0.7f).At(0, -1.08f, 0.66f)
        );

    protected override Shape Collar(Outfit outfit) => Collars.Fur(outfit.Trim).Scaled(1.05f).At(0, -0.1f, -0.25f);

    protected override Shape Torso(Outfit outfit)
    {
        // The leather band from 0.42 to 0.68 lies round the narrowest point of the profile, 0.68
        // at a height of 0.55, which is also where the buckle sits.
        var coat = Lathe(
                outfit.Coat,
                16,
                (0, -0.3f),
                (1.02f, -0.5f),
                (0.86f, 0),
                (0.68f, 0.55f),
                (0.8f, 1.2f),
                (0.82f, 1.65f),
                (0.55f, 2.05f),
                (0, 2.15f)
            )
            .Banded(outfit.Trim, -0.6f, -0.3f)
            .Banded(Leather, 0.42f, 0.68f)
            .Gloss(0);
        // Heights are 0.92, 1.2 and 1.48. The depth grows by 0.035 each time because the coat
        // widens towards the chest, and a fixed depth would sink the upper toggles.
        var toggles = Many(
            3,
            toggle =>
                Tube(Bone, 0.055f, new(-0.13f, 0, 0), new(0.13f, 0, 0))
                    .Ink(0.5f)
                    .At(0, 0.92f + 0.28f * toggle, 0.77f + 0.035f * toggle)
        );
        // The bend thins the depth by a tenth and pushes points forward by 0.05 * Y * Y: nothing
        // at the hip, 0.2 at a height of 2. It is applied to the whole group so that toggles,
        // buckle and pouch stay on the coat.
        return Group(
                coat,
                toggles,
                SoftBox(0.36f, 0.32f, 0.12f, Brass, 0.04f).Ink(0.5f).At(0, 0.55f, 0.7f),
                Blob(0.5f, 0.55f, 0.32f, Wood, 0.5f, 8).At(0, 0.25f, 0.88f).Turned(0, -50, 0)
            )
            .Warped(point => point with { Z = point.Z * 0.9f + 0.05f * point.Y * point.Y });
    }

    /// <summary>
    /// The trap is built lying flat, with ten teeth round its ring, and then turned up by 100
    /// degrees to lean on the back. With a cape it moves from -0.2 to -0.55, leaving room for the
    /// cloth in between.
    /// </summary>
    protected override Shape Tail(Outfit outfit) =>
        Group(
                Ring(0.85f, 0.17f, Iron, 14, 5),
                Cone(0.16f, 0.42f, Steel, 4).Turned(-125, 0, 0).At(0, 0, 0.85f).Around(10),
                Cylinder(0.3f, 0.1f, Ruby, 8).At(0, -0.1f, 0),
                Rod(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.07f, Iron)
            )
            .Gloss()
            .Turned(100, 0, 0)
            .At(0, -0.55f, outfit.Cape is null ? -0.2f : -0.55f);

    /// <summary>
    /// The sleeve ends at 0.5 and the cuff at 0.55 hides its edge; the glove then hangs at the
    /// Forearm length of 0.85.
    /// </summary>
    protected override Shape Forearm(Outfit outfit) =>
        Group(
            Tube(outfit.Coat, 8, (default, Limb), (Vector3.Down * 0.5f, Limb)),
            Ring(Limb, 0.22f, outfit.Trim, 10, 5).Ink(0.7f).At(0, -0.55f, 0),
            Fist(Leather, Limb * 1.12f)
        );

    /// <summary>
    /// The cuff's height is the boot top, -1.6 + 0.75 = -0.85, so it has to follow any change to
    /// the hip or the shaft.
    /// </summary>
    protected override Shape Leg(Outfit outfit) =>
        Booted(outfit.Cloth, Leather.Darker(0.2f), radius: 0.27f, shaft: 0.75f)
        + Ring(0.3f, 0.2f, outfit.Trim, 10, 5).Ink(0.7f).At(0, -0.85f, 0);
}
