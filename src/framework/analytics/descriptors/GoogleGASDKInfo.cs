/*
 * Holds the Google channel's settings as plain public fields whose initialisers stand until
 * something assigns them; the base defaults leave a new descriptor inactive and limited to the
 * mobile platforms.
 */
namespace QOR;

/// <summary>The settings of the Google analytics channel.</summary>
public sealed class GoogleGASDKInfo() : GASDKInfo(GASDKEnum.GoogleGASDKInfo)
{
    public string androidTrackingCode = "";
    public string IOSTrackingCode = "";
    public string otherTrackingCode = "";
    public string productName = "";
    public string bundleIdentifier = "";
    public string bundleVersion = "";
    public int dispatchPeriod = 5;
    public float sampleFrequency = 100f;
    public string logLevel = "warning";
    /// <summary>
    /// Without an initialiser, this switch starts out false.
    /// </summary>
    public bool anonymizeIP;
    public bool UncaughtExceptionReporting;
    public bool sendLaunchEvent;
    public bool dryRun;
    public int sessionTimeout = 1800;
    public bool enableAdId;
}
