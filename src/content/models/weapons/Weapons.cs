/*
 * Maps an owner and a skin to a weapon and turns the chosen one into a scene object. Build looks
 * up the recipe in Designs, runs it to get a Shape, and converts that to a mesh; the recipes
 * combine bodies and ornaments from the rest of the class and from Trinkets. Hook stands apart
 * from the skins: its origin is the cradle, so points given from the hand have HookCradle
 * subtracted, and the hand ends up at (0, 0.55, -2.2).
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The hunters' weapon skins and their hook. A weapon is gripped at the origin, points up, and has its face towards z.</summary>
internal static partial class Weapons
{
    /// <summary>From the hand to where a caught chicken stands.</summary>
    public static readonly Vector3 HookCradle = new(0, -0.55f, 2.2f);

    /// <summary>
    /// Holds functions, so no shape is built until Build asks for it. That also means Muzzle, a
    /// static field declared in another part of the class, is read only when a recipe runs and not
    /// while the static fields are being set up, whose order across parts C# leaves open. A call
    /// such as Glow after the last term affects that term alone, as with the spooky gun's tank.
    /// </summary>
    private static readonly Dictionary<(CharType Owner, string Skin), Func<Shape>> Designs = new()
    {
        [(CharType.person, "default")] = () => Pan(Iron, Wood) + FriedEgg,
        [(CharType.person, "harvest")] = HayFork,
        [(CharType.person, "pirate")] = Oar,
        [(CharType.person, "frost")] = SnowShovel,
        [(CharType.person, "spooky")] = Broom,
        [(CharType.person, "royal")] = () => Pan(Gold, Plum) + Jewel(Ruby, 0.8f, 1.85f),
        [(CharType.hunter, "default")] = () => Net(Wood, Steel, Bone),
        [(CharType.hunter, "harvest")] = () =>
            Net(Leaf.Darker(), Straw, Wood) + Trinkets.Apple.Scaled(0.8f).At(0, NetHeight, -0.05f),
        [(CharType.hunter, "pirate")] = () => Net(Leather, Ruby, Sky) + RoundNet(6, Ball(0.3f, Snow, 7)),
        [(CharType.hunter, "frost")] = () => Net(Sky, Ice, Snow) + RoundNet(9, Trinkets.Shard(0.55f)),
        [(CharType.hunter, "spooky")] = () => Net(Soot, Plum, Snow) + Spider,
        [(CharType.hunter, "royal")] = () => Net(Navy, Gold, Rose) + RoundNet(5, Trinkets.Gem(Ruby).Scaled(0.45f)),
        [(CharType.repairman, "default")] = () => Spanner(Steel, Ruby),
        [(CharType.repairman, "harvest")] = () =>
            Spanner(Leaf, Gold) + Extrusion(Gold, 0.42f, Outlines.Cog(0.36f)).At(0, 1.7f, 0),
        [(CharType.repairman, "pirate")] = Anchor,
        [(CharType.repairman, "frost")] = () =>
            Spanner(Ice, Navy)
            + Many(3, shard => Trinkets.Shard(0.7f).Turned(0, 0, -50 - 35 * shard)).At(0.45f, 2.1f, 0).Paired(),
        [(CharType.repairman, "spooky")] = () =>
            Spanner(Bone, Plum)
            + Ball(0.45f, Bone, 8).At(0.17f, -0.6f, 0).Paired()
            + Ball(0.4f, 0.4f, 0.5f, Slime).Glow().At(0, 1.75f, 0),
        [(CharType.repairman, "royal")] = () => Spanner(Gold, Plum) + Trinkets.Gem(Ruby).Scaled(0.8f).At(0, 2.5f, 0),
        [(CharType.shooter, "default")] = () =>
            Gun(Wood, Steel, 0.24f) + Lathe(Straw, 8, (0.16f, 0), (0.25f, 0.36f), (0, 0.36f)).At(Muzzle),
        [(CharType.shooter, "harvest")] = () =>
            Gun(Ruby, Gold, 0.32f) + Trinkets.Puff(Bone).Scaled(0.45f).At(Muzzle + Vector3.Up * 0.12f) + Tank(Gold),
        [(CharType.shooter, "pirate")] = () => Gun(Leather, Brass, 0.55f),
        [(CharType.shooter, "frost")] = () => Gun(Navy, Ice, 0.34f) + Ball(0.66f, Snow).At(Muzzle + Vector3.Up * 0.15f),
        [(CharType.shooter, "spooky")] = () =>
            Gun(Soot, Plum, 0.3f) + Ball(0.5f, 0.6f, 0.5f, Slime).Glow().At(Muzzle) + Tank(Slime).Glow(0.7f),
        [(CharType.shooter, "royal")] = () =>
            Gun(Snow, Gold, 0.2f)
            + Cone(0.09f, 0.75f, Steel, 4).At(Muzzle + new Vector3(0, -0.1f, 0.22f))
            + Trinkets.Gem(Sky).Scaled(0.5f).At(0, 0.5f, -0.36f),
    };

    /// <summary>
    /// The pairs that Build accepts; a new entry in Designs shows up here by itself.
    /// </summary>
    public static IEnumerable<(CharType Owner, string Skin)> All => Designs.Keys;

    /// <summary>A long crook with a ring at its end, round the cradle.</summary>
    public static Shape Hook =>
        Group(
            Tube(Wood, 0.11f, new Vector3(0, 0.1f, -0.6f) - HookCradle, new Vector3(0, -0.1f, 0.9f) - HookCradle),
            Bow(
                    new Vector3(0, -0.1f, 0.9f) - HookCradle,
                    new(0, -0.5f, -0.7f),
                    new(0, -0.15f, 0.3f),
                    0.1f,
                    0.13f,
                    Steel
                )
                .Gloss(),
            Bow(new(0, -0.15f, 0.3f), new(0, 0.1f, 1.2f), new(0, 0.9f, 1.15f), 0.13f, 0.03f, Steel).Gloss()
        );

    /// <summary>
    /// Throws KeyNotFoundException for a pair without a design; there is no fallback to the default
    /// skin. The recipe and the mesh conversion run again on every call, so a caller that needs
    /// many copies should keep the result. The object is named like hunter_frost.
    /// </summary>
    public static SceneObject Build(CharType owner, string skin) =>
        new SceneObject($"{owner}_{skin}").Add(new MeshRenderer { Mesh = Designs[(owner, skin)]().ToMesh() }).Object;

    /// <summary>
    /// The length counts from the grip, not from the lower end: 1.6 gives a pole from -0.5 to 1.6,
    /// which is 2.1 long and narrows from radius 0.12 to 0.1.
    /// </summary>
    private static Shape Shaft(Color color, float length) =>
        Tube(color, 7, (new(0, -0.5f, 0), 0.12f), (new(0, length, 0), 0.1f));

    /// <summary>
    /// Flattened to 0.8 of its size in depth, so that it stands out less from the face it is set
    /// on.
    /// </summary>
    private static Shape Jewel(Color color, float size, float height) =>
        Trinkets.Gem(color).Scaled(size, size, size * 0.8f).At(0, height, 0);
}
