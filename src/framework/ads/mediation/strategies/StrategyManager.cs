namespace QOR;

/// <summary>The known strategies, each with its priority. The table is fixed once made.</summary>
public static class StrategyManager
{
    public static IReadOnlyDictionary<IStrategy, int> StrategyList { get; } =
        new Dictionary<IStrategy, int> { [new RemoteScriptStrategy()] = 100, [new WaterFallStrategy()] = 50 };
}
