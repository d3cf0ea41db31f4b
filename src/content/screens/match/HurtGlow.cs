namespace Plucky.Content;

/// <summary>Lets the red edge of the screen swell and ebb while the own character is hurt.</summary>
internal sealed class HurtGlow : Component
{
    private const float PeriodSeconds = 1.6f;
    private const float Faintest = 0.45f;
    private const float AlphaPerSecond = 3;

    private UIMain bar = null!;
    private Image edge = null!;

    protected override void OnStart() => (bar, edge) = (Object.GetInParents<UIMain>()!, Object.Require<Image>());

    protected override void OnUpdate()
    {
        if (!bar.bloodShow)
            return;
        var wanted = Maths.Lerp(Faintest, 1, (1 + MathF.Sin(Time.Seconds * MathF.Tau / PeriodSeconds)) / 2);
        edge.Color = edge.Color.WithAlpha(Maths.MoveTowards(edge.Color.A, wanted, AlphaPerSecond * Time.Delta));
    }
}
