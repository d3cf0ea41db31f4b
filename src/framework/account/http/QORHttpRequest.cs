namespace QOR;

/// <summary>Sends the framework's HTTP requests.</summary>
// PENDING: the transport and its telemetry; until then no request is answered.
public static class QORHttpRequest
{
    public static void MakeQORRequest(
        string requestname,
        string method,
        string url,
        string? body,
        Dictionary<string, string>? otherheader,
        float timeout,
        Action<string, Response?>? callback
    ) { }

    public static void MakeNormalRequest(
        string requestname,
        string method,
        string url,
        string? body,
        Dictionary<string, string>? otherheader,
        float timeout,
        Action<string, Response?>? callback
    ) { }

    public static void SendMissedLogInfo() { }
}
