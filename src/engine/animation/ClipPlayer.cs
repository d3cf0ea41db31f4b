namespace Plucky.Engine;

/// <summary>Plays one clip at a time, by name: for a panel that pops in, or a prop with an entrance and an exit.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private Pose? pose;
    private AnimationClip? current;
    private float progress;

    /// <summary>The first is the one played when none is named.</summary>
    public List<AnimationClip> Clips { get; set; } = [];

    public bool PlayOnEnable { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Its clips only move what is drawn, and call nothing: a turning sail, a beckoning sign. Where nobody watches
    /// (<see cref="App.IsWatched"/>), it stands.
    /// </summary>
    public bool IsOnlyALook { get; set; }

    public bool IsPlaying => current is not null;

    /// <summary>Plays the first clip from its start.</summary>
    public void Play()
    {
        if (Clips.Count > 0)
            Begin(Clips[0]);
    }

    public void Play(string clipName) =>
        Begin(
            Clips.Find(clip => clip.Name == clipName)
                ?? throw new ArgumentException($"There is no clip \"{clipName}\".")
        );

    /// <summary>Leaves everything where the clip has put it.</summary>
    public void Stop() => current = null;

    /// <summary>Stops, and puts everything back where it was before any clip played.</summary>
    public void Rewind()
    {
        Stop();
        pose?.Rest();
    }

    /// <summary>
    /// Finds what its clips move and notes how it stands at rest now, rather than when it first plays: for a look that
    /// is made hidden and first shows in mid-match, whose first frame would otherwise do it.
    /// </summary>
    public void BindAhead()
    {
        pose ??= new Pose(Object);
        foreach (var clip in Clips)
            pose.Bind(clip);
    }

    public void Advance(float seconds)
    {
        if (current is not { } clip || (IsOnlyALook && !App.IsWatched))
            return;
        var before = progress;
        progress += seconds * Speed / Math.Max(clip.Length, AnimationClip.ShortestSeconds);
        Show(clip);
        if (progress > 1 && !clip.Loops)
            Stop();
        clip.RaiseEvents(Object, before, progress);
    }

    protected override void OnEnable()
    {
        Animations.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Animations.Remove(this);

    private void Begin(AnimationClip clip)
    {
        current = clip;
        progress = 0;
    }

    private void Show(AnimationClip clip)
    {
        pose ??= new Pose(Object);
        pose.Mix(clip, progress, 1);
        pose.Apply();
    }
}
