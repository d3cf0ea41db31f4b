namespace QOR;

/// <summary>One priority tier: a weight for each network in it.</summary>
public sealed class ADOrderTier
{
    public Dictionary<string, int>? Priority = [];
}
