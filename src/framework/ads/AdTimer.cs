namespace QOR;

/// <summary>An interval timer that its owner polls.</summary>
public sealed class AdTimer(float interval = 5f, bool initactive = false)
{
    private readonly float m_interval = interval;
    private float m_time = initactive ? Time.Seconds - interval : Time.Seconds;

    /// <summary>True when it is due, which starts the next interval.</summary>
    public bool Check()
    {
        if (Time.Seconds - m_interval < m_time)
            return false;
        m_time = Time.Seconds;
        return true;
    }
}
