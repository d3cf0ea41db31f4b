namespace Plucky.Content;

/// <summary>Bounces and rocks, as if running on the spot.</summary>
public sealed class Hop : Flourish
{
    private const float RockDegrees = 3f;
    private const float Squash = 0.04f;

    public float Height { get; set; } = 20;
    public float HopsPerSecond { get; set; } = 3;

    /// <summary>In hops, so that neighbours do not move as one.</summary>
    public float Lead { get; set; }

    protected override void OnDraw()
    {
        var turn = (Time.RealSeconds * HopsPerSecond + Lead) * MathF.PI;
        var lift = MathF.Abs(MathF.Sin(turn));
        Offset = new Vector2(0, lift * Height);
        Degrees = MathF.Cos(turn) * RockDegrees;
        Scale = Vector2.One + new Vector2(1, -1) * (0.5f - lift) * 2 * Squash;
    }
}
