/*
 * Answers whether a rewarded video can play, and runs one show at a time. ShowVideo checks
 * readiness, has ChooseVideoProvider poll the enabled providers and draw one, and _showVideo
 * starts it. From then on mIsShowingAd blocks further shows until EndShow, ResetADStatus, the
 * IsShowing setter or the time-out clears it. The answer string holds either a provider's name or
 * a reason for failure, so the played flag is what tells success.
 */
namespace QOR;

public sealed partial class AdDispatcher
{
    private bool mVideoEnabe = true;
    private bool mIsShowingAd;

    /// <summary>Sticky: set when a provider answers ready, cleared by a show or by a request that finds nobody.</summary>
    private bool mIsVideoReady;

    private float m_playTimeout = 30f;
    private bool m_lastShowVideoFailed;
    private string m_lastShowVideoProvider = "Null";

    public bool IsShowing
    {
        get => mIsShowingAd;
        set => mIsShowingAd = value;
    }

    public void SetPlayTimeOut(float timeout)
    {
        m_playTimeout = timeout;
        AdManager.LogVerbose("[Config] set player timeout: " + timeout);
    }

    public bool IsVideoReady(string? placement)
    {
        // Updates mVideoEnabe from the present connection first; the overload with info takes the
        // switch as it stands.
        RefreshNetworkSettings();
        return IsVideoReady(out _, placement);
    }

    /// <param name="info">Why not; empty when the only reason is that no provider has a video.</param>
    public bool IsVideoReady(out string info, string? placement)
    {
        info = "";
        // A remembered yes skips the checks below, so ShowVideo tests the switch and the running
        // show again for itself.
        if (mIsVideoReady)
            return true;
        if (!mVideoEnabe)
        {
            AdManager.Log("[NotReady]video ad disable");
            info = "notEnabled";
        }
        else if (mIsShowingAd)
        {
            info = "isShowing";
        }
        else if (mAdProvider.Find(provider => EnabledVideoOf(provider)?.IsVideoReady(placement) == true) is { } ready)
        {
            AdManager.Log("[Ready] provider ready: " + ready.ProviderName);
            mIsVideoReady = true;
        }
        return mIsVideoReady;
    }

    public string ShowVideo(string? placement)
    {
        var answer = ShowVideo(out var played, placement);
        // Kept for ShowVideoWithExtraInfo and ResetADStatus, because the answer alone does not
        // mark success.
        m_lastShowVideoFailed = !played;
        AdAnalysis.EventVideoStart(answer);
        return answer;
    }

    public ADShowInfo ShowVideoWithExtraInfo(string? placement)
    {
        var answer = ShowVideo(placement);
        return new ADShowInfo(!m_lastShowVideoFailed, answer);
    }

    /// <summary>The name of the provider that shows the video, or a word for why none does.</summary>
    public string ShowVideo(out bool played, string? placement)
    {
        played = false;
        if (!IsVideoReady(out var info, null))
            return info;
        if (!mVideoEnabe)
            return "notEnabled";
        if (mIsShowingAd)
            return "isShowingAd";
        if (ChooseVideoProvider(placement) is not { } provider)
        {
            // The remembered readiness proved stale, so it is dropped and the next check polls the
            // providers again.
            mIsVideoReady = false;
            return NoAd();
        }
        _showVideo(provider, placement);
        played = true;
        return provider.ProviderName;
    }

    /// <summary>Ends a show whose provider never reported back, before the time-out does.</summary>
    public bool ResetADStatus()
    {
        if (m_lastShowVideoFailed || !mIsShowingAd)
            return false;
        mIsShowingAd = false;
        AdAnalysis.EventResetADstatus(m_lastShowVideoProvider);
        return true;
    }

    internal void EndShow()
    {
        mIsShowingAd = false;
        // Without the cancel, this show's time-out could fire during the next one and clear
        // mIsShowingAd too early.
        CancelCall(nameof(_playVideoTimeout));
    }

    private static IAdProviderVideo? EnabledVideoOf(AdProvider provider) =>
        provider.VideoEnable ? provider as IAdProviderVideo : null;

    private static bool CanFill(AdProvider provider, string? placement)
    {
        if (EnabledVideoOf(provider) is not { } video)
            return false;
        var isReady = video.IsVideoReady(placement);
        AdAnalysis.EventReportFillRate(provider.ProviderName, isReady);
        return isReady;
    }

    private AdProvider? ChooseVideoProvider(string? placement)
    {
        // FindAll polls the whole list, so each enabled video provider reports its fill rate on
        // each attempt, while the readiness check stops at the first hit.
        var candidates = mAdProvider.FindAll(provider => CanFill(provider, placement));
        // First-impression tiers come first, then the layers. When neither decides, each candidate
        // has the same chance, and null comes back only when there are no candidates.
        var chosen =
            RollFirstImpression(candidates)
            ?? RollLayers(mVideoLayer, candidates, provider => provider.VideoOrder, out _, logsRoll: true);
        if (chosen != null)
            return chosen;
        AdAnalysis.EventPrioritySelectFailed();
        return RollUniformly(candidates, "priority select failed");
    }

    private void _showVideo(AdProvider provider, string? tag)
    {
        m_lastShowVideoProvider = provider.ProviderName;
        // Marked first, because a provider may report the end from inside the call.
        mIsShowingAd = true;
        mIsVideoReady = false;
        // Scheduled before the provider is called, so an EndShow made from inside that call finds
        // the time-out to cancel.
        CallLater(_playVideoTimeout, m_playTimeout);
        ((IAdProviderVideo)provider).ShowVideo(tag);
        AdManager.Log("Show video" + provider.GetType().Name);
    }

    private void _playVideoTimeout() => mIsShowingAd = false;
}
