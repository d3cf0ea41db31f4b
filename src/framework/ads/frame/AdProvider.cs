namespace QOR;

/// <summary>One ad network as the dispatcher drives it. A subclass adds the interfaces of the ad kinds that it has.</summary>
public abstract class AdProvider
{
    private const int DefaultWeight = 10;

    /// <summary>Weights by priority layer, for each kind of ad.</summary>
    public Dictionary<int, int> VideoOrder = new() { [0] = DefaultWeight };
    public Dictionary<int, int> InterstitialOrder = new() { [0] = DefaultWeight };
    public Dictionary<int, int> WallOrder = new() { [0] = DefaultWeight };

    /// <summary>False for a banned network, which switches off every kind.</summary>
    public bool Active = true;
    public bool AdvertisingMode;

    private bool m_videoEnable = true;
    private bool m_intersititalEnable = true;
    private bool m_wallEnable = true;

    /// <summary>The short name under which results, priorities and analytics know the network.</summary>
    public abstract string ProviderName { get; }

    public abstract string SDKInfoName { get; }

    public bool VideoEnable
    {
        get => Active && m_videoEnable;
        set => m_videoEnable = value;
    }

    public bool InterstitialEnable
    {
        get => Active && m_intersititalEnable;
        set => m_intersititalEnable = value;
    }

    public bool WallEnable
    {
        get => Active && m_wallEnable;
        set => m_wallEnable = value;
    }

    /// <summary>Starts the network and its first load. It must be safe to repeat.</summary>
    public abstract void Init();

    public virtual void onApplicationFocused(bool isFocus) { }

    public void SetVideoEnable(bool enable) => m_videoEnable = enable && !AdvertisingMode;
}
