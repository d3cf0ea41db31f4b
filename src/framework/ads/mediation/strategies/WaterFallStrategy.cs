namespace QOR;

/// <summary>The plain waterfall: the caller walks its own order, so the strategy never names a provider.</summary>
public sealed class WaterFallStrategy : IStrategy
{
    public string? SelectAdProvider(StrategyData? data) => null;

    public bool Available() => true;
}
