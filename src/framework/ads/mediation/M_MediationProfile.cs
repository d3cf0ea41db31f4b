using System.Text;

namespace QOR;

/// <summary>The switches and network weights of the older mediation layer for one platform.</summary>
public sealed class M_MediationProfile
{
    public bool IsOpen = true;
    public bool IsVideoNetworksOpen = true;
    public bool IsInterstisialNetworksOpen = true;
    public bool IsWallNetworksOpen = true;
    public string Id = "New Profile";
    public RuntimePlatform Platform = RuntimePlatform.Android;

    /// <summary>Relative chances within the table; 0 switches a network off.</summary>
    public Dictionary<M_VideoProvider, int> VideoProviders = [];

    public Dictionary<M_InterstitialProvider, int> InterstitialProviders = [];
    public Dictionary<M_WallProvider, int> WallProviders = [];

    /// <summary>Logs the video weights, the table that matters most when tuning.</summary>
    public void PrintInfo()
    {
        var line = new StringBuilder("[Profile video]");
        foreach (var (provider, weight) in VideoProviders)
            line.Append(provider).Append('-').Append(weight).Append(" | ");
        AdManager.Log(line.ToString());
    }
}
