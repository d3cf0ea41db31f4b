namespace QOR;

/// <summary>Whether a request started a show: with which provider, or else why not.</summary>
public sealed class ADShowInfo(bool success, string info)
{
    public bool Success { get; set; } = success;
    public string? Supplier { get; set; } = success ? info : null;
    public string? ErrorInfo { get; set; } = success ? null : info;
}
