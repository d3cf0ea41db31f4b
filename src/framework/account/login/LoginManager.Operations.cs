/*
 * Forwards each account operation and event to the current ILoginAPIV2 through the V2 property,
 * and keeps no state of its own. Operations return before their outcome is known where the
 * implementation works asynchronously, so results are to be taken from the matching event or
 * callback. Once SetLoginAPI has installed an older API, every member here throws
 * InvalidOperationException.
 */
using System.Collections;

namespace QOR;

// The operations and events of ILoginAPIV2, handed on to the installed implementation.
public sealed partial class LoginManager
{
    /// <summary>
    /// The handler is stored in the implementation and not here. After SetLoginAPI installs another
    /// one, earlier handlers stay with the old object, so subscribe after that call; removing a
    /// handler from the new object has no effect. The same holds for the events below.
    /// </summary>
    public event LoginSDKDel OnLogin
    {
        add => V2.EvtOnLogin += value;
        remove => V2.EvtOnLogin -= value;
    }

    public event LoginSDKDel OnSignin
    {
        add => V2.EvtOnSignin += value;
        remove => V2.EvtOnSignin -= value;
    }

    public event LoginSDKDel OnBind
    {
        add => V2.EvtOnBind += value;
        remove => V2.EvtOnBind -= value;
    }

    public event LoginSDKDel OnUnBind
    {
        add => V2.EvtOnUnBind += value;
        remove => V2.EvtOnUnBind -= value;
    }

    public event LoginSDKDel OnSessionInvalid
    {
        add => V2.EvtOnSessionInvalid += value;
        remove => V2.EvtOnSessionInvalid -= value;
    }

    public event LoginSDKDel OnTransfer
    {
        add => V2.EvtOnTransfer += value;
        remove => V2.EvtOnTransfer -= value;
    }

    public event LoginSDKDel OnSwitch
    {
        add => V2.EvtOnSwitch += value;
        remove => V2.EvtOnSwitch -= value;
    }

    public event LogoutDel OnLogout
    {
        add => V2.EvtOnLogout += value;
        remove => V2.EvtOnLogout -= value;
    }

    /// <summary>
    /// Within this class the property hides the static class of the same name, which is why
    /// OnCreated writes QOR.DeviceID.
    /// </summary>
    public string DeviceID => V2.DeviceID;
    public List<LoginSDKEnum> AllSDKEnum => V2.AllSDKEnum;
    public List<LoginSDKEnum> PreFetchSDKInfoEnum => V2.PreFetchSDKInfoEnum;
    public LoginSDKOrientation SDKOrientation => V2.SDKOrientation;

    /// <summary>
    /// Reads m_apiv2 and not m_api, so subscribing and SetDeviceID work before an API has been
    /// chosen at start-up.
    /// </summary>
    private ILoginAPIV2 V2 =>
        m_apiv2 ?? throw new InvalidOperationException("The installed login API is the older one.");

    public void SetDeviceID(string deviceid) => V2.SetDeviceID(deviceid);

    public void Login(LoginSDKEnum sdk, Hashtable? extra = null) => V2.Login(sdk, extra);

    public void SignIn(LoginSDKEnum sdk, Hashtable? tokens) => V2.SignIn(sdk, tokens);

    /// <summary>
    /// Takes the transfer token itself as text, where the other overload takes a channel and its
    /// token table. A bare null as first argument picks this one, as the enum cannot be null.
    /// </summary>
    public void SignIn(string transtoken, Hashtable? extra = null) => V2.SignIn(transtoken, extra);

    public void Switch(LoginSDKEnum sdk, Hashtable? tokens) => V2.Switch(sdk, tokens);

    public void CheckSession(Action<int, string?>? callback) => V2.CheckSession(callback);

    public void Logout(LoginSDKEnum? sdk = null, Hashtable? extra = null) => V2.Logout(sdk, extra);

    public void Bind() => V2.Bind();

    public void Bind(LoginSDKEnum sdk, Hashtable? token, bool transtoken) => V2.Bind(sdk, token, transtoken);

    public void UnBind(LoginSDKEnum sdk, Hashtable? extra = null) => V2.UnBind(sdk, extra);

    public void Transfer(LoginSDKEnum sdk, string transtoken, Hashtable? extra = null) =>
        V2.Transfer(sdk, transtoken, extra);

    public void LinkCreate(Action<int, string?, string?> callback, Hashtable? extra = null) =>
        V2.LinkCreate(callback, extra);

    public void LinkApply(string? linkcode, Action<int, string?, string?> callback, Hashtable? extra = null) =>
        V2.LinkApply(linkcode, callback, extra);

    public void ReportUserInfo(LoginSDKEnum sdk, Hashtable? data) => V2.ReportUserInfo(sdk, data);

    /// <summary>
    /// LoginAPIV2 answers NotImpl when the manager has no such channel.
    /// </summary>
    public void checkAgeBlockInfo(LoginSDKEnum sdk, Action<LoginAgeBlockResult>? callback) =>
        V2.checkAgeBlockInfo(sdk, callback);

    public void SDKSetOrientation(LoginSDKOrientation orientation) => V2.SDKSetOrientation(orientation);

    public void SDKsetOption(LoginSDKEnum sdk, Hashtable? data) => V2.SDKsetOption(sdk, data);

    public Hashtable? SDKgetExtraData(LoginSDKEnum sdk, Hashtable? data = null) => V2.SDKgetExtraData(sdk, data);

    /// <summary>
    /// In LoginAPIV2 this does nothing, so it has an effect only where an implementation overrides
    /// it.
    /// </summary>
    public void SDKcustomAPI(LoginSDKEnum sdk, string method, object?[]? arg) => V2.SDKcustomAPI(sdk, method, arg);
}
