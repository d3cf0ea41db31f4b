namespace QOR;

/// <summary>The placement for which an ad has loaded.</summary>
public sealed class AdLoadResult
{
    public string? Placement { get; set; }
}
