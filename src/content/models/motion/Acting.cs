/*
 * Converts poses, given as Stance values, into bone tracks. Once takes hand-timed poses and Loop
 * samples a function of the beat; both pass their keys to Record, which reads each pose through
 * the Channels table and adds tracks for the eyes and the dizzy stars. Keys have to be in time
 * order and there must be at least one, since Once takes the clip's length from the last.
 */
namespace Plucky.Content;

/// <summary>Turns rows of stances into clips for the shared skeleton.</summary>
internal static class Acting
{
    /// <summary>
    /// Loops are joined by straight lines, so this sets their smoothness: a wave that swings four
    /// times in a loop gets 12 keys per swing.
    /// </summary>
    private const int KeysPerLoop = 48;
    private const float FrownDegrees = 24;
    private const float JawDegrees = 38;
    /// <summary>
    /// A fully open mouth is 1 + 3.2 = 4.2 times as high as a shut one.
    /// </summary>
    private const float MouthGrowth = 3.2f;
    private const float StarTurnsPerSecond = 0.7f;
    private const float BlinkSeconds = 0.16f;

    /// <summary>
    /// Each row names a bone, what to animate and how to read it from a stance. The left arm's Y
    /// and Z are negated so that equal values for both arms give mirrored poses. Stance settings
    /// without a row, such as Rise or Stride, can act only through the ones that have one.
    /// </summary>
    private static readonly (string Bone, AnimatedProperty Property, Func<Stance, Vector3> Read)[] Channels =
    [
        (Bones.Whole, AnimatedProperty.Position, stance => stance.Shift),
        (Bones.Whole, AnimatedProperty.Rotation, stance => stance.Turn),
        (Bones.Whole, AnimatedProperty.Scale, stance => ClipWaves.Stretch(1 + stance.Stretch)),
        (Bones.Body, AnimatedProperty.Rotation, stance => stance.Body),
        (Bones.Head, AnimatedProperty.Rotation, stance => stance.Head),
        (Bones.Tail, AnimatedProperty.Rotation, stance => stance.Tail),
        (Bones.ArmLeft, AnimatedProperty.Rotation, stance => stance.ArmLeft * new Vector3(1, -1, -1)),
        (Bones.ArmRight, AnimatedProperty.Rotation, stance => stance.ArmRight),
        (Bones.ForearmLeft, AnimatedProperty.Rotation, stance => new(-stance.ElbowLeft, 0, 0)),
        (Bones.ForearmRight, AnimatedProperty.Rotation, stance => new(-stance.ElbowRight, 0, 0)),
        (Bones.Grip, AnimatedProperty.Rotation, stance => new(stance.Wrist, 0, -stance.Splay)),
        (Bones.LegLeft, AnimatedProperty.Rotation, stance => new(-stance.LegLeft, 0, 0)),
        (Bones.LegRight, AnimatedProperty.Rotation, stance => new(-stance.LegRight, 0, 0)),
        (Bones.Hat, AnimatedProperty.Position, stance => Vector3.Up * stance.HatHop),
        (Bones.BrowLeft, AnimatedProperty.Rotation, stance => new(0, 0, -stance.Frown * FrownDegrees)),
        (Bones.BrowRight, AnimatedProperty.Rotation, stance => new(0, 0, stance.Frown * FrownDegrees)),
        (Bones.Jaw, AnimatedProperty.Rotation, stance => new(stance.Mouth * JawDegrees, 0, 0)),
        (Bones.Mouth, AnimatedProperty.Scale, stance => new(1, 1 + stance.Mouth * MouthGrowth, 1)),
    ];

    /// <summary>A clip that passes through stances once, and ends on the last.</summary>
    public static AnimationClip Once(string name, params (float Time, Stance Stance)[] keys) =>
        Record(new AnimationClip(name, keys[^1].Time), Ease.Smooth, keys);

    /// <summary>
    /// There is one key more than KeysPerLoop because both ends are sampled. The seam is smooth
    /// only if the function gives the same stance at 0 and at 1, as whole numbers of waves do.
    /// </summary>
    public static AnimationClip Loop(string name, float seconds, Func<Beat, Stance> stanceAt) =>
        Record(
            new AnimationClip(name, seconds, loops: true),
            Ease.Linear,
            [
                .. from key in Enumerable.Range(0, KeysPerLoop + 1)
                let share = (float)key / KeysPerLoop
                select (share * seconds, stanceAt(new Beat(share))),
            ]
        );

    /// <summary>
    /// Squashes just the calm eyes, so a blink doesn't show during another mood. A time of 1 shuts
    /// them at 1.08 and opens them at 1.16; the clip has to be long enough for that.
    /// </summary>
    public static AnimationClip BlinkingAt(this AnimationClip clip, float time) =>
        clip.Scale(
            Bones.EyesOf(Mood.Calm),
            (time, Vector3.One),
            (time + BlinkSeconds / 2, new Vector3(1, 0.1f, 1)),
            (time + BlinkSeconds, Vector3.One)
        );

    private static AnimationClip Record(AnimationClip clip, Ease ease, (float Time, Stance Stance)[] keys)
    {
        foreach (var (bone, property, read) in Channels)
        {
            // A channel that stays at its default in every key gets no track. One differing key is
            // enough to write them all, so the bone also returns to its default when it should.
            if (keys.Any(key => read(key.Stance) != read(new Stance())))
                clip.Animate(bone, property, ease, Array.ConvertAll(keys, key => (key.Time, read(key.Stance))));
        }
        // Keeps the first key and those where the mood differs from the key before, so eyes switch
        // at these times and are not blended.
        var changes = keys.Where((key, index) => index == 0 || key.Stance.Mood != keys[index - 1].Stance.Mood)
            .ToArray();
        (float, bool)[] While(Mood mood) => Array.ConvertAll(changes, key => (key.Time, key.Stance.Mood == mood));
        // Calm is added even if the clip never uses it, so that the calm eyes get a track that
        // hides them; otherwise two pairs could show at once. Distinct stops it being written
        // twice.
        foreach (var mood in changes.Select(key => key.Stance.Mood).Append(Mood.Calm).Distinct())
            clip.Show(Bones.EyesOf(mood), While(mood));
        // Rounding up to whole turns brings the stars back to where they began: 1.4 seconds * 0.7
        // = 0.98 becomes one turn.
        if (changes.Any(key => key.Stance.Mood == Mood.Dizzy))
            clip.Show(Bones.Stars, While(Mood.Dizzy))
                .Spin(Bones.Stars, Vector3.Up * 360 * MathF.Ceiling(clip.Length * StarTurnsPerSecond));
        return clip;
    }
}
