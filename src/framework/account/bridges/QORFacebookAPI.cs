using QOR.API;

namespace QOR;

/// <summary>The client of the Facebook module on the Java side, for both login and analytics.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORFacebookAPI : SingletonClass<QORFacebookAPI>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.facebook";

    private Action<ResultEnum, string?, string?>? m_loginCallback;

    public void InitAnalytics() => Start("InitAnalytics");

    public void LoginInit() => Start("InitLogin");

    public void AnalyticsLogEvent(string eventName, Dictionary<string, object> data) =>
        APIDispatcher.instance.send(
            APIMessage.Create(PROTOCOL, "AnalyticsLogEvent").property("event", eventName).property("data", data)
        );

    public void LoginRefreshAccessToken() => Send("LoginRefreshAccessToken");

    public void LogOut() => Send("Logout");

    public bool IsInitialized() => Call("IsInitialized")?.getProperty<bool>("inited") ?? false;

    public bool IsLogined() => Call("IsLogined")?.getProperty<bool>("logined") ?? false;

    public QORFacebookAccessToken? GetCurrentAccessToken() =>
        Call("GetCurrentAccessToken")?.Data.ToObject<QORFacebookAccessToken>();

    /// <summary>The callback gets the result, the user and the token. A cancelled login counts as failed.</summary>
    public void LogInWithReadPermissions(string[] permission, Action<ResultEnum, string?, string?>? callback)
    {
        m_loginCallback = callback;
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "LoginRequest").property("permission", permission));
    }

    [APIMethod("onLoginResult")]
    public void OnLoginResult(
        bool success,
        [APIParam("userId")] string? user,
        string? token,
        [APIParam("isCancelled")] bool cancelled,
        string? error
    )
    {
        if (success)
        {
            LoginManager.Log("facebook login success: " + user);
            m_loginCallback?.Invoke(ResultEnum.Ok, user, token);
            return;
        }

        if (cancelled)
            LoginManager.Log("facebook login cancelled");
        else if (!string.IsNullOrEmpty(error))
            LoginManager.Log("facebook login failed: " + error);
        m_loginCallback?.Invoke(ResultEnum.Failed, null, null);
    }

    [APIMethod("onInitComplete")]
    public void OnInitComplete() { }

    private static void Send(string method) => APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, method));

    private static APIMessage? Call(string method) => APIDispatcher.instance.call(APIMessage.Create(PROTOCOL, method));

    private void Start(string half)
    {
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        Send("init");
        Send(half);
    }
}
