namespace QOR;

/// <summary>A structured log record of a purchase.</summary>
public sealed class QOR_LoggerTransaction : QOR_Logger
{
    public float paygrid;
}
