/*
 * Plays a clip's samples at a movable pitch and loudness, adding them to a shared buffer.
 * SoundMixer calls Follow to take over the source's settings and AddTo to advance the cursor, both
 * under its lock, so the fields need none. Once released, a voice fades out before it is over.
 */
namespace Plucky.Desktop;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice
{
    // A change of loudness takes a few milliseconds, which keeps a stop from clicking.
    private const float GlidePerSample = 0.005f;
    private const float Inaudible = 1e-4f;

    private readonly SoundSource source;
    private readonly int start;
    private readonly Task<float[]> rendering;
    private Vector2 gain;
    private Vector2 wantedGain;
    private double cursor;
    private float pitch;
    private bool loops;
    private bool isReleased;

    public Voice(SoundSource source, SoundClip clip)
    {
        this.source = source;
        start = source.Starts;
        // Making a piece of music takes many frames, so the sound waits for its samples and the game does not.
        rendering = Task.Run(() => Render(clip));
        Follow();
        gain = wantedGain;
    }

    /// <summary>
    /// The order matters: HasRunOut reads Result, which would block until rendering ends. A clip
    /// that has run out stays until released, or the mixer would start it again.
    /// </summary>
    public bool IsOver => isReleased && (gain.Length() < Inaudible || !rendering.IsCompleted || HasRunOut);

    private bool HasRunOut => cursor >= rendering.Result.Length;

    /// <summary>
    /// A restarted source has another Starts, so this voice fades while a new one begins.
    /// </summary>
    public bool Serves(SoundSource other) => other == source && other.Starts == start;

    public void Follow()
    {
        if (source.IsPlaying && Serves(source))
        {
            (wantedGain, pitch, loops) = (source.Gain, Math.Max(0, source.Pitch), source.Loops);
            return;
        }
        (isReleased, wantedGain) = (true, Vector2.Zero);
    }

    public void AddTo(Span<float> stereo)
    {
        if (!rendering.IsCompleted)
            return;
        var samples = rendering.Result;
        for (var i = 0; i < stereo.Length && cursor < samples.Length; i += 2)
        {
            var index = (int)cursor;
            // At cursor 2.25 this is three quarters of sample 2 and a quarter of sample 3; the
            // wrap joins a loop's end to its beginning.
            var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            gain = Vector2.Lerp(gain, wantedGain, GlidePerSample);
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor = loops ? (cursor + pitch) % samples.Length : cursor + pitch;
        }
    }

    private static float[] Render(SoundClip clip)
    {
        float[] samples = [];
        Log.Guard(() => samples = clip.Samples, clip.Name);
        return samples;
    }
}
