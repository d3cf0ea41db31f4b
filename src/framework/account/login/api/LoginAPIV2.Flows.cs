/*
 * Declares the account operations for a derived class to implement, and gives it the means to
 * report their results. C# lets only the declaring class raise an event, so derived flows call the
 * protected methods here, which pass through Raise to the listeners. Sign-in has its own path,
 * since the channel must hear of a success too.
 */
using System.Collections;

namespace QOR;

// The flows that an implementation supplies, and the events in which they end.
public abstract partial class LoginAPIV2
{
    /// <summary>
    /// Listeners of one event run in order of subscription, and one that throws ends the round for
    /// those after it.
    /// </summary>
    public event LoginSDKDel? EvtOnLogin,
        EvtOnSignin,
        EvtOnBind,
        EvtOnUnBind,
        EvtOnSessionInvalid,
        EvtOnTransfer,
        EvtOnSwitch;
    public event LogoutDel? EvtOnLogout;

    public abstract void Login(LoginSDKEnum sdk, Hashtable? extra);

    public abstract void SignIn(LoginSDKEnum sdk, Hashtable? tokens);

    public abstract void SignIn(string transtoken, Hashtable? extra);

    public abstract void Switch(LoginSDKEnum sdk, Hashtable? tokens);

    public abstract void Bind();

    public abstract void Bind(LoginSDKEnum sdk, Hashtable? token, bool transtoken);

    public abstract void UnBind(LoginSDKEnum sdk, Hashtable? extra);

    public abstract void LinkCreate(Action<int, string?, string?> callback, Hashtable? extra);

    public abstract void LinkApply(string? linkcode, Action<int, string?, string?> callback, Hashtable? extra);

    public abstract void CheckSession(Action<int, string?>? callback);

    public abstract void Transfer(LoginSDKEnum sdk, string transtoken, Hashtable? extra);

    public abstract void Logout(LoginSDKEnum? sdk, Hashtable? extra);

    protected void m_onlogin(int code, string? info, Hashtable? data) => Raise(EvtOnLogin, code, info, data);

    protected void m_onbind(int code, string? info, Hashtable? data) => Raise(EvtOnBind, code, info, data);

    protected void m_onunbind(int code, string? info, Hashtable? data) => Raise(EvtOnUnBind, code, info, data);

    protected void m_ontransfer(int code, string? info, Hashtable? data) => Raise(EvtOnTransfer, code, info, data);

    protected void m_onswitch(int code, string? info, Hashtable? data) => Raise(EvtOnSwitch, code, info, data);

    protected void m_onsessioninvalid(int code, string? info, Hashtable? data) =>
        Raise(EvtOnSessionInvalid, code, info, data);

    /// <summary>
    /// Logout carries no code or data, so it does not fit Raise and applies the same guard itself.
    /// </summary>
    protected void m_onlogout() => EngineLog.Guard(() => EvtOnLogout?.Invoke());

    /// <summary>
    /// Pass null for sdkinfo when no channel took part; listeners are still told.
    /// </summary>
    protected void OnSigninCallback(int code, string? info, Hashtable? data, LoginSDKInfo? sdkinfo)
    {
        // Code 0 means success. The channel is told before the listeners, so its own handling of
        // the sign-in has run when they react.
        if (code == 0)
            sdkinfo?.OnSigninSuccess(data);
        Raise(EvtOnSignin, code, info, data);
    }

    /// <summary>What a listener throws must neither cut a flow short nor reach the flow's caller.</summary>
    private static void Raise(LoginSDKDel? listeners, int code, string? info, Hashtable? data) =>
        EngineLog.Guard(() => listeners?.Invoke(code, info, data));
}
