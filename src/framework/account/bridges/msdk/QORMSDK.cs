using System.Collections;
using QOR.API;

namespace QOR;

/// <summary>
/// The game's side of the MSDK login module: logs in with QQ, WeChat or as a guest, follows wake-ups from other apps,
/// and asks for profiles. Its answers arrive as bridge messages.
/// </summary>
[APIProtocol(PROTOCOL)]
public sealed partial class QORMSDK : SingletonClass<QORMSDK>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.msdk";

    /// <summary>The vendor gives every game one zone.</summary>
    private const int DefaultZoneId = 1;

    public QORMSDKQueryUserInfoHandler? QueryMyUserInfoResultHandler;
    public QORMSDKLoginResult? DelLoginResult;
    public QORMSDKDiffAccountHandler? DiffAccountHandler;

    private Func<bool, Hashtable?>? m_onGetAutoLoginToken;

    public event Action<string> eventDebugLog = _ => { };

    private bool m_receiverRegisted;
    private bool isLoginInit;
    private bool m_sandbox;
    private string? m_accountOpenId;
    private QORMSDKPlatform m_accountPlatform;
    private string? m_registerChannelId;
    private string? m_channelId;
    private QORMSDKAppInfo? m_appInfo;

    public string? registerChannelId => m_registerChannelId;
    public string? channelId => m_channelId;
    public string? openId => m_accountOpenId;
    public QORMSDKPlatform platform => m_accountPlatform;

    public void registeReceiver()
    {
        if (m_receiverRegisted)
            return;
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        m_receiverRegisted = true;
    }

    public QORMSDKAppInfo GetAppInfo() =>
        m_appInfo ??= new QORMSDKAppInfo
        {
            AppId =
                (LoginManager.instance.GetSDKInfo(LoginSDKEnum.MsdkLoginSDKInfo) as MsdkLoginSDKInfo)?.QQAppId ?? "",
            ZoneId = DefaultZoneId,
        };

    /// <summary>Starts the module once a process, and from then on follows each sign-in at the account service.</summary>
    public void LoginInit(Func<bool, Hashtable?>? delGetAutoLoginToken, bool isSandBox)
    {
        m_onGetAutoLoginToken = delGetAutoLoginToken;
        registeReceiver();
        m_sandbox = isSandBox;
        if (isLoginInit)
            return;
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "LoginInit"));
        isLoginInit = true;
        LoginManager.instance.OnSignin += OnSignin;
    }

    public Hashtable? getAutoLoginToken(bool used) => m_onGetAutoLoginToken?.Invoke(used);

    /// <summary>Hands debug text on while in sandbox mode.</summary>
    public void LogToDebug(string msg)
    {
        if (m_sandbox)
            eventDebugLog(msg);
    }

    /// <summary>After a sign-in, takes the module's account when it is the one the account service knows.</summary>
    public void OnSignin(int code, string? info, Hashtable? data)
    {
        if (code != 0)
        {
            m_accountOpenId = null;
            return;
        }
        var stored = LoginManager.instance.GetLoginData().QueryAuthData(MsdkLoginSDKInfo.Type);
        if (!GetLoginRecord(out var openid, out var recorded))
            EngineLog.Error("MSDK get recordError");
        else if (stored == null || stored.id != openid)
            EngineLog.Error("MSDK openid not match");
        else
            (m_accountOpenId, m_accountPlatform) = (openid, recorded);

        ServiceHelper.Init($"{data?[LoginManager.KEY_USER_ID]}", ClientAPI.SESSION, null, null, "", null);
        m_registerChannelId = GetRegisterChannelId();
        m_channelId = GetChannelId();
    }

    public static string ParsePlatformToString(int platform) =>
        platform switch
        {
            1 => "guest",
            2 => "qq",
            3 => "wx",
            _ => "unknown",
        };

    public static QORMSDKPlatform ParsePlatformToQORMSDKPlatform(string? platform) =>
        platform switch
        {
            "guest" => QORMSDKPlatform.Guest,
            "qq" => QORMSDKPlatform.QQ,
            "wx" => QORMSDKPlatform.WeiXin,
            _ => QORMSDKPlatform.None,
        };
}
