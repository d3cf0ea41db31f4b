using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Fetches what the backend queued for the signed-in player, and marks it handed out.</summary>
public static class AssignmentService
{
    private const float TimeoutSeconds = 30f;

    private static string _url = "";

    public static void Init(string url) => _url = url;

    public static void GetAssignment(Action<string, List<AssignmentInfo>?>? callback) =>
        Fetch("GetAssignment", () => _url, callback);

    public static void GetMarkedAssignment(string QueryId, Action<string, List<AssignmentInfo>?>? callback) =>
        Fetch(
            "GetMarkedAssignment",
            () => WithSlash(_url) + "marked?configid=" + BasisHelper.EscapeURL(QueryId),
            callback
        );

    public static void MarkAssignments(List<string> aids, Action<string>? callback)
    {
        string body;
        try
        {
            body = new JObject { ["ids"] = new JArray(aids) }.ToString(Formatting.None);
        }
        catch (Exception e)
        {
            callback?.Invoke("Failed:" + e.Message);
            return;
        }
        EngineLog.Info("MarkAssignments:" + body);
        QORHttpRequest.MakeQORRequest(
            "MarkAssignment",
            "POST",
            WithSlash(_url) + "process",
            body,
            null,
            TimeoutSeconds,
            (result, response) =>
            {
                if (response == null)
                    callback?.Invoke("Failed:" + result);
                else
                    callback?.Invoke(response.status == 200 ? "OK" : "Failed:" + response.Text);
            }
        );
    }

    private static string WithSlash(string url) => url.EndsWith('/') ? url : url + "/";

    /// <summary>The request layer reports a request that it cannot make or send through the callback too.</summary>
    private static void Fetch(string name, Func<string> address, Action<string, List<AssignmentInfo>?>? callback)
    {
        string url;
        try
        {
            url = address();
        }
        catch (Exception e)
        {
            callback?.Invoke("Failed:" + ClientErrorText.Of(e.Message), null);
            return;
        }
        QORHttpRequest.MakeQORRequest(
            name,
            "GET",
            url,
            "",
            null,
            TimeoutSeconds,
            (result, response) =>
            {
                List<AssignmentInfo> list;
                try
                {
                    list = Read(response?.Text ?? throw new InvalidOperationException(result));
                }
                catch (Exception e)
                {
                    callback?.Invoke("Failed:" + e.Message, null);
                    return;
                }
                callback?.Invoke("OK", list);
            }
        );
    }

    /// <summary>The whole list fails when one element is not a proper assignment.</summary>
    private static List<AssignmentInfo> Read(string body) =>
        [
            .. JArray
                .Parse(body)
                .Select(element =>
                    element is JObject item
                        ? new AssignmentInfo
                        {
                            AssignmentID = item.TextAt("AssignmentID"),
                            Content = item.TextAt("Content"),
                            Timestamp = item["Timestamp"] is JValue { Type: JTokenType.Integer } stamp
                                ? (long)stamp
                                : throw new FormatException("Timestamp is not a number"),
                        }
                        : throw new FormatException("an assignment is not an object")
                ),
        ];

    [QORObfuscationSkipRename]
    public sealed class AssignmentInfo
    {
        public string? AssignmentID;
        public string? Content;
        public long Timestamp;
    }
}
