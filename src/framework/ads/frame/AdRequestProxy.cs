/*
 * Turns frequent emitRequest calls into few real loads through m_reqFunc. The owner reports each
 * outcome with onReqSuccess or onReqFailure, and silence counts as a failure after the time-out.
 * Failures raise m_retryTimes, which decides whether the next call sends at once, waits out the
 * interval or meets the freeze. No timer runs by itself: time-outs are noticed only inside
 * emitRequest, and a freeze ends there or through resetRetryStatus.
 */
namespace QOR;

/// <summary>
/// Spaces out a provider's load requests: one at a time, a pause after a failure, and a long freeze after several.
/// Ask as often as you like; surplus calls do nothing.
/// </summary>
public sealed class AdRequestProxy
{
    private const int MinRetries = 3;
    private const float MinRetrySeconds = 3f;
    private const float MinFreezeSeconds = 300f;

    private readonly int maxretry;
    private readonly float retryInterval;
    private readonly float resetRetryTimeout;
    private readonly bool m_loadOnPlay;
    private readonly string m_label;
    private readonly Action? m_reqFunc;
    private readonly AdDelayter m_timeoutDelayter;

    private int m_retryTimes;
    private bool m_onPlay;
    private bool m_onFailedRetryFreeze;
    private float m_onFailedTime;

    public AdRequestProxy(string label, Action? reqfunc, ProxyInitParams initparam)
    {
        m_label = label;
        m_reqFunc = reqfunc;
        // The floors win over smaller options: a maxretry of 1 becomes 3, and a reset time-out of
        // 60 seconds becomes 300. The load time-out has no floor.
        maxretry = Math.Max(initparam.maxretry, MinRetries);
        retryInterval = MathF.Max(initparam.retryInterval, MinRetrySeconds);
        resetRetryTimeout = MathF.Max(initparam.retryResetTimeout, MinFreezeSeconds);
        m_loadOnPlay = initparam.loadOnPlay;
        m_timeoutDelayter = new AdDelayter(initparam.loadtimeout, CountFailure);
    }

    public AdRequestProxy(
        string label,
        Action? reqfunc,
        int maxretry,
        float retryInterval,
        float loadtimeout,
        float retryResetTimeout
    )
        : this(label, reqfunc, new ProxyInitParams(maxretry, retryInterval, loadtimeout, retryResetTimeout)) { }

    /// <summary>A request is out.</summary>
    public bool isOnLoad { get; private set; }

    public void emitRequest()
    {
        // Must precede the isOnLoad test, or a request that is never answered would block all
        // later ones. With a 20-second time-out, a request sent at 0 and next checked at 25 fails
        // at 25, so a 15-second interval then lasts until 40.
        m_timeoutDelayter.check();
        if (isOnLoad || (m_onPlay && !m_loadOnPlay))
            return;
        if (m_retryTimes >= maxretry)
            WaitOutFreeze();
        else if (m_retryTimes == 0 || Time.Seconds >= m_onFailedTime + retryInterval)
            SendRequest();
    }

    public void onReqSuccess()
    {
        Note("onReqSuc");
        m_timeoutDelayter.cancel();
        isOnLoad = false;
        // With the count at 0, the next load goes out without waiting for the interval.
        m_retryTimes = 0;
    }

    public void onReqFailure()
    {
        Note("onReqFailure");
        // Cancelled so that the same request is not counted a second time as timed out.
        m_timeoutDelayter.cancel();
        CountFailure();
    }

    /// <summary>
    /// Holds back new loads only when loadOnPlay is false; a request already out is not affected.
    /// </summary>
    public void onPlayStart() => m_onPlay = true;

    public void onPlayFinished() => m_onPlay = false;

    public void resetRetryStatus()
    {
        m_retryTimes = 0;
        if (m_onFailedRetryFreeze)
            Note("exitRetryFreeze");
        m_onFailedRetryFreeze = false;
    }

    private void WaitOutFreeze()
    {
        if (!m_onFailedRetryFreeze)
            Note("enterRetryFreeze:" + resetRetryTimeout);
        m_onFailedRetryFreeze = true;
        // Measured from the last failure, not from entering the freeze. The call that ends the
        // freeze sends nothing; the following one does, as m_retryTimes is 0 again.
        if (Time.Seconds > m_onFailedTime + resetRetryTimeout)
            resetRetryStatus();
    }

    /// <summary>A request that throws still counts as out, until its time-out.</summary>
    private void SendRequest()
    {
        // Set before the call, so that an outcome reported from inside m_reqFunc can clear it.
        isOnLoad = true;
        m_timeoutDelayter.emit();
        if (m_reqFunc == null)
            return;
        Note("emitRequest retryTimes:" + m_retryTimes);
        try
        {
            m_reqFunc();
        }
        catch (Exception e)
        {
            AdManager.Log(e.Message);
        }
    }

    private void CountFailure()
    {
        isOnLoad = false;
        m_onFailedTime = Time.Seconds;
        m_retryTimes++;
    }

    private void Note(string text) => AdManager.Log($"[ReqProxy]{m_label} - {text}");

    /// <summary>A throttle's options; times are in seconds.</summary>
    public sealed class ProxyInitParams(
        int maxretry = 3,
        float retryInterval = 15f,
        float loadtimeout = 20f,
        float retryResetTimeout = 600f
    )
    {
        public int maxretry = maxretry;
        public float retryInterval = retryInterval;
        public float loadtimeout = loadtimeout;
        public float retryResetTimeout = retryResetTimeout;
        /// <summary>
        /// The AdRequestProxy constructor copies the options, so set this before passing them in.
        /// </summary>
        public bool loadOnPlay = true;
    }
}
