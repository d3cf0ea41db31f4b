namespace Plucky.Desktop;

/// <summary>Mixes the playing sources into stereo. The game's thread updates it while the sound device's thread reads.</summary>
public sealed class SoundMixer
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>Starts, steers and ends voices to match the sources.</summary>
    public void Follow(IReadOnlyList<SoundSource> playing)
    {
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices)
                voice.Follow();
            for (var i = 0; i < playing.Count; i++)
            {
                if (playing[i].Clip is { } clip && !HasVoice(playing[i]))
                    voices.Add(new Voice(playing[i], clip));
            }
        }
    }

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    // Many sounds at once bend towards full scale instead of crackling against it.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private bool HasVoice(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Serves(source))
                return true;
        }
        return false;
    }
}
