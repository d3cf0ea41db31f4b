/*
 * Builds the hunters' basic clips for standing, running, winning and losing, and holds Ready, the
 * stance that many of the class's other stances and clips start from. Running gives the stance for
 * a beat, and Rush overrides parts of it. Triumph does the same service for Win and ShowOff. Since
 * `with` copies whatever is not named, a change to Ready spreads to the stances derived from it,
 * and their Wrist values may need new sums.
 */
using static Plucky.Content.Acting;

namespace Plucky.Content;

/// <summary>How hunters move. This part has standing, running, winning and losing.</summary>
internal static partial class HunterClips
{
    /// <summary>
    /// With the weapon at the ready. A weapon stands upright in a hand at rest, and leans forwards by the arm's x, less
    /// the elbow, plus the wrist.
    /// </summary>
    private static readonly Stance Ready = new()
    {
        ArmRight = new(-8, 12, 0),
        ElbowRight = 68,
        Wrist = 84,
        Splay = 38,
        ArmLeft = new(4, 0, 0),
        ElbowLeft = 22,
    };

    /// <summary>
    /// With the elbows at 35 the weapon leans -25 - 35 + 95 = 35. This is worked out on each read,
    /// after Ready has been set.
    /// </summary>
    private static Stance Triumph =>
        Ready with
        {
            Arms = new(-25, 0, 105),
            Elbows = 35,
            Wrist = 95,
            Splay = 75,
            Body = new(-8, 0, 0),
            Head = new(-10, 0, 0),
            Mood = Mood.Happy,
            Mouth = 1,
        };

    /// <summary>
    /// Wrist swings 5 around Ready's own value, so the weapon sways about its lean of -8 - 68 + 84
    /// = 8 and follows if Ready changes. The left arm repeats Ready's x of 4, because the whole
    /// value is replaced.
    /// </summary>
    public static AnimationClip Idle() =>
        Loop(
                "Idle",
                4,
                beat =>
                    Ready with
                    {
                        Stretch = 0.016f * beat.Wave(2),
                        Body = new(0, 4 * beat.Wave(), 0),
                        Head = new(8 + 2 * beat.Wave(2, 0.2f), 13 * beat.Wave(1, 0.05f), 0),
                        ArmLeft = new(4, 0, 3 * beat.Wave(2, 0.15f)),
                        Wrist = Ready.Wrist + 5 * beat.Wave(2, 0.25f),
                        Tail = new(0, 0, 5 * beat.Wave(2)),
                    }
            )
            .BlinkingAt(2.7f);

    public static AnimationClip Run() => Loop("Run", 0.56f, Running);

    /// <summary>
    /// The weapon arm is fixed, so the weapon no longer swings as in Running. Its lean is -85 - 25
    /// + 130 = 20, to which the body adds 30.
    /// </summary>
    public static AnimationClip Rush() =>
        Loop(
            "Rush",
            0.34f,
            beat =>
                Running(beat) with
                {
                    Body = new(30, 6 * beat.Wave(), 0),
                    Head = new(-26, 0, 0),
                    ArmLeft = new(55, 0, 15),
                    ArmRight = new(-85, 0, 0),
                    ElbowRight = 25,
                    Wrist = 130,
                    Splay = 0,
                    Stride = 62 * beat.Wave(),
                    Mouth = 1,
                }
        );

    /// <summary>
    /// Arms replaces the 105 of Triumph and rises with the hop from 85 to 115. The square root
    /// lifts Stretch quickly off the ground: a Hop of 0.25 gives -0.03, halfway from -0.13 to 0.07.
    /// </summary>
    public static AnimationClip Win() =>
        Loop(
            "Win",
            1.2f,
            beat =>
                Triumph with
                {
                    Rise = 0.55f * beat.Hop(2),
                    Stretch = 0.2f * MathF.Sqrt(beat.Hop(2)) - 0.13f,
                    Turn = new(0, 14 * beat.Wave(), 5 * beat.Wave()),
                    Arms = new(-25, 0, 85 + 30 * beat.Hop(2)),
                    Stride = 25 * beat.Wave(),
                    HatHop = 0.25f * beat.Hop(2, 0.15f),
                }
        );

    /// <summary>
    /// Starts from an empty stance, so nothing of the ready grip remains and the right arm hangs.
    /// The two quick waves share a count of 4, which keeps the sobbing body and mouth together.
    /// </summary>
    public static AnimationClip Lose() =>
        Loop(
            "Lose",
            1.6f,
            beat =>
                new()
                {
                    Stretch = -0.06f + 0.02f * beat.Wave(4),
                    Body = new(16, 0, 0),
                    Head = new(4, 18 * beat.Wave(), 0),
                    ArmLeft = new(-75, -35, 0),
                    ElbowLeft = 95,
                    ArmRight = new(-14, 0, -4),
                    Wrist = 110,
                    Mood = Mood.Wince,
                    Frown = -1.8f,
                    Mouth = 0.5f + 0.2f * beat.Wave(4),
                }
        );

    /// <summary>A flourish on being picked in the lobby.</summary>
    public static AnimationClip ShowOff() =>
        Once(
            "ShowOff",
            (0, Ready),
            (0.3f, WoundUp),
            (0.42f, Swung),
            (0.7f, Swung with { Stretch = 0 }),
            (1, Triumph with { Rise = 0.5f, Stretch = 0.08f, HatHop = 0.3f }),
            (1.2f, Triumph with { Stretch = -0.08f }),
            (1.5f, Triumph),
            (1.9f, Ready)
        );

    /// <summary>
    /// The arms swing against each other, by -45 on the left and 20 on the right, as the weapon arm
    /// moves less. Stretch runs from -0.06 on the ground to 0.03 at the top of the hop. Head takes
    /// back the 11 of Body's lean and most of its turn, so the hunter keeps looking ahead.
    /// </summary>
    private static Stance Running(Beat beat) =>
        Ready with
        {
            Rise = 0.28f * beat.Hop(2),
            Stretch = 0.09f * beat.Hop(2) - 0.06f,
            Body = new(11, 12 * beat.Wave(), 4 * beat.Wave()),
            Head = new(-11 + 4 * beat.Wave(2, 0.2f), -10 * beat.Wave(), 0),
            Tail = new(10 * beat.Wave(2, 0.3f), 0, 8 * beat.Wave()),
            ArmLeft = new(-45 * beat.Wave(), 0, 6),
            ElbowLeft = 65,
            ArmRight = new(-22 + 20 * beat.Wave(), 10, 0),
            Wrist = 72 + 12 * beat.Wave(2, 0.25f),
            Stride = 46 * beat.Wave(),
            HatHop = 0.07f * beat.Hop(2, 0.25f),
            Frown = 0.5f,
            Mouth = 0.25f,
        };
}
