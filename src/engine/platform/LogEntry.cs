namespace Plucky.Engine;

/// <summary>One line of the log. Only exceptions have a stack trace.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => $"{Level}: {Message}\n{StackTrace}".TrimEnd();
}
