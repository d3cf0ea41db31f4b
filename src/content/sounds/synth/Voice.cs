namespace Plucky.Content;

/// <summary>One oscillator through a filter and an envelope: the smallest part of a sound.</summary>
public sealed record Voice(Wave Wave, float Hertz, float Seconds)
{
    /// <summary>Just long enough that the end of a voice does not click.</summary>
    private const float ReleaseSeconds = 0.012f;

    /// <summary>Multiples of the pitch, spread evenly over the voice's length.</summary>
    public float[] Bend { get; init; } = [1f];

    public float Volume { get; init; } = 1f;
    public float AttackSeconds { get; init; } = 0.003f;

    /// <summary>How steeply it dies away: 0 holds to the end, 5 is a drum.</summary>
    public float Decay { get; init; } = 4f;

    /// <summary>The depth is a share of the pitch.</summary>
    public (float Hertz, float Depth) Vibrato { get; init; }

    public Filter? Filter { get; init; }

    public static Voice Noise(float seconds, Filter filter) => new(Wave.Noise, 0f, seconds) { Filter = filter };

    public float[] Render()
    {
        var samples = new float[(int)(Seconds * SoundClip.SampleRate)];
        if (Wave == Wave.String)
            Pluck(samples);
        else
            Oscillate(samples);

        Filter?.Apply(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            var edges = MathF.Min(1f, MathF.Min(time / AttackSeconds, (Seconds - time) / ReleaseSeconds));
            samples[i] *= Volume * edges * MathF.Exp(-Decay * time / Seconds);
        }

        return samples;
    }

    private void Oscillate(float[] samples)
    {
        var noise = new Random(samples.Length);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var wobble = 1f + Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Hertz * i / SoundClip.SampleRate);
            var step = Hertz * BendAt((float)i / samples.Length) * wobble / SoundClip.SampleRate;
            phase = (phase + step) % 1f;
            samples[i] = Wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
                Wave.Saw => SoftSaw(phase, step),
                Wave.Square => SoftSaw(phase, step) - SoftSaw((phase + 0.5f) % 1f, step),
                _ => noise.NextSingle() * 2f - 1f,
            };
        }
    }

    /// <summary>One period of noise, fed back through a delay of that period and smoothed each time round.</summary>
    private void Pluck(float[] samples)
    {
        var noise = new Random(samples.Length);
        var period = SoundClip.SampleRate / Hertz - 0.5f;
        var (whole, part) = ((int)period, period % 1f);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] =
                i < whole + 2
                    ? 1f - 2f * i / period + (noise.NextSingle() - 0.5f) * 0.7f
                    : ((1f - part) * samples[i - whole] + samples[i - whole - 1] + part * samples[i - whole - 2]) / 2f;
        }
    }

    private float BendAt(float progress)
    {
        var place = progress * (Bend.Length - 1);
        var index = (int)place;
        return float.Lerp(Bend[index], Bend[Math.Min(index + 1, Bend.Length - 1)], place - index);
    }

    /// <summary>A saw whose jump is rounded over two samples, which keeps high notes from sounding gritty.</summary>
    private static float SoftSaw(float phase, float step)
    {
        var rounding =
            phase < step ? MathF.Pow(1f - phase / step, 2f)
            : phase > 1f - step ? -MathF.Pow(1f - (1f - phase) / step, 2f)
            : 0f;
        return 2f * phase - 1f + rounding;
    }
}
