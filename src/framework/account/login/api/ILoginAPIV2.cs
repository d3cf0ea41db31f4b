using System.Collections;

namespace QOR;

/// <summary>The account flows. Each ends in one raise of its event, or one call of its callback.</summary>
public interface ILoginAPIV2 : ILoginAPIBase, ILoginAPISDK
{
    event LoginSDKDel EvtOnLogin,
        EvtOnSignin,
        EvtOnBind,
        EvtOnUnBind,
        EvtOnSessionInvalid,
        EvtOnTransfer,
        EvtOnSwitch;
    event LogoutDel EvtOnLogout;

    LoginSDKOrientation SDKOrientation { get; }

    /// <summary>Logs in at the channel alone; the result is the token table for a sign-in, a switch or a bind.</summary>
    void Login(LoginSDKEnum sdk, Hashtable? extra);

    void SignIn(LoginSDKEnum sdk, Hashtable? tokens);

    void SignIn(string transtoken, Hashtable? extra);

    /// <summary>Signs in to another account, and stays with the current one when that fails.</summary>
    void Switch(LoginSDKEnum sdk, Hashtable? tokens);

    /// <summary>Asks for a transfer token with which another device can sign in to this account.</summary>
    void Bind();

    void Bind(LoginSDKEnum sdk, Hashtable? token, bool transtoken);

    void UnBind(LoginSDKEnum sdk, Hashtable? extra);

    void LinkCreate(Action<int, string?, string?> callback, Hashtable? extra);

    void LinkApply(string? linkcode, Action<int, string?, string?> callback, Hashtable? extra);

    void CheckSession(Action<int, string?>? callback);

    /// <summary>Takes over a binding from the account that had it, with the transfer token of a bind conflict.</summary>
    void Transfer(LoginSDKEnum sdk, string transtoken, Hashtable? extra);

    void Logout(LoginSDKEnum? sdk, Hashtable? extra);

    void SDKSetOrientation(LoginSDKOrientation orientation);

    void SDKcustomAPI(LoginSDKEnum sdk, string method, object?[]? arg);

    void ReportUserInfo(LoginSDKEnum sdk, Hashtable? data);

    void checkAgeBlockInfo(LoginSDKEnum sdk, Action<LoginAgeBlockResult>? callback);
}
