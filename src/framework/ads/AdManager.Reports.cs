/*
 * Carries providers' reports to the game's events. Most reports raise their event within the
 * provider's call, but a loaded video only sets a flag, which OnUpdate turns into an event through
 * AnnounceLoadedVideo. Video reports also tell the dispatcher that a show has begun or ended. The
 * wall reports do nothing.
 */
namespace QOR;

// What providers report, and the events that the game hears.
public sealed partial class AdManager
{
    private bool m_eventVideoLoadedFlag;

    public event Action<AdLoadResult?>? EventVideoLoaded;
    public event Action<AdFinishResult>? EventVideoFinish;
    public event Action<string>? EventVideoShowing;
    public event Action<AdLoadResult?>? EventInterstitialLoaded;
    public event Action<AdFinishResult>? EventInterstitialFinish;
    public event Action<string>? EventInterstitialShowing;

#pragma warning disable CS0067 // No network reports offer walls or success rates, but callers may subscribe.
    public event Action<AdFinishResult>? EventWallFinished;
    public event Action<AdLoadResult?>? EventWallLoaded;
    public event Action<bool>? EventWallRewardDelivered;
    public event Action<string>? AnalysisSuccessRate;
#pragma warning restore CS0067

    /// <summary>
    /// Several loads before the next update give a single EventVideoLoaded.
    /// </summary>
    public void OnVideoLoaded() => m_eventVideoLoadedFlag = true;

    public void OnVideoShowing(string provider)
    {
        EventVideoShowing?.Invoke(provider);
        // Runs after the handlers, so one that throws keeps the first impression from being marked
        // as used.
        Dispatcher.SetFirstImpressionUsed();
    }

    public void OnVideoFinish(AdFinishResult result)
    {
        // Before the handlers: one of them may start the next video, which needs a time-out of its own.
        Dispatcher.EndShow();
        Log($"onVideoFinish:{result.AdType} {result.IsSuccess}");
        EventVideoFinish?.Invoke(result);
    }

    public void OnVideoClick(string provider) => AdAnalysis.EventVideoClick(provider);

    /// <summary>
    /// Raised at once, without the flag that videos use; the argument is always null, so handlers
    /// learn only that something loaded.
    /// </summary>
    public void OnInterstitialLoaded() => EventInterstitialLoaded?.Invoke(null);

    public void OnInterstitialFinish(AdFinishResult result) => EventInterstitialFinish?.Invoke(result);

    public void OnInterstitalShowing(string provider) => EventInterstitialShowing?.Invoke(provider);

    public void OnWallLoaded() { }

    public void OnWallFinish(AdFinishResult result) { }

    public void OnWallShowing(string provider) { }

    private void AnnounceLoadedVideo()
    {
        if (!m_eventVideoLoadedFlag)
            return;
        // Cleared before the handlers run, so a load reported by one of them is kept for the next
        // update.
        m_eventVideoLoadedFlag = false;
        EventVideoLoaded?.Invoke(null);
    }
}
