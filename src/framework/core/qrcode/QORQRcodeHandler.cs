using QOR.API;

namespace QOR;

/// <summary>
/// Hands the link that launched the app from a QR code to its subscribers, and builds such links. The Java side calls
/// <see cref="UrlHandler"/> on this object by its name.
/// </summary>
[QORCommonConfig(CONFIG_QRCODEENABLE, 1, CONFIG_CATEGORY, CommonConfigType.RuntimeConfig)]
public sealed class QORQRcodeHandler : SceneSingleton<QORQRcodeHandler>, IQORNativeSDK
{
    public const string CONFIG_CATEGORY = "QOR Extension";
    public const string CONFIG_QRCODEENABLE = "QRcodeEnable";

    private const string LaunchActivity = "com.qor.supplementry.QRLaunchActivity";

    private bool m_inited;
    private JavaObject? m_classQRLaunchActivity;

    /// <summary>Never empty until somebody removes this first handler.</summary>
    public event Action<string> onReceiveQRcodeString = _ => { };

    public void Init()
    {
        if (QORCommonConfigDatabaseRuntime.GetInt(CONFIG_CATEGORY, CONFIG_QRCODEENABLE, 1) != 1)
            return;
        m_inited = true;
        m_classQRLaunchActivity = Java.Class(LaunchActivity);
        m_classQRLaunchActivity.Call("InitQRLaunch");
        SupplementaryManager.Log("[QORQRcode] init qrcode handler");
    }

    /// <summary>The launch link; only logged until the handler is started.</summary>
    [QORNativeCallback]
    public void UrlHandler(string inputString)
    {
        SupplementaryManager.Log("[QORQRcode]" + inputString);
        if (m_inited)
            onReceiveQRcodeString(inputString);
    }

    /// <exception cref="InvalidCastException">The QR launch entry of the configuration is of another service.</exception>
    public string GetQRcodeUrl() =>
        (
            (QRLaunchSupplementarySDKInfo?)
                SupplementaryManager.instance.GetSDKInfo(SupplementarySDKEnum.QRLaunchSupplementarySDKInfo)
        )?.launchURL
        ?? "";

    public string MakeQRLaunchString(string? text) => GetQRcodeUrl() + text;
}
