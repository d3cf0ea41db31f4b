namespace QOR;

/// <summary>
/// What the hub hands the SMS login channel as its custom interface: the channel may subscribe to the events, and calls
/// <see cref="Open"/> when it wants a code requested.
/// </summary>
public sealed class SMScustomUI
{
    // A custom interface would raise these two itself; the hub's raises neither.
#pragma warning disable CS0067
    public event Action? Close;
    public event Action<Action<List<string>>>? GetCountryCode;
#pragma warning restore CS0067
    public event Action<string?, string?, Action<int>>? RequestToken;
    public event Action<string?, string?, string?>? Verify;

    public void Open()
    {
        var hub = LoginSampleV2.Instance;
        RequestToken?.Invoke(hub?.ZoneId, hub?.PhoneId, code => EngineLog.Info("req token:" + code));
    }

    public void SubmitCode(string? zone, string? phone, string? code) => Verify?.Invoke(zone, phone, code);
}
