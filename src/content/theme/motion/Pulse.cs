namespace Plucky.Content;

/// <summary>Throbs gently.</summary>
public sealed class Pulse : Flourish
{
    private const float PeriodSeconds = 1.2f;

    public float Amount { get; set; }

    protected override void OnDraw() =>
        Scale = new Vector2(1 + Amount * (1 - MathF.Cos(Time.RealSeconds * MathF.Tau / PeriodSeconds)) / 2);
}
