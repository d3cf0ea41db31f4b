namespace QOR;

/// <summary>Marks a stretch of code worth timing. It reports nothing on a device.</summary>
public sealed class Timer(string message) : IDisposable
{
    public string _message { get; } = message;
    public float _startTime { get; } = Time.RealSeconds;

    public void Dispose() { }
}
