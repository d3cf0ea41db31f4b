namespace QOR;

/// <summary>The logger of the older mediation layer: tagged lines in the engine log, while the settings allow.</summary>
public static class M_Logger
{
    public const string LOG_PREFIX = "[AdMgr]";
    public const string LOG_FORMAT = "<color=brown>{0}</color>";

    /// <summary>An on-screen text that each line is added to, for a device without a log viewer.</summary>
    public static Label? UsingLog;

    public static void Log(string? msg)
    {
        if (!M_Settings.Instance.IsLogsEnabled)
            return;
        if (UsingLog.Exists())
            UsingLog.Text += "\n" + msg;
        EngineLog.Info(LOG_PREFIX + msg);
    }

    public static void Log(string? msg, M_VideoProvider provider)
    {
        if (M_Settings.Instance.IsLogsEnabled)
            EngineLog.Info(provider + ":" + msg);
    }
}
