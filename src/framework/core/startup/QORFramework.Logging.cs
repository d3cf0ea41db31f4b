namespace QOR;

public sealed partial class QORFramework
{
    internal const int DefaultLogLevel = 3;

    public static void Log(object? info, bool isverbose = false)
    {
        if (!isverbose)
            LogInternal(info, DefaultLogLevel);
    }

    public static void LogInternal(object? info, int level) => LogInternal(info, "QOR", level);

    public static void LogInternal(object? info, string prefix, int level) =>
        QORFrameworkLogHub.Write<QORFramework>(info, prefix, level);

    public static void LogImpl(string content) => EngineLog.Info(content);

    public static void ReportException(string msg, Exception e) =>
        Delegater.LogEvent("FrameworkException", msg, e.Message, 0);
}
