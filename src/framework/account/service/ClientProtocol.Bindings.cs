using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Map = System.Collections.Generic.Dictionary<string, string>;
using TextCallback = System.Action<int, string?, string?>;

namespace QOR;

// The calls that change which credentials lead to the signed-in account.
public sealed partial class ClientProtocol
{
    private const string BindingsPath = AccountPath + "/bindings";
    private const string LinkPath = AccountPath + "/link";

    /// <param name="istranstoken">Whether a credential that is in use should bring a transfer token instead of an error.</param>
    public void API_Bindings(
        string? type,
        string? uid,
        string? token,
        bool istranstoken,
        Action<int, Map?> cb,
        string? provider = null
    ) =>
        Post(
            BindingsPath,
            new() { ["auth"] = Credential(type, uid, token, provider), ["transtoken"] = istranstoken },
            (code, reply) =>
            {
                var answer = code == 0 && reply != null ? BindingIn(reply, istranstoken) : null;
                cb(CodeUnlessMissing(code, answer), answer);
            }
        );

    public void API_BindingsTranstoken(TextCallback cb) =>
        PostForText(BindingsPath, new() { ["auth"] = null, ["transtoken"] = true }, "transfer", cb);

    public void API_Unbind(string? type, string? uid, Action<int, Map?, string?> cb, string? transtoken = null)
    {
        var body = new JObject
        {
            ["auth"] = new JObject { ["type"] = type, ["id"] = uid },
        };
        if (!string.IsNullOrEmpty(transtoken))
            body["transtoken"] = transtoken;
        Post(BindingsPath + "/unbind", body, (code, _) => cb(code, null, null));
    }

    public void API_Link(TextCallback cb) => PostForText(LinkPath, new() { ["action"] = "create" }, "linkcode", cb);

    public void API_LinkApply(string linkcode, TextCallback cb) =>
        PostForText(LinkPath, new() { ["action"] = "apply", ["linkcode"] = linkcode }, "transfer", cb);

    private static Map BindingIn(JObject reply, bool istranstoken)
    {
        var auth = reply["auth"] as JObject;
        return istranstoken
            ? MapOf(("transtoken", reply.TextAt("transfer")), ("auth", auth?.ToString(Formatting.None)))
            : new() { ["auth"] = JsonHelper.jsonEncode(auth) };
    }

    private void PostForText(string path, JObject body, string key, TextCallback cb) =>
        Post(
            path,
            body,
            (code, reply) =>
            {
                if (code != 0 || reply != null)
                {
                    cb(code, null, code == 0 ? reply!.TextAt(key) : null);
                    return;
                }
                var message = $"The reply to {path} is not a JSON object.";
                EngineLog.Error(message);
                cb((int)RetCode.ER_MGR_INTERNAL_ERROR, null, message);
            }
        );
}
