using System.Text;

namespace QOR;

/// <summary>
/// Priority layers of weighted networks per ad kind. Given the providers that could show now, the first layer naming
/// one of them wins, and within it a provider is drawn by weight.
/// </summary>
public sealed partial class AdPriority
{
    private readonly List<Dictionary<M_VideoProvider, int>> mVideoPriorityList = [];
    private readonly List<Dictionary<M_InterstitialProvider, int>> mInterstitialPriorityList = [];
    private readonly List<Dictionary<M_WallProvider, int>> mWallPriorityList = [];

    /// <summary>Builds the table from a profile, sharing the profile's weight tables as its only layers.</summary>
    public AdPriority(M_MediationProfile profile) => Fill(profile);

    public List<M_VideoProvider> ActiveVideoProvider { get; set; } = [];

    public List<M_InterstitialProvider> ActiveInsterstitialProvider { get; set; } = [];

    public List<M_WallProvider> ActiveWallProvider { get; set; } = [];

    public bool ResetOrder(M_MediationProfile? profile)
    {
        if (profile == null)
        {
            AdManager.Log("reorder error:profile null");
            return false;
        }
        Fill(profile);
        return true;
    }

    /// <summary>An order in JSON form is not read: the table stays as it is and the answer says so.</summary>
    public bool ResetOrder(string? jsonStr) => false;

    public void PrintInfo()
    {
        AdManager.Log(ActiveLine("[ActiveVideo]", ActiveVideoProvider));
        AdManager.Log(ActiveLine("[ActiveInterstitial]", ActiveInsterstitialProvider));
        AdManager.Log(ActiveLine("[ActiveWall]", ActiveWallProvider));
    }

    private void Fill(M_MediationProfile profile)
    {
        ActiveVideoProvider = ShareAsOnlyLayer(mVideoPriorityList, profile.VideoProviders);
        ActiveInsterstitialProvider = ShareAsOnlyLayer(mInterstitialPriorityList, profile.InterstitialProviders);
        ActiveWallProvider = ShareAsOnlyLayer(mWallPriorityList, profile.WallProviders);
    }

    /// <summary>The active list holds every network of the table whose weight is not 0, negative ones too.</summary>
    private static List<TKind> ShareAsOnlyLayer<TKind>(
        List<Dictionary<TKind, int>> layers,
        Dictionary<TKind, int> table
    )
        where TKind : struct, Enum
    {
        layers.Clear();
        layers.Add(table);
        return [.. table.Where(entry => entry.Value != 0).Select(entry => entry.Key)];
    }

    private static string ActiveLine<TKind>(string tag, List<TKind> active)
    {
        var line = new StringBuilder(tag);
        foreach (var kind in active)
            line.Append(kind).Append(" | ");
        return line.ToString();
    }
}
