/*
 * Overrides the normal video choice for the opening videos of a run. ChooseVideoProvider asks
 * RollFirstImpression before the layered draw; it draws by weight within the tier at
 * m_firstImpressionTierIndex, and null sends the caller on to the usual order.
 * SetFirstImpressionUsed moves the index on, and once it passes the last tier the phase is over.
 */
namespace QOR;

// The first videos of a run follow tiers of their own, one tier for each video that starts.
public sealed partial class AdDispatcher
{
    private bool m_firstImpressionEnable;
    private bool m_firstImpressionUsed;
    private int m_firstImpressionTierIndex;
    private List<ADOrderTier>? m_firstImpressionTiers;

    /// <summary>New tiers continue at the position reached so far.</summary>
    public void SetFirstImpressionInfo(bool fpenable, List<ADOrderTier>? impressionTiers)
    {
        (m_firstImpressionEnable, m_firstImpressionTiers) = (fpenable, impressionTiers);
        AdManager.LogVerbose("Set First impression config done!" + fpenable);
    }

    public void SetFirstImpressionUsed()
    {
        // With three tiers, the third call makes the index 3, and 3 >= 3 ends the phase. While the
        // tiers are null the comparison is false, so the index advances but the phase stays open.
        if (!m_firstImpressionUsed)
            m_firstImpressionUsed = ++m_firstImpressionTierIndex >= m_firstImpressionTiers?.Count;
    }

    private AdProvider? RollFirstImpression(List<AdProvider> candidates)
    {
        if (
            !m_firstImpressionEnable
            || m_firstImpressionUsed
            || m_firstImpressionTiers?.ElementAtOrDefault(m_firstImpressionTierIndex) is not { } tier
        )
            return null;
        var chosen = PriorityRoll(tier.Priority ?? [], candidates, provider => provider.SDKInfoName);
        AdManager.Log(
            chosen == null
                ? "First Impression Roll Failed"
                : $"ShowFirstImpression :{m_firstImpressionTierIndex}-{chosen.ProviderName}"
        );
        return chosen;
    }
}
