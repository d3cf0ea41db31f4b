namespace Plucky.Engine;

/// <summary>A number that changes over time, through keys.</summary>
public sealed class Curve : IAsset
{
    private readonly (float Time, float Value)[] keys;

    /// <summary>Keys come in order of time. Before the first and after the last, the curve is level.</summary>
    public Curve(params (float Time, float Value)[] keys) => this.keys = keys;

    public Ease Ease { get; init; } = Ease.Linear;

    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        var (from, to, blend) = Keys.Around<float>(keys, time, Ease);
        return float.Lerp(from, to, blend);
    }
}
