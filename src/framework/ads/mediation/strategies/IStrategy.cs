namespace QOR;

/// <summary>A way to choose the network that shows the next ad, from what is known of the user and the session.</summary>
public interface IStrategy
{
    /// <summary>The name of the provider that should show, or null for no opinion.</summary>
    string? SelectAdProvider(StrategyData? data);

    bool Available();
}
