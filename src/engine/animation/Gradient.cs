namespace Plucky.Engine;

/// <summary>A colour that changes over time, through keys.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : IAsset
{
    /// <summary>Solid for most of the time from 0 to 1, then fading away.</summary>
    public static Gradient FadeOut { get; } = new((0.6f, Color.White), (1, new Color(1, 1, 1, 0)));

    public Color Evaluate(float time)
    {
        var (from, to, blend) = Keys.Around<Color>(keys, time, Ease.Linear);
        return Color.Lerp(from, to, blend);
    }
}
