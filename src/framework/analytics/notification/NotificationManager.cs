using System.Collections;
using Newtonsoft.Json;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>Registers the device's push token with the push service, and removes it again.</summary>
public sealed class NotificationManager : BaseManager<NotificationManager, NotificationSDKInfo, NotificationSDKEnum>
{
    private const string PushUrlKey = "pushurl";

    /// <summary>The push service gives up on the device after this; the game should have heard by then.</summary>
    private const float RequestTimeoutSeconds = 30f;

    /// <summary>The push service inside China listens on its own port.</summary>
    private const int ChinaPushPort = 8443;

    private const string Accepted = """{"result":true}""";

    private string _pushtoken = "";
    private Action<NotificationSDKInfo?, ResultEnum, Hashtable?>? _callback;

#pragma warning disable CS0067 // No channel here delivers push messages to a running app, but callers may subscribe.
    /// <summary>A push message that arrived while the app runs.</summary>
    public event Action<NotificationSDKEnum, string>? ReceivedRemoteNotificationInApp;
#pragma warning restore CS0067

    public static string GlobalPushUrl => ServiceHosts.Origin(ServiceHosts.GlobalPush);

    public static string ChinaPushUrl => ServiceHosts.Origin(ServiceHosts.ChinaPush, ChinaPushPort);

    /// <summary>
    /// The push service's base address. A configured address other than the two built-in ones holds in every region;
    /// a built-in one follows the region that was detected last.
    /// </summary>
    public string pushurl
    {
        get
        {
            var url = config[PushUrlKey]?.val as string is { Length: > 0 } configured ? configured : GlobalPushUrl;
            return DnsChecker.instance.result switch
            {
                Location.China when url == GlobalPushUrl => ChinaPushUrl,
                Location.Global when url == ChinaPushUrl => GlobalPushUrl,
                _ => url,
            };
        }
        set => config[PushUrlKey] = value;
    }

    private NotificationSDKInfo? Channel => GetSDKInfo(NotificationSDKEnum.UMengNotificationSDKInfo);

    public void Init(Action<NotificationSDKInfo?, ResultEnum, Hashtable?>? callback)
    {
        _callback = callback;
        Init(null, null);
        if (_pushtoken != "")
            _RegToServer();
        else
            callback?.Invoke(Channel, ResultEnum.Ok, null);
    }

    /// <summary>Where a push channel hands over the device's token.</summary>
    public void _ReceivePushToken(string? pushtoken)
    {
        _pushtoken = pushtoken ?? "";
        if (_pushtoken != "")
            _RegToServer();
    }

    public void Unregister() => _UnRegFromServer();

    /// <summary>The alert text of a push payload, or an empty text when it has none.</summary>
    public string UnpackPushMessage(string? originpushstring)
    {
        try
        {
            return (string?)JsonHelper.ParseObject(originpushstring ?? "")["aps"]?["alert"] ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>The token as a JSON text, so that no token can change the body's shape.</summary>
    private static string BodyOf(string token) => "{\"DeviceToken\":" + JsonConvert.ToString(token) + "}";

    private void _RegToServer()
    {
        var url = pushurl;
        EngineLog.Info("_RegToServer:" + BodyOf(Secret.Mask(_pushtoken)));
        EngineLog.Info("_RegToServer:" + url);
        try
        {
            QORHttpRequest.MakeQORRequest(
                "PushRegToServer",
                "POST",
                url + "/pushmessage/register",
                BodyOf(_pushtoken),
                null,
                RequestTimeoutSeconds,
                OnRegistered
            );
        }
        catch (Exception)
        {
            _callback?.Invoke(Channel, ResultEnum.Failed, null);
        }
    }

    private void OnRegistered(string result, Response? response)
    {
        var outcome = ResultEnum.Failed;
        try
        {
            EngineLog.Info("PushNotification Manager->Register:" + response?.Text);
            if (response is { status: 200, Text: Accepted })
                outcome = ResultEnum.Ok;
        }
        catch (Exception)
        {
            outcome = ResultEnum.Failed;
        }
        _callback?.Invoke(Channel, outcome, null);
    }

    private void _UnRegFromServer()
    {
        if (_pushtoken == "")
            return;
        QORHttpRequest.MakeQORRequest(
            "PushUnRegFromServer",
            "POST",
            pushurl + "/pushmessage/remove",
            BodyOf(_pushtoken),
            null,
            RequestTimeoutSeconds,
            (_, response) =>
            {
                if (response != null)
                    EngineLog.Info(response.Text);
            }
        );
    }

    private void Init_DummyNotificationSDKInfo(
        Hashtable? args,
        Action<NotificationSDKInfo?, ResultEnum, Hashtable?>? callback
    ) => callback?.Invoke(GetSDKInfo(NotificationSDKEnum.DummyNotificationSDKInfo), ResultEnum.Ok, null);

    // The push SDK starts on the Java side.
    private void Init_UMengNotificationSDKInfo(
        Hashtable? args,
        Action<NotificationSDKInfo?, ResultEnum, Hashtable?>? callback
    ) { }
}
