using System.Collections;

namespace QOR;

/// <summary>The account flows. This file holds the channel login, the session's check and end, and the steps all flows share.</summary>
public sealed partial class LoginImplV2 : LoginAPIV2
{
    private static ClientProtocol Protocol => ClientProtocol.Instance;

    public override void Login(LoginSDKEnum sdk, Hashtable? extra)
    {
        if (ActiveChannel(sdk) is not { } channel)
        {
            Fail(m_onlogin, new(RetCode.ER_MGR_SDKINFO_NULL));
            return;
        }

        channel.Login(
            extra,
            (_, result, _) =>
            {
                if (result == ResultEnum.Failed)
                {
                    Fail(m_onlogin, new(RetCode.ER_MGR_FAIL_SDK));
                    return;
                }
                var tokens = new Hashtable(extra ?? []) { [LoginManager.KEY_TOKEN] = channel.GetToken(extra) };
                EngineLog.Info("Login get token: ");
                m_onlogin(0, null, tokens);
            }
        );
    }

    /// <summary>A failure of any kind leaves the account and its session in place: the listeners decide.</summary>
    public override void CheckSession(Action<int, string?>? callback)
    {
        if (callback == null)
            LoginManager.Log("check session callback is null");
        else if (!IsLogined())
            callback((int)RetCode.ER_MGR_NOT_LOGIN, null);
        else
            _GetAccount(OnChecked, "checksession");

        void OnChecked(RetErr? error)
        {
            callback(error?.Code ?? 0, AccountID);
            if (error == null)
                return;
            EngineLog.Info($"on session invalid:{error.Code} {error.Msg}");
            Fail(m_onsessioninvalid, error);
        }
    }

    public override void Logout(LoginSDKEnum? sdk, Hashtable? extra)
    {
        Protocol.API_Logout();
        Manager
            .GetCurrentSDKInfos()
            .FindAll(channel => channel.IsActive && channel.SdkEnum == sdk)
            .ForEach(channel => channel.Logout());
        m_onlogout();
        Adopt(new LoginData());
        ClientAPI.SetSession("");
    }

    private static LoginSDKInfo? ActiveChannel(LoginSDKEnum sdk) =>
        Manager.GetSDKInfo(sdk) is { IsActive: true } channel ? channel : null;

    private static void Fail(LoginSDKDel raise, RetErr error) => raise(error.Code, error.Msg, null);

    /// <summary>Fetches the account's record and makes it the current one. The callback gets null when that worked.</summary>
    private void _GetAccount(Action<RetErr?> callback, string usage, string? session = null)
    {
        var askedIn = ClientAPI.SESSION;
        Protocol.API_GetAccounts(
            (code, _, record) =>
            {
                if (record == null)
                {
                    callback(new RetErr(code));
                }
                else if (askedIn != "" && ClientAPI.SESSION == "")
                {
                    // The player logged out meanwhile; this late answer must not sign them in again.
                    Adopt(new LoginData());
                    callback(new RetErr(RetCode.ER_MGR_NOT_LOGIN));
                }
                else
                {
                    Adopt(record);
                    callback(null);
                }
            },
            session,
            usage
        );
    }

    private void Adopt(LoginData record)
    {
        m_loginData = record;
        record.SaveAccount();
    }
}
