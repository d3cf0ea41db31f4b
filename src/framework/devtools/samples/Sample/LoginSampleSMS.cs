using System.Collections;

namespace QOR.Sample;

/// <summary>
/// Starts a login through the SMS channel, handing it a custom interface through which the channel can have a code
/// requested. The typed texts are kept for the whole run, so a reload of the scene finds them again.
/// </summary>
public sealed class LoginSampleSMS : Component
{
    public const string SceneName = "LoginSampleSMS";

    private const float Width = 300f;
    private const float OutputHeight = 25f;
    private const float FieldHeight = 50f;

    public static string? m_phoneNumber;
    public static string m_code = "86";
    public static string m_msg = "";

    private static LoginManager Manager => LoginManager.instance;

    protected override void OnStart()
    {
        Manager.InitWithSDK(null);
        Manager.SetDeviceID(DeviceID.GetDeviceID());
    }

    protected override void OnUpdate()
    {
        Overlay.Label("Output: " + m_msg, Width, OutputHeight + 15);
        Overlay.Label("Phone");
        m_phoneNumber = Overlay.TextField(m_phoneNumber, Width, FieldHeight);
        Overlay.Label("Code");
        m_code = Overlay.TextField(m_code, Width, FieldHeight);
        if (Overlay.Button("GetSMSCode", Width, FieldHeight))
            GetSMSCode();
    }

    /// <summary>A login that has not answered by the time the scene goes no longer has anywhere to report.</summary>
    protected override void OnDestroy() => Manager.OnLogin -= OnLogin;

    private void GetSMSCode()
    {
        var ui = new SMScustomUI();
        Manager.SDKsetOption(LoginSDKEnum.SMSLoginSDKInfo, new Hashtable { [LoginManager.CUSTOM_UI] = ui });
        Manager.OnLogin += OnLogin;
        Manager.Login(LoginSDKEnum.SMSLoginSDKInfo, null);
    }

    /// <summary>The login data holds the channel's tokens, so only its keys are shown in the clear.</summary>
    private void OnLogin(int code, string? info, Hashtable? data)
    {
        Manager.OnLogin -= OnLogin;
        var json = SampleSecrets.MaskValues(data);
        EngineLog.Info(string.Format("[Login]{0} {1} - {2}", code, info, json));
        if (code == 0)
            EngineLog.Info("SMS Login return:" + json);
    }
}
