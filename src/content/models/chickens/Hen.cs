/*
 * Shapes a broad hen with an apron, a five-feather tail and a basket of eggs. Her measurements
 * feed the inherited trunk, legs and rope, while Torso, Tail and Held add what is her own. Finish
 * hangs the basket on the grip bone and gives the animator the controller from Moves. The heart
 * and ribbon sit at fixed offsets, so a change to Bulk means moving them too.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Henrietta: broad and motherly, in an apron, with a basket of eggs.</summary>
internal sealed class Hen : Chicken
{
    public override CharType Type => CharType.hen;

    public override Dictionary<string, Outfit> Outfits =>
        field ??= new()
        {
            ["default"] = new(0xfff8ea, 0x4a9df0, 0xffe1b0, Nothing) { Face = Hats.Comb },
            ["harvest"] = new(0xf0a860, 0xef5350, 0xb5652e, Hats.SunHat(Straw, Ruby)),
            ["pirate"] = new(0xd9744a, 0x3d3450, 0x2e8f86, Hats.Tricorn(Ruby.Darker(0.3f), Gold))
            {
                Face = Masks.Eyepatch,
                Collar = Collars.Pearls,
            },
            ["frost"] = new(0xe6f4ff, 0x58c4d8, 0xa6d8ff, Hats.Beanie(Rose, Snow))
            {
                Collar = Collars.Scarf(Rose, Snow),
            },
            ["spooky"] = new(0x9fd47a, 0x5b3a94, 0x3d3450, Hats.Witch(Soot, Pumpkin))
            {
                Collar = Collars.Clasp(Soot, Plum),
                Cape = (Soot, Plum),
            },
            ["royal"] = new(0xfff0f4, 0xc23a78, 0xffc933, Hats.Crown(Gold, Ruby, Plum))
            {
                Collar = Collars.Ermine,
                Cape = (Plum, Snow),
            },
        };

    protected override Vector3 Bulk => new(1.95f, 1.55f, 2.05f);
    protected override Frame Frame { get; } =
        new(Hip: new(0.38f, 0.36f, 0), Shoulder: new(0.8f, 0.98f, 0.08f), Neck: new(0, 1.2f, 0.24f), HeadRadius: 0.64f)
        {
            Tail = new(0, 0.85f, -0.75f),
            ArmSpread = 26,
            ShadowRadius = 1.15f,
        };
    protected override EyeStyle Eyes { get; } = new(0.29f, 0x3f8fe0) { HasLashes = true, Slant = -6 };
    protected override float WingSize => 1.05f;
    protected override AnimatorController Moves => ChickenMoves.OfHen;

    protected override Shape Torso(Outfit outfit)
    {
        // Middle is 1.55 / 2 - 0.12 = 0.655 high, so the apron centres on (0, 0.455, 1), just
        // inside the body's front at 2.05 / 2 = 1.025.
        var front = Middle + new Vector3(0, -0.2f, 1);
        // The white patch of 0.9 goes on first, and the cloth patch of 0.8 round the same centre
        // then covers all but a rim. In the other order the white would hide the cloth.
        var apron = Trunk(outfit.Coat)
            .Painted(Snow, Regions.Within(front, 0.9f))
            .Painted(outfit.Cloth, Regions.Within(front, 0.8f))
            .Banded(outfit.Cloth, 0.6f, 0.74f);
        var heart = Extrusion(Snow, 0.08f, Outlines.Heart(0.22f)).Ink(0).Turned(10, 0, 0).At(0, 0.42f, 1.02f);
        return Group(apron, heart, Trinkets.Ribbon(outfit.Cloth).At(0, 0.62f, -1.05f));
    }

    /// <summary>
    /// The middle feather, index 2, is 1.15 long, its neighbours 1.01 and the outer two 0.87, at
    /// turns from -48 to 48 degrees. Even indexes take the coat, so both ends match the middle.
    /// </summary>
    protected override Shape Tail(Outfit outfit) =>
        Fan(
            5,
            24,
            30,
            index => Feather(1.15f - 0.14f * Math.Abs(index - 2), 0.42f, index % 2 == 0 ? outfit.Coat : outfit.Trim)
        );

    /// <summary>
    /// The basket's profile closes at 0.3, a little below its rim at 0.34, where the ring and the
    /// handle's ends meet it. The whole is moved before it is turned, so its offset swings with
    /// ArmSpread too.
    /// </summary>
    protected override Shape Held(Outfit outfit) =>
        Group(
                Lathe(Wood, 10, (0, 0), (0.3f, 0), (0.44f, 0.34f), (0, 0.3f)).Banded(Straw, 0.12f, 0.2f),
                Ring(0.43f, 0.11f, Straw, 10, 4).At(0, 0.34f, 0),
                Ball(0.32f, 0.44f, 0.32f, Snow, 8).Tapered(0.7f).Turned(14, 0, 0).At(0, 0.44f, 0.19f).Around(3),
                Bow(new(0, 0.34f, -0.42f), new(0, 1.3f, 0), new(0, 0.34f, 0.42f), 0.04f, 0.04f, Wood, 4)
            )
            .Ink(0.7f)
            .At(0.12f, -0.42f, 0.42f)
            .Turned(0, 0, -Frame.ArmSpread);
}
