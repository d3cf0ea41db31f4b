namespace Plucky.Engine;

/// <summary>Keyframed movement of an object and its children. Times are in seconds.</summary>
/// <example><c>new AnimationClip("Nod", 1, loops: true).Rotate("Head", (0, default), (0.5f, new(20, 0, 0)), (1, default))</c></example>
public sealed class AnimationClip(string name, float length, bool loops = false) : Motion
{
    /// <summary>What a still pose counts as, so that progress through it stays finite.</summary>
    internal const float ShortestSeconds = 0.001f;

    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;
    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Whether every track holds a single key, so that the clip puts the same pose at every moment.</summary>
    internal bool IsStill { get; private set; } = true;
    public IReadOnlyList<ClipEvent> Events => events;

    public override IEnumerable<AnimationClip> Clips => [this];

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) =>
        Animate(path, AnimatedProperty.Position, Ease.Smooth, keys);

    public AnimationClip Rotate(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Animate(path, AnimatedProperty.Rotation, Ease.Smooth, keys);

    public AnimationClip Scale(string path, params (float Time, Vector3 Factor)[] keys) =>
        Animate(path, AnimatedProperty.Scale, Ease.Smooth, keys);

    public AnimationClip Scale(string path, params (float Time, float Factor)[] keys) =>
        Animate(path, AnimatedProperty.Scale, Ease.Smooth, keys);

    public AnimationClip Show(string path, params (float Time, bool Shown)[] keys) =>
        Animate(
            path,
            AnimatedProperty.Active,
            Ease.Step,
            Array.ConvertAll(keys, key => (key.Time, key.Shown ? 1f : 0f))
        );

    public AnimationClip Animate(
        string path,
        AnimatedProperty property,
        Ease ease,
        params (float Time, float Value)[] keys
    ) => Animate(path, property, ease, Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value))));

    public AnimationClip Animate(
        string path,
        AnimatedProperty property,
        Ease ease,
        params (float Time, Vector3 Value)[] keys
    )
    {
        tracks.Add(new ClipTrack(path, property, ease, keys));
        IsStill &= keys.Length == 1;
        return this;
    }

    public AnimationClip Call(float time, string method, params object?[] arguments)
    {
        events.Add(new ClipEvent(time, method, arguments));
        return this;
    }

    /// <summary>The time within the clip after it has been played through so many times.</summary>
    internal float SecondsAt(float progress) =>
        (loops ? progress - MathF.Floor(progress) : Math.Min(progress, 1)) * length;

    /// <summary>Calls the events from one progress up to, but not including, another.</summary>
    internal void RaiseEvents(SceneObject target, float from, float to)
    {
        if (events.Count == 0)
            return;
        // An event on the very end of one round is due as the next begins.
        var firstRound = loops ? Math.Max(0, (int)from - 1) : 0;
        var lastRound = loops ? (int)to : 0;
        for (var round = firstRound; round <= lastRound; round++)
        {
            foreach (var due in events)
            {
                var progress = round + (length > 0 ? due.Time / length : 0);
                if (progress >= from && progress < to)
                    target.Send(due.Method, due.Arguments);
            }
        }
    }

    internal override void Weigh(Animator animator, float weight, List<WeightedClip> clips) =>
        clips.Add(new WeightedClip(animator.Resolve(this), weight));
}
