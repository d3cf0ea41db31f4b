namespace Plucky.Content;

/// <summary>Throbs gently.</summary>
public sealed class Pulse : Flourish
{
    private const float PeriodSeconds = 1.2f;

    /// <summary>How much larger it is drawn at the throb's peak, as a share of its size.</summary>
    public float Amount { get; set; }

    /// <summary>
    /// The most canvas units by which it reaches past its sides at the peak, however large it is: a share of a tall
    /// frame swelled it out over what stands beside it.
    /// </summary>
    public float MostReach { get; set; } = float.PositiveInfinity;

    /// <summary>How much larger it is drawn at the throb's peak, as a share of its size as laid out now.</summary>
    public float Peak
    {
        get
        {
            var longest = MathF.Max(Rect.Size.X, Rect.Size.Y);
            return longest > 0 ? MathF.Min(Amount, 2 * MostReach / longest) : Amount;
        }
    }

    /// <summary>How far past each side it reaches at the throb's peak, in canvas units.</summary>
    public Vector2 PeakReach => Rect.Size * Peak / 2;

    protected override void OnDraw() =>
        Scale = new Vector2(1 + Peak * (1 - MathF.Cos(Time.RealSeconds * MathF.Tau / PeriodSeconds)) / 2);
}
