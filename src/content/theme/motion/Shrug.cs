namespace Plucky.Content;

/// <summary>
/// Shakes its control from side to side when it is pressed, as a head shaken no: the answer of a card that leads
/// nowhere yet, which a press otherwise left without any.
/// </summary>
public sealed class Shrug : Flourish
{
    private const float Seconds = 0.45f;
    private const float Reach = 14f;
    private const float ShakesPerSecond = 7f;

    private float? startedAt;

    protected override void OnStart() => Object.Require<Button>().Clicked.AddListener(Begin);

    protected override void OnDisable() => (startedAt, Offset) = (null, Vector2.Zero);

    protected override void OnUpdate()
    {
        if (startedAt is not { } start)
            return;
        var t = Time.RealSeconds - start;
        if (t >= Seconds)
        {
            (startedAt, Offset) = (null, Vector2.Zero);
            return;
        }
        var fading = 1 - t / Seconds;
        Offset = new Vector2(Reach * fading * MathF.Sin(t * ShakesPerSecond * MathF.Tau), 0);
    }

    private void Begin() => startedAt = Time.RealSeconds;
}
