/*
 * Shapes a voice's samples in place, one pass from first to last. The factories fix the band, the
 * two ends of the glide and the resonance; without a second frequency the filter stands still. The
 * running state lives inside Apply, so one filter can serve many voices.
 */
namespace Plucky.Content;

/// <summary>A resonant filter whose frequency glides over the length of a voice.</summary>
public sealed record Filter(Filter.Band Passes, float FromHertz, float ToHertz, float Resonance)
{
    public enum Band
    {
        Low,
        Middle,
        High,
    }

    public static Filter LowPass(float hertz, float? to = null) => new(Band.Low, hertz, to ?? hertz, 0.8f);

    public static Filter BandPass(float hertz, float? to = null, float resonance = 2.5f) =>
        new(Band.Middle, hertz, to ?? hertz, resonance);

    public static Filter HighPass(float hertz) => new(Band.High, hertz, hertz, 0.8f);

    /// <summary>A state-variable filter in the trapezoidal form, which stays stable however fast it is swept.</summary>
    public void Apply(Span<float> samples)
    {
        float bandState = 0f,
            lowState = 0f;
        var damping = 1f / Resonance;
        for (var i = 0; i < samples.Length; i++)
        {
            // The share stays below 1, so the glide nears ToHertz without quite reaching it.
            var hertz = float.Lerp(FromHertz, ToHertz, (float)i / samples.Length);
            // The tangent grows without bound towards half the sample rate, so frequencies must
            // stay below that.
            var gain = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);
            var band = (bandState + gain * (samples[i] - lowState)) / (1f + gain * (gain + damping));
            var low = lowState + gain * band;
            (bandState, lowState) = (2f * band - bandState, 2f * low - lowState);
            // Scaling by the damping keeps the middle band's peak at the input's level, whatever
            // the resonance.
            samples[i] = Passes switch
            {
                Band.Low => low,
                Band.Middle => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
    }
}
