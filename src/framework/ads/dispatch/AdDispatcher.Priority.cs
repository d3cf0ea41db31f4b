/*
 * Converts configured tiers, listed from first choice to last, into the per-layer tables that
 * RollLayers reads. Reorder runs TablesByName for each kind present, which also sets that kind's
 * layer count, and then hands the tables to the providers. Remote tiers are kept in
 * m_priorityOrder, so that Init can apply them once the providers exist. Tables and layer count
 * belong together, because the draw looks only at layers below the count.
 */
using LayerTables = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<int, int>>;

namespace QOR;

// Turns tiers of weights by name into each provider's weights by layer.
public sealed partial class AdDispatcher
{
    private const string VideoKind = "Video";

    /// <summary>
    /// One layer matches a provider's initial tables, which hold a weight for layer 0 alone.
    /// </summary>
    private int mVideoLayer = 1;
    private int mInterstitialLayer = 1;
    private int mWallLayer = 1;
    private List<ADOrderTier>? m_priorityOrder;

    public void SetRemoteConfigPriorityOrder(List<ADOrderTier>? priorityOrder)
    {
        if (priorityOrder == null)
            return;
        AdManager.LogVerbose("AdMediationConfig remote priority tiers:" + priorityOrder.Count);
        m_priorityOrder = priorityOrder;
        CheckRemoteReorder();
    }

    /// <summary>The remote tiers steer rewarded videos only.</summary>
    public void CheckRemoteReorder()
    {
        if (m_priorityOrder is null or [])
            return;
        try
        {
            // Weights below 1 are dropped, but a tier left empty keeps its place, so the tiers
            // after it keep their layer numbers.
            var tiers = m_priorityOrder.ConvertAll(tier =>
                (tier.Priority ?? []).Where(entry => entry.Value >= 1).ToDictionary()
            );
            Reorder(new() { [VideoKind] = tiers });
            AdManager.LogVerbose("[Config]Parse Remote Priority success");
        }
        catch (Exception e)
        {
            AdManager.Log("[Config]Parse Remote Reorder failed:" + e.Message + e.StackTrace);
            QORFramework.ReportException("AdManager-Parse Remote Reorder failed", e);
        }
    }

    /// <summary>Takes, for "Video", "Interstitial" or "Wall", a list of tiers that each weigh providers by name.</summary>
    public void Reorder(Dictionary<string, List<Dictionary<string, int>>?> priority)
    {
        // A kind that is missing or null keeps its present tables and layer count.
        if (priority.GetValueOrDefault(VideoKind) is { } video)
            ReorderVideos(TablesByName(video, out mVideoLayer));
        if (priority.GetValueOrDefault("Interstitial") is { } interstitial)
            ReorderInterstitials(TablesByName(interstitial, out mInterstitialLayer));
        if (priority.GetValueOrDefault("Wall") is { } wall)
            ReorderWalls(TablesByName(wall, out mWallLayer));
    }

    /// <summary>A name gets a table at its first positive weight; the layers before that stay 0.</summary>
    private static LayerTables TablesByName(List<Dictionary<string, int>> tiers, out int layerCount)
    {
        layerCount = tiers.Count;
        var tables = new LayerTables();
        foreach (var (layer, tier) in tiers.Index())
        {
            foreach (var (name, weight) in tier)
            {
                // Tiers [{A:5}, {A:0, B:3}] give A the table {0:5, 1:0} and B the table {0:0,
                // 1:3}. A name whose weights are all below 1 gets no table, which
                // ReorderInterstitials and ReorderWalls take as a reason to switch the provider
                // off.
                if (weight >= 1 && !tables.ContainsKey(name))
                    tables[name] = Enumerable.Range(0, tiers.Count).ToDictionary(index => index, _ => 0);
                if (tables.TryGetValue(name, out var table))
                    table[layer] = weight;
            }
        }
        return tables;
    }

    /// <summary>A provider that no tier names stays enabled, as a last resort.</summary>
    private void ReorderVideos(LayerTables tables)
    {
        // ProviderName wins over SDKInfoName when both have a table. An empty table puts the
        // provider in no layer, so only the first-impression roll or the uniform draw can pick it.
        foreach (var provider in mAdProvider)
            provider.VideoOrder =
                tables.GetValueOrDefault(provider.ProviderName) ?? tables.GetValueOrDefault(provider.SDKInfoName) ?? [];
        AdManager.Log("VideoEnable:" + string.Concat(mAdProvider.Select(provider => provider.ProviderName + " ")));
    }

    private void ReorderInterstitials(LayerTables tables)
    {
        foreach (var provider in mAdProvider)
        {
            // Only ProviderName is looked up here, and an unnamed provider is disabled, unlike in
            // ReorderVideos. A later order that names it enables it again, unless the provider is
            // inactive.
            provider.InterstitialEnable = tables.TryGetValue(provider.ProviderName, out var table);
            provider.InterstitialOrder = table ?? [];
            AdManager.Log($"Interstitial Enable:{provider.ProviderName} {provider.InterstitialEnable}");
        }
    }

    private void ReorderWalls(LayerTables tables)
    {
        foreach (var provider in mAdProvider)
        {
            provider.WallEnable = tables.TryGetValue(provider.ProviderName, out var table);
            provider.WallOrder = table ?? [];
            AdManager.Log($"Wall Enable:{provider.ProviderName} {provider.WallEnable}");
        }
    }
}
