using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>The player's message box.</summary>
public static class SNS
{
    private const float TimeoutSeconds = 30f;

    private static string _url = "";
    private static string _userid = "";

    /// <summary>A secret: never write it to a log.</summary>
    private static string _token = "";

    public static void Init(string url, string userid, string token) => (_url, _userid, _token) = (url, userid, token);

    /// <summary>Every failure gives null, without a reason.</summary>
    public static void GetSNSMessages(Action<Messages?>? callback)
    {
        var headers = Identity();
        headers["returnread"] = "false";
        QORHttpRequest.MakeNormalRequest(
            "GetSNSMessages",
            "GET",
            _url,
            "",
            headers,
            TimeoutSeconds,
            (_, response) =>
            {
                Messages? messages = null;
                try
                {
                    if (response?.status == 200)
                    {
                        EngineLog.Info(response.Text);
                        messages = JsonHelper.jsonDecode<Messages>(response.Text);
                    }
                    else if (response != null)
                        EngineLog.Info($"{response.status}");
                }
                catch (Exception e)
                {
                    EngineLog.Info("GetSNSMessages with exception:" + e.Message);
                }
                callback?.Invoke(messages);
            }
        );
    }

    public static void ACKSNSMessages(List<Message> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var body = new JObject { ["messageids"] = new JArray(list.Select(message => message.msgID)) };
        QORHttpRequest.MakeQORRequest(
            "ACKSNSMessages",
            "POST",
            _url + "/ack",
            body.ToString(Formatting.None),
            Identity(),
            TimeoutSeconds,
            null
        );
    }

    private static Dictionary<string, string> Identity() =>
        new()
        {
            ["Accept"] = "application/json",
            ["Content-Type"] = "application/json",
            ["Authorization"] = _token,
            ["UserID"] = _userid,
        };

    [QORObfuscationSkipRename]
    public sealed class Messages
    {
        public List<Message>? messages;
    }

    [QORObfuscationSkipRename]
    public sealed class Message
    {
        public string? msgID;
        public string? sender;
        public string? to;
        public string? body;
        public string? subject;
        public int isRead;
        public int sentDate;
        public int readDate;
    }
}
