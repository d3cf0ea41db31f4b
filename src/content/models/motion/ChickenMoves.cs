/*
 * Builds the animator controllers of the chickens, one for the usual bird and one for the hen,
 * which differ in their ShowOff clip. Create first adds the states, several of them blends over
 * speed or posture, and then the transitions: events, chores and gaits, in that order. The lists
 * of state names decide from where a transition may start, and they must match the names of states
 * and clips exactly. The controllers are built lazily and then shared.
 */
using static Plucky.Content.ChickenClips;
using static Plucky.Content.Directing;

namespace Plucky.Content;

/// <summary>Which clip a chicken plays when.</summary>
internal static class ChickenMoves
{
    /// <summary>
    /// The moveX at which Run is keyed in the blend. Sprint is keyed at 12.5, so 11.25 lies midway
    /// between the two.
    /// </summary>
    internal const float RunSpeed = 10;
    private const float SprintSpeed = 12.5f;

    private static readonly string[] Gaits = ["Idle", "Run", "Limp"];
    private static readonly string[] Gestures = ["Hit", "LastStand", "Lay", "Spy", "Taunt", "ShowOff", SkillClips.Cast];
    private static readonly string[] Chores = ["Peck", "Overdrive", "Tend", SkillClips.Spell];
    /// <summary>
    /// Static fields are set from top to bottom, so Gaits and Gestures have to stand above this
    /// line, and this one above Upright. Otherwise the spread would meet null.
    /// </summary>
    private static readonly string[] Free = [.. Gaits, .. Gestures];
    /// <summary>
    /// Being in this list or in Floored decides what a trigger does: beBeat leads to Hit from here
    /// but to Fall from there. Roast is in neither and is named separately, while Caged and Win are
    /// left through FromAny alone.
    /// </summary>
    private static readonly string[] Upright = [.. Free, .. Chores, "Pinned", "Struggle"];
    private static readonly string[] Floored = ["Fall", "Jolt", "Down", "Crawl"];

    // Made once, on whichever thread first asks: a level's loading asks on another thread (see MovesAhead).
    private static readonly Lazy<AnimatorController> UsualMoves = new(() => Create(ShowOff()));
    private static readonly Lazy<AnimatorController> HenMoves = new(() => Create(ShowOffEgg()));

    public static AnimatorController Usual => UsualMoves.Value;
    public static AnimatorController OfHen => HenMoves.Value;

    private static AnimatorController Create(AnimationClip showOff)
    {
        // Both clips serve in Run and in Limp, so a bird that carries something or sneaks through
        // grass looks the same in either state.
        var (carry, sneak) = (Carry(), Sneak());
        var controller = new AnimatorController()
            .State("Idle", ByPosture(Hold(), Idle(), Crouch()))
            .State(
                "Run",
                ByPosture(carry, new MotionBlend(CharModel.moveX, (RunSpeed, Run()), (SprintSpeed, Sprint())), sneak)
            )
            .State("Limp", ByPosture(carry, Limp(), sneak))
            .State("Caged", new MotionBlend(StagePose, (-1, Caged(-1)), (0, Caged(0)), (1, Caged(1))))
            .WithStates(
                Hit(),
                LastStand(),
                Lay(),
                Spy(),
                Taunt(),
                showOff,
                Cast(),
                Peck(),
                Overdrive(),
                Tend(),
                Spell()
            )
            .WithStates(Pinned(), Struggle(), Fall(), Jolt(), Down(), Crawl(), Roast(), Win());
        AddEvents(controller);
        AddChores(controller);
        AddGaits(controller);
        return controller;
    }

    /// <summary>
    /// Picks by moveY: -1 for carrying, 0 for upright, 1 for grass. The state stays the same when
    /// the posture changes, so the transitions need not know of it.
    /// </summary>
    private static MotionBlend ByPosture(Motion carrying, Motion upright, Motion inGrass) =>
        new(CharModel.moveY, (-1, carrying), (0, upright), (1, inGrass));

    /// <summary>
    /// Triggers that were set in one frame are used up one a frame in this order, so the gravest comes last and stays.
    /// </summary>
    private static void AddEvents(AnimatorController controller) =>
        controller
            .FromEach([.. Upright, .. Floored, "Roast"], "Idle", Glide, When.Trigger(CharModel.toMove))
            .FromEach(Upright, "Hit", Snap, When.Trigger(CharModel.beBeat))
            .FromEach(Floored, "Fall", Snap, When.Trigger(CharModel.beBeat))
            .FromEach(["Roast"], "Roast", Snap, When.Trigger(CharModel.beBeat))
            .FromEach([.. Upright, .. Floored], "Jolt", Snap, When.Trigger(CharModel.beBeatLand))
            .FromEach([.. Upright, .. Floored], "LastStand", Snap, When.Trigger(CharModel.beBeatRun))
            .FromEach([.. Upright, .. Floored, "Roast"], "Fall", Snap, When.Trigger(CharModel.toDead))
            .FromEach([.. Upright, .. Floored, "Roast"], "Roast", Glide, When.Trigger(CharModel.toFire))
            .FromAny("Win", Glide, When.Trigger(CharModel.win))
            .FromAny("Caged", 0, When.Trigger(OnStage))
            .FromAny("ShowOff", Snap, When.Trigger(Picked))
            .FromEach(Upright, "Lay", Snap, When.Trigger(CharModel.toEgg))
            .FromEach(Upright, "Spy", Snap, When.Trigger(CharModel.toSpy))
            .FromEach(Upright, "Taunt", Snap, When.Trigger(CharModel.toRidi))
            .FromEach(Upright, SkillClips.Cast, Snap, When.Trigger(SkillClips.IsCast));

    /// <summary>
    /// Order matters where two flags are set. Overdrive comes before Peck and can also start from
    /// Peck, so it wins if toSuperOpen and toOpen are both true. When toSuperOpen clears, the bird
    /// goes to Idle and from there back to Peck if toOpen still holds.
    /// </summary>
    private static void AddChores(AnimatorController controller) =>
        controller
            .While(CharModel.beHitByDog, [.. Free, .. Chores], "Pinned")
            .Transition("Pinned", "Struggle", Snap, When.True(CharModel.outDog))
            .Transition("Struggle", "Pinned", Glide, When.False(CharModel.outDog))
            .Transition("Struggle", "Idle", Glide, When.False(CharModel.beHitByDog))
            .While(CharModel.toSuperOpen, [.. Gaits, "Peck"], "Overdrive")
            .While(CharModel.toOpen, Gaits, "Peck")
            .While(CharModel.toCure, Gaits, "Tend")
            .While(SkillClips.IsSpelling, Gaits, SkillClips.Spell);

    /// <summary>
    /// The sign of moveX picks the gait: 5 runs, -5 limps, and 0.05 counts as standing. A finished
    /// gesture goes to Idle even on the move, and the gait follows from there.
    /// </summary>
    private static void AddGaits(AnimatorController controller) =>
        controller
            .FromEach(["Idle", "Limp"], "Run", Glide, Moves)
            .FromEach(["Idle", "Run"], "Limp", Glide, When.Below(CharModel.moveX, -StillSpeed))
            .FromEach(["Run", "Limp"], "Idle", Glide, Stands)
            .ThenIdle(Gestures)
            .AtEnd("Fall", "Down", Glide)
            .AtEnd("Jolt", "Down", Glide)
            .Transition("Down", "Crawl", Glide, Moves)
            .Transition("Crawl", "Down", Glide, Stands);
}
