/*
 * Derives a drawing's angle from real time, accumulating nothing.
 */
namespace Plucky.Content;

/// <summary>Turns clockwise for ever.</summary>
public sealed class Spin : Flourish
{
    public float DegreesPerSecond { get; set; }

    /// <summary>
    /// At speed 90, five seconds give -450 % 360 = -90.
    /// </summary>
    protected override void OnDraw() => Degrees = -Time.RealSeconds * DegreesPerSecond % 360;
}
