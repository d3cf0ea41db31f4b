/*
 * Builds a stocky chicken out of simple solids, coloured from whichever outfit is worn. Bulk and
 * Frame set the proportions that Chicken uses for trunk, legs and rope, while Torso, Tail and Held
 * return her own shapes to it. Chicken's Finish puts the spanner from Held on the grip bone. The
 * outfit table is the one thing kept after first use; the shapes follow from measurements and
 * outfit alone.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Sprocket: stocky, in dungarees and a hard hat, with a spanner to hand and a cog for a tail.</summary>
internal sealed class Engineer : Chicken
{
    public override CharType Type => CharType.engineer;

    /// <summary>
    /// The table is built on first read and then kept by this instance. Finish looks it up by skin
    /// name, so a name that is not listed throws KeyNotFoundException.
    /// </summary>
    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xf08a3c, 0x3f74d6, 0xffc933, Hats.HardHat(Gold)),
            ["tap"] = new(
                0xf5a85a,
                0x1f9c94,
                0xeaa93a,
                Hats.HardHat(Snow, hasLamp: false) + Hats.Goggles(Brass, Ice) + Hats.Bulb
            ),
            ["harvest"] = new(0xc98a52, 0x4c9a4a, 0xffdf45, Hats.Cap(Ruby, Bone)),
            ["pirate"] = new(0x9a8478, 0x9c2f3c, 0x565b73, Hats.Bandana(Soot, Snow) + Hats.Fuse)
            {
                Face = Masks.Eyepatch,
            },
            ["frost"] = new(0xcfe6f5, 0xff8a24, 0xa6e6ff, Hats.Helmet(Steel) + Hats.Horns(Ice))
            {
                Collar = Collars.Fur(Snow),
            },
            ["spooky"] = new(0x8fc9a8, 0xf2f0ff, 0x9cf05a, Hats.WildHair(Snow) + Hats.Goggles(Soot, Slime)),
            ["royal"] = new(0x8a6ac9, 0x2b2f63, 0xffc933, Hats.Tiara(Gold, Ice))
            {
                Face = Masks.Monocle,
                Collar = Collars.BowTie(Gold),
            },
        };

    protected override Vector3 Bulk => new(1.6f, 1.3f, 1.5f);
    protected override Frame Frame { get; } =
        new(
            Hip: new(0.38f, 0.38f, 0),
            Shoulder: new(0.76f, 0.85f, 0.05f),
            Neck: new(0, 1.05f, 0.12f),
            HeadRadius: 0.65f
        )
        {
            Tail = new(0, 0.72f, -0.8f),
            ArmSpread = 22,
            HeadShape = new(1.12f, 0.97f),
        };
    protected override EyeStyle Eyes { get; } = new(0.29f, 0x8a5a2a) { Lid = 0.17f, Slant = 9 };
    protected override float WingSize => 0.92f;

    /// <summary>
    /// The body's front lies at 1.5 / 2 = 0.75, so the buckle at 0.77 just clears it, and its
    /// height of 0.34 is the middle of the belt from 0.26 to 0.42. The wooden box is moved out
    /// before it is turned, which swings it 42 degrees round the body instead of spinning it in
    /// place.
    /// </summary>
    protected override Shape Torso(Outfit outfit) =>
        Group(
            Trunk(outfit.Coat, 0.1f, 0.3f)
                .PaintedBelow(outfit.Cloth, 0.5f)
                .Painted(outfit.Cloth, Regions.Within(new Vector3(0, 0.5f, 0.75f), 0.5f))
                .Banded(Leather, 0.26f, 0.42f),
            SoftBox(0.3f, 0.24f, 0.1f, outfit.Trim, 0.04f).Ink(0.5f).At(0, 0.34f, 0.77f),
            SoftBox(0.32f, 0.36f, 0.22f, Wood, 0.07f).Ink(0.7f).At(0, 0.24f, 0.86f).Turned(0, -42, 0)
        );

    protected override Shape Tail(Outfit outfit) =>
        Group(Extrusion(outfit.Trim, 0.2f, Outlines.Cog(0.62f)), Ball(0.42f, 0.42f, 0.36f, Iron, 8))
            .Gloss()
            .Turned(25, 0, 0);

    /// <summary>
    /// With an ArmSpread of 22 the last turn comes to -16 - 22 = -38 degrees, so the spanner's lean
    /// changes whenever the frame's spread does.
    /// </summary>
    protected override Shape Held(Outfit outfit) =>
        Weapons.Spanner(Steel, Ruby).Scaled(0.5f).Turned(24, 0, -16 - Frame.ArmSpread).At(0.1f, 0.05f, 0.2f);
}
