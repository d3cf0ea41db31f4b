using QOR.API;

namespace QOR;

/// <summary>The GDT network's Java half, called directly, whose notices come back as messages to this object.</summary>
public sealed class GDTAdQORBinding : SceneSingleton<GDTAdQORBinding>
{
    private const string JavaClassName = "com.qor.gdt.QORGDTAd";

    /// <summary>The Java side sends its notices to the object of this name: the bare class name, without a namespace.</summary>
    public const string ObjectName = "GDTAdQORBinding";

    /// <summary>Each notice starts as a handler that does nothing, so raising it is always safe.</summary>
    public Action<bool> onVideoAdFinish = _ => { };
    public Action<bool> onVideoAdLoaded = _ => { };
    public Action onVideoAdVisible = () => { };

    private JavaObject? m_class;
    private JavaObject? m_ad;
    private bool m_inited;

    protected override void onAwake() => Object.Name = ObjectName;

    /// <summary>
    /// Starts the Java side once. Where the Java class is missing the binding holds no ad object, so it never has a
    /// video and every load or show goes nowhere.
    /// </summary>
    public void Init(string appid)
    {
        if (m_inited)
            return;
        m_class = Java.FindClass(JavaClassName);
        if (m_class != null)
        {
            m_class.Call("Init", appid, AndroidJavaHelper.CurrentActivity);
            m_ad = m_class.Call("getInst") as JavaObject;
        }
        EngineLog.Info(string.Format("QORGDT {0} {1}", m_class, m_ad));
        m_inited = true;
    }

    /// <summary>Without the Java ad object there is never a video.</summary>
    public bool IsVideoReady() => m_ad != null && m_ad.Call<bool>("isVideoReady");

    public void LoadVideoAd(string placement) => m_ad?.Call("LoadAd", placement);

    public void ShowVideoAd() => m_ad?.Call("ShowAd");

    [QORNativeCallback]
    public void VideoAdLoad(string result)
    {
        EngineLog.Info("QORGDT video ad loaded :" + result);
        onVideoAdLoaded(result == "true");
    }

    [QORNativeCallback]
    public void VideoAdFinish(string result)
    {
        EngineLog.Info("QORGDT video ad finish :" + result);
        onVideoAdFinish(result == "true");
    }

    public void VideoAdShow(string info)
    {
        EngineLog.Info("QORGDT video ad show");
        onVideoAdVisible();
    }
}
