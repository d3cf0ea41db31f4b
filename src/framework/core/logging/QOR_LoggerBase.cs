namespace QOR;

/// <summary>What every structured log record carries.</summary>
public class QOR_LoggerBase
{
    public string? userId;
    public string? version;
    public string? deviceType;
    public float fps;
    public DateTime timeStamp;
}
