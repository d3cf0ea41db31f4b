/*
 * Dresses a fluffy chicken with puffs at her cheeks and tail and a pack on her back. Head adds to
 * the inherited head, while Torso and Tail supply shapes of their own. Held is not overridden and
 * so gives Nothing, which leaves her grip without a thing to carry.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Nurse Nugget: a fluffy pink silkie under a first-aid pack.</summary>
internal sealed class Nurse : Chicken
{
    public override CharType Type => CharType.cure;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xffb8d0, 0xffffff, 0x36b874, Hats.NurseCap),
            ["harvest"] = new(0xf6dfae, 0xa8d878, 0xe8603c, Hats.Wreath(Leaf) + Hats.Blossoms),
            ["pirate"] = new(0xc9b8a6, 0x34488c, 0xffc933, Hats.Sailor(Snow, Navy))
            {
                Collar = Collars.Neckerchief(Ruby),
            },
            ["frost"] = new(0xb07a56, 0xfff6e3, 0xef4444, Hats.Cocoa) { Collar = Collars.Scarf(Ruby, Snow) },
            ["spooky"] = new(0xc7a2f0, 0x3d3450, 0x9cf05a, Hats.Cauldron),
            ["royal"] = new(0xffffff, 0x7d45b8, 0xffc933, Hats.Beret(Plum, Gold))
            {
                Face = Masks.Spectacles(Gold, 0.37f),
                Collar = Collars.Ruff(Bone),
            },
        };

    protected override Vector3 Bulk => new(1.4f, 1.4f, 1.45f);
    protected override Frame Frame { get; } =
        new(Hip: new(0.3f, 0.42f, 0), Shoulder: new(0.6f, 0.85f, 0.05f), Neck: new(0, 1.08f, 0.12f), HeadRadius: 0.65f)
        {
            Tail = new(0, 0.2f, -0.66f),
            ArmSpread = 24,
            Forearm = 0.6f,
        };
    protected override EyeStyle Eyes { get; } = new(0.3f, 0x2fa56a) { HasLashes = true, Slant = -14 };
    protected override float WingSize => 0.85f;
    protected override float BeakSize => 0.82f;

    /// <summary>
    /// The puffs sit 0.98 out to the side, close to the surface of a head ball 2 across, and Paired
    /// mirrors the one onto the other cheek.
    /// </summary>
    protected override Shape Head(Outfit outfit) =>
        base.Head(outfit) + Trinkets.Puff(outfit.Coat.Lighter(0.55f)).Scaled(0.62f).At(0.98f, -0.3f, -0.05f).Paired();

    protected override Shape Torso(Outfit outfit)
    {
        // This one cross is reused for the pack's back, its two sides and her chest, which relies
        // on Scaled and Turned leaving the shape they are called on as it was.
        var cross = Extrusion(outfit.Trim, 0.08f, Outlines.Cross(0.3f)).Ink(0).Glow(0.4f);
        // The pack is built round its own centre, so the crosses go just within its faces: 0.3
        // against 0.62 / 2 = 0.31 behind, and 0.61 against 1.25 / 2 = 0.625 at the sides.
        var pack = Group(
            Blob(1.25f, 1, 0.62f, outfit.Cloth, 0.7f),
            cross.Scaled(1.2f).At(0, 0, -0.3f),
            cross.Scaled(0.65f).Turned(0, 90, 0).At(0.61f, 0, 0).Paired(),
            Tube(Bone, 0.17f, new(-0.48f, 0.62f, 0), new(0.48f, 0.62f, 0))
                .Striped(outfit.Trim, Vector3.Right, 0.26f, 0.7f)
        );
        // Her back is at -1.45 / 2 = -0.725 and the pack, before its tilt, reaches forward to
        // -0.82 + 0.31 = -0.51, so it sinks into her and leaves no gap.
        return Group(
            Trunk(outfit.Coat).Painted(outfit.Cloth, Regions.Within(Middle + new Vector3(0, 0, 0.7f), 0.68f)),
            cross.Scaled(0.8f).At(0, 0.5f, 0.72f),
            pack.Turned(14, 0, 0).At(0, 0.92f, -0.82f)
        );
    }

    protected override Shape Tail(Outfit outfit) => Trinkets.Puff(outfit.Coat.Lighter(0.55f)).Scaled(0.45f);
}
