using System.Collections;
using System.Text;

namespace QOR;

/// <summary>
/// The login sample hub: tries the login manager one channel at a time, the cloud save and the quit flow, and loads
/// the other samples. Results go to the output column or to the log.
/// </summary>
public sealed partial class LoginSampleV2 : Component
{
    public const string SceneName = "LoginSampleV2";

    /// <summary>The "{0} {1} - {2}" of the handlers: code, info and the data's JSON text.</summary>
    private const string ResultFormat = "{0} {1} - {2}";

    public string ZoneId = "86";
    public string? PhoneId;
    public string? SMSCode;
    public string? LinkCode;
    public string? Transtoken;
    public Hashtable? tokens;

    private SMScustomUI? m_smsUI;
    private Vector2 scrollPosition;
    private bool m_wechatinstalled;
    private int sdkIndex;
    private readonly List<LoginSDKEnum> m_availSDKEnum = [];
    private StringBuilder m_outputsb = new();
    private bool m_loginManagerInited;
    private float m_screenHalfWidth;
    private bool m_showOverlay = true;

    public static LoginSampleV2? Instance { get; private set; }

    public LoginSDKEnum m_sdkenum =>
        sdkIndex < m_availSDKEnum.Count ? m_availSDKEnum[sdkIndex] : LoginSDKEnum.DeviceLoginSDKInfo;

    public string? tokenstr => tokens?[LoginManager.KEY_TOKEN] as string;

    /// <summary>What the output column shows, a line for each message.</summary>
    public string Output => m_outputsb.ToString();

    public IReadOnlyList<LoginSDKEnum> AvailableChannels => m_availSDKEnum;

    private static LoginManager Manager => LoginManager.instance;

    public void OutPut(string? msg) => m_outputsb.AppendLine(msg);

    public void InitSDK()
    {
        if (m_loginManagerInited)
            return;
        Manager.InitWithSDK(null);
        Manager.SetDeviceID(DeviceID.GetDeviceID());

        Manager.OnSignin -= Instance_OnSignin;
        Manager.OnSignin += Instance_OnSignin;
        Manager.OnBind -= Instance_OnBind;
        Manager.OnBind += Instance_OnBind;
        Manager.OnTransfer -= Instance_OnTransfer;
        Manager.OnTransfer += Instance_OnTransfer;
        Manager.OnSwitch -= Instance_OnSwitch;
        Manager.OnSwitch += Instance_OnSwitch;
        Manager.OnUnBind -= Instance_OnUnBind;
        Manager.OnUnBind += Instance_OnUnBind;
        Manager.OnSessionInvalid -= Instance_OnSessionInvalid;
        Manager.OnSessionInvalid += Instance_OnSessionInvalid;
        Manager.OnSDKAccountChange = Instance_OnSDKAccountChange;
        Manager.OnSDKLogout = Instance_OnSDKLogout;

        foreach (var channel in Manager.AllSDKEnum)
        {
            if (Manager.GetSDKInfo(channel) is { IsActive: true })
                m_availSDKEnum.Add(channel);
        }
        if (!m_availSDKEnum.Contains(LoginSDKEnum.DeviceLoginSDKInfo))
            m_availSDKEnum.Add(LoginSDKEnum.DeviceLoginSDKInfo);
        EngineLog.Info("AvailSDK:" + m_availSDKEnum.Count);
        m_loginManagerInited = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        m_screenHalfWidth = 0.65f * Canvas.Width;
        DrawPanel();
    }

    /// <summary>
    /// The handlers stay on the login manager's events, which outlive the scene, but a hub that is gone does nothing
    /// more with them. The MSDK handlers are this hub's alone while it draws that region, so they go with it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        var bridge = QORMSDK.instance;
        if (bridge.DiffAccountHandler == HandleMSDKDiffAccount)
            bridge.DiffAccountHandler = null;
        if (bridge.QueryMyUserInfoResultHandler == HandleMSDKQueryMyUserInfo)
            bridge.QueryMyUserInfoResultHandler = null;
    }

    private static string Result(int code, string? info, Hashtable? data) =>
        string.Format(ResultFormat, code, info, JsonHelper.jsonEncode(data));

    private static string MaskedResult(int code, string? info, string? data) =>
        string.Format(ResultFormat, code, info, SampleSecrets.Mask(data));

    /// <summary>Registers the login handler, which takes itself off again, and asks the channel to log in.</summary>
    private void Login(LoginSDKEnum channel, Hashtable? extra = null)
    {
        Manager.OnLogin += Instance_OnLogin;
        Manager.Login(channel, extra);
    }
}
