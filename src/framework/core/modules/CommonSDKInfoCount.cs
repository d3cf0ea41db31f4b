namespace QOR;

/// <summary>How many shared SDKs a table lists.</summary>
public sealed class CommonSDKInfoCount
{
    public int count;
    public string? tablename;
}
