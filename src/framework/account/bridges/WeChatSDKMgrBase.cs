namespace QOR;

/// <summary>Binds the WeChat module's Java class, for managers that call it without the bridge.</summary>
public abstract class WeChatSDKMgrBase<T> : SceneSingleton<T>
    where T : WeChatSDKMgrBase<T>, new()
{
    public const string JavaClass = "com.qor.wechat.QORWechatSDK";

    protected JavaObject m_classQORWechatSDK = null!;
    protected JavaObject m_currentActivity = null!;

    private bool m_inited;

    public void Init()
    {
        if (m_inited)
            return;
        m_classQORWechatSDK = Java.Class(JavaClass);
        m_currentActivity = AndroidJavaHelper.CurrentActivity;
        m_inited = true;
    }
}
