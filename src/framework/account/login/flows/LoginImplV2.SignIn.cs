using System.Collections;
using Answer = System.Collections.Generic.Dictionary<string, string>;

namespace QOR;

// The three ways into an account: a channel's token, a transfer token, and a switch from the current account.
public sealed partial class LoginImplV2
{
    public override void SignIn(LoginSDKEnum sdk, Hashtable? tokens)
    {
        var attempt = new Attempt(this, ActiveChannel(sdk), tokens);
        if (attempt.Channel is not { } channel)
        {
            attempt.Finish(new(RetCode.ER_MGR_SDKINFO_NULL));
            return;
        }

        switch (IsLogined() ? channel.VerifyLoginData(m_loginData, tokens) : LoginDataVerifyResult.ReAuth)
        {
            case LoginDataVerifyResult.Success:
                LoginManager.Log("数据验证通过 使用之前的账号");
                _GetAccount(attempt.FinishOrLogOut, "signin_verify");
                return;
            case LoginDataVerifyResult.NotMatch:
                LoginManager.Log("数据验证失败 退出账号登录");
                Logout(null, null);
                break;
        }

        if (channel is DeviceLoginSDKInfo)
            tokens = new() { [LoginManager.KEY_TOKEN] = channel.GetToken(null) };
        RequestSignIn(attempt, channel, tokens);
    }

    public override void SignIn(string transtoken, Hashtable? extra)
    {
        if (IsLogined())
        {
            LoginManager.Log("使用等效凭证登录-退出先前账号的登录");
            Logout(null, null);
        }

        var attempt = new Attempt(this, null, extra);
        Protocol.API_SigninTranscode(
            DeviceID,
            transtoken,
            (code, answer) =>
            {
                if (answer == null)
                {
                    attempt.Finish(code == 0 ? new(RetCode.ER_LOGIN_RET_DATA_NULL) : new(code));
                    return;
                }
                EnterSession(answer, EngineLog.Info);
                _GetAccount(attempt.FinishOrLogOut, "signin_trans");
            }
        );
    }

    public override void Switch(LoginSDKEnum sdk, Hashtable? tokens)
    {
        // These two refusals carry their raw codes, unlike those of the other flows.
        const int noChannel = (int)RetCode.ER_MGR_SDKINFO_NULL;
        if (ActiveChannel(sdk) is not { } channel)
            m_onswitch(noChannel, RetCodeMap.Parse(noChannel), null);
        else if (!IsLogined())
            m_onswitch((int)RetCode.ER_MGR_NOT_LOGIN, "需要登录才能切换账号", null);
        else if (ChannelToken.TryRead(tokens) is not { } token)
            Fail(m_onswitch, new(RetCode.ER_MGR_INVALID_ARGUMENT_SIGNIN));
        else
            Protocol.API_Signin(
                channel.GetPTYPE(null),
                DeviceID,
                token.Id,
                token.Token,
                OnSwitchAnswer,
                null,
                token.Provider
            );
    }

    /// <summary>Returns the session key that the new one replaces.</summary>
    private static string EnterSession(Answer answer, Action<string> log)
    {
        var key = answer[ClientProtocol.KEY_SESSION];
        log("data " + JsonHelper.jsonEncode(new Answer(answer) { [ClientProtocol.KEY_SESSION] = Secret.Mask(key) }));
        return ClientAPI.SetSession(key);
    }

    private void RequestSignIn(Attempt attempt, LoginSDKInfo channel, Hashtable? tokens)
    {
        if (tokens == null || ChannelToken.TryRead(tokens) is not { } token)
        {
            attempt.Finish(
                new(tokens == null ? RetCode.ER_MGR_INVALID_ARGUMENT : RetCode.ER_MGR_INVALID_ARGUMENT_SIGNIN)
            );
            return;
        }

        EngineLog.Info("provider: " + token.Provider);
        Protocol.API_Signin(
            channel.GetPTYPE(tokens),
            DeviceID,
            token.Id ?? "",
            token.Token,
            OnAnswer,
            null,
            token.Provider
        );

        void OnAnswer(int code, Answer? answer)
        {
            if (answer == null)
            {
                attempt.Finish(new(code));
                return;
            }
            EnterSession(answer, LoginManager.Log);
            attempt.IsNew = answer.GetValueOrDefault(LoginManager.KEY_ISNEW);
            _GetAccount(attempt.Finish, "signin");
        }
    }

    private void OnSwitchAnswer(int code, Answer? answer)
    {
        if (answer == null)
        {
            Fail(m_onswitch, new(code));
            return;
        }

        var previous = EnterSession(answer, EngineLog.Info);
        _GetAccount(OnFetched, "switch", ClientAPI.SESSION);

        void OnFetched(RetErr? error)
        {
            if (error != null)
            {
                EngineLog.Info("恢复session");
                ClientAPI.SetSession(previous);
                Fail(m_onswitch, error);
                return;
            }
            EngineLog.Info("切换账号成功");
            m_onswitch(0, null, new() { [LoginManager.KEY_USER_ID] = AccountID });
        }
    }

    /// <summary>One sign-in on its way. However it ends, the caller gets its "META" entry back.</summary>
    private sealed class Attempt(LoginImplV2 flows, LoginSDKInfo? channel, Hashtable? given)
    {
        private readonly Hashtable? meta =
            given?.ContainsKey(LoginManager.KEY_META) == true
                ? new() { [LoginManager.KEY_META] = given[LoginManager.KEY_META] }
                : null;

        public LoginSDKInfo? Channel => channel;
        public string? IsNew { get; set; }

        public void Finish(RetErr? error) =>
            flows.OnSigninCallback(error?.Code ?? 0, error?.Msg, error == null ? Result() : meta, channel);

        public void FinishOrLogOut(RetErr? error)
        {
            if (error != null)
                flows.Logout(null, null);
            Finish(error);
        }

        private Hashtable Result()
        {
            var result = new Hashtable(meta ?? []) { [LoginManager.KEY_USER_ID] = flows.AccountID };
            if (IsNew != null)
                result[LoginManager.KEY_ISNEW] = IsNew;
            return result;
        }
    }
}
