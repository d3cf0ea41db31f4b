namespace QOR;

/// <summary>Counts the exceptions that the framework trapped, and shows the last one over the screen.</summary>
public sealed class DebugMgr : SceneSingleton<DebugMgr>
{
    // Room for the count and the first lines of the stack trace; the rest is cut off.
    private static readonly Rect Band = new(0, 0, Canvas.Width, 230);
    private static readonly Rect TextArea = new(12, 8, Canvas.Width - 24, 214);
    private static readonly Color BandColor = new(0.06f, 0.04f, 0.1f, 0.85f);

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
        Overlay.Box(Band, BandColor);
        Overlay.BeginArea(TextArea);
        Overlay.TextColor = Color.Red;
        Overlay.Label(string.Format("Eception count: {0}", m_excepcount));
        Overlay.Label(m_excepStr);
        Overlay.EndArea();
        (Overlay.TextColor, Overlay.FontSize) = (color, size);
    }
}
