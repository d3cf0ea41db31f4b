/*
 * Makes a chicken of two colours whose halves swap at the neck: the head is coat with cloth on the
 * left, the trunk cloth with coat on the left. LeftHalf gives both the same dividing plane, so the
 * seams line up. Tail and Held add the fan and the mirror, and Chicken places them with the rest
 * of the body.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Echo: half one colour and half another, masked, with a peacock's fan and a hand mirror.</summary>
internal sealed class Mimic : Chicken
{
    public override CharType Type => CharType.copy;

    /// <summary>
    /// The default quiff and the spooky hood repeat their outfit's third colour, 0x35d0c0 and
    /// 0x7af0d0, as separate literals, so recolouring either outfit means changing both places.
    /// </summary>
    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xa678f0, 0xf4ecff, 0x35d0c0, Nothing)
            {
                Face = Hats.Quiff(Color.Hex(0x35d0c0)).Turned(-15, 0, 0),
            },
            ["harvest"] = new(0xe3c07a, 0xc9694a, 0xf4cf6e, Hats.Witch(Leather, Straw))
            {
                Collar = Collars.Feathers(Straw),
            },
            ["pirate"] = new(0x8fa3b8, 0xfff6e3, 0xef4444, Hats.PaperBoat) { Collar = Collars.Neckerchief(Navy) },
            ["frost"] = new(0xffffff, 0xdff1ff, 0x6cc4f5, Hats.TopHat(Soot, Ruby))
            {
                Collar = Collars.Scarf(Leaf, Ruby),
            },
            ["spooky"] = new(0x4a4066, 0xe9fff8, 0x7af0d0, Hats.Hood(Soot, Color.Hex(0x7af0d0)))
            {
                Collar = Collars.Clasp(Soot, Ruby),
            },
            ["royal"] = new(0xef4a5a, 0xffd75a, 0x4a7df0, Hats.Jester(Sky, Plum)) { Collar = Collars.Ruff(Snow) },
        };

    protected override Vector3 Bulk => new(1.2f, 1.3f, 1.35f);
    protected override Frame Frame { get; } =
        new(Hip: new(0.26f, 0.5f, 0), Shoulder: new(0.52f, 0.82f, 0.05f), Neck: new(0, 1.08f, 0.1f), HeadRadius: 0.61f)
        {
            Tail = new(0, 0.45f, -0.5f),
            NeckRadius = 0.46f,
            ArmSpread = 28,
            Forearm = 0.62f,
        };
    protected override EyeStyle Eyes { get; } = new(0.28f, 0xc13ad0) { Lid = 0.24f, Slant = 4 };
    protected override float WingSize => 0.82f;
    protected override float BeakSize => 0.9f;

    /// <summary>
    /// Points on the middle plane lie at distance 0, short of 0.001, and so keep the colour
    /// underneath.
    /// </summary>
    private static Region LeftHalf => Regions.Beyond(Vector3.Left, 0.001f);

    protected override Shape Head(Outfit outfit) =>
        Ball(2, outfit.Coat, 24).Painted(outfit.Cloth, LeftHalf) + Masks.Domino(outfit.Trim.Darker(0.3f));

    protected override Shape Torso(Outfit outfit) =>
        Trunk(outfit.Cloth, 0.25f).Painted(outfit.Coat, LeftHalf)
        + Extrusion(outfit.Trim, 0.1f, Outlines.Star(0.24f, 2, 0.7f)).Ink(0.4f).At(0, 0.48f, 0.66f);

    /// <summary>
    /// A feather is 0.5 * 0.6 = 0.3 deep, halved here to 0.15, so the eyespots, 0.22 and 0.32 deep,
    /// show on both faces. They join the feather before Fan turns it, which keeps each spot in
    /// place across the spread from -75 to 75 degrees.
    /// </summary>
    protected override Shape Tail(Outfit outfit) =>
        Fan(
            7,
            25,
            24,
            index =>
                Feather(1.6f, 0.5f, index % 2 == 0 ? outfit.Coat : outfit.Cloth, 12).Scaled(1, 1, 0.5f)
                + Group(Ball(0.32f, 0.4f, 0.22f, outfit.Trim, 8), Ball(0.17f, 0.22f, 0.32f, Navy, 6))
                    .Ink(0)
                    .At(0, 1.1f, 0)
        );

    /// <summary>
    /// Ring and glass are made lying flat, so they are stood up before the scaling, which then
    /// makes the mirror narrower and taller. The ring's lower edge comes to about 0.68 - 0.3 * 1.1
    /// = 0.35, below the handle's end at 0.4, so the two join.
    /// </summary>
    protected override Shape Held(Outfit outfit) =>
        Group(
                Rod(new(0, -0.15f, 0), new(0, 0.4f, 0), 0.06f, Gold),
                Group(
                        Ring(0.3f, 0.12f, Gold, 12, 5),
                        Ball(0.58f, 0.08f, 0.58f, Ice, 10)
                            .Painted(Snow, Regions.Beyond(new(1, 0, -1), 0.06f))
                            .Glow()
                            .Ink(0)
                    )
                    .Turned(90, 0, 0)
                    .Scaled(0.9f, 1.1f, 1)
                    .At(0, 0.68f, 0)
            )
            .Ink(0.7f)
            .Turned(15, -15, -22 - Frame.ArmSpread)
            .At(0.08f, 0, 0.2f);
}
