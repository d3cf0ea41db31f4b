namespace QOR;

/// <summary>The strategy that a script from the backend would drive. No script drives it, so it never names a provider.</summary>
public sealed class RemoteScriptStrategy : IStrategy
{
    public string? SelectAdProvider(StrategyData? data) => null;

    public bool Available() => true;
}
