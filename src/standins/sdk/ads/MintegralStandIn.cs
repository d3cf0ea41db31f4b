using QOR;

namespace Plucky.StandIns;

/// <summary>
/// The Mintegral SDK: a video per prepared unit, and its notices raised on the next frame, as the plugin does on the
/// main thread.
/// </summary>
public sealed class MintegralStandIn : IMintegralPlugin
{
    private readonly Dictionary<string, StandInVideos> units = [];

    /// <summary>Whether a load finds a video, for units prepared from now on.</summary>
    public bool Fills { get; set; } = true;

    /// <summary>Whether the viewer stays to the end, for units prepared from now on.</summary>
    public bool Watches { get; set; } = true;

    /// <summary>The app id it was started with. The key is checked for presence only, and kept nowhere.</summary>
    public string? AppId { get; private set; }

    public IReadOnlyDictionary<string, StandInVideos> Units => units;

    public static MintegralStandIn Install()
    {
        var sdk = new MintegralStandIn();
        Mintegral.Plugin = sdk;
        return sdk;
    }

    public void Start(string appId, string apiKey)
    {
        if (string.IsNullOrEmpty(apiKey))
            throw new ArgumentException("The SDK needs its API key.", nameof(apiKey));
        AppId = appId;
    }

    public void Prepare(string[] adUnits)
    {
        foreach (var unit in adUnits)
            units.TryAdd(unit, new StandInVideos { Fills = Fills, Watches = Watches });
    }

    public void Request(string adUnit)
    {
        if (AppId == null || !units.TryGetValue(adUnit, out var videos))
            Raise(() => MintegralManager.onRewardedVideoFailedEvent?.Invoke("unit not prepared: " + adUnit));
        else if (videos.Load())
            Raise(() => MintegralManager.onRewardedVideoLoadedEvent?.Invoke(adUnit));
        else
            Raise(() => MintegralManager.onRewardedVideoFailedEvent?.Invoke("no fill"));
    }

    public bool IsReady(string adUnit) => units.TryGetValue(adUnit, out var videos) && videos.HasVideo;

    public void Show(string adUnit, string rewardId, string userId)
    {
        if (!units.TryGetValue(adUnit, out var videos) || !videos.Play())
        {
            Raise(() => MintegralManager.onRewardedVideoShownFailedEvent?.Invoke("no video"));
            return;
        }
        var converted = videos.Watches;
        Raise(() => MintegralManager.onRewardedVideoShownEvent?.Invoke());
        Raise(() => MintegralManager.onRewardedVideoClosedEvent?.Invoke(new MTGRewardData { converted = converted }));
    }

    private static void Raise(Action notice) => MainThread.Post(notice);
}
