/*
 * Builds the clips for standing, running, hiding and carrying, and holds the helpers that the
 * class's other clips use too. Breathing and Running give a stance for a beat, Crouching and
 * Carrying reshape such a stance, and a clip may then override single values with `with`, so the
 * outermost change wins. Loop and Once finally pass the stances through KeepingPropUpright before
 * handing them to Acting.
 */
namespace Plucky.Content;

/// <summary>How chickens move. This part has the ways of standing and running.</summary>
internal static partial class ChickenClips
{
    private static readonly Stance Rest = new();

    public static AnimationClip Idle() => Loop("Idle", 3.6f, Breathing).BlinkingAt(2.2f);

    public static AnimationClip Run() => Loop("Run", 0.4f, Running);

    /// <summary>
    /// Head takes back the 24 that Body leans forwards, so the bird still looks ahead. Rise,
    /// Stretch, Tail and HatHop stay as Running made them.
    /// </summary>
    public static AnimationClip Sprint() =>
        Loop(
            "Sprint",
            0.28f,
            beat =>
                Running(beat) with
                {
                    Body = new(24, 0, 5 * beat.Wave()),
                    Head = new(-24, 0, 0),
                    Arms = new(30, 0, 75 + 35 * beat.Wave(2)),
                    Stride = 70 * beat.Wave(),
                    Mood = Mood.Shock,
                    Frown = -1,
                    Mouth = 0.8f,
                }
        );

    /// <summary>
    /// The limp comes from uneven halves. At a wave of 1 the bird is up by 0.26 with its right leg
    /// at 50, and at -1 Max keeps it on the ground with that leg at -50, while the left leg merely
    /// shifts between -32 and -8.
    /// </summary>
    public static AnimationClip Limp() =>
        Loop(
            "Limp",
            0.52f,
            beat =>
                new()
                {
                    Rise = 0.26f * Math.Max(0, beat.Wave()),
                    Stretch = 0.07f * beat.Wave() - 0.03f,
                    Turn = new(0, 0, 5 + 9 * beat.Wave(1, 0.2f)),
                    Body = new(14, 0, 0),
                    Head = new(-6 + 8 * beat.Wave(1, 0.25f), 0, -10),
                    Tail = new(-25, 0, 10 * beat.Wave()),
                    ArmLeft = new(-50, 0, -10),
                    ArmRight = new(10, 0, 50 + 30 * beat.Wave(2)),
                    LegLeft = -20 - 12 * beat.Wave(),
                    LegRight = 50 * beat.Wave(),
                    Frown = -1,
                    Mouth = 0.4f + 0.2f * beat.Wave(),
                }
        );

    /// <summary>
    /// Head is replaced as a whole after Crouching, so the -14 set there is lost and the bird looks
    /// round by 40 to either side instead of Breathing's 14.
    /// </summary>
    public static AnimationClip Crouch() =>
        Loop("Crouch", 3.6f, beat => Crouching(Breathing(beat)) with { Head = new(0, 40 * Glance(beat), 0) })
            .BlinkingAt(1);

    /// <summary>
    /// The stride of Running is kept, but the hop shrinks from 0.24 to 0.06 and the beak shuts.
    /// Both must be set after Crouching, which passes Rise and Mouth through unchanged.
    /// </summary>
    public static AnimationClip Sneak() =>
        Loop("Sneak", 0.46f, beat => Crouching(Running(beat)) with { Rise = 0.06f * beat.Hop(2), Mouth = 0 });

    public static AnimationClip Hold() => Loop("Hold", 3.6f, beat => Carrying(Breathing(beat)));

    public static AnimationClip Carry() => Loop("Carry", 0.4f, beat => Carrying(Running(beat)));

    /// <summary>Waiting in a cage before a match, peering left (-1), ahead (0) or right (1).</summary>
    public static AnimationClip Caged(int side) =>
        Loop(
                "Caged",
                2.4f,
                beat =>
                    Breathing(beat) with
                    {
                        Body = new(0, 14 * side, -7 * side),
                        Head = new(0, 32 * side, -8 * side),
                        Arms = new(-45, 0, 4 + 3 * beat.Wave(4)),
                        Frown = -0.8f,
                    }
            )
            .BlinkingAt(1.5f);

    private static AnimationClip Loop(string name, float seconds, Func<Beat, Stance> stanceAt) =>
        Acting.Loop(name, seconds, beat => KeepingPropUpright(stanceAt(beat)));

    /// <summary>
    /// Corrects the prop in the keys, keeping their times and order. The correction stores Wrist +
    /// elbow - arm, so that the arm and elbow cancel out and the authored Wrist remains as the
    /// prop's lean. It must run once per stance: a second pass would add the elbow and arm again.
    /// </summary>
    private static AnimationClip Once(string name, params (float Time, Stance Stance)[] keys) =>
        Acting.Once(name, Array.ConvertAll(keys, key => (key.Time, KeepingPropUpright(key.Stance))));

    /// <summary>A wing is short and a head is big: a prop that turned with the wing would go through the face.</summary>
    private static Stance KeepingPropUpright(Stance stance) =>
        stance with
        {
            Wrist = stance.Wrist + stance.ElbowRight - stance.ArmRight.X,
            Splay = stance.ArmRight.Z,
        };

    /// <summary>
    /// Glance multiplies the wave by 4 and clamps it, so the head rests at 14 wherever the wave is
    /// above 0.25 and crosses over quickly in between.
    /// </summary>
    private static Stance Breathing(Beat beat) =>
        new()
        {
            Stretch = 0.025f * beat.Wave(3),
            Head = new(3 * beat.Wave(3, 0.2f), 14 * Glance(beat), 5 * Glance(beat)),
            Tail = new(5 * beat.Wave(3, 0.3f), 0, 8 * beat.Wave(2)),
            Arms = new(0, 0, 5 + 5 * beat.Wave(3, 0.15f)),
        };

    /// <summary>A bird does not pan its head: it snaps it from one side to the other.</summary>
    private static float Glance(Beat beat) => Math.Clamp(beat.Wave() * 4, -1, 1);

    private static Stance Running(Beat beat) =>
        new()
        {
            Rise = 0.24f * beat.Hop(2),
            Stretch = 0.16f * beat.Hop(2) - 0.1f,
            Body = new(11, 7 * beat.Wave(), 7 * beat.Wave()),
            Head = new(-11 + 7 * beat.Wave(2, 0.2f), -7 * beat.Wave(), -5 * beat.Wave()),
            Tail = new(14 * beat.Wave(2, 0.3f), 0, -16 * beat.Wave()),
            Arms = new(22, 0, 38 + 22 * beat.Wave(2, 0.15f)),
            Stride = 58 * beat.Wave(),
            HatHop = 0.06f * beat.Hop(2, 0.25f),
            Mouth = 0.25f,
        };

    /// <summary>
    /// Halves the incoming Stretch before lowering it, so the motion of the gait survives but is
    /// flatter: Running's -0.1 becomes -0.29. WithX changes the lean alone and keeps the sway in y
    /// and z.
    /// </summary>
    private static Stance Crouching(Stance stance) =>
        stance with
        {
            Stretch = stance.Stretch / 2 - 0.24f,
            Body = stance.Body.WithX(16),
            Head = stance.Head.WithX(-14),
            Tail = new(-30, 0, 0),
            Arms = new(-35, 0, 0),
            Frown = 0.5f,
        };

    private static Stance Carrying(Stance stance) =>
        stance with
        {
            Body = stance.Body.WithX(-8),
            Head = stance.Head.WithX(-4),
            Arms = new(-80, 0, -4),
            Mood = Mood.Shock,
            Frown = -1,
        };
}
