namespace Plucky.Content;

/// <summary>The raw tone of a <see cref="Voice"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string, which dulls as it rings.</summary>
    String,
}
