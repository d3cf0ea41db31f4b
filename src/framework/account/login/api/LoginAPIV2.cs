/*
 * Starts the channels, restores the stored account and points ClientAPI at the Chinese or the
 * global account server. InitWithSDK drives this: it requests a DNS check, has the manager set up
 * and start the channels, then loads the account. The server is set in InitManager from the result
 * known by then, and again whenever OnDNSStatusChanged receives a usable one. The current account
 * lives in m_loginData, on which IsLogined and AccountID depend.
 */
using System.Collections;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>The part of the login API that needs no request: start-up, the current account and the channels' options.</summary>
public abstract partial class LoginAPIV2 : ILoginAPIV2
{
    /// <summary>
    /// Begins as a new LoginData, so account queries need no null check before RestoreAccount
    /// replaces it.
    /// </summary>
    protected ILoginData m_loginData = new LoginData();

    private bool m_inited;

    public virtual LoginSDKOrientation SDKOrientation { get; private set; }
    public virtual string DeviceID { get; private set; } = "";
    public virtual string? AccountID => m_loginData.userId;
    /// <summary>
    /// Lists every value of the enum, whether or not its channel is active or present.
    /// </summary>
    public virtual List<LoginSDKEnum> AllSDKEnum => [.. Enum.GetValues<LoginSDKEnum>()];

    /// <summary>
    /// Only active channels of the Android list are returned; a null list gives an empty result.
    /// </summary>
    public virtual List<LoginSDKEnum> PreFetchSDKInfoEnum =>
        [
            .. LoginManager
                .PreFetchSDKInfos(PlatformEnum.Android)
                ?.Where(info => info.IsActive)
                .Select(info => info.SdkEnum)
                ?? [],
        ];

    protected static LoginManager Manager => LoginManager.instance;

    public virtual void SDKSetOrientation(LoginSDKOrientation orientation)
    {
        LoginManager.Log("Set SDK orientation : " + orientation);
        SDKOrientation = orientation;
    }

    public virtual void SDKcustomAPI(LoginSDKEnum sdk, string method, object?[]? arg) { }

    public virtual void ReportUserInfo(LoginSDKEnum sdk, Hashtable? data) =>
        Manager.GetSDKInfo(sdk)?.ReportUserInfo(data);

    /// <summary>
    /// Without such a channel the callback gets NotImpl at once, so the caller is not left waiting.
    /// </summary>
    public virtual void checkAgeBlockInfo(LoginSDKEnum sdk, Action<LoginAgeBlockResult>? callback)
    {
        if (Manager.GetSDKInfo(sdk) is { } channel)
            channel.CheckAgeBlock(callback);
        else
            callback?.Invoke(LoginAgeBlockResult.NotImpl);
    }

    public virtual void SetDeviceID(string deviceid)
    {
        const string platform = "android";
        // The id "abc" becomes "android-abc".
        DeviceID = $"{platform}-{deviceid}";
        // The id is masked because it is enough to sign in to a device account.
        EngineLog.Info($">>>>>getdevice:{platform}-{Secret.Mask(deviceid)}");
    }

    public virtual bool IsLogined() => m_loginData.IsValid();

    public virtual ILoginData GetLoginData() => m_loginData;

    public virtual void InitWithSDK(
        Hashtable? arg,
        HashSet<LoginSDKEnum> sdks,
        ChannelCallback? callback,
        Dictionary<LoginSDKEnum, Hashtable?>? option
    )
    {
        // The arguments of a later call are dropped, so channels left out of the first call cannot
        // be added this way.
        if (m_inited)
        {
            LoginManager.Log("Login Manager inited");
            return;
        }

        LoginManager.Log("LoginManager Init");
        DnsChecker.instance.Init();
        DnsChecker.instance.MakeCheck(OnDNSStatusChanged);
        Manager.InitBase(arg, sdks);
        Manager.InitSDKs(sdks, callback, option);
        // Has to follow InitSDKs, since without a valid account it logs out channels, which should
        // have been started by then.
        RestoreAccount();
        // Set last, so an exception in the steps above leaves start-up open to another attempt.
        m_inited = true;
    }

    public virtual void InitWithSDK(ChannelCallback callback) =>
        InitWithSDK(null, [.. PreFetchSDKInfoEnum], callback, null);

    public virtual void InitManager()
    {
        LoginManager.Log("Init login mananger");
        DnsChecker.instance.Init();
        LoginManager.Log("login manager inited dns: " + DnsChecker.instance.result);
        // The check may not have finished; whatever the result is now, anything but China selects
        // the global server.
        UseServerOf(DnsChecker.instance.result);
        // Raises a shorter interval to the minimum: 20 seconds become 60, while 90 stay.
        LoginManagerSessionChecker.instance.EnforceMinInterval();
    }

    /// <summary>
    /// The data argument is not used here; an unknown channel gives null.
    /// </summary>
    public virtual Hashtable? SDKgetExtraData(LoginSDKEnum sdk, Hashtable? data) =>
        Manager.GetSDKInfo(sdk)?.GetExtraData();

    public virtual void SDKsetOption(LoginSDKEnum sdk, Hashtable? data)
    {
        if (Manager.GetSDKInfo(sdk) is { } channel)
            channel.SetOption(data);
        else
            LoginManager.Log("setOption sdkinfo null:" + sdk);
    }

    private static void OnDNSStatusChanged(Location res)
    {
        // A failed check keeps the server that was set before.
        if (res == Location.Faild)
        {
            LoginManager.Log("dns fetch failed");
            return;
        }
        LoginManager.Log(res == Location.China ? "set url for dns china" : "set url for dns global");
        UseServerOf(res);
    }

    /// <summary>
    /// Reads the URLs at the time of the call, so LoginManager must have filled them first. The id
    /// and signature come from the request header, which GetHeaderInfo creates with the build's own
    /// values if there is none yet.
    /// </summary>
    private static void UseServerOf(Location region)
    {
        var header = ServiceHelper.GetHeaderInfo();
        ClientAPI.SetAPIconfig(
            header.apiid,
            header.apisig,
            region == Location.China ? LoginManager.URL_CHINA : LoginManager.URL_GLOBAL
        );
    }

    /// <summary>With nobody signed in, no channel may keep a session of its own either.</summary>
    private void RestoreAccount()
    {
        // The stored account replaces the current one even when it is not valid, so IsLogined then
        // reports false.
        m_loginData = LoginData.LoadAccountData();
        if (!m_loginData.IsValid())
            Manager.GetCurrentSDKInfos().ForEach(channel => channel.Logout());
    }
}
