using System.Text;
using Callback = System.Action<string, QOR.Response?>;
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace QOR;

/// <summary>
/// Sends the framework's HTTP requests. A callback gets "OK" whenever an answer came, whatever its status, and
/// otherwise "Failed==>" with the reason. A request without a name has no telemetry.
/// </summary>
public static partial class QORHttpRequest
{
    private const string Failed = "Failed==>";

    public static WebCall? MakeQORRequest(
        string? requestname,
        string method,
        string url,
        string? body,
        Headers? otherheader,
        float timeout,
        Callback? callback
    ) =>
        _RequestInternal(
            requestname,
            method,
            url,
            BytesOf(body),
            FrameworkHeaders.Json,
            otherheader,
            timeout,
            callback
        );

    public static WebCall? MakeQORRequest(
        string? requestname,
        string method,
        string url,
        byte[]? body,
        Headers? otherheader,
        float timeout,
        Callback? callback
    ) => _RequestInternal(requestname, method, url, body, FrameworkHeaders.Binary, otherheader, timeout, callback);

    public static WebCall? MakeNormalRequest(
        string? requestname,
        string method,
        string url,
        string? body,
        Headers? otherheader,
        float timeout,
        Callback? callback
    ) => MakeNormalRequest(requestname, method, url, BytesOf(body), otherheader, timeout, callback);

    public static WebCall? MakeNormalRequest(
        string? requestname,
        string method,
        string url,
        byte[]? body,
        Headers? otherheader,
        float timeout,
        Callback? callback
    ) => _RequestInternal(requestname, method, url, body, null, otherheader, timeout, callback);

    private static byte[]? BytesOf(string? text) => string.IsNullOrEmpty(text) ? null : Encoding.UTF8.GetBytes(text);

    /// <param name="frameworkContentType">Null for a request without the framework's headers.</param>
    private static WebCall? _RequestInternal(
        string? name,
        string method,
        string url,
        byte[]? body,
        string? frameworkContentType,
        Headers? otherheader,
        float timeout,
        Callback? callback
    )
    {
        var record = string.IsNullOrEmpty(name)
            ? null
            : new HttpRequestLogInfo
            {
                requestname = name,
                url = url,
                datetime = Time.Provider.GetLocalNow(),
            };
        WebCall? request = null;
        try
        {
            request = _CreateHttpRequest(method, url);
            if (frameworkContentType != null)
                _AddQORHeaders(request, frameworkContentType);
            _AddOtherHeaders(request, otherheader);
            request.Body = body;
            if (record != null)
                QORHttpRequestManager.instance.Add(record);
            _SendRequest(request, timeout, done => Complete(done, record, callback));
        }
        catch (Exception e)
        {
            Close(record, e);
            callback?.Invoke(Failed + e.Message, null);
        }
        return request;
    }

    private static WebCall _CreateHttpRequest(string method, string url) => new(method, url);

    private static void _AddQORHeaders(WebCall request, string contentType)
    {
        foreach (var (name, value) in FrameworkHeaders.For(contentType))
            request.Headers[name] = value;
    }

    private static void _AddOtherHeaders(WebCall request, Headers? otherheader)
    {
        foreach (var (name, value) in otherheader ?? [])
            request.Headers[name] = value;
    }

    private static void _SendRequest(WebCall request, float timeout, Action<WebCall> done)
    {
        request.TimeoutSeconds = timeout;
        request.Send(done);
    }

    private static void Complete(WebCall request, HttpRequestLogInfo? record, Callback? callback)
    {
        Close(record, request.Error);
        if (request.Error is { } error)
            callback?.Invoke($"{Failed}{error.Message} url:{request.Uri.Host}", null);
        else
            callback?.Invoke("OK", new Response(request.Status, request.Answer!));
    }
}
