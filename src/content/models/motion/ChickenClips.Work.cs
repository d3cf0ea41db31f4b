/*
 * Builds the clips for a chicken's chores, gestures and celebrations. Loops compute a stance from
 * the beat, while one-shot clips run through timed keys, largely variations of Rest, Squat and
 * Cheer. Both kinds pass through this class's own Loop and Once, which rewrite Wrist and Splay, so
 * a Wrist written here is the lean of the prop itself and not a joint angle. ChickenMoves names
 * these clips in its transitions, so a clip's name has to change in both places.
 */
namespace Plucky.Content;

// What a chicken does on purpose.
internal static partial class ChickenClips
{
    private static readonly Stance Squat = new()
    {
        Stretch = -0.26f,
        Arms = new(15, 0, 10),
        Head = new(8, 0, 0),
        Mood = Mood.Wince,
        Frown = 1,
    };
    /// <summary>
    /// Keys built on this with `with` replace whole values: Lay swaps the mood and adds a lean but
    /// keeps the raised arms. ShowOff turns it to 360 and stays there, since a last key at 0 would
    /// spin the bird back.
    /// </summary>
    private static readonly Stance Cheer = new()
    {
        Stretch = 0.14f,
        Arms = new(0, 0, 115),
        Head = new(-12, 0, 0),
        Mood = Mood.Happy,
        Mouth = 0.9f,
        HatHop = 0.15f,
    };

    public static AnimationClip Peck() => Loop("Peck", 0.34f, Pecking);

    /// <summary>
    /// Starts from the peck and keeps its Stretch, Head, Tail and HatHop, but the new Body drops
    /// the peck's forward lean. The arms beat against each other: at a wave of 1 the left is at -30
    /// and the right at -140.
    /// </summary>
    public static AnimationClip Overdrive() =>
        Loop(
            "Overdrive",
            0.3f,
            beat =>
                Pecking(beat) with
                {
                    Rise = 0.15f * beat.Hop(2),
                    Body = new(18, 20 * beat.Wave(), 0),
                    ArmLeft = new(-85 + 55 * beat.Wave(), 0, 0),
                    ArmRight = new(-85 - 55 * beat.Wave(), 0, 0),
                    Mouth = 0.6f,
                }
        );

    /// <summary>Serves for bandaging a friend and for untying one.</summary>
    public static AnimationClip Tend() =>
        Loop(
            "Tend",
            0.6f,
            beat =>
                new()
                {
                    Stretch = 0.04f * beat.Wave(2),
                    Body = new(14, 10 * beat.Wave(), 0),
                    Head = new(-4, -8 * beat.Wave(), 8 * beat.Wave()),
                    Tail = new(10, 0, 20 * beat.Wave()),
                    ArmLeft = new(-75 + 25 * beat.Wave(), 0, 12 * beat.Wave(1, 0.25f)),
                    ArmRight = new(-75 - 25 * beat.Wave(), 0, -12 * beat.Wave(1, 0.25f)),
                    Frown = -0.7f,
                }
        );

    public static AnimationClip Lay() =>
        Once(
            "Lay",
            (0, Rest),
            (0.12f, Squat with { Tail = new(30, 0, 0) }),
            (0.26f, Cheer with { Rise = 0.5f, Mood = Mood.Shock, Body = new(18, 0, 0) }),
            (0.45f, Rest)
        );

    public static AnimationClip Spy()
    {
        // Wrist is the wanted lean of what the right hand holds. With the arm at -125 and a
        // straight elbow, Once stores 60 + 0 + 125 = 185, which cancels the arm and leaves 60.
        var peering = new Stance
        {
            Stretch = 0.16f,
            ArmRight = new(-125, 0, 0),
            Wrist = 60,
            ArmLeft = new(20, 0, 30),
            Frown = 0.8f,
        };
        return Once(
            "Spy",
            (0, Rest),
            (0.15f, peering with { Turn = new(0, -35, 0) }),
            (0.6f, peering with { Turn = new(0, 35, 0) }),
            (0.8f, Rest)
        );
    }

    public static AnimationClip Taunt()
    {
        var flexing = new Stance
        {
            Arms = new(-15, 0, 65),
            Elbows = 100,
            Head = new(-10, 0, 0),
            Frown = 1,
            Mouth = 1,
            Stretch = 0.08f,
        };
        // Body tips 14, -14, 14 while Rise goes 0.4, 0, 0.3, so the middle key is a landing, and
        // its Stretch of -0.1 replaces the 0.08 of flexing.
        return Once(
            "Taunt",
            (0, Rest),
            (0.12f, Squat),
            (0.3f, flexing with { Rise = 0.4f, Body = new(0, 0, 14) }),
            (0.5f, flexing with { Body = new(0, 0, -14), Stretch = -0.1f }),
            (0.7f, flexing with { Rise = 0.3f, Body = new(0, 0, 14) }),
            (0.95f, Rest)
        );
    }

    public static AnimationClip Spell() =>
        Loop(
            SkillClips.Spell,
            1,
            beat =>
                new()
                {
                    Rise = 0.2f + 0.1f * beat.Wave(),
                    Head = new(-10, 0, 6 * beat.Wave()),
                    Arms = new(-20, 0, 75 + 18 * beat.Wave(2)),
                    Legs = 35,
                    Mood = Mood.Happy,
                }
        );

    public static AnimationClip Cast() =>
        Once(SkillClips.Cast, (0, Rest), (0.12f, Squat), (0.3f, Cheer), (0.55f, Rest));

    /// <summary>
    /// The square root makes the body lengthen early in the hop: at a Hop of 0.25 Stretch is
    /// already -0.05, where a straight line would give -0.135. Hop must not be negative, or the
    /// root is NaN.
    /// </summary>
    public static AnimationClip Win() =>
        Loop(
            "Win",
            1.1f,
            beat =>
                Cheer with
                {
                    Rise = 0.8f * beat.Hop(2),
                    Stretch = 0.34f * MathF.Sqrt(beat.Hop(2)) - 0.22f,
                    Turn = new(0, 22 * beat.Wave(), 8 * beat.Wave()),
                    Arms = new(0, 0, 95 + 35 * beat.Wave(6)),
                    Tail = new(0, 0, 25 * beat.Wave(4)),
                    Legs = -30 * beat.Hop(2),
                    HatHop = 0.25f * beat.Hop(2, 0.15f),
                }
        );

    /// <summary>A twirl on being picked in the lobby.</summary>
    public static AnimationClip ShowOff() =>
        Once(
            "ShowOff",
            (0, Rest),
            (0.2f, Squat),
            (0.5f, Cheer with { Rise = 0.9f, Turn = new(0, 200, 0) }),
            (0.75f, Cheer with { Stretch = -0.2f, Turn = new(0, 360, 0), HatHop = 0.4f }),
            (0.95f, Cheer with { Stretch = 0.04f, Turn = new(0, 360, 8), ArmLeft = default, HatHop = 0 }),
            (1.4f, Cheer with { Stretch = 0, Turn = new(0, 360, 8), ArmLeft = default, HatHop = 0 }),
            (1.7f, Rest with { Turn = new(0, 360, 0) })
        );

    /// <summary>The hen's way of showing off.</summary>
    public static AnimationClip ShowOffEgg()
    {
        // Shared by the key of the leap and the call, so the egg comes as the hen jumps. The clip
        // is called "ShowOff" like the plain twirl, which lets the same transitions serve both.
        const float LaidAt = 0.85f;
        return Once(
                "ShowOff",
                (0, Rest),
                (0.25f, Squat with { Body = new(0, 0, 7) }),
                (0.45f, Squat with { Body = new(0, 0, -7) }),
                (0.72f, Squat with { Stretch = -0.36f }),
                (LaidAt, Cheer with { Rise = 0.7f, Mood = Mood.Shock, HatHop = 0.5f }),
                (1.1f, Cheer with { Stretch = -0.12f }),
                (1.5f, Cheer with { Stretch = 0, Arms = new(-50, 0, 10), Head = new(0, 0, 14) }),
                (1.9f, Rest)
            )
            .Call(LaidAt, nameof(CharRenderer.CK0_Sel_Egg));
    }

    private static Stance Pecking(Beat beat)
    {
        // Runs against the hop: a Hop of 1 gives 0, with the bird drawn back (Body -8, Head -14),
        // and a Hop of 0 gives 1, with the beak down (Body 24, Head 6).
        var strike = 1 - beat.Hop(1, 0.5f);
        return new()
        {
            Stretch = 0.06f - 0.14f * strike,
            Body = new(-8 + 32 * strike, 0, 0),
            Head = new(-14 + 20 * strike, 0, 0),
            Tail = new(25 * strike, 0, 0),
            Arms = new(30, 0, 20 + 35 * strike),
            HatHop = 0.1f * (1 - strike),
            Frown = 1,
        };
    }
}
