/*
 * Gives the shared hunter rig one character's wardrobe, measures and shapes. HunterFigure supplies
 * the arms, hands and brows and puts the mouth, hook and weapon in place, while this class shapes
 * the head, mouth, collar, torso and legs. The torso parts share one set of hand-placed
 * coordinates, so resizing the barrel means moving the straps, buttons and pocket laid on it as
 * well.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Farmer Barley: a barrel of a man in dungarees, with a napkin already round his neck.</summary>
internal sealed class Farmer : HunterFigure
{
    public override CharType Type => CharType.person;

    /// <summary>
    /// Built on the first read and then kept, so later look-ups by skin name use the same
    /// dictionary.
    /// </summary>
    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xe0483e, 0x3f6fd0, 0xffc933, Hats.Boater(Straw, Ruby)),
            ["harvest"] = new(0xf2c14a, 0x5a8f46, 0x7a4a2e, Hats.Cap(Leaf.Darker(), Straw))
            {
                Collar = Collars.Neckerchief(Ruby),
            },
            ["pirate"] = new(0xfff6e3, 0x9c2f3c, 0xffc933, Hats.Bicorn(Soot, Gold))
            {
                Face = Masks.Eyepatch,
                Collar = Collars.Clasp(Navy, Gold),
                Cape = (Navy, Gold),
            },
            ["frost"] = new(0x58b4d8, 0x34488c, 0xffffff, Hats.Ushanka(Ruby, Snow))
            {
                Collar = Collars.Scarf(Ruby, Snow),
            },
            ["spooky"] = new(0x6a4a9c, 0x3d3450, 0xff8a24, Hats.PumpkinHelm) { Collar = Collars.Feathers(Leaf) },
            ["royal"] = new(0xfff0c8, 0x6a3aa8, 0xffc933, Hats.Crown(Gold, Sky, Ruby))
            {
                Collar = Collars.Ermine,
                Cape = (Ruby, Snow),
            },
        };

    /// <summary>
    /// Hip.Y doubles as the leg length: Booted puts the sole 1.05 below the hip. UpperArm and
    /// Forearm set where the inherited sleeve ends and the fist sits.
    /// </summary>
    protected override Frame Frame { get; } =
        new(Hip: new(0.58f, 1.05f, 0), Shoulder: new(1.12f, 1.82f, 0), Neck: new(0, 2.2f, 0.22f), HeadRadius: 0.9f)
        {
            UpperArm = 0.72f,
            Forearm = 0.72f,
            ArmSpread = 30,
            ShadowRadius = 1.7f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.24f, 0x3f74d6)
        {
            Yaw = 23,
            Pitch = 14,
            Lid = 0.2f,
            Slant = 17,
            IrisShare = 0.55f,
        };
    protected override Color Skin => Color.Hex(0xffc39a);
    protected override Color Hair => Color.Hex(0xb85a28);
    protected override float Limb => 0.4f;

    /// <summary>
    /// The seven tufts fan out evenly around tuft 3: the first angle runs from -75 to 75 in steps
    /// of 25, while the second follows a parabola, -48 in the middle and -48 + 3.2 * 9 = -19.2 at
    /// the ends. The middle tuft is also the longest, 0.95 against 0.77.
    /// </summary>
    protected override Shape Head(Outfit outfit) =>
        Group(
            BareHead(noseSize: 0.52f),
            Scalp,
            Many(
                    7,
                    tuft =>
                        Ball(0.72f, 0.95f - 0.06f * Math.Abs(tuft - 3), 0.6f, Hair, 8)
                            .OnFace((tuft - 3) * 25, -48 + 3.2f * (tuft - 3) * (tuft - 3), 0.88f)
                )
                .Gloss(0)
                .Ink(0.7f),
            Bow(
                    new(0.12f, -0.33f, 1.08f),
                    new(0.45f, -0.42f, 1.05f),
                    new(0.68f, -0.26f, 0.9f),
                    0.15f,
                    0.06f,
                    Hair.Lighter(0.15f)
                )
                .Ink(0.6f)
                .Paired()
        );

    protected override Shape Mouth() => base.Mouth().At(0, -0.025f, 0.1f);

    /// <summary>
    /// Takes nothing from the outfit, so the napkin stays white whatever the skin.
    /// </summary>
    protected override Shape Collar(Outfit outfit) =>
        Collars.Neckerchief(Snow).Scaled(1.1f, 1, 1.1f).At(0, -0.1f, 0.12f);

    protected override Shape Torso(Outfit outfit)
    {
        // The order of painting matters: the stripes go on first, then the trousers below 0.95 and
        // the round bib cover them. These heights are in torso coordinates, because the barrel has
        // already been lifted by 1.02.
        var body = Blob(2.7f, 2.7f, 2.45f, outfit.Coat, 0.12f, BodySides)
            .Tapered(0.1f)
            .At(0, 1.02f, 0.05f)
            .Striped(outfit.Coat.Darker(0.16f), Vector3.Up, 0.3f, 2.4f)
            .PaintedBelow(outfit.Cloth, 0.95f)
            .Painted(outfit.Cloth, Regions.Within(new Vector3(0, 0.9f, 1.25f), 0.85f))
            .Gloss(0);
        // One strap only, from the chest over the shoulder, its peak at 2.18, and down the back;
        // Paired below mirrors it together with its button.
        var strap = Tube(
            outfit.Cloth,
            0.11f,
            new(0.52f, 1.45f, 1.08f),
            new(0.6f, 1.95f, 0.66f),
            new(0.64f, 2.18f, 0),
            new(0.52f, 1.9f, -0.68f),
            new(0.3f, 1.4f, -1.08f),
            new(0.1f, 0.95f, -1.16f)
        );
        // The barrel's front lies near 0.05 + 2.45 / 2 = 1.275, so a pocket centred at 1.27 is
        // half sunk into it.
        return Group(
            body,
            Group(strap.Ink(0.5f), Ball(0.26f, outfit.Trim, 8).Gloss().Ink(0.5f).At(0.52f, 1.42f, 1.18f)).Paired(),
            SoftBox(0.72f, 0.5f, 0.14f, outfit.Cloth.Lighter(0.18f), 0.06f).Ink(0.5f).At(0, 0.85f, 1.27f)
        );
    }

    protected override Shape Leg(Outfit outfit) => Booted(outfit.Cloth, Leather, radius: 0.4f, shaft: 0.55f);
}
