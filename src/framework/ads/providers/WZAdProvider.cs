/*
 * Translates the network's text messages into the two events of the earlier interstitial
 * interface. Ready and failed notices both raise OnInterstitialLoadComplete, told apart by its
 * flag, and a close raises OnInterstitialFinished. Init, loading and showing do nothing, so the
 * events depend wholly on the incoming messages.
 */
namespace QOR;

/// <summary>
/// WZ's interstitials, on the earlier provider interface. No SDK is connected in this build and nothing creates the
/// component; the network's notices arrive as messages to the object that carries it.
/// </summary>
public sealed class WZAdProvider : Component, AdProviderInterstitial
{
    /// <summary>
    /// Starting with empty delegates means that a notice arriving before anyone subscribes is
    /// harmless to raise.
    /// </summary>
    private Action<bool, M_InterstitialProvider, string?> m_onInterstitialFinished = delegate { };
    private Action<bool, M_InterstitialProvider, string?> m_onInterstitialLoadComplete = delegate { };

    public event Action<bool, M_InterstitialProvider, string?> OnInterstitialFinished
    {
        add => AtomicHandlers.Add(ref m_onInterstitialFinished, value);
        remove => AtomicHandlers.Remove(ref m_onInterstitialFinished, value);
    }

    public event Action<bool, M_InterstitialProvider, string?> OnInterstitialLoadComplete
    {
        add => AtomicHandlers.Add(ref m_onInterstitialLoadComplete, value);
        remove => AtomicHandlers.Remove(ref m_onInterstitialLoadComplete, value);
    }

    public AdSDKEnum SDKenum => AdSDKEnum.WZAdSDKInfo;

    public List<RuntimePlatform> AvaliablePlatfroms { get; } = [RuntimePlatform.Android];

    public M_InterstitialProvider InterstitialProvider => M_InterstitialProvider.WZAd;

    /// <summary>
    /// Constant, so a ready notice reaches subscribers without changing this answer.
    /// </summary>
    public bool IsInterstitialReady => false;

    public void Init() { }

    public void LoadInterstitial(string? placement) { }

    public void ShowInterstitial(string? placement) { }

    /// <summary>
    /// The message text is dropped: subscribers get null as the third argument here and in the
    /// notices below.
    /// </summary>
    public void onInterstitialAdReady(string? info) => m_onInterstitialLoadComplete(true, InterstitialProvider, null);

    public void onInterstitialAdFailed(string? info) => m_onInterstitialLoadComplete(false, InterstitialProvider, null);

    /// <summary>
    /// A close counts as a successful finish, whatever the text says.
    /// </summary>
    public void onInterstitialAdClose(string? info) => m_onInterstitialFinished(true, InterstitialProvider, null);

    public void onInterstitialAdShow(string? info) { }
}
