namespace QOR;

/// <summary>Records an exception that the framework caught and will not pass on.</summary>
public static class ExceptionHandler
{
    public static void trap(Exception e)
    {
#if DEBUG
        DebugMgr.instance.processException(e);
#endif
        EngineLog.Error(e.ToString());
        EngineLog.Error(e.Message);
    }
}
