/*
 * Scales its object along a curve that repeats every 0.7 seconds; it starts and ends at 1, so the
 * loop closes without a jump.
 */
namespace Plucky.Content;

/// <summary>Thumps twice, and rests.</summary>
internal sealed class Heartbeat : Flourish
{
    private const float PeriodSeconds = 0.7f;

    private static readonly Curve Swell = new((0, 1), (0.08f, 1.25f), (0.18f, 1.04f), (0.26f, 1.16f), (0.45f, 1));

    protected override void OnDraw() => Scale = new Vector2(Swell.Evaluate(Time.RealSeconds % PeriodSeconds));
}
