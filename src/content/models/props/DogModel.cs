/*
 * Builds the hound as a rig of bones with shapes attached, makes his clips and animator in code,
 * and builds his floating bar. Dress calls Build and stores the parts that G_Dog works with; Build
 * puts the skeleton together and takes its controller from Moves. The clips reach the bones by
 * path, such as "Body/Neck/Head/LeftEar", so renaming a bone means changing the paths in Moves,
 * Wagging, Legs and Dress too.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The shooter's hound, and the bar that floats over him.</summary>
internal static class DogModel
{
    /// <summary>
    /// The eye whites have a slot to themselves, so that their material can change without the
    /// coat's. The dark pupils are part of Head and stay as they are.
    /// </summary>
    private const int EyeSlot = 1;
    /// <summary>
    /// A DogState of exactly 2 starts Hold, and anything below 2 ends it; a 3 would keep a running
    /// Hold going but not start one.
    /// </summary>
    private const int HoldingState = 2;
    private const float RunningSpeed = 1;
    /// <summary>
    /// Has to stay below the attack clip's 0.4 seconds for the event to fall within it. It comes
    /// just after the lunge reaches furthest forwards, at 0.28.
    /// </summary>
    private const float BiteSeconds = 0.35f;

    private static readonly Color Coat = Color.Hex(0xdc9f5a);
    private static readonly Color Saddle = Color.Hex(0x8a5234);
    /// <summary>
    /// The order carries meaning: even entries are left legs and odd ones right, and the first two
    /// are the front pair. Build places the legs by it and Moves times them by it.
    /// </summary>
    private static readonly string[] Legs = ["Body/FrontLeft", "Body/FrontRight", "Body/HindLeft", "Body/HindRight"];

    /// <summary>Gives the dog its model and animator. The bite lands with the attack clip's event.</summary>
    public static void Dress(G_Dog dog)
    {
        // Comes first, as the lines below look up the animator, the renderer and the head in what
        // it returns.
        dog.dogModeGO = Build(dog.Object);
        dog.dogAnimator = dog.dogModeGO.Require<Animator>();
        dog.dogSkr = dog.dogModeGO.Require<RigRenderer>();
        dog.headBip = dog.dogModeGO.Child("Body/Neck/Head");
        (dog.dogDefMat, dog.dogRedEysMat) = (Material.Default, Material.Unlit(Palette.Red));
    }

    public static SceneObject Build(SceneObject? parent = null)
    {
        var model = new SceneObject("Model", parent);
        var body = model.Bone("Body", new(0, 1.15f, 0));

        // The game scales the head, so the clips turn the neck instead.
        var head = body.Bone("Neck", new(0, 0.45f, 0.85f)).Bone("Head");
        var ear = Ball(0.26f, 1.05f, 0.6f, Saddle, 8).At(0, -0.42f, 0);
        var rig = model
            .Add<RigRenderer>()
            .Attach(body, Torso())
            .Attach(head, Head())
            .Attach(head, Ball(0.42f, 0.48f, 0.24f, Color.White, 8).Ink(0.5f).At(0.3f, 0.62f, 0.8f).Paired(), EyeSlot)
            .Attach(head.Bone("LeftEar", new(-0.68f, 0.9f, 0.15f)), ear.Turned(0, 0, -14))
            .Attach(head.Bone("RightEar", new(0.68f, 0.9f, 0.15f)), ear.Turned(0, 0, 14))
            .Attach(
                body.Bone("Tail", new(0, 0.25f, -0.95f)),
                Bow(default, new(0, 0.1f, -0.55f), new(0, 0.85f, -0.55f), 0.17f, 0.1f, Saddle)
                    .Painted(Palette.Cream, Regions.Above(0.6f))
            );
        // Hangs down from its bone's origin, so it swings from the hip. The paw's middle ends at
        // 1.15 - 0.25 - 0.75 = 0.15, half its height of 0.3, so it just meets the ground.
        var leg =
            Tube(Coat, 6, (default, 0.25f), (new(0, -0.65f, 0), 0.18f))
            + Ball(0.46f, 0.3f, 0.6f, Palette.Cream, 8).At(0, -0.75f, 0.08f);
        foreach (var (index, path) in Legs.Index())
            rig.Attach(
                body.Bone(
                    path["Body/".Length..],
                    new(index % 2 == 0 ? -0.38f : 0.38f, -0.25f, index < 2 ? 0.6f : -0.62f)
                ),
                leg
            );

        model.Add(new BlobShadow { Radius = 1.25f });
        model.Add(new Animator { Controller = Moves() });
        return model;
    }

    public static SceneObject Bar()
    {
        var bar = new SceneObject("DogBar");
        bar.Part("Back", Box(2.2f, 0.44f, 0.02f, Palette.Ink), material: Material.Unlit());
        // The box is 2 wide and moved right by 1, so its left edge lies on the part's origin:
        // scaling the part in x shortens the bar towards the left.
        var fill = bar.Part("Fill", Box(2, 0.26f, 0.06f, Palette.Gold).At(1, 0, 0), Vector3.Left, Material.Unlit());
        var text = bar.Bone("Text").Add<WorldText>();
        return bar.Add(
            new SliderBar
            {
                fillGo = fill,
                valueText = text,
                showTextContent = false,
            }
        ).Object;
    }

    private static Shape Torso() =>
        Blob(1.25f, 1.15f, 2.2f, Coat, 0.2f)
            .Painted(Saddle, Regions.Within(new(0, 0.55f, -0.2f), 0.75f))
            .Painted(Palette.Cream, Regions.Within(new(0, -0.3f, 1), 0.6f))
        + (Ring(0.5f, 0.12f, Palette.Red, 10) + Ball(0.26f, Palette.Gold, 6).Gloss().At(0, -0.1f, 0.6f))
            .Turned(35, 0, 0)
            .At(0, 0.38f, 0.8f);

    private static Shape Head() =>
        Group(
            Blob(1.4f, 1.25f, 1.3f, Coat, 0.2f).At(0, 0.45f, 0.25f),
            Blob(0.85f, 0.56f, 0.85f, Palette.Cream, 0.3f, 10).At(0, 0.16f, 0.92f),
            Ball(0.38f, 0.28f, 0.28f, Palette.Ink, 8).Gloss().Ink(0).At(0, 0.36f, 1.32f),
            Ball(0.3f, 0.1f, 0.5f, Emitters.Pink, 6).Ink(0.5f).Turned(40, 0, 0).At(0.1f, -0.18f, 1.15f),
            Ball(0.2f, 0.25f, 0.12f, Palette.Ink, 8).Ink(0).At(0.27f, 0.62f, 0.91f).Paired(),
            Rod(new(0.12f, 0.86f, 0.8f), new(0.5f, 0.97f, 0.64f), 0.06f, Saddle).Ink(0).Paired()
        );

    private static AnimatorController Moves()
    {
        var idle = Wagging(new AnimationClip("Idle", 1.2f, loops: true), wags: 4)
            .Breathe("Body", 0.03f, 3)
            .Sway("Body/Neck", new(0, 12, 6));
        var run = Wagging(new AnimationClip("Run", 0.36f, loops: true), wags: 1)
            .Bob("Body", new(0, 0.16f, 0), around: new(0, 0.12f, 0))
            .Sway("Body", new(9, 0, 0), phase: 0.25f);
        // The whole-number division splits front from hind legs: the phases are 0, 0.08, 0.5 and
        // 0.58, so each pair strides almost together and the hind pair follows half a cycle later.
        foreach (var (index, leg) in Legs.Index())
            run.Sway(leg, new(55, 0, 0), phase: index / 2 * 0.5f + index % 2 * 0.08f);
        var attack = new AnimationClip("Attack", 0.4f)
            .Move("Body", (0, default), (0.12f, new(0, -0.3f, -0.3f)), (0.28f, new(0, 0.7f, 0.8f)), (0.4f, default))
            .Rotate("Body", (0, default), (0.22f, new(-25, 0, 0)), (0.4f, new(12, 0, 0)))
            .Call(BiteSeconds, nameof(OnDogAnimation.OnDogAtkClipEnd));
        var hold = Wagging(new AnimationClip("Hold", 0.4f, loops: true), wags: 2)
            .Sway("Body", new(0, 6, 0), around: new(14, 0, 0))
            .Sway("Body/Neck", new(0, 26, 12), phase: 0.2f);

        // Run and Hold are entered only from Idle, so a running dog that takes hold passes through
        // Idle, and after an attack he starts running again from there.
        return new AnimatorController()
            .State(idle)
            .State(run)
            .State(attack)
            .State(hold)
            .FromAny("Attack", 0, When.Trigger("BeginAtk"))
            .AtEnd("Attack", "Idle", 0.05f)
            .Transition("Idle", "Hold", 0.1f, When.Is("DogState", HoldingState))
            .Transition("Hold", "Idle", 0.1f, When.Below("DogState", HoldingState))
            .Transition("Idle", "Run", 0.1f, When.Above("Spd", RunningSpeed))
            .Transition("Run", "Idle", 0.15f, When.Below("Spd", RunningSpeed));
    }

    /// <summary>
    /// The wags share out the clip's length: 4 in Idle's 1.2 seconds take 0.3 each, and 2 in Hold's
    /// 0.4 take 0.2. The ears turn by opposite signs to mirror each other.
    /// </summary>
    private static AnimationClip Wagging(AnimationClip clip, int wags) =>
        clip.Sway("Body/Tail", new(0, 0, 32), wags)
            .Sway("Body/Neck/Head/LeftEar", new(0, 0, 14), around: new(0, 0, -10))
            .Sway("Body/Neck/Head/RightEar", new(0, 0, -14), around: new(0, 0, 10));
}
