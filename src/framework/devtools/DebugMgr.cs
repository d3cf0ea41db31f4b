namespace QOR;

/// <summary>Counts the exceptions that the framework trapped, and shows the last one over the screen.</summary>
public sealed class DebugMgr : SceneSingleton<DebugMgr>
{
    private int m_excepcount;
    private string m_excepStr = "";

    public void processException(Exception? e)
    {
        if (e == null)
            return;
        m_excepcount++;
        m_excepStr = e.Message + e.StackTrace;
    }

    /// <summary>Late, so that it lies over whatever else the overlay shows in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (m_excepcount < 1)
            return;
        var (color, size) = (Overlay.TextColor, Overlay.FontSize);
        Overlay.TextColor = Color.Red;
        Overlay.Label(string.Format("Eception count: {0}", m_excepcount));
        Overlay.Label(m_excepStr);
        (Overlay.TextColor, Overlay.FontSize) = (color, size);
    }
}
