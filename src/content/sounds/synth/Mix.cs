namespace Plucky.Content;

/// <summary>The recipe of a sound: voices laid out in time, levelled to one loudness when rendered.</summary>
public sealed class Mix(float seconds)
{
    /// <summary>The stretch over which the ear judges how loud a short sound is.</summary>
    private const int LoudnessWindow = SoundClip.SampleRate / 10;

    private const float Ceiling = 0.95f;

    private readonly List<(float Start, Voice Voice)> voices = [];

    /// <summary>The root mean square of its loudest tenth of a second.</summary>
    public float Loudness { get; init; } = 0.14f;

    /// <summary>What rings past the end comes round to the start, so the loop has no seam.</summary>
    public bool Loops { get; init; }

    public (float Seconds, float Volume) Echo { get; init; }

    public static float LoudnessOf(ReadOnlySpan<float> samples)
    {
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < LoudnessWindow ? 0f : MathF.Pow(samples[i - LoudnessWindow], 2f));
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    public Mix At(float start, params Voice[] parts)
    {
        voices.AddRange(parts.Select(voice => (start, voice)));
        return this;
    }

    /// <summary>
    /// Plays a line of steps such as "G4 - B4+D5 .": a note or chord, "-" to hold it on, "." to rest.
    /// Bar lines ("|") are only for the reader.
    /// </summary>
    public Mix Play(Instrument instrument, float stepSeconds, string line, float start = 0f)
    {
        var steps = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (var note in steps[i].Split('+'))
                At(start + i * stepSeconds, instrument(HertzOf(note), length * stepSeconds));
        }

        return this;
    }

    public SoundClip ToClip(string name) => new(name, seconds, Render);

    /// <summary>"A4" is 440; "#" and "b" raise and lower. "x" is a drum's beat, which has no pitch.</summary>
    private static float HertzOf(string note)
    {
        if (note == "x")
            return 0f;

        var semitone = "C D EF G A B".IndexOf(note[0]) + note.Count('#') - note.Count('b') + 12 * (note[^1] - '4');
        return 440f * MathF.Pow(2f, (semitone - 9) / 12f);
    }

    private void Render(float[] samples)
    {
        foreach (var (start, voice) in voices)
        {
            var rendered = voice.Render();
            Add(samples, rendered, start, 1f);
            if (Echo.Volume > 0f)
                Add(samples, rendered, start + Echo.Seconds, Echo.Volume);
        }

        var gain = Loudness / LoudnessOf(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = Loops ? 1f : MathF.Min(1f, (samples.Length - i) / 500f);
            samples[i] = Ceiling * MathF.Tanh(samples[i] * gain * fade / Ceiling);
        }
    }

    private void Add(float[] samples, float[] voice, float start, float volume)
    {
        var offset = (int)(start * SoundClip.SampleRate);
        for (var i = 0; i < voice.Length && (Loops || offset + i < samples.Length); i++)
            samples[(offset + i) % samples.Length] += voice[i] * volume;
    }
}
