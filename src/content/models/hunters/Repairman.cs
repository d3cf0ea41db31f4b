/*
 * Builds a hunter whose arms, jaw and torso are metal, reusing the shared face, boots and fist but
 * replacing the sleeves with rods and plates. The Tail slot carries the chimney, and Finish adds a
 * second little figure on a bone of its own after the shared gear is in place. Most metal parts
 * are profiles of radius and height spun round an axis, so fittings such as rivets, furnace and
 * jaw bolts are placed by hand to match the profile's radius at their height. Change a profile and
 * those offsets need changing too.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Rusty: a boiler with a chimney and iron fists, and a spare bot riding on his shoulder.</summary>
internal sealed class Repairman : HunterFigure
{
    /// <summary>
    /// In the coordinates of the Body bone, level with the neck at 2.55 and on the side away from
    /// the chimney, whose Tail seat has a positive X.
    /// </summary>
    private static readonly Vector3 BotSeat = new(-1.3f, 2.55f, -0.15f);

    public override CharType Type => CharType.repairman;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(
                0xd2733a,
                0x2f8f8f,
                0xffc933,
                Hats.Helmet(Color.Hex(0x2f8f8f)) + Hats.Goggles(Brass, Ice)
            ),
            ["harvest"] = new(0x58a84e, 0x565b73, 0xffdf45, Hats.Cap(Gold, Leaf.Darker())),
            ["pirate"] = new(0x9a6238, 0x34488c, 0xb9c4d8, Hats.Bandana(Ruby, Snow)) { Face = Masks.Eyepatch },
            ["frost"] = new(0xe4f0fa, 0xff8a24, 0x4aa8ff, Hats.Beanie(Pumpkin, Snow))
            {
                Collar = Collars.Scarf(Sky, Snow),
            },
            ["spooky"] = new(0x5f5480, 0x3d3450, 0x9cf05a, Hats.WildHair(Ice) + Hats.Bulb)
            {
                Face = Masks.Spectacles(Slime, 0.33f),
                Collar = Collars.Bolts,
            },
            ["royal"] = new(
                0xc4cee0,
                0xb8303c,
                0xffc933,
                Hats.Helmet(Steel) + Hats.Tiara(Gold, Ruby).Scaled(1.12f) + Hats.Plume(Ruby)
            ),
        };

    /// <summary>
    /// A Forearm of 1 is longer than the upper arm's 0.8, and the fist hangs at its end, so the
    /// metal cuff in Forearm has to be long enough to reach it.
    /// </summary>
    protected override Frame Frame { get; } =
        new(Hip: new(0.6f, 1, 0), Shoulder: new(1.42f, 1.9f, 0), Neck: new(0, 2.55f, 0.25f), HeadRadius: 0.82f)
        {
            UpperArm = 0.8f,
            Forearm = 1,
            ArmSpread = 17,
            NeckRadius = 0.8f,
            Tail = new(0.65f, 1.3f, -1.05f),
            ShadowRadius = 1.85f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.25f, 0xe07a1f)
        {
            Yaw = 24,
            Pitch = 12,
            Lid = 0.28f,
            Slant = 14,
            IrisShare = 0.55f,
        };
    /// <summary>
    /// Shows on the head alone, since the Arm and Forearm overrides use no skin colour.
    /// </summary>
    protected override Color Skin => Color.Hex(0xc98a62);
    protected override Color Hair => Soot;
    /// <summary>
    /// With the sleeves overridden, this sizes just the fists: 0.5 * 0.9 = 0.45.
    /// </summary>
    protected override float Limb => 0.5f;

    protected override Shape Head(Outfit outfit)
    {
        // Each tooth is first pushed out to 1.04 and then turned about the head's axis, which
        // spreads the four at -36, -12, 12 and 36 degrees. Turning before moving would leave them
        // in one spot.
        var teeth = Many(4, tooth => Cone(0.13f, 0.24f, Steel, 4).At(0, -0.5f, 1.04f).Turned(0, 24 * tooth - 36, 0));
        // The profile begins and ends at radius 0, which closes the jaw into a solid. Its rim,
        // 1.12 wide at -0.5, lies just outside the head's radius of 1 and is where the teeth
        // stand.
        var jaw = Lathe(Steel, 14, (0, -1.1f), (0.85f, -1.05f), (1.1f, -0.8f), (1.12f, -0.5f), (0, -0.5f));
        return Group(
            BareHead(noseSize: 0.42f),
            Scalp,
            Group(jaw, teeth, Ball(0.3f, 0.42f, 0.42f, Brass, 8).At(1.1f, -0.55f, 0).Paired())
                .Ink(0.7f)
                .Gloss()
                .At(0, 0, 0.08f)
        );
    }

    /// <summary>
    /// Widened but not heightened, as the clips stretch the mouth's height themselves.
    /// </summary>
    protected override Shape Mouth() => base.Mouth().Scaled(1.3f, 1, 1).At(0, 0.03f, -0.02f);

    protected override Shape Collar(Outfit outfit) => Ring(1, 0.3f, Iron, 14, 5).At(0, -0.28f, -0.2f);

    protected override Shape Torso(Outfit outfit)
    {
        // Widest, 1.34, at a height of 1.8. The cloth colour ends at 0.4, where the iron ring
        // below hides the seam.
        var boiler = Lathe(
                outfit.Coat,
                BodySides,
                (0, -0.15f),
                (0.85f, -0.1f),
                (1.1f, 0.3f),
                (1.3f, 1.1f),
                (1.34f, 1.8f),
                (1.15f, 2.25f),
                (0.7f, 2.45f),
                (0, 2.5f)
            )
            .PaintedBelow(outfit.Cloth, 0.4f)
            .Banded(outfit.Coat.Darker(0.35f), 1.72f, 1.98f)
            .Gloss(0.7f);
        // Built facing forwards round its own centre, with bars at -0.22, 0 and 0.22, so that it
        // can be tilted and set into the boiler as one piece.
        var furnace = Group(
            Ring(0.48f, 0.18f, Iron, 14, 5).Ink(0.6f).Turned(90, 0, 0),
            Faces.Lens(0.46f, 0.05f, Pumpkin).PaintedBelow(Gold, -0.05f).Glow(),
            Many(3, bar => Box(0.08f, 0.85f, 0.08f, Soot).Ink(0).At(0.22f * (bar - 1), 0, 0.07f))
        );
        // The rivets sit at 1.85, the middle of the dark band from 1.72 to 1.98, and at 1.3, just
        // inside the boiler's radius there of about 1.32. The flattening to 0.88 comes last so
        // that everything laid on the round boiler follows it.
        return Group(
                boiler,
                Ring(1.12f, 0.24f, Iron, 16, 4).Ink(0.6f).At(0, 0.4f, 0),
                Dome(0.08f, 0.08f, outfit.Trim, 6).Ink(0).Turned(90, 0, 0).At(0, 1.85f, 1.3f).Around(14),
                furnace.Turned(7, 0, 0).At(0, 1.08f, 1.32f)
            )
            .Scaled(1, 1, 0.88f);
    }

    /// <summary>
    /// After the rim at 2.45 the profile turns inwards and down to 2.2, which makes a hollow mouth.
    /// The ember paint reaches 0.3 from the axis, so it colours the hollow but not the outer wall
    /// at 0.46. Both paints use upright heights and so come before the tilt.
    /// </summary>
    protected override Shape Tail(Outfit outfit) =>
        Lathe(
                Iron,
                10,
                (0, -0.2f),
                (0.28f, -0.1f),
                (0.28f, 1.9f),
                (0.46f, 2.25f),
                (0.46f, 2.45f),
                (0.32f, 2.45f),
                (0, 2.2f)
            )
            .Banded(outfit.Trim, 1.55f, 1.8f)
            .Painted(Pumpkin, Regions.Within(new Vector3(0, 2.25f, 0), 0.3f))
            .Turned(-6, 0, -8);

    protected override Shape Arm(Outfit outfit) =>
        Group(
            Ball(1f, 1, 1.15f, outfit.Cloth, 12).Banded(outfit.Trim, -0.25f, -0.08f).Gloss(0.7f).At(-0.1f, 0.1f, 0),
            Rod(default, Vector3.Down * Frame.UpperArm, 0.26f, Iron, 8)
        );

    /// <summary>
    /// The brass ball caps the elbow. The cuff ends at -0.68, and the fist, centred at -1 with a
    /// half height of 0.45, reaches up to -0.55 and closes the gap.
    /// </summary>
    protected override Shape Forearm(Outfit outfit) =>
        Group(
            Ball(0.62f, Brass, 8),
            Lathe(outfit.Coat, 12, (0, -0.68f), (0.56f, -0.68f), (0.52f, -0.4f), (0.36f, -0.1f), (0, -0.1f))
                .Gloss(0.7f),
            Fist(Steel, Limb * 0.9f)
        );

    protected override Shape Leg(Outfit outfit) => Booted(outfit.Cloth, Iron, radius: 0.38f, shaft: 0.55f);

    protected override void Finish(Dresser dresser, CharRenderer renderer, string skin)
    {
        base.Finish(dresser, renderer, skin);
        // Runs after the base step, which leaves the hook, weapon and animator in place; the bot
        // gets its own bone under Body, so it follows the torso and can be moved separately.
        renderer.repiar = dresser.Model.Child(Bones.Body).Bone("SpareBot", BotSeat);
        // The skin has to be a key of Outfits, as the indexer throws on an unknown one.
        dresser.Look.Attach(renderer.repiar, SpareBot(Outfits[skin].Trim));
    }

    /// <summary>
    /// Built round its own origin, with its underside near -0.06, so that BotSeat is roughly where
    /// it touches the shoulder.
    /// </summary>
    private static Shape SpareBot(Color color) =>
        Group(
            Blob(0.75f, 0.62f, 0.68f, color, 0.45f, 10).At(0, 0.25f, 0),
            (Faces.Lens(0.2f, 0.05f, Soot, 10) + Faces.Lens(0.12f, 0.09f, Ice, 8).Glow()).At(0, 0.28f, 0.33f),
            Rod(new(0, 0.5f, 0), new(0, 0.8f, 0), 0.03f, Iron, 4),
            Ball(0.18f, Ruby, 6).Glow().At(0, 0.85f, 0)
        );
}
