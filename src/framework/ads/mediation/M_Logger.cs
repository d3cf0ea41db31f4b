namespace QOR;

/// <summary>The logger of the older mediation layer: tagged lines in the engine log.</summary>
// PENDING: the settings' log switch and the on-screen log text, which come with the mediation settings.
public static class M_Logger
{
    public const string LOG_PREFIX = "[AdMgr]";

    public static void Log(string? msg) => EngineLog.Info(LOG_PREFIX + msg);
}
