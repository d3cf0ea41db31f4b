/*
 * Builds a slim hunter from the shared face, arms and boots, with her own brows, plaits, blouse,
 * skirt and bandolier. One side of the hair and freckles is modelled and then mirrored. The torso
 * is made of two spun profiles that overlap at the waist, under a belt, and the skirt's folds come
 * from a formula applied to its points. Colours come from the outfit where a skin should change
 * them and from Skin or Hair where it should not.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Deadeye Daisy: plaits, a wide hat, a flared skirt and a bandolier of corks.</summary>
internal sealed class Sharpshooter : HunterFigure
{
    public override CharType Type => CharType.shooter;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xfff0dc, 0xd9488a, 0x35b8b0, Hats.Cowboy(Color.Hex(0x9a5a34), Color.Hex(0x35b8b0))),
            ["harvest"] = new(0xef5350, 0x4a86d8, 0xffffff, Hats.Cowboy(Snow, Ruby)),
            ["pirate"] = new(0xfff6e3, 0x3d3450, 0xef4444, Hats.Tricorn(Soot, Ruby) + Hats.Plume(Ruby))
            {
                Face = Masks.Eyepatch,
            },
            ["frost"] = new(0x8fd0f0, 0x2f6a9c, 0xffffff, Hats.Ushanka(Sky, Snow)) { Collar = Collars.Fur(Snow) },
            ["spooky"] = new(
                0xc9bfa0,
                0x4a4066,
                0x9cf05a,
                Hats.Ranger(Soot, Slime) + Hats.Goggles(Iron, Slime).At(0, 0.22f, -0.05f)
            ),
            ["royal"] = new(0xffffff, 0x2f58c8, 0xffc933, Hats.Cowboy(Navy, Gold) + Hats.Plume(Snow))
            {
                Collar = Collars.Clasp(Ruby, Gold),
                Cape = (Ruby, Gold),
            },
        };

    /// <summary>
    /// Shoulder and Neck are in torso coordinates, where the blouse tops out at 1.85, while Hip.Y
    /// is the height above the soles. A shoulder at 1.4 is therefore well above a hip at 1.6.
    /// </summary>
    protected override Frame Frame { get; } =
        new(Hip: new(0.34f, 1.6f, 0), Shoulder: new(0.68f, 1.4f, 0), Neck: new(0, 1.75f, 0.05f), HeadRadius: 0.86f)
        {
            UpperArm = 0.72f,
            Forearm = 0.72f,
            ArmSpread = 24,
            NeckRadius = 0.52f,
            ShadowRadius = 1.4f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.28f, 0x2fa59a)
        {
            Yaw = 25,
            Lid = 0.2f,
            Slant = 11,
            HasLashes = true,
        };
    protected override Color Skin => Color.Hex(0xffcfa8);
    protected override Color Hair => Color.Hex(0xffb62e);
    protected override float Limb => 0.25f;

    /// <summary>
    /// Replaces the shared brow with one half as thick, 0.06 against 0.12, and without its
    /// enlargement.
    /// </summary>
    protected override Shape Brow(Outfit outfit) => Faces.Brow(Eyes, Hair.Darker(0.6f), 0.06f);

    protected override Shape Mouth() => base.Mouth().Scaled(0.8f, 1, 1).Turned(0, 0, 3).At(0, 0, -0.08f);

    protected override Shape Head(Outfit outfit)
    {
        // The knots shrink downwards, 0.52, 0.47 and 0.42, and are spaced 0.36 apart so that they
        // overlap. The tie at -0.96 covers the join between the last knot and the loose tip.
        var plait = Group(
            Many(3, knot => Ball(0.52f - 0.05f * knot, Hair, 8).At(0, -0.36f * knot, 0)),
            Ball(0.3f, 0.18f, 0.3f, outfit.Trim, 6).At(0, -0.96f, 0),
            Ball(0.38f, 0.5f, 0.38f, Hair, 7).Tapered(-1.6f).At(0, -1.24f, 0)
        );
        // Three per cheek, at 40, 46 and 52 degrees; the middle one is set at -21 instead of -16
        // so that they form a triangle and not a row.
        var freckles = Many(
            3,
            freckle =>
                Faces
                    .Lens(0.022f, 0.02f, Skin.Darker(0.5f), 5)
                    .OnFace(40 + 6 * freckle, freckle == 1 ? -21 : -16, 1.025f)
        );
        var fringe = Ball(0.95f, 0.42f, 0.4f, Hair, 10).Turned(0, 0, -24).OnFace(34, 43, 0.93f);
        return Group(
            BareHead(noseSize: 0.22f),
            Scalp,
            Group(plait.Turned(0, 0, 32).At(1, -0.4f, -0.3f), fringe).Ink(0.7f).Paired(),
            freckles.Paired()
        );
    }

    protected override Shape Collar(Outfit outfit) => Collars.Neckerchief(outfit.Trim);

    protected override Shape Torso(Outfit outfit)
    {
        // The paint's function is zero at X = 0.26 and X = -0.26, so the colour changes along two
        // upright lines. It is written for the round blouse, before the depth is flattened.
        var blouse = Lathe(
                outfit.Coat,
                16,
                (0.48f, 0.4f),
                (0.56f, 0.8f),
                (0.7f, 1.2f),
                (0.62f, 1.55f),
                (0.25f, 1.8f),
                (0, 1.85f)
            )
            .Painted(outfit.Cloth.Darker(0.2f), point => MathF.Abs(point.X) - 0.26f)
            .Scaled(1, 1, 0.85f);
        // The warp adds ten waves round the skirt that grow with the square of the radius: about
        // 0.074 up or down at the hem, 1.22 out, but only 0.012 at the waist. The 20 sides leave
        // two corners to each fold, so changing BodySides changes the folds too.
        var skirt = Lathe(
                outfit.Cloth,
                BodySides,
                (0, -0.3f),
                (1.22f, -0.52f),
                (1.08f, -0.12f),
                (0.8f, 0.25f),
                (0.48f, 0.5f)
            )
            .Banded(outfit.Trim, -0.6f, -0.36f)
            .Warped(point =>
                point with
                {
                    Y = point.Y + 0.05f * point.XZ.LengthSquared() * MathF.Cos(10 * MathF.Atan2(point.Z, point.X)),
                }
            );
        // The corks hang from the front of the strap at -44, -22, 0, 22 and 44 degrees. They are
        // grouped with it below, so the flattening and the tilt of -36 carry them along.
        var corks = Many(5, cork => Cylinder(0.08f, 0.3f, Straw, 5).At(0, -0.15f, 0.76f).Turned(0, 22 * (cork - 2), 0));
        return Group(
            (blouse + skirt).Gloss(0),
            Ring(0.5f, 0.22f, Leather, 14, 4).Ink(0.5f).At(0, 0.5f, 0),
            Extrusion(Gold, 0.1f, Outlines.Star(0.26f)).Gloss().Ink(0.5f).At(0, 0.5f, 0.62f),
            Group(Ring(0.68f, 0.17f, Leather, 14, 4), corks)
                .Ink(0.5f)
                .Scaled(1.1f, 1, 0.86f)
                .Turned(0, 0, -36)
                .At(0, 1.15f, 0)
        );
    }

    /// <summary>
    /// Passing Skin as the trousers gives bare legs. The boots end at -1.6 + 0.85 = -0.75, and the
    /// trim band from -0.88 to -0.74 marks that edge; a change to hip or shaft has to move it too.
    /// </summary>
    protected override Shape Leg(Outfit outfit) =>
        Booted(Skin, Wood.Darker(0.15f), radius: 0.24f, shaft: 0.85f).Banded(outfit.Trim, -0.88f, -0.74f);
}
