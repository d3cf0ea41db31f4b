namespace QOR;

/// <summary>The tiers that one region uses in place of the global ones.</summary>
public sealed class ADSubConfig
{
    public string? Region;
    public bool FirstImpression;
    public List<ADOrderTier>? FirstImpressionTiers = [];
    public List<ADOrderTier>? PriorityOrder = [];
}
