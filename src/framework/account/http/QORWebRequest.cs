using System.Text;
using Headers = System.Collections.Generic.Dictionary<string, string?>;

namespace QOR;

/// <summary>A plainer way to send a request: the same framework headers if wanted, and no telemetry.</summary>
public sealed class QORWebRequest
{
    private readonly byte[]? m_bodyBytes;
    private readonly bool m_jsonbody;
    private WebCall? m_request;

    private QORWebRequest(string method, string uri, byte[]? body, bool isJson, Headers? headers, int timeout)
    {
        (this.method, this.uri, this.headers, this.timeout) = (method, uri, headers ?? [], timeout);
        (m_bodyBytes, m_jsonbody) = (body, isJson);
    }

    public delegate void DelegateOnResponse(QORWebResponse response);

    public string method { get; }
    public string uri { get; }
    public Headers headers { get; }

    /// <summary>In seconds.</summary>
    public int timeout { get; }
    public bool isQORRequest { get; private set; }
    public string? QORRequestLabel { get; private set; }

    private bool IsPostOrPut => method.ToLowerInvariant() is "post" or "put";
    private bool KeepsAnswer => IsPostOrPut || method.Equals("get", StringComparison.OrdinalIgnoreCase);

    public static QORWebRequest Create(string method, string uri, byte[]? body, Headers? headers, int timeout) =>
        new(method, uri, body, isJson: false, headers, timeout);

    public static QORWebRequest Create(string method, string uri, string? body, Headers? headers, int timeout) =>
        new(method, uri, body == null ? null : Encoding.Default.GetBytes(body), isJson: true, headers, timeout);

    public static QORWebRequest CreateQORRequest(
        string label,
        string method,
        string uri,
        byte[]? body,
        Headers? headers,
        int timeout
    ) => Create(method, uri, body, headers, timeout).Labelled(label);

    public static QORWebRequest CreateQORRequest(
        string label,
        string method,
        string uri,
        string? body,
        Headers? headers,
        int timeout
    ) => Create(method, uri, body, headers, timeout).Labelled(label);

    public void AddQORHeaders()
    {
        isQORRequest = true;
        foreach (
            var (name, value) in FrameworkHeaders.For(m_jsonbody ? FrameworkHeaders.Json : FrameworkHeaders.Binary)
        )
            AddHeaderPart(name, value);
    }

    public void send(DelegateOnResponse? callback) => InternalMakeRequest().Send(_ => callback?.Invoke(getResponse()));

    public Task<QORWebResponse> sendAsync() => Callbacks.AsTask<QORWebResponse>(done => send(done.Invoke));

    public QORWebResponse getResponse() => new(this, m_request?.Status ?? 0, KeepsAnswer ? m_request?.Answer : null);

    private QORWebRequest Labelled(string label)
    {
        QORRequestLabel = label;
        AddQORHeaders();
        return this;
    }

    private void AddHeaderPart(string name, string? value) => headers.TryAdd(name, value);

    private WebCall InternalMakeRequest()
    {
        if (m_request != null)
            return m_request;

        m_request = new WebCall(method, uri) { Body = IsPostOrPut ? m_bodyBytes : null, TimeoutSeconds = timeout };
        foreach (var (name, value) in headers)
            m_request.Headers[name] = value;
        return m_request;
    }
}
