namespace Plucky.Engine;

/// <summary>The log. It keeps and prints nothing by itself: the host and the game listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? where = null)
    {
        var message = $"{exception.GetType().Name}: {exception.Message}" + (where is null ? "" : $" [{where}]");
        var trace = exception.InnerException is null ? exception.StackTrace : exception.ToString();
        Written?.Invoke(new LogEntry(LogLevel.Exception, message, trace ?? ""));
    }

    /// <summary>Makes a call, and logs what it throws instead of passing it on. False when it threw.</summary>
    public static bool Guard(Action call, object? where = null)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception, where);
            return false;
        }
    }

    private static void Write(LogLevel level, object? message) =>
        Written?.Invoke(new LogEntry(level, message?.ToString() ?? ""));
}
