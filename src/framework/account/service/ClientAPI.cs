using Newtonsoft.Json.Linq;
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace QOR;

/// <summary>The client of the account service: keeps the session key, and turns each reply into one result code.</summary>
public static partial class ClientAPI
{
    public const string ACSDK_VERSION = QORModuleLogin.Version;
    public const string X_API_ID = "X-API-ID";
    public const string X_API_SIG = "X-API-SIG";
    public const string X_API_DATE = "X-API-DATE";
    public const string X_API_SESSION = "X-API-SESSION";
    public const string X_ACSDK_VER = "X-ACSDK-VER";
    public const string X_ACSDK_DEVICEID = "X-ACSDK-DEVICEID";

    private const float TimeoutSeconds = 90f;

    private static string API_SESSION;

    static ClientAPI() => QORFramework.SetUserSession(API_SESSION = LoginManager.GetDataString(X_API_SESSION, ""));

    /// <param name="headers">Always null.</param>
    public delegate void Callback(int code, Headers? headers, JObject? data);

    /// <summary>A secret: never write it to a log.</summary>
    public static string SESSION => API_SESSION;
    public static string SERVER_URL { get; private set; } = "";
    public static string API_ID { get; private set; } = "";
    public static string API_SIG { get; private set; } = "";

    /// <summary>Returns the key that it replaces. An empty key drops the session.</summary>
    public static string SetSession(string session)
    {
        var previous = API_SESSION;
        QORFramework.SetUserSession(API_SESSION = session);
        LoginManager.SetDataString(X_API_SESSION, session);
        return previous;
    }

    public static void SetAPIconfig(string id, string sig, string url)
    {
        (API_ID, API_SIG, SERVER_URL) = (id, sig, url);
        LoginManager.Log($"set config:{id} {url}");
    }

    public static int GetUnixTime() => (int)BasisHelper.TimeStampNow();

    public static void HttpGet(
        Component? host,
        string url,
        string? json,
        Callback callback,
        string? session = null,
        Headers? optionalHeader = null
    )
    {
        LoginManager.Log(">>>URL:" + SERVER_URL + url);
        Send("GET", url, "", callback, session, optionalHeader);
    }

    public static void HttpPost(
        Component? host,
        string url,
        string? json,
        Callback callback,
        string? session = null,
        Headers? optionalHeader = null
    )
    {
        EngineLog.Info(">>>URL:" + SERVER_URL + url);
        Send("POST", url, json, callback, session, optionalHeader);
    }

    private static void Send(
        string method,
        string path,
        string? body,
        Callback callback,
        string? session,
        Headers? optionalHeader
    )
    {
        var headers = new Headers(StringComparer.OrdinalIgnoreCase)
        {
            ["Accept"] = "*/*",
            [X_API_DATE] = $"{GetUnixTime()}",
            [X_ACSDK_VER] = ACSDK_VERSION,
            [X_API_SESSION] = string.IsNullOrEmpty(session) ? SESSION : session,
            [X_ACSDK_DEVICEID] = LoginManager.instance.DeviceID,
        };
        foreach (var (name, value) in optionalHeader ?? [])
            headers.TryAdd(name, value);

        LoginManager.Log("[ClientAPI]req header:session-");
        QORHttpRequest.MakeQORRequest(
            "LOGIN/" + path.Replace('/', '_'),
            method,
            SERVER_URL + path,
            body,
            headers,
            TimeoutSeconds,
            (result, response) => Complete(result, response, callback)
        );
    }
}
