namespace Plucky.Engine;

/// <summary>Runs a controller's states on an object's children, steered by parameters. Hiding the object resets it.</summary>
public sealed partial class Animator : Component, IAnimated
{
    [Cloned]
    private Dictionary<string, AnimationClip> overrides = [];
    private readonly List<WeightedClip> playing = [];

    /// <summary>The clips of the last pose written when it was whole and still, with no fade under way; else empty.</summary>
    private readonly List<WeightedClip> stillPose = [];
    private Pose? pose;
    private AnimatorState? state;
    private float fadeSeconds;
    private float secondsInState;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            state = null;
        }
    }

    public float Speed { get; set; } = 1;

    public string StateName => CurrentState?.Name ?? "";

    /// <summary>The name of the clip that counts most in the current state.</summary>
    public string ClipName => WeighClips()?.Name ?? "";

    /// <summary>How many times the current state has played through: 0 at its start, 1 at its end, and on from there.</summary>
    public float Progress { get; private set; }

    private AnimatorState? CurrentState => state ??= Controller is { States.Count: > 0 } ? Controller.States[0] : null;

    /// <summary>Plays another clip wherever the controller uses the one with this name, for this animator only.</summary>
    public void Override(string clipName, AnimationClip replacement) => overrides[clipName] = replacement;

    /// <summary>Jumps to a state.</summary>
    public void Play(string stateName, float progress = 0)
    {
        CrossFade(stateName, 0);
        Progress = progress;
    }

    public void CrossFade(string stateName, float seconds)
    {
        if (Controller is not null)
            Enter(Controller.Find(stateName), seconds);
    }

    /// <summary>Moves to a point of the current state without raising the events on the way.</summary>
    public void Seek(float progress) => Progress = progress;

    public void Advance(float seconds)
    {
        if (CurrentState is null)
            return;
        FollowTransitions();
        var lead = WeighClips()!;
        var before = Progress;
        seconds *= Speed;
        secondsInState += seconds;
        Progress += seconds * state!.Speed / BlendedLength();
        ApplyPose();
        lead.RaiseEvents(Object, before, Progress);
    }

    internal AnimationClip Resolve(AnimationClip clip) =>
        overrides.Count == 0 ? clip : overrides.GetValueOrDefault(clip.Name, clip);

    protected override void OnEnable() => Animations.Add(this);

    protected override void OnDisable()
    {
        Animations.Remove(this);
        if (Object.IsShown)
            return;
        Array.Clear(parameters);
        state = null;
        Progress = fadeSeconds = 0;
    }

    private void Enter(AnimatorState next, float fade)
    {
        pose?.Hold();
        state = next;
        fadeSeconds = fade;
        Progress = secondsInState = 0;
    }

    /// <summary>Works out which clips play now, and answers the one that counts most.</summary>
    private AnimationClip? WeighClips()
    {
        playing.Clear();
        CurrentState?.Motion.Weigh(this, 1, playing);
        WeightedClip lead = default;
        foreach (var clip in playing)
        {
            if (clip.Weight > lead.Weight)
                lead = clip;
        }
        return lead.Clip;
    }

    private float BlendedLength()
    {
        var length = 0f;
        foreach (var (clip, weight) in playing)
            length += clip.Length * weight;
        return Math.Max(length, AnimationClip.ShortestSeconds);
    }

    private void ApplyPose()
    {
        pose ??= BindAllClips();
        var fade = fadeSeconds > 0 ? secondsInState / fadeSeconds : 1;
        // The same still clips at the same weights, with no fade, make the very pose that was written last, which
        // writing again would leave as it is: a closed door, a snare that waits.
        var isStill = fade >= 1 && IsStill(playing);
        if (isStill && IsStillPoseAgain())
            return;
        var mixed = 0f;
        foreach (var (clip, weight) in playing)
        {
            mixed += weight;
            pose.Mix(clip, Progress, weight / mixed);
        }
        pose.Apply(fade);
        stillPose.Clear();
        if (isStill)
            stillPose.AddRange(playing);
    }

    private static bool IsStill(List<WeightedClip> clips)
    {
        foreach (var (clip, _) in clips)
        {
            if (!clip.IsStill)
                return false;
        }
        return true;
    }

    private bool IsStillPoseAgain()
    {
        if (playing.Count != stillPose.Count || stillPose.Count == 0)
            return false;
        for (var i = 0; i < playing.Count; i++)
        {
            if (playing[i] != stillPose[i])
                return false;
        }
        return true;
    }

    // All at once, so that no state allocates when it first plays in mid-match; and so are the receivers of the
    // clips' events looked up, which the first of them would otherwise do in mid-match.
    private Pose BindAllClips()
    {
        var bound = new Pose(Object);
        foreach (var clip in Controller!.States.SelectMany(each => each.Motion.Clips))
        {
            bound.Bind(clip);
            foreach (var due in Resolve(clip).Events)
                Object.LookUpReceivers(due.Method, due.Arguments.Length);
        }
        return bound;
    }
}
