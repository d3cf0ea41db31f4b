using System.Collections;
using QOR.API;
using static QOR.LoginDataVerifyResult;

namespace QOR;

/// <summary>The WeChat channel: the WeChat app gives a code, which the account service exchanges for a transfer token.</summary>
public sealed class WeChatLoginSDKInfo() : LoginSDKInfo(LoginSDKEnum.WeChatLoginSDKInfo)
{
    public const string Type = "wechat";

    public string AppID = "";

    private ChannelCallback? m_logincallback;

    /// <summary>The account that this WeChat user is already bound to, if any.</summary>
    private string? m_qoraccount;
    private string? m_transtoken;
    private bool m_inited;

    public override string PTYPE => Type;

    private static QORWeChatLoginMessenger Bridge => QORWeChatLoginMessenger.instance;

    public static bool IsWeChatInstalled() => Bridge.IsWeChatInstalled();

    public static bool OpenWeChatApp() => Bridge.JumpToWeChatApp();

    public override void Init(Hashtable? data, ChannelCallback? cb)
    {
        if (m_inited)
            return;
        APIDispatcher.instance.registReceiver(Bridge, QORWeChatLoginMessenger.PROTOCOL);
        Bridge.OnAuthReq = OnWeChatAuthResp;
        Bridge.Init();
        LoginManager.Log("Init WeChatLogin");
        m_inited = true;
        Answer(cb, true);
    }

    public override void Login(Hashtable? data, ChannelCallback? cb)
    {
        m_logincallback = cb;
        Bridge.SendLoginRequest();
    }

    public override string GetToken(Hashtable? data) => JsonHelper.jsonEncode(new { token = m_transtoken });

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens)
    {
        var current = LoginManager.instance.AccountID;
        var (verdict, reason) =
            data?.auths is null or [] ? (ReAuth, " false auth data not exists")
            : tokens == null && data.QueryAuthData(Type) != null ? (Success, " true  token: null")
            : tokens == null ? (ReAuth, " false")
            : string.IsNullOrEmpty(m_qoraccount) ? (NotMatch, "false presignin:account null")
            : m_qoraccount == current ? (Success, "true acswitch: success")
            : (NotMatch, $"false acswitch:{m_qoraccount}-{current}");
        LoginManager.Log("wechat verify logindata:" + reason);
        return verdict;
    }

    public void OnWeChatAuthResp(bool success, string? msg)
    {
        if (!success)
        {
            LoginManager.Log("WeChat auth fail: " + msg);
            AnswerOnce(ref m_logincallback, false);
            return;
        }
        LoginManager.Log("WeChat authSuccess");
        ClientProtocol.Instance.API_Presignin(
            Type,
            LoginManager.instance.DeviceID,
            "",
            JsonHelper.jsonEncode(new { code = msg }),
            OnPresignin
        );
    }

    private void OnPresignin(int code, Dictionary<string, string>? answer)
    {
        var account = answer?.GetValueOrDefault(LoginManager.KEY_USER_ID);
        var transtoken = answer?.GetValueOrDefault(LoginManager.KEY_TRANSTOKEN);
        m_qoraccount = account ?? m_qoraccount;
        if (transtoken != null)
        {
            LoginManager.Log(account != null ? "wechat code get userid:" + account : "wechat code not login");
            (m_qoraccount, m_transtoken) = (account ?? "", transtoken);
        }
        AnswerOnce(ref m_logincallback, transtoken != null);
    }
}
