namespace QOR;

// Choosing a provider: the first layer with a candidate, then a draw by weight.
public sealed partial class AdPriority
{
    public AdProviderVideo? GetPrimeAvaiableVideoProvider(
        Dictionary<M_VideoProvider, AdProviderVideo>? availableProvider
    ) => Choose(mVideoPriorityList, availableProvider, VideoTexts);

    public AdProviderInterstitial? GetPrimeAvailableInterstitialProvider(
        Dictionary<M_InterstitialProvider, AdProviderInterstitial>? availableProvider
    ) => Choose(mInterstitialPriorityList, availableProvider, InterstitialTexts);

    public AdProviderWall? GetPrimeAvailableWallProvider(
        Dictionary<M_WallProvider, AdProviderWall>? availableProvider
    ) => Choose(mWallPriorityList, availableProvider, WallTexts);

    /// <summary>Draws a provider with a chance in proportion to its weight; none when the weights add up to 0 or less.</summary>
    public AdProviderBase? GetAdProvider(Dictionary<AdProviderBase, int>? prioritySet)
    {
        var sum = 0L;
        var bounds = new List<(long UpTo, AdProviderBase Provider)>();
        foreach (var (provider, weight) in prioritySet ?? [])
        {
            if (weight == 0)
                continue;
            sum += weight;
            bounds.Add((sum, provider));
        }
        if (sum <= 0)
            return null;
        // Reseeding from the clock keeps draws apart even when a caller has fixed the generator.
        Rng.Seed(unchecked((int)Time.UtcNow.Ticks));
        var r = Rng.NewGenerator().NextInt64(1, sum + 1);
        return bounds.Find(bound => bound.UpTo >= r).Provider;
    }

    private TProvider? Choose<TKind, TProvider>(
        List<Dictionary<TKind, int>> layers,
        Dictionary<TKind, TProvider>? available,
        KindTexts texts
    )
        where TKind : struct, Enum
        where TProvider : class, AdProviderBase
    {
        var candidates = new Dictionary<AdProviderBase, int>();
        foreach (var layer in layers)
        {
            candidates.Clear();
            foreach (var (kind, weight) in layer)
            {
                if (weight != 0 && available?.GetValueOrDefault(kind) is { } provider)
                    candidates.TryAdd(provider, weight);
            }
            if (candidates.Count > 0)
                return (TProvider?)GetAdProvider(candidates);
        }

        AdManager.Log(texts.GroupError);
        if (available is null or { Count: 0 })
            return null;
        if (texts.Candidates != null)
            EngineLog.Info(texts.Candidates + string.Join(",", available.Keys));
        return available.Values.ElementAt(Rng.Range(0, available.Count));
    }
}
