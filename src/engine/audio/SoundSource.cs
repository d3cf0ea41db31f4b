namespace Plucky.Engine;

/// <summary>Plays one clip at a time, flat or from where it stands. It keeps time by frames, so it ends alike with no sound device.</summary>
public sealed class SoundSource : Component
{
    // Nothing is ever heard in one ear only.
    private const float WidestPan = 0.7f;

    private static readonly List<SoundSource> Sources = [];

    /// <summary>The sources that are playing, for the host to mix.</summary>
    public static IReadOnlyList<SoundSource> Playing => Sources;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, the same everywhere, to 1, fading with distance and coming from one side.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 500;

    /// <summary>Loudness by distance, from 0 at the source to 1 at the greatest distance. Null fades evenly.</summary>
    public Curve? RollOff { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Counts the starts, so that the host can tell a restart from playing on.</summary>
    public int Starts { get; private set; }

    /// <summary>The loudness in the left and the right ear.</summary>
    public Vector2 Gain
    {
        get
        {
            if (SpatialBlend <= 0 || SoundListener.Ears is not { } ears)
                return new Vector2(Volume);
            var offset = Object.Position - ears.Position;
            var distance = offset.Length();
            var share = Math.Min(distance / MaxDistance, 1);
            var loudness = RollOff?.Evaluate(share) ?? 1 - share;
            var pan = WidestPan * Vector3.Dot(offset, ears.Right) / Math.Max(distance, 1);
            var placed = loudness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
            return Volume * Vector2.Lerp(Vector2.One, placed, SpatialBlend);
        }
    }

    private float SecondsPlayed { get; set; }

    /// <summary>Plays the clip from its start. A source that is disabled or hidden stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        IsPlaying = true;
        SecondsPlayed = 0;
        Starts++;
        Sources.Add(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        Sources.Remove(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        SecondsPlayed += Time.RealDelta * Pitch;
        if (Clip is null || (!Loops && SecondsPlayed >= Clip.Seconds))
            Stop();
    }

    protected override void OnDisable() => Stop();
}
