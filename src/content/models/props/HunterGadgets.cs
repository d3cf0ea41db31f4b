/*
 * Builds the bird, the trap and the repair bot as scene objects out of simple shapes. The bird
 * flaps in a single looping clip, the trap has no animation, and the bot gets a controller from
 * RepairBotMoves that answers to triggers. Clips find the moving parts by path, such as
 * "Body/RightArm", so the names given to parts here and the paths in the clips have to change
 * together.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>What the hunters send out or leave lying about: the bird, the trap and the repair bot.</summary>
internal static class HunterGadgets
{
    private static readonly Color Plumage = Color.Hex(0x5b6fd0);
    private static readonly Color Steel = Color.Hex(0xaeb8cc);
    private static readonly Color Iron = Color.Hex(0x586078);
    private static readonly Color Paint = Color.Hex(0xff9a2e);

    public static SceneObject Bird()
    {
        var bird = new SceneObject("Bird");
        // Each tail feather is first moved back by half its length, then turned, then moved to the
        // rump, so the three fan out from a common root at -24, 0 and 24 degrees.
        var body = bird.Part(
            "Body",
            Group(
                Ball(0.9f, 0.85f, 1.5f, Plumage).PaintedBelow(Palette.Cream, -0.12f),
                Ball(0.85f, Plumage).At(0, 0.25f, 0.75f),
                Cone(0.18f, 0.55f, Palette.Gold, 6).Turned(95, 0, 0).At(0, 0.2f, 1.08f),
                (Ball(0.28f, Color.White, 6).Ink(0.5f) + Ball(0.16f, Palette.Ink, 6).Ink(0).At(0.05f, 0.03f, 0.07f))
                    .At(0.27f, 0.42f, 0.98f)
                    .Paired(),
                Many(
                    3,
                    feather =>
                        Ball(0.3f, 0.1f, 1, Plumage.Darker(), 6)
                            .At(0, 0, -0.45f)
                            .Turned(12, (feather - 1) * 24, 0)
                            .At(0, 0, -0.55f)
                )
            )
        );
        // The feathers shrink from 1.6 to 1.35 and 1.1, and their offsets shrink with them, so the
        // inner ends stay close to the origin, at -0.1, -0.075 and -0.05. That is the shoulder the
        // wing turns about.
        var wing = Many(
            3,
            feather =>
                Ball(1.6f - 0.25f * feather, 0.14f, 0.5f, Plumage.Lighter(0.1f * feather), 8)
                    .At(0.7f - 0.1f * feather, 0, 0)
                    .Turned(0, feather * 20, 0)
        );
        body.Part("RightWing", wing, new(0.3f, 0.2f, 0.2f));
        body.Part("LeftWing", wing.Flipped(), new(-0.3f, 0.2f, 0.2f));
        // The left wing is a mirrored copy, so it needs the opposite sign to beat in time with the
        // right one. The body's negative bob makes it sink as the wings rise.
        var flap = new AnimationClip("Flap", 0.4f, loops: true)
            .Sway("Body/RightWing", new(0, 0, 38))
            .Sway("Body/LeftWing", new(0, 0, -38))
            .Bob("Body", new(0, -0.12f, 0));
        bird.Add(new Animator { Controller = new AnimatorController().State(flap) });
        bird.Add(new BlobShadow { GroundHeight = 0 });
        return bird;
    }

    /// <summary>One part only, because the game hides the first part that draws while the trap is being set.</summary>
    public static SceneObject Trap()
    {
        var trap = new SceneObject("Trap");
        // The spikes are tilted before they are moved out to 0.93, so each leans about its own
        // foot on the ring; the 12 copies then stand 30 degrees apart.
        trap.Part(
            "Model",
            Group(
                Ring(0.95f, 0.11f, Iron).At(0, 0.12f, 0),
                Cone(0.17f, 0.5f, Steel, 4).Gloss().Ink(0.7f).Turned(-18, 0, 0).At(0, 0.15f, 0.93f).Around(12),
                SoftBox(2.5f, 0.14f, 0.24f, Iron, 0.04f).At(0, 0.1f, 0),
                Cylinder(0.42f, 0.22f, Palette.Red),
                Ball(0.2f, 0.16f, 0.26f, Palette.Gold, 6).Ink(0.4f).At(0, 0.28f, 0.14f).Around(4)
            )
        );
        return trap;
    }

    public static SceneObject RepairBot()
    {
        var bot = new SceneObject("RepairBot");
        // The head and arms are made children of this part, so a spin or a tilt of the body
        // carries them along.
        var body = bot.Part(
            "Body",
            Group(
                SoftBox(1, 0.62f, 0.8f, Paint, 0.16f).At(0, 0.6f, 0),
                SoftBox(0.28f, 0.4f, 1, Iron, 0.14f).At(0.5f, 0.2f, 0).Paired(),
                Extrusion(Palette.Cream, 0.06f, Outlines.Cog(0.2f)).Ink(0).At(0, 0.6f, 0.41f)
            )
        );
        body.Part(
            "Head",
            Group(
                SoftBox(1.05f, 0.72f, 0.85f, Steel, 0.22f).Gloss().At(0, 0.34f, 0),
                SoftBox(0.8f, 0.38f, 0.12f, Palette.Night, 0.05f).Ink(0).At(0, 0.38f, 0.4f),
                Ball(0.17f, 0.22f, 0.08f, Emitters.Aqua, 6).Glow().Ink(0).At(0.19f, 0.38f, 0.47f).Paired(),
                Rod(new(0, 0.6f, 0), new(0, 1, 0), 0.04f, Iron).Ink(0.5f),
                Ball(0.24f, Palette.Red, 6).Glow().At(0, 1.05f, 0)
            ),
            new(0, 0.92f, 0)
        );
        // Leans outwards to the right, so the left arm takes the flipped copy. Only the right one
        // gets the iron block, and it is the arm that the "repair" clip swings.
        var arm = Tube(Steel, 0.09f, default, new(0.12f, -0.1f, 0.45f));
        body.Part("LeftArm", arm.Flipped(), new(-0.52f, 0.75f, 0));
        body.Part(
            "RightArm",
            arm + SoftBox(0.26f, 0.5f, 0.26f, Iron, 0.06f).At(0.14f, -0.1f, 0.6f),
            new(0.52f, 0.75f, 0)
        );
        bot.Add(new BlobShadow { Radius = 0.8f, GroundHeight = 0 });
        bot.Add(new Animator { Controller = RepairBotMoves() });
        // The tool's bone hangs on the bot itself and not on the body, so it stays put while the
        // body spins or tilts.
        return bot.Add(new RepairRenderer { tf_jiji = bot.Bone("Tool", new(0.4f, 0.7f, 0.9f)) }).Object;
    }

    private static AnimatorController RepairBotMoves()
    {
        // Each name serves as clip, state and trigger at once, so renaming a clip also changes the
        // trigger that starts it. All four loop, and none has a way out at its end: a state lasts
        // until another trigger comes.
        AnimationClip[] clips =
        [
            new AnimationClip("idle", 2, loops: true).Sway("Body/Head", new(0, 35, 0)).Breathe("Body", 0.03f, 2),
            new AnimationClip("sep", 0.5f, loops: true).Spin("Body", new(0, 360, 0)),
            new AnimationClip("run", 0.25f, loops: true)
                .Sway("Body", new(0, 0, 6), around: new(12, 0, 0))
                .Bob("Body/Head", new(0, 0.05f, 0), 2),
            new AnimationClip("repair", 0.36f, loops: true)
                .Sway("Body/RightArm", new(40, 0, 0), around: new(-30, 0, 0))
                .Breathe("Body", 0.06f),
        ];
        var controller = new AnimatorController();
        foreach (var clip in clips)
            controller.State(clip).FromAny(clip.Name, 0.1f, When.Trigger(clip.Name));
        return controller;
    }
}
