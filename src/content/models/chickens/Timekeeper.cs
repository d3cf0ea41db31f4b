/*
 * Turns the chicken into an alarm clock, with a dial in front, a round case through the body and a
 * winding key for a tail. Torso builds the dial flat round its own centre, then tilts it and moves
 * it to Middle, and tilts the case to match. Waist is widened by hand because the clock sticks out
 * of the body that Chicken measures the rope by.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Tick-Tock: an alarm clock on long legs, with a winding key in its back.</summary>
internal sealed class Timekeeper : Chicken
{
    /// <summary>
    /// Shared by the rim, the face and the case, so that they stay the same width. The hour marks
    /// at 0.39 and the hands are sized apart from it and would need changing as well.
    /// </summary>
    private const float DialRadius = 0.56f;

    public override CharType Type => CharType.time;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0x5fd0d8, 0xeaa93a, 0xffc933, Hats.Bells(Gold)),
            ["harvest"] = new(0xffcf8a, 0xef5350, 0xfff6e3, Hats.Nightcap(Sky, Snow)),
            ["pirate"] = new(0x4a86c9, 0x8a5a34, 0xb9c4d8, Hats.Bicorn(Navy, Bone))
            {
                Collar = Collars.Neckerchief(Ruby),
            },
            ["frost"] = new(0xeaf6ff, 0x6cc4f5, 0xa6e6ff, Hats.Icicles) { Collar = Collars.Fur(Ice) },
            ["spooky"] = new(0x6a5a96, 0x3d3450, 0xff8a24, Hats.TopHat(Soot, Pumpkin) + Hats.BatWings)
            {
                Collar = Collars.BowTie(Pumpkin),
            },
            ["royal"] = new(0xffe08a, 0xffc933, 0xef4444, Hats.Sunburst)
            {
                Face = Masks.Monocle,
                Collar = Collars.Ruff(Snow),
            },
        };

    protected override Vector3 Bulk => new(1.4f, 1.36f, 1.1f);
    protected override Frame Frame { get; } =
        new(Hip: new(0.28f, 0.56f, 0), Shoulder: new(0.66f, 0.85f, -0.05f), Neck: new(0, 1.2f, 0), HeadRadius: 0.54f)
        {
            Tail = new(0, 0.6f, -0.5f),
            NeckRadius = 0.38f,
            Forearm = 0.6f,
            ShadowRadius = 0.9f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.32f, 0xd98a1f)
        {
            Lid = 0.36f,
            Slant = -5,
            IrisShare = 0.6f,
        };
    /// <summary>
    /// The usual length of 1.1 + 0.06 = 1.16 would bring the rope only 0.58 forward, about where
    /// the dial stands at 0.56. A length of 1.6 takes it out to 0.8, clear of the face.
    /// </summary>
    protected override Vector2 Waist => new(1.85f, 1.6f);
    protected override float WingSize => 0.85f;
    protected override float BeakSize => 1.12f;

    protected override Shape Torso(Outfit outfit)
    {
        // The hand is drawn with its pivot near the origin and its tip at 0.42, so turning it
        // sweeps it round the dial's centre.
        var hand = Decal(Palette.Ink, (-0.05f, -0.05f), (0.05f, -0.05f), (0.06f, 0.25f), (0, 0.42f), (-0.06f, 0.25f));
        // Face, marks and hands lie at depths of 0.02, 0.03 and 0.04, so that they do not fight
        // for the same surface. Each mark is moved up before it is turned by 30 * hour degrees,
        // which carries it round the dial; hours 0, 3, 6 and 9 are red and twice as large.
        var dial = Group(
            Ring(DialRadius, 0.2f, outfit.Cloth, 20).Gloss().Turned(90, 0, 0),
            Decal(Bone, Outlines.Circle(DialRadius, 20)).Glow(0.6f).At(0, 0, 0.02f),
            Many(
                12,
                hour =>
                    Decal(hour % 3 == 0 ? Ruby : Palette.Ink, Outlines.Circle(hour % 3 == 0 ? 0.05f : 0.025f, 6))
                        .At(0, 0.39f, 0.03f)
                        .Turned(0, 0, 30 * hour)
            ),
            (hand.Turned(0, 0, 55) + hand.Scaled(0.75f).Turned(0, 0, -55)).At(0, 0, 0.04f),
            Ball(0.14f, Ruby, 6).Ink(0).At(0, 0, 0.04f)
        );
        // The case stands upright when made, so its turn of 80 degrees is 90 to lay it down less
        // the dial's 10 of tilt. Change one tilt without the other and the dial no longer sits
        // square on its case.
        return Trunk(outfit.Coat, 0, 0.12f)
            + dial.At(0, 0, 0.56f).Turned(-10, 0, 0).At(Middle)
            + Cylinder(DialRadius, 0.5f, outfit.Cloth, 20).Turned(80, 0, 0).At(Middle);
    }

    protected override Shape Collar(Outfit outfit) => Collars.Feathers(Bone);

    /// <summary>
    /// The first turn rolls the key about its own shaft, and the second tips the rolled key. The
    /// two rings stand 0.3 to either side with a radius of 0.24, so they nearly meet at the shaft.
    /// </summary>
    protected override Shape Tail(Outfit outfit) =>
        Group(
                Rod(default, new(0, 0, -0.55f), 0.09f, outfit.Trim),
                Ring(0.24f, 0.17f, outfit.Trim, 12, 5).At(0.3f, 0, -0.66f).Paired()
            )
            .Gloss()
            .Turned(0, 0, 25)
            .Turned(22, 0, 0);
}
