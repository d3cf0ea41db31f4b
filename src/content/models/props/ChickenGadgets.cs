/*
 * Builds the egg and the bomb as scene objects out of simple shapes, with their looping clips. A
 * bomb holds a stand and four shells, each shell under a bone named after its look. Shell makes
 * the ball and returns that part, Lit hangs sparks on it, and Animate goes back up to the bone to
 * add the clip.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>What the chickens trip the hunter with.</summary>
internal static class ChickenGadgets
{
    private static readonly Color Casing = Color.Hex(0x474064);

    public static SceneObject Egg()
    {
        var egg = new SceneObject("Egg");
        egg.Part("Model", Ball(0.95f, 1.25f, 0.95f, Palette.Cream, 12).Tapered(0.28f).Gloss().At(0, 0.6f, 0));
        var wobble = new AnimationClip("Wobble", 1.4f, loops: true).Sway("Model", new(0, 0, 9));
        egg.Add(new Animator { Controller = new AnimatorController().State(wobble) });
        egg.Add(new BlobShadow { Radius = 0.6f });
        return egg;
    }

    /// <summary>Every look of a bomb, of which the game shows one at a time.</summary>
    public static SceneObject Bomb()
    {
        var bomb = new SceneObject("Bomb");
        var stand =
            Cylinder(1.15f, 0.2f, Palette.Gold, 16).PaintedFaces(Palette.Ink, IsHazardStripe)
            + Cylinder(0.8f, 0.26f, Casing.Lighter(), 16).Ink(0);
        bomb.Part(BombLook.Stand, stand);
        Animate(
            Shell(bomb, BombLook.Ready, 1.1f),
            new AnimationClip("Hover", 1.6f, loops: true)
                .Bob("Shell", new(0, 0.15f, 0))
                .Sway("Shell", new(0, 0, 10), phase: 0.25f)
        );
        Animate(
            Lit(Shell(bomb, BombLook.Dropped, 0.65f)),
            new AnimationClip("Throb", 0.45f, loops: true).Breathe("Shell", 0.1f)
        );
        Lit(Shell(bomb, BombLook.Carried, 0));
        Lit(Shell(bomb, BombLook.Flying, 0));
        return bomb;
    }

    /// <summary>
    /// The angle about the upright axis, scaled to run from -8 to 8, gives 16 sectors of 22.5
    /// degrees, and the even ones are striped. At 90 degrees the result is 4, a stripe; at 30
    /// degrees it is 1.33, floored to 1, so none.
    /// </summary>
    private static bool IsHazardStripe(Vector3 face) =>
        Maths.FloorToInt(MathF.Atan2(face.X, face.Z) / MathF.PI * 8) % 2 == 0;

    private static SceneObject Shell(SceneObject bomb, string look, float height) =>
        bomb.Bone(look, Vector3.Up * height)
            .Part(
                "Shell",
                Group(
                    Ball(1.3f, Casing, 12).Banded(Palette.Red, -0.12f, 0.12f).Gloss(),
                    Cylinder(0.22f, 0.24f, Palette.Lilac, 8).At(0, 0.56f, 0),
                    Bow(new(0, 0.75f, 0), new(0, 1.1f, 0), new(0.3f, 1.1f, 0), 0.06f, 0.06f, Emitters.Wood).Ink(0.6f)
                )
            );

    private static SceneObject Lit(SceneObject shell)
    {
        // The same point as the end of the fuse's bow in Shell, so the two must move together.
        shell.Bone("Fuse", new(0.3f, 1.1f, 0)).Add(Emitters.Sparks(Palette.Gold, 18, speed: 4).Streaming().Emitter);
        return shell;
    }

    /// <summary>
    /// The player sits on the shell's parent because the clips find their target by the path
    /// "Shell", which starts from there.
    /// </summary>
    private static void Animate(SceneObject shell, AnimationClip clip) =>
        shell.Parent!.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });
}
