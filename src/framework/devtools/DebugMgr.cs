namespace QOR;

/// <summary>The debug overlay's tally of exceptions.</summary>
// PENDING: the overlay that shows the tally.
public sealed class DebugMgr : SceneSingleton<DebugMgr>
{
    public int ExceptionCount { get; private set; }
    public string LastException { get; private set; } = "";

    public void processException(Exception? e)
    {
        if (e == null)
            return;
        ExceptionCount++;
        LastException = e.Message + e.StackTrace;
    }
}
