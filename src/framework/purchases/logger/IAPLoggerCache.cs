namespace QOR;

/// <summary>A purchase log record and whether the verify service still has to hear its latest state.</summary>
[QORObfuscationSkipRename]
public sealed class IAPLoggerCache
{
    public IAPLoggerData data = new();
    public bool needsend = true;
}
