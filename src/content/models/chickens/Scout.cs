/*
 * Forms a small chick with a large head, large eyes and a long spyglass. It leans on Chicken more
 * than it replaces: Torso paints the inherited trunk over the inherited Breast region, and Tail
 * shrinks the usual fan. Collar takes the outfit's cloth, and Held builds the spyglass that Finish
 * puts on the grip bone.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Peep: a chick that is mostly eyes, with a spyglass as long as itself.</summary>
internal sealed class Scout : Chicken
{
    public override CharType Type => CharType.scout;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xffdf45, 0x3aa85e, 0xffb52e, Hats.Eggshell),
            ["harvest"] = new(0xe8bb70, 0xef5350, 0x8a6a3a, Hats.Ranger(Color.Hex(0x7f9a4e), Leather)),
            ["pirate"] = new(0x6f6a8c, 0xfff6e3, 0x3d3450, Hats.Bandana(Ruby, Snow)),
            ["frost"] = new(0xf4faff, 0xff8a24, 0xa6d8ff, Hats.Hood(Pumpkin, Snow))
            {
                Collar = Collars.Scarf(Navy, Ice),
            },
            ["spooky"] = new(0x9a7bb8, 0xff8a24, 0x54406e, Nothing)
            {
                Face = Hats.Tufts(Soot) + Masks.Spectacles(Pumpkin, 0.43f),
                Collar = Collars.Feathers(Bone),
            },
            ["royal"] = new(0xffe9a0, 0x3a5fd0, 0xef4444, Hats.Beret(Navy, Ruby)) { Collar = Collars.Ruff(Snow) },
        };

    protected override Vector3 Bulk => new(1.15f, 1.05f, 1.25f);
    /// <summary>
    /// A HeadRadius of 0.72 makes the head 1.44 across against a body 1.15 wide, which gives the
    /// chick its proportions.
    /// </summary>
    protected override Frame Frame { get; } =
        new(Hip: new(0.25f, 0.34f, 0), Shoulder: new(0.5f, 0.6f, 0.05f), Neck: new(0, 0.78f, 0.08f), HeadRadius: 0.72f)
        {
            Tail = new(0, 0.42f, -0.48f),
            NeckRadius = 0.5f,
            Forearm = 0.5f,
            ArmSpread = 30,
            ShadowRadius = 0.8f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.34f, 0x7a4a2e)
        {
            Yaw = 29,
            Pitch = 4,
            IrisShare = 0.74f,
            Slant = -8,
        };
    protected override float WingSize => 0.68f;
    protected override float BeakSize => 0.78f;

    /// <summary>
    /// Breast is worked out from Bulk, so the pale patch moves with the body: here Middle is 0.405
    /// high and the patch centres on (0, 0.305, 0.625), at the very front.
    /// </summary>
    protected override Shape Torso(Outfit outfit) => Trunk(outfit.Coat).Painted(outfit.Coat.Lighter(0.6f), Breast);

    protected override Shape Collar(Outfit outfit) => Collars.Neckerchief(outfit.Cloth);

    /// <summary>
    /// Scaling the finished fan keeps its angles and shortens every feather alike, the middle one
    /// from 0.95 to about 0.59.
    /// </summary>
    protected override Shape Tail(Outfit outfit) => base.Tail(outfit).Scaled(0.62f);

    /// <summary>
    /// Each pair in the profile is a radius and a height. Repeating a height with a larger radius,
    /// as at 0.2 and 0.65, makes the sharp steps between the tubes. From -0.25 to 1.1 the glass is
    /// 1.35 long, more than the body's 1.05 height, and the lens sits on its far end at 1.1, so the
    /// two must move together.
    /// </summary>
    protected override Shape Held(Outfit outfit) =>
        Group(
                Lathe(
                        Brass,
                        10,
                        (0, -0.25f),
                        (0.1f, -0.25f),
                        (0.11f, 0.2f),
                        (0.17f, 0.2f),
                        (0.18f, 0.65f),
                        (0.25f, 0.65f),
                        (0.29f, 1.1f),
                        (0, 1.1f)
                    )
                    .Banded(Ruby.Darker(0.2f), 0.7f, 0.97f)
                    .Gloss(),
                Dome(0.23f, 0.1f, Ice, 10).Glow(0.7f).Ink(0).At(0, 1.1f, 0)
            )
            .Ink(0.8f)
            .Turned(24, 0, -22)
            .Turned(0, 0, -Frame.ArmSpread)
            .At(0.05f, 0, 0.1f);
}
