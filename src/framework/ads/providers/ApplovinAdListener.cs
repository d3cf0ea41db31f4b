namespace QOR;

/// <summary>
/// The scene object to which the Applovin plug-in sends its events, by the object's name "QOR.ApplovinAdListener".
/// </summary>
public sealed class ApplovinAdListener : SceneSingleton<ApplovinAdListener>
{
    private Action<string>? m_callback;

    public void Init(Action<string>? callback) => m_callback = callback;

    /// <summary>The plug-in's message with the text of one event.</summary>
    public void onAppLovinEventReceived(string ev)
    {
        AdManager.Log("Applovin receive event:" + ev);
        m_callback?.Invoke(ev);
    }
}
