/*
 * Builds the clips for a hunter's swing, for the moods that follow it and for hooking a chicken.
 * WindUp ends in WoundUp, and Strike and Miss both begin there and reach Swung after 0.06 seconds,
 * so they join on without a jump. The mood loops vary Ready and leave the weapon at rest while the
 * left arm acts. Catch stands apart: it computes its own stances, swaps the weapon for the hook
 * and calls into the game at set times.
 */
using static Plucky.Content.Acting;

namespace Plucky.Content;

// The swing, what follows it, and the hooking of a downed chicken.
internal static partial class HunterClips
{
    // Both well within the two seconds after which the game puts the hook away.
    private const float LiftedAt = 0.5f;
    /// <summary>
    /// HookFreeProgress follows from this: 1.5 / 1.85 + 0.02 is about 0.83, or 1.54 seconds,
    /// shortly after the call at this time. Moved past about 1.81 with the same length, it would
    /// push that share above 1.
    /// </summary>
    private const float OnFireAt = 1.5f;
    /// <summary>
    /// The time of Catch's last key and the divisor of HookFreeProgress, so the share stays right
    /// when the clip's length changes.
    /// </summary>
    private const float HookingSeconds = 1.85f;

    /// <summary>The share of the hooking clip after which the chicken is off the hook.</summary>
    public const float HookFreeProgress = OnFireAt / HookingSeconds + 0.02f;

    /// <summary>
    /// A property, so Ready is read on use. A static field here could be set before Ready, as C#
    /// does not define the order of field initialisers across the parts of a class. The weapon
    /// leans -150 - 35 + 135 = -50, which is backwards.
    /// </summary>
    private static Stance WoundUp =>
        Ready with
        {
            Stretch = 0.1f,
            Body = new(-14, 30, 0),
            Head = new(8, -26, 0),
            ArmRight = new(-150, 0, 15),
            ElbowRight = 35,
            Wrist = 135,
            Splay = 0,
            ArmLeft = new(-55, 0, 20),
            Frown = 1,
            Mouth = 0.5f,
        };

    /// <summary>
    /// The weapon leans -80 - 6 + 158 = 72, so it travels 122 degrees from WoundUp. This does not
    /// build on Ready, so Ready's Splay of 38 is not taken over.
    /// </summary>
    private static Stance Swung =>
        new()
        {
            Shift = new(0, 0, 0.35f),
            Stretch = -0.12f,
            Body = new(26, -26, 0),
            Head = new(-24, 22, 0),
            ArmRight = new(-80, 0, -8),
            ElbowRight = 6,
            Wrist = 158,
            ArmLeft = new(40, 0, 25),
            ElbowLeft = 40,
            Stride = 24,
            HatHop = 0.2f,
            Frown = 1,
            Mouth = 1,
        };

    public static AnimationClip WindUp() => Once("WindUp", (0, Ready), (0.07f, WoundUp));

    /// <summary>
    /// Ends still swung, without going back to Ready, whereas Miss includes the recovery in its own
    /// keys.
    /// </summary>
    public static AnimationClip Strike() =>
        Once(
            "Strike",
            (0, WoundUp),
            (0.06f, Swung),
            (0.16f, Swung with { Stretch = 0.03f, Wrist = 135, HatHop = 0 }),
            (0.34f, Swung with { Stretch = 0, HatHop = 0 })
        );

    public static AnimationClip Miss()
    {
        var stumbling = Swung with
        {
            Turn = new(10, -30, 0),
            LegLeft = -55,
            Stretch = 0,
            Mood = Mood.Shock,
            Frown = -1,
            HatHop = 0.35f,
        };
        // The stumble keeps the lean and arms of Swung, turns the whole body by -30 and then eases
        // to -20, so the recovery begins before Ready.
        return Once(
            "Miss",
            (0, WoundUp),
            (0.06f, Swung),
            (0.28f, stumbling),
            (0.5f, stumbling with { Turn = new(3, -20, 0), HatHop = 0 }),
            (0.9f, Ready)
        );
    }

    public static AnimationClip Laugh() =>
        Loop(
            "Laugh",
            0.9f,
            beat =>
                Ready with
                {
                    Stretch = 0.04f * beat.Wave(3),
                    Body = new(-12, 0, 0),
                    Head = new(-8 + 6 * beat.Wave(3), 0, 0),
                    ArmLeft = new(-25, -40, 10),
                    ElbowLeft = 75,
                    Mood = Mood.Happy,
                    Mouth = 0.7f + 0.3f * beat.Wave(3),
                }
        );

    public static AnimationClip Polish() =>
        Loop(
            "Polish",
            0.9f,
            beat =>
                Ready with
                {
                    Head = new(6, 14, 0),
                    ArmRight = new(-35, -25, 0),
                    ArmLeft = new(-65 + 14 * beat.Wave(2), -45, 0),
                    ElbowLeft = 55,
                    Wrist = 110,
                }
        );

    public static AnimationClip MopBrow() =>
        Loop(
            "MopBrow",
            0.9f,
            beat =>
                Ready with
                {
                    Stretch = 0.03f * beat.Wave(2),
                    Head = new(0, -12 * beat.Wave(), 0),
                    ArmLeft = new(-115, -20 + 18 * beat.Wave(), 0),
                    ElbowLeft = 65,
                    Mood = Mood.Wince,
                    Frown = -1,
                    Mouth = 0.5f,
                }
        );

    /// <summary>
    /// The shaking is in the elbow, which moves 22 to either side of 55 while the upper arm stays
    /// up. Mouth uses the same wave, so the shouts fall in with the shakes.
    /// </summary>
    public static AnimationClip ShakeFist() =>
        Loop(
            "ShakeFist",
            0.9f,
            beat =>
                Ready with
                {
                    Body = new(6, 16, 0),
                    Head = new(-6, -14, 0),
                    ArmLeft = new(-105, 0, 10),
                    ElbowLeft = 55 + 22 * beat.Wave(3),
                    Frown = 1,
                    Mouth = 0.6f + 0.4f * beat.Wave(3),
                }
        );

    /// <summary>
    /// Lowering Wrist from 84 to 50 tips the weapon from a lean of 8 to -26, and the last key
    /// brings it back.
    /// </summary>
    public static AnimationClip Shoulder() =>
        Once("Shoulder", (0, Ready), (0.08f, Ready with { Stretch = -0.06f, Wrist = 50, Frown = 1 }), (0.2f, Ready));

    /// <summary>
    /// The chicken becomes a child of the hook on the way, so the clip keeps the hook level and never squashes. It also
    /// shows the hook itself, since the game only does that for the hunter that is played on this device.
    /// </summary>
    public static AnimationClip Catch()
    {
        // Wrist cancels the body, arm and elbow, so tilt alone is the hook's angle. For (30, -25,
        // 18) it is 25 - 30 + 25 + 18 = 38: the arm and elbow give -50, the wrist 38 and the body
        // 30, which adds up to 18. The first 25 is the elbow's and must change with Elbows.
        static Stance Holding(float lean, float arms, float tilt) =>
            new()
            {
                Body = new(lean, -16, 0),
                Head = new(-lean * 0.7f, 14, 0),
                ArmRight = new(arms, 0, -22),
                ArmLeft = new(arms - 10, -45, -10),
                Elbows = 25,
                Wrist = 25 - lean - arms + tilt,
                Stride = 14,
                Frown = 1,
            };

        // The calls use the same constants as their keys, so a moved key takes its step with it.
        // Hook and weapon are swapped at time 0, before the first movement shows.
        return Once(
                "Catch",
                (0, Holding(0, -15, 0)),
                (0.38f, Holding(30, -25, 18)),
                (LiftedAt, Holding(30, -25, 18) with { Mood = Mood.Wince }),
                (0.9f, Holding(-12, -55, -8) with { Mood = Mood.Happy, Mouth = 1 }),
                (1.15f, Holding(-8, -50, -4) with { Mood = Mood.Happy, Mouth = 0.6f }),
                (OnFireAt, Holding(18, -30, 6)),
                (HookingSeconds, Holding(0, -10, 0))
            )
            .Show(Bones.Hook, (0, true))
            .Show(Bones.Weapon, (0, false))
            .Call(LiftedAt, nameof(CharRenderer.AniCookStep), CharacterCtrl.StepCarried)
            .Call(OnFireAt, nameof(CharRenderer.AniCookStep), CharacterCtrl.StepOnFire);
    }
}
