namespace Plucky.Content;

/// <summary>One emitter of an effect, and where it sits within it.</summary>
public sealed record Layer(Particles Emitter, Vector3 Offset = default)
{
    public Layer At(float height, float forward = 0) => this with { Offset = new Vector3(0, height, forward) };

    public Layer After(float seconds) => With(emitter => emitter.StartDelay = seconds);

    /// <summary>Repeats the burst until the effect is stopped.</summary>
    public Layer Every(float seconds) => With(emitter => (emitter.Loops, emitter.Duration) = (true, seconds));

    /// <summary>Turns the burst into a steady stream of as many a second.</summary>
    public Layer Streaming() =>
        With(emitter => (emitter.Loops, emitter.Duration, emitter.Rate, emitter.Burst) = (true, 1, emitter.Burst, 0));

    public Layer With(Action<Particles> change)
    {
        change(Emitter);
        return this;
    }
}
