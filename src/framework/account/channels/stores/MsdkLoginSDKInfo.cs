using System.Collections;
using Newtonsoft.Json;

namespace QOR;

/// <summary>The MSDK channel: QQ, WeChat or a guest behind one SDK.</summary>
public sealed class MsdkLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.MsdkLoginSDKInfo, Type, "msdk")
{
    public const string Type = "msdk";

    public static readonly string KEY_PLATFORM = "msdk_platform";

    public string MsdkKey = "";
    public string QQAppId = "";
    public string WXAppId = "";
    public string AndroidOfferID = "";
    public string iOSOfferID = "";
    public bool TestEnv;

    /// <summary>The last login's id, token and provider.</summary>
    private new Hashtable? m_token;

    /// <summary>An auto-login result waiting to be used.</summary>
    private Hashtable? m_token_auto;

    [JsonIgnore]
    public Action<int, MSDKUserInfo?> onQueryMyUserInfo = (_, _) => { };

    public override bool AlterSave => true;

    /// <summary>Starts the module, whose login answers come back to this channel; the test setting turns on its debug text.</summary>
    public override void Init(Hashtable? data, ChannelCallback? cb)
    {
        var bridge = QORMSDK.instance;
        bridge.DelLoginResult = onLoginResult;
        bridge.LoginInit(GetAutoLoginToken, TestEnv);
        Answer(cb, true);
    }

    /// <summary>Has the module log in on the platform that the extra data names, and answers when it says how that went.</summary>
    public override void Login(Hashtable? data, ChannelCallback? cb)
    {
        var platform = QORMSDK.ParsePlatformToQORMSDKPlatform(data.GetValue(KEY_PLATFORM) as string);
        if (platform == QORMSDKPlatform.None)
        {
            LoginManager.Log("[QORMSDK] login without a platform: " + data.GetValue(KEY_PLATFORM));
            Answer(cb, false);
            return;
        }
        m_loginCallback = cb;
        QORMSDK.instance.LoginRequest(platform);
    }

    public override void Logout() { }

    public override Hashtable? GetExtraData() => [];

    public override string? GetToken(Hashtable? data) => m_token == null ? null : JsonHelper.jsonEncode(m_token);

    /// <summary>Hands out the auto-login result for the MSDK module; using it spends it.</summary>
    public Hashtable? GetAutoLoginToken(bool use)
    {
        if (m_token_auto == null)
            return null;
        var result = new Hashtable
        {
            [KEY_PLATFORM] = m_token_auto["provider"],
            ["token"] = JsonHelper.jsonEncode(m_token_auto),
        };
        if (use)
            m_token_auto = null;
        return result;
    }

    /// <summary>Takes the MSDK module's login answer: a waiting login's, or else an auto-login's.</summary>
    public void onLoginResult(bool suc, string? openid, string? token, string? platform, string? errormsg)
    {
        LoginManager.Log(
            "[QORMSDK] on login result, 'm_loginCallback' is " + (m_loginCallback != null ? "not null" : "null")
        );
        var login = new Hashtable
        {
            ["id"] = openid,
            ["token"] = token,
            ["provider"] = platform,
        };
        if (m_loginCallback is { } callback)
        {
            m_loginCallback = null;
            if (suc)
            {
                m_token = login;
                EngineLog.Info("[QORMSDK] login suc");
                QORMSDK.instance.LogToDebug("login suc:" + openid);
                callback(this, ResultEnum.Ok, null);
            }
            else
            {
                EngineLog.Info("[QORMSDK] login failed");
                QORMSDK.instance.LogToDebug("login failed: " + openid);
                callback(this, ResultEnum.Failed, null);
            }
        }
        else if (suc)
        {
            EngineLog.Info("[QORMSDK] login_auto success");
            QORMSDK.instance.LogToDebug("Get autologin token suc:" + openid);
            m_token_auto = login;
        }
        else
        {
            QORMSDK.instance.LogToDebug("Get autologin token failed:" + openid);
            EngineLog.Info("[QORMSDK] login_auto failed");
            m_token_auto = null;
        }
    }

    public void QueryUserInfo(QORMSDKPlatform platform) => QORMSDK.instance.QueryMyUserInfo(platform);

    public void OnQueryMyUserInfoResult(bool suc, MSDKUserInfo? userinfo)
    {
        LoginManager.Log(
            "[QORMSDK] MsdkQueryUserInfo "
                + (suc ? "success!" : "fail!")
                + " userInfo: "
                + (userinfo != null ? JsonHelper.jsonEncode(userinfo) : "null")
        );
        onQueryMyUserInfo(suc ? 0 : 8400, userinfo);
    }

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens)
    {
        if (data?.auths is not { Count: > 0 } auths)
            return LoginDataVerifyResult.ReAuth;
        if (QORMSDK.instance.GetLoginRecord() is not { } record)
        {
            EngineLog.Info("[QORMSDK] verify reauth: login record is null");
            return LoginDataVerifyResult.ReAuth;
        }
        var openid = (record["openid"] as string)?.ToLowerInvariant();
        if (auths.Find(auth => auth.type == Type) is not { } entry)
            return LoginDataVerifyResult.ReAuth;
        if (entry.id?.ToLowerInvariant() == openid)
        {
            EngineLog.Info("[QORMSDK] verify success: " + openid);
            return LoginDataVerifyResult.Success;
        }
        return LoginDataVerifyResult.NotMatch;
    }
}
