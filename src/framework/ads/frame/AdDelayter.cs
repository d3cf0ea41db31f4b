namespace QOR;

/// <summary>A one-shot timer that fires only when its owner checks it.</summary>
public sealed class AdDelayter(float interval, Action? cb)
{
    private float m_invokeTime;
    private bool m_hasEmits;

    public void emit()
    {
        m_invokeTime = Time.Seconds + interval;
        m_hasEmits = true;
    }

    public void check()
    {
        if (!m_hasEmits || Time.Seconds < m_invokeTime)
            return;
        cb?.Invoke();
        cancel();
    }

    public void cancel() => m_hasEmits = false;
}
