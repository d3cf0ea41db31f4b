namespace QOR;

/// <summary>The GDT network's Java half, called directly, whose notices come back as messages to this object.</summary>
// PENDING: the Java class that it starts and calls, and the messages in which that class reports loads, shows and ends.
public sealed class GDTAdQORBinding : SceneSingleton<GDTAdQORBinding>
{
    /// <summary>Each notice starts as a handler that does nothing, so raising it is always safe.</summary>
    public Action<bool> onVideoAdFinish = _ => { };
    public Action<bool> onVideoAdLoaded = _ => { };
    public Action onVideoAdVisible = () => { };

    public void Init(string appid) { }

    /// <summary>Without the Java ad object there is never a video.</summary>
    public bool IsVideoReady() => false;

    public void LoadVideoAd(string placement) { }

    public void ShowVideoAd() { }
}
