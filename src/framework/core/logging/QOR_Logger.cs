namespace QOR;

/// <summary>A structured log record with a message.</summary>
public class QOR_Logger : QOR_LoggerBase
{
    public string? content;
}
