using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using MapCallback = System.Action<int, System.Collections.Generic.Dictionary<string, string>?>;

namespace QOR;

/// <summary>The calls of the account service. Each answers once, with 0 or a result code.</summary>
public sealed partial class ClientProtocol : Component
{
    public const string KEY_SESSION = "sessionKey";

    private const string AccountPath = "accounts/me";

    private static ClientProtocol? instance;

    public static ClientProtocol Instance =>
        instance =
            instance.OrNull()
            ?? new SceneObject(nameof(ClientProtocol)) { SurvivesSceneChange = true }.Add<ClientProtocol>();

    public void API_Signin(
        string? type,
        string deviceId,
        string? id,
        string? token,
        MapCallback cb,
        string? session = null,
        string? provider = null
    )
    {
        var body = DeviceBody(deviceId);
        body["adtracking"] = JObject.FromObject(ServiceHelper.GetHeaderInfo().addinfo);
        insertReferId(body);
        // WeChat's code was already exchanged for a transfer token, by the pre-sign-in.
        if (type == WeChatLoginSDKInfo.Type)
            body["transtoken"] = token;
        else
            body["auth"] = Credential(type, id, token, provider);

        Post(
            "signin",
            body,
            (code, reply) =>
            {
                var answer = code == 0 ? SessionIn(reply) : null;
                cb(CodeUnlessMissing(code, answer), answer);
            },
            session
        );
    }

    public void API_SigninTranscode(string deviceId, string? transCode, MapCallback cb)
    {
        var body = DeviceBody(deviceId);
        body["transtoken"] = transCode;
        insertReferId(body);
        Post("signin", body, (code, reply) => cb(code, code == 0 ? SessionIn(reply) : null));
    }

    public void API_Presignin(
        string? type,
        string deviceId,
        string? id,
        string? token,
        MapCallback cb,
        string? session = null,
        string? provider = null
    )
    {
        var body = DeviceBody(deviceId);
        body["auth"] = Credential(type, id, token, provider);
        Post(
            "presignin",
            body,
            (code, reply) =>
            {
                EngineLog.Info("presign>>>>>>>>" + code);
                var answer =
                    code == 0 && reply != null
                        ? MapOf(("userid", reply["userId"]), ("transtoken", reply["transfer"]))
                        : null;
                cb(CodeUnlessMissing(code, answer), answer);
            },
            session
        );
    }

    /// <summary>While the held record has no tracking id, offers the service one and saves the answer.</summary>
    public void API_GetAccounts(Action<int, string?, LoginData?> cb, string? session = null, string? usage = null)
    {
        var headers = string.IsNullOrEmpty(usage) ? null : new Dictionary<string, string> { ["X-ACSDK-USAGE"] = usage };
        var isFirst = string.IsNullOrEmpty(LoginManager.instance.GetLoginData().trackingId);
        if (isFirst)
            ClientAPI.HttpPost(
                this,
                AccountPath,
                JsonHelper.jsonEncode(new { trackingId = TrackingID.CreateNewTrackingID() }),
                OnReply,
                session,
                headers
            );
        else
            ClientAPI.HttpGet(this, AccountPath, null, OnReply, session, headers);

        void OnReply(int code, Dictionary<string, string>? _, JObject? reply)
        {
            var record = code == 0 ? ReadRecord(reply, save: isFirst) : null;
            cb(code == 0 && record == null ? (int)RetCode.ER_LOGIN_RET_DATA_PARSE : code, null, record);
        }
    }

    public void API_Logout() =>
        Post("logout", [], (code, _) => EngineLog.Info(code == 0 ? "logout success" : "logout error:" + code));

    private static JObject DeviceBody(string deviceId) =>
        new() { ["deviceId"] = deviceId, ["trackingId"] = TrackingID.CreateNewTrackingID() };

    private static JObject Credential(string? type, string? id, string? token, string? provider)
    {
        var auth = new JObject
        {
            ["type"] = type,
            ["id"] = id,
            ["token"] = token,
        };
        if (!string.IsNullOrEmpty(provider))
            auth["provider"] = provider;
        return auth;
    }

    private static void insertReferId(JObject body)
    {
        var code = QORFramework.getNativeGlobalData(QORFrameworkConstants.KEY_NATIVE_REFERRAL_CODE);
        if (string.IsNullOrEmpty(code))
        {
            EngineLog.Info("QORReferral code is null");
            return;
        }
        EngineLog.Info("QORReferral code:" + code);
        body["refercode"] = code;
    }

    private static Dictionary<string, string>? SessionIn(JObject? reply) =>
        reply?.TextAt(KEY_SESSION) is { Length: > 0 } key ? MapOf((KEY_SESSION, key), ("isNew", reply["isNew"])) : null;

    /// <summary>The values' text forms, without those that are missing or null.</summary>
    private static Dictionary<string, string> MapOf(params (string Key, JToken? Value)[] entries) =>
        entries
            .Where(entry => JsonHelper.Unwrap(entry.Value) != null)
            .ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    /// <summary>A success that lacks what was asked for is none.</summary>
    private static int CodeUnlessMissing(int code, object? answer) =>
        code == 0 && answer == null ? (int)RetCode.ER_LOGIN_RET_DATA_NULL : code;

    private static LoginData? ReadRecord(JObject? reply, bool save)
    {
        try
        {
            if (reply?.ToObject<LoginData>() is not { } record || !record.IsValid())
                throw new JsonException("The reply holds no account.");
            if (save)
                record.SaveAccount();
            return record;
        }
        catch (Exception e)
        {
            EngineLog.Info($"parser logindata eror:{e.Message} {e.StackTrace}");
            return null;
        }
    }

    private void Post(string path, JObject body, Action<int, JObject?> done, string? session = null) =>
        ClientAPI.HttpPost(this, path, JsonHelper.jsonEncode(body), (code, _, reply) => done(code, reply), session);
}
