namespace QOR;

/// <summary>What a strategy decides on: who the user is, how they behave, and what this session has seen.</summary>
public sealed class StrategyData
{
    public string? UserTrackingId;
    public string? UserAccountId;
    public string? UserCountry;
    public int BehaviourViewPerSession;
    public int SessionViewIndex;
    public Dictionary<string, int>? SessionViewCount;
    public Dictionary<string, int>? SessionVideClickCount;
    public string? SessionLastView;
    public string? SessionLastClick;

    /// <summary>The names of the providers that could show now.</summary>
    public List<string>? ProviderAvailable;
}
