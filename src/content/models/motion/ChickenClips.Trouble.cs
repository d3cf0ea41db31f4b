/*
 * Defines the clips for a chicken that is hit, floored, caught or cooked. The single-run clips
 * move between a few shared poses, copied and adjusted with "with" expressions, and the looping
 * ones compute a pose from the beat; Acting turns both into tracks. Fall ends on Prone, and Jolt,
 * Down and Crawl are built on that same pose, so a change to Prone shifts them together. Loops use
 * whole numbers of waves, which makes their ends meet.
 */
namespace Plucky.Content;

// What is done to a chicken.
internal static partial class ChickenClips
{
    /// <summary>
    /// The top of the leap after a blow. A Frown of -1 tilts the brows 24 degrees the opposite way
    /// from a scowl, and a Mouth of 1 opens the jaw to its full 38 degrees.
    /// </summary>
    private static readonly Stance Struck = new()
    {
        Rise = 0.55f,
        Stretch = 0.24f,
        Body = new(-16, 0, 0),
        Arms = new(0, 0, 115),
        Legs = 45,
        HatHop = 0.7f,
        Mood = Mood.Shock,
        Frown = -1,
        Mouth = 1,
    };

    /// <summary>
    /// The opening pose of Hit, LastStand and Fall: a negative Stretch squashes the body, to 1 -
    /// 0.42 = 0.58 as passed to the scale channel.
    /// </summary>
    private static readonly Stance Flattened = new()
    {
        Stretch = -0.42f,
        Arms = new(0, 0, 70),
        Mood = Mood.Wince,
        Frown = -1,
        Mouth = 0.6f,
    };

    /// <summary>On its belly, with its chin up so that the face still shows from above.</summary>
    private static readonly Stance Prone = new()
    {
        Shift = new(0, 0.5f, -0.95f),
        Turn = new(74, 0, 0),
        Head = new(-68, 0, 0),
        Arms = new(-15, 0, 75),
        Legs = -25,
        Mood = Mood.Dizzy,
        Frown = -1,
        Mouth = 0.5f,
    };

    /// <summary>
    /// The first two keys are the same, which holds the squash for 0.05 seconds before the body
    /// springs up, first to 0.3 and then to the full 0.55.
    /// </summary>
    public static AnimationClip Hit() =>
        Once(
            "Hit",
            (0, Flattened),
            (0.05f, Flattened),
            (0.1f, Struck with { Rise = 0.3f }),
            (0.22f, Struck),
            (0.4f, Rest)
        );

    /// <summary>The muscle chicken shakes off the blow that should have floored it.</summary>
    public static AnimationClip LastStand() =>
        Once(
            "LastStand",
            (0, Flattened),
            (0.2f, Struck with { Mood = Mood.Calm, Frown = 1, Elbows = 100 }),
            (0.5f, Rest with { Frown = 1 })
        );

    /// <summary>
    /// The body lands at 0.36, bounces once to 0.8 and settles. The eyes change with the poses,
    /// from wince to shock at 0.16 and to dizzy at 0.36, when the stars appear.
    /// </summary>
    public static AnimationClip Fall() =>
        Once(
            "Fall",
            (0, Flattened),
            (0.16f, Struck with { Rise = 1, Turn = new(20, 0, 0) }),
            (0.36f, Prone with { Stretch = 0.15f, HatHop = 0.4f }),
            (0.46f, Prone with { Rise = 0.8f }),
            (0.58f, Prone)
        );

    /// <summary>
    /// Starts and ends on Prone, so it can interrupt a chicken that is lying down without a jump.
    /// The wince lasts from 0.1 to 0.3, after which the dizzy eyes return.
    /// </summary>
    public static AnimationClip Jolt() =>
        Once("Jolt", (0, Prone), (0.1f, Prone with { Rise = 1.1f, Mood = Mood.Wince, Legs = -70 }), (0.3f, Prone));

    /// <summary>
    /// Max cuts off the lower half of the wave, so the left leg kicks from -25 to -50 twice per
    /// loop and rests in between. The head's sideways roll lags its nod by a quarter swing, which
    /// makes it circle.
    /// </summary>
    public static AnimationClip Down() =>
        Loop(
            "Down",
            1.4f,
            beat =>
                Prone with
                {
                    Stretch = 0.03f * beat.Wave(),
                    Head = Prone.Head + new Vector3(6 * beat.Wave(), 0, 10 * beat.Wave(1, 0.25f)),
                    LegLeft = -25 - 25 * Math.Max(0, beat.Wave(2)),
                }
        );

    /// <summary>
    /// The arms take opposite signs of one wave, so one reaches 130 while the other is at 40. The
    /// body stretches twice per loop, once for each arm's pull.
    /// </summary>
    public static AnimationClip Crawl() =>
        Loop(
            "Crawl",
            0.7f,
            beat =>
                Prone with
                {
                    Stretch = 0.09f * beat.Wave(2),
                    Body = new(0, 9 * beat.Wave(), 7 * beat.Wave()),
                    ArmLeft = new(-25, 0, 85 + 45 * beat.Wave()),
                    ArmRight = new(-25, 0, 85 - 45 * beat.Wave()),
                    Stride = 30 * beat.Wave(),
                    Mood = Mood.Wince,
                }
        );

    /// <summary>Tied up, on the hook and over the fire alike.</summary>
    public static AnimationClip Roast() =>
        Loop(
                "Roast",
                0.9f,
                beat =>
                    new()
                    {
                        Stretch = 0.04f + 0.05f * beat.Wave(2),
                        Body = new(0, 10 * beat.Wave(), 5 * beat.Wave()),
                        Head = new(-8, 26 * beat.Wave(1, 0.15f), 0),
                        Tail = new(20, 0, 25 * beat.Wave(3)),
                        Arms = new(10, 0, -14),
                        Stride = 50 * beat.Wave(3),
                        Mood = Mood.Shock,
                        Frown = -1,
                        Mouth = 0.7f + 0.3f * beat.Wave(4),
                    }
            )
            .Show(Bones.Rope, (0, true))
            .Show(Bones.Shadow, (0, false));

    /// <summary>
    /// The squash stays fixed, as if under a weight, while arms and legs flail twice for each twist
    /// of the body; the arms swing between 50 and 110.
    /// </summary>
    public static AnimationClip Pinned() =>
        Loop(
            "Pinned",
            0.5f,
            beat =>
                new()
                {
                    Stretch = -0.12f,
                    Turn = new(14, 12 * beat.Wave(), 0),
                    Head = new(-20, 0, 0),
                    Arms = new(-40, 0, 80 + 30 * beat.Wave(2)),
                    Stride = 45 * beat.Wave(2),
                    Mood = Mood.Shock,
                    Frown = -1,
                    Mouth = 1,
                }
        );

    /// <summary>
    /// Hop(2) peaks at a quarter and three quarters of the loop, just when the twist reaches 50
    /// degrees either way, so the chicken leaps at each end of its turn. The arms' X values are
    /// opposite, and Channels doesn't mirror X, so one swings forwards as the other swings back.
    /// </summary>
    public static AnimationClip Struggle() =>
        Loop(
            "Struggle",
            0.4f,
            beat =>
                new()
                {
                    Rise = 0.3f * beat.Hop(2),
                    Turn = new(0, 50 * beat.Wave(), 0),
                    ArmLeft = new(-70 * beat.Wave(), 0, 65),
                    ArmRight = new(70 * beat.Wave(), 0, 65),
                    Stride = 60 * beat.Wave(),
                    Mood = Mood.Wince,
                    Frown = 1,
                    Mouth = 0.6f,
                }
        );
}
