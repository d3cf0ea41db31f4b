/*
 * Gives the chicken a heavy chest, real upper arms and a dumbbell. Arm fills a place that is empty
 * in Chicken, Forearm replaces the inherited wing, and Leg adds a thigh to the inherited leg.
 * Torso, Tail, Collar and Brow take their colours from the outfit, apart from the gold and ink.
 * Finish puts the dumbbell on the grip bone, so it goes wherever the right wing does.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Big Drumstick: all chest and biceps, with a dumbbell that he never puts down.</summary>
internal sealed class Strongman : Chicken
{
    public override CharType Type => CharType.muscle;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xc9573a, 0x3d3450, 0x1f9c84, Nothing)
            {
                Face = Hats.Comb.Scaled(1.1f) + Hats.Headband(Snow).Turned(-15, 0, 0),
            },
            ["harvest"] = new(0xe8b062, 0x3f74d6, 0x9a5a2e, Hats.Boater(Straw, Leaf))
            {
                Collar = Collars.Neckerchief(Ruby),
            },
            ["pirate"] = new(0xf5e6d0, 0x34488c, 0xef4444, Hats.Sailor(Snow, Ruby))
            {
                Face = Masks.Eyepatch,
                Collar = Collars.Neckerchief(Navy),
            },
            ["frost"] = new(0xeef7ff, 0x6ca8e0, 0xa6e6ff, Hats.WildHair(Snow) + Hats.Horns(Sky))
            {
                Collar = Collars.Fur(Snow),
            },
            ["spooky"] = new(0x7fbf6a, 0x5b3a94, 0x3d3450, Hats.FlatTop) { Collar = Collars.Bolts },
            ["royal"] = new(0xf5b83d, 0xd0303c, 0xffffff, Hats.Wreath(Leaf))
            {
                Face = Hats.Comb,
                Collar = Collars.Ermine,
                Cape = (Ruby, Snow),
            },
        };

    protected override Vector3 Bulk => new(1.6f, 1.55f, 1.35f);
    protected override Frame Frame { get; } =
        new(Hip: new(0.34f, 0.58f, 0), Shoulder: new(0.88f, 1.08f, 0), Neck: new(0, 1.34f, 0.18f), HeadRadius: 0.5f)
        {
            Tail = new(0, 0.3f, -0.45f),
            NeckRadius = 0.52f,
            ArmSpread = 24,
            UpperArm = 0.55f,
            Forearm = 0.52f,
            ShadowRadius = 1.2f,
        };
    protected override EyeStyle Eyes { get; } =
        new(0.29f, 0x5a3a22)
        {
            Lid = 0.26f,
            Slant = 17,
            IrisShare = 0.58f,
        };
    /// <summary>
    /// The upper beak is scaled before it is moved to the hinge, so a larger beak grows out from
    /// the same spot on the face.
    /// </summary>
    protected override float BeakSize => 1.2f;

    /// <summary>
    /// At 0.11 this brow is twice the usual 0.055, and its ink colour stays the same in every
    /// outfit.
    /// </summary>
    protected override Shape Brow(Outfit outfit) => Faces.Brow(Eyes, Palette.Ink, 0.11f);

    protected override Shape Collar(Outfit outfit) => Collars.Feathers(Color.Lerp(outfit.Coat, Gold, 0.65f));

    /// <summary>
    /// A negative taper turns the usual one round, so the trunk widens towards the chest. The cloth
    /// ends at 0.36, inside the belt from 0.3 to 0.44, so the belt covers the seam; move one and
    /// the other has to follow.
    /// </summary>
    protected override Shape Torso(Outfit outfit) =>
        Group(
            Trunk(outfit.Coat, -0.42f, 0.12f).PaintedBelow(outfit.Cloth, 0.36f).Banded(Gold, 0.3f, 0.44f),
            Ball(0.78f, 0.6f, 0.5f, outfit.Coat.Lighter(0.3f), 12).Ink(0.6f).At(0.34f, 0.88f, 0.52f).Paired(),
            Extrusion(Gold, 0.12f, Outlines.Star(0.24f)).Gloss().Ink(0.5f).Turned(25, 0, 0).At(0, 0.36f, 0.6f)
        );

    /// <summary>
    /// A shoulder ball and, 0.4 further down, a biceps ball. They overlap, so no gap shows between
    /// them.
    /// </summary>
    protected override Shape Arm(Outfit outfit) =>
        Ball(0.72f, outfit.Coat, 12).At(0.06f, -0.02f, 0)
        + Ball(0.54f, 0.62f, 0.62f, outfit.Coat).Ink(0.7f).At(0.04f, -0.4f, 0.04f);

    /// <summary>
    /// WingSize is applied in the inherited forearm, so it has no effect on this one. The lean of
    /// 180 degrees makes feathers that grow upwards hang down, and the quarter turn then spreads
    /// them fore and aft instead of sideways.
    /// </summary>
    protected override Shape Forearm(Outfit outfit) =>
        Group(
            Ball(0.5f, 0.66f, 0.54f, outfit.Coat).At(0, -0.2f, 0).Banded(Snow, -0.42f, -0.26f),
            Fan(3, 26, 180, _ => Feather(0.42f, 0.22f, outfit.Coat.Darker(0.1f), 6)).Turned(0, 90, 0).At(0, -0.42f, 0)
        );

    /// <summary>
    /// With the hip at 0.58 the inherited ankle is at 0.09 - 0.58 = -0.49. The thigh reaches down
    /// to about -0.02 - 0.28 = -0.3, which leaves the shin bare below it.
    /// </summary>
    protected override Shape Leg(Outfit outfit) =>
        base.Leg(outfit) + Ball(0.46f, 0.56f, 0.5f, outfit.Coat).Tapered(-0.8f).At(0, -0.02f, 0);

    /// <summary>
    /// Each plume already curves backwards, so the fan needs no lean. The middle one is longer and
    /// keeps the plain trim colour; the two beside it, at -26 and 26 degrees, are shorter and
    /// darker.
    /// </summary>
    protected override Shape Tail(Outfit outfit) =>
        Fan(
            3,
            26,
            0,
            index =>
                Bow(
                        default,
                        new(0, 1.25f, -0.6f),
                        new(0, 0.45f, -1.05f),
                        0.2f,
                        0.08f,
                        index == 1 ? outfit.Trim : outfit.Trim.Darker(),
                        6,
                        5
                    )
                    .Scaled(index == 1 ? 1.1f : 0.85f)
        );

    /// <summary>
    /// Paired mirrors the weight to the bar's other end, so it has to come before the turn, which
    /// swings bar and weights together.
    /// </summary>
    protected override Shape Held(Outfit outfit) =>
        Group(
                Rod(new(-0.4f, 0, 0), new(0.4f, 0, 0), 0.07f, Steel),
                Blob(0.32f, 0.54f, 0.54f, Iron, 0.35f, 8).At(0.44f, 0, 0).Paired()
            )
            .Gloss()
            .Turned(0, 75, 0);
}
