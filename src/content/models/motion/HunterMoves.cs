/*
 * Builds the one animator controller that chooses a hunter's clips from the parameters and
 * triggers of CharModel and SkillClips. The first read of Controller runs Create, which declares
 * the states, has AddEvents add the triggered reactions and AddSwing the attack, and then adds
 * aiming, spells, running and the ways back to Idle. The name lists at the top decide which states
 * may be interrupted, so a new state has to join the right one.
 */
using static Plucky.Content.Directing;
using static Plucky.Content.HunterClips;

namespace Plucky.Content;

/// <summary>Which clip a hunter plays when.</summary>
internal static class HunterMoves
{
    internal const float RunSpeed = 12;
    private const float RushSpeed = 15;

    private static readonly string[] Gaits = ["Idle", "Run"];
    private static readonly string[] Gestures =
    [
        "Miss",
        "Shoulder",
        "SetTrap",
        "SendBird",
        "Shoot",
        "LowerGun",
        "Slip",
        "Skid",
        "ShowOff",
        SkillClips.Cast,
    ];
    /// <summary>
    /// Must stay below Gaits and Gestures: static fields are filled in the order they are written,
    /// and spreading a list that is still null would throw.
    /// </summary>
    private static readonly string[] Free = [.. Gaits, .. Gestures];
    /// <summary>
    /// Kept out of Free so that aiming cannot break into a swing; AddEvents names them as well, so
    /// a slip or a skid still can.
    /// </summary>
    private static readonly string[] Swinging = ["WindUp", "Strike", "Gloat"];

    private static readonly (string Trigger, string State)[] Events =
    [
        (CharModel.trap, "SetTrap"),
        (CharModel.tracker, "SendBird"),
        (CharModel.rushSome, "Skid"),
        (CharModel.beEgg, "Slip"),
        (CharModel.win, "Win"),
        (CharModel.lose, "Lose"),
        (SkillClips.IsCast, SkillClips.Cast),
        (Picked, "ShowOff"),
    ];

    // Made once, on whichever thread first asks: a level's loading asks on another thread (see MovesAhead).
    private static readonly Lazy<AnimatorController> Made = new(Create);

    public static AnimatorController Controller => Made.Value;

    private static AnimatorController Create()
    {
        var controller = new AnimatorController()
            .State(Idle())
            .State("Run", new MotionBlend(CharModel.moveX, (RunSpeed, Run()), (RushSpeed, Rush())))
            .State(
                "Gloat",
                new MotionBlend(CharModel.attackSomeInt, (0, Laugh()), (1, Polish()), (2, MopBrow()), (3, ShakeFist()))
            )
            .State("Aim", new MotionBlend(CharModel.moveX, (0, Aim()), (1, Stalk())))
            .WithStates(WindUp(), Strike(), Miss(), Shoulder(), Catch(), SetTrap(), SendBird(), Shoot(), LowerGun())
            .WithStates(Slip(), Skid(), Spell(), Cast(), ShowOff(), Win(), Lose());
        AddEvents(controller);
        AddSwing(controller);
        // Shoot and LowerGun are in Free too, so either can return to Aim while shootAim is set,
        // and otherwise ends in Idle.
        return controller
            .FromEach(Free, "Aim", Glide, When.True(CharModel.shootAim))
            .Transition("Aim", "Shoot", 0, When.True(CharModel.shoot))
            .Transition("Aim", "LowerGun", Snap, When.True(CharModel.shootNo))
            .While(SkillClips.IsSpelling, Gaits, SkillClips.Spell)
            .Transition("Idle", "Run", Glide, Moves)
            .Transition("Run", "Idle", Glide, Stands)
            .After(0.5f, "Miss", "Run", Glide, Moves)
            .After(0.5f, "SendBird", "Run", Glide, Moves)
            .ThenIdle([.. Gestures, "Catch"]);
    }

    /// <summary>Nothing cuts the hooking short, or the chicken would stay on the hook for good.</summary>
    private static void AddEvents(AnimatorController controller)
    {
        controller.FromAny("Catch", Glide, When.Trigger(CharModel.catchCk));
        foreach (var (trigger, state) in Events)
        {
            // Catch is left only once HookFreeProgress has passed. Win and Lose are not among the
            // sources, nor in ThenIdle, so neither a later event nor a return to Idle ends them.
            controller
                .FromEach([.. Free, .. Swinging, "Aim", SkillClips.Spell], state, Snap, When.Trigger(trigger))
                .After(HookFreeProgress, "Catch", state, Glide, When.Trigger(trigger));
        }
    }

    /// <summary>The flags of a swing's outcome stay set until the next swing, so only a swing's own states read them.</summary>
    private static void AddSwing(AnimatorController controller) =>
        controller
            .FromEach([.. Free, "Strike", "Gloat", SkillClips.Spell], "WindUp", Snap, When.True(CharModel.attack))
            .Transition("WindUp", "Strike", 0, When.True(CharModel.attackSome))
            .Transition("WindUp", "Miss", 0, When.True(CharModel.attackNo))
            .Transition("WindUp", "Idle", Glide, When.False(CharModel.attack))
            .AtEnd("Strike", "Gloat", 2 * Glide)
            .Transition("Gloat", "Shoulder", Glide, When.True(CharModel.attackEnd))
            .Transition("Gloat", "Idle", Glide, When.False(CharModel.attackSome));
}
