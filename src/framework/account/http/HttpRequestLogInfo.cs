namespace QOR;

/// <summary>The telemetry of one named request. The fields are also its stored form.</summary>
public sealed class HttpRequestLogInfo
{
    public string requestname = "";
    public string url = "";

    /// <summary>When the request started, or the app last came back to the foreground.</summary>
    public DateTimeOffset datetime;

    /// <summary>The seconds spent in the foreground before the last pause.</summary>
    public double escapedtime;

    public int backgroundcount;

    internal double ForegroundSeconds() => escapedtime + (Time.Provider.GetLocalNow() - datetime).TotalSeconds;
}
