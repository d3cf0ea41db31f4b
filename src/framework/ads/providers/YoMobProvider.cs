/*
 * Reads the default scene names from the ad configuration and turns the network's messages into
 * the earlier video interface's events. Init has to succeed before the defaults hold anything;
 * loading and showing just write log lines. A loaded notice raises OnVideoLoadComplete, and the
 * two reward notices raise OnVideoFinished with true or false.
 */
namespace QOR;

/// <summary>
/// YoMob's rewarded videos, on the earlier provider interface. No SDK is connected in this build and nothing creates
/// the component, so it never has a video; the network's notices arrive as messages to the object that carries it.
/// </summary>
public sealed class YoMobProvider : Component, AdProviderVideo
{
    /// <summary>
    /// The empty delegates spare the callbacks a null check when there are no subscribers.
    /// </summary>
    private Action<bool, M_VideoProvider, string?> m_onVideoFinished = delegate { };
    private Action<bool, M_VideoProvider, string?> m_onVideoLoadComplete = delegate { };

    private YoMobAdSDKInfo? m_info;
    private bool m_inited;
    private string m_defaultVideoScene = "";
    private string m_defaultInterstitialScene = "";

    public event Action<bool, M_VideoProvider, string?> OnVideoFinished
    {
        add => AtomicHandlers.Add(ref m_onVideoFinished, value);
        remove => AtomicHandlers.Remove(ref m_onVideoFinished, value);
    }

    public event Action<bool, M_VideoProvider, string?> OnVideoLoadComplete
    {
        add => AtomicHandlers.Add(ref m_onVideoLoadComplete, value);
        remove => AtomicHandlers.Remove(ref m_onVideoLoadComplete, value);
    }

    public AdSDKEnum SDKenum => AdSDKEnum.YoMobAdSDKInfo;

    public List<RuntimePlatform> AvaliablePlatfroms { get; } = [RuntimePlatform.Android, RuntimePlatform.IPhone];

    public M_VideoProvider VideoProvider => M_VideoProvider.YoMob;

    public bool IsVideoReady => false;

    /// <summary>Without its settings the component stays unstarted, and the next call tries again.</summary>
    public void Init()
    {
        if (m_inited)
            return;
        M_Logger.Log("init yomob");
        // The cast gives null both for a missing entry and for one of another type, so either case
        // ends in the exception below.
        m_info = AdManager.instance.GetSDKInfo(SDKenum) as YoMobAdSDKInfo;
        if (m_info == null)
            throw new InvalidOperationException("the ad configuration lists no " + nameof(YoMobAdSDKInfo));
        m_defaultVideoScene = m_info.defaultAdSceneIdVideo_android;
        m_defaultInterstitialScene = m_info.defaultAdSceneIdInterstitial_android;
        // Set last, so the exception above leaves the component unstarted and the defaults empty.
        m_inited = true;
    }

    public void LoadVideo(string? placement) => M_Logger.Log("[YoMob] load video");

    /// <summary>
    /// A null or empty placement is logged as the default video scene, which is itself empty until
    /// Init has succeeded.
    /// </summary>
    public void ShowVideo(string? placement) =>
        M_Logger.Log("[YoMob] show video ad:" + (string.IsNullOrEmpty(placement) ? m_defaultVideoScene : placement));

    public bool isVideoReady(string? placement) => false;

    /// <summary>
    /// A given placement wins and isVideo is then ignored: ("shop", false) returns "shop", while
    /// ("", true) returns the default video scene and (null, false) the interstitial one. A
    /// placement of spaces counts as given.
    /// </summary>
    public string getPlacement(string? placement, bool isVideo) =>
        !string.IsNullOrEmpty(placement) ? placement
        : isVideo ? m_defaultVideoScene
        : m_defaultInterstitialScene;

    public void onVideoAdLoadedCallback(string? text)
    {
        // The network's text goes to the log alone; subscribers get null in its place, as they do
        // for the reward notices.
        M_Logger.Log("[YoMob] video ad loaded:" + text);
        m_onVideoLoadComplete(true, VideoProvider, null);
    }

    /// <summary>
    /// Raises no event, so subscribers to OnVideoLoadComplete do not hear of this load.
    /// </summary>
    public void onCPAdLoadedCallback(string? text) => M_Logger.Log("[YoMob] cpad loaded:" + text);

    public void onAdRewardSuccess(string? text)
    {
        M_Logger.Log("[YoMob] reward success:" + text);
        m_onVideoFinished(true, VideoProvider, null);
    }

    public void onAdRewardFailed(string? text)
    {
        M_Logger.Log("[YoMob] reward failed:" + text);
        // A failed reward still raises the finish event, so a caller waiting for the end of the
        // video hears of it and must check the flag before paying out.
        m_onVideoFinished(false, VideoProvider, null);
    }
}
