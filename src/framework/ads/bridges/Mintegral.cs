namespace QOR;

/// <summary>
/// The Mintegral SDK's rewarded videos, by ad unit. The SDK is a platform component: without one installed as
/// <see cref="Plugin"/>, each call is only logged with its arguments and no unit ever holds a video.
/// </summary>
public static class Mintegral
{
    /// <summary>The SDK on this device, or null where it is not part of the build.</summary>
    public static IMintegralPlugin? Plugin { get; set; }

    /// <summary>Prepares the given units; a missing unit id cannot be prepared.</summary>
    public static void loadRewardedVideoPluginsForAdUnits(string[] adUnits)
    {
        ArgumentNullException.ThrowIfNull(adUnits);
        foreach (var unit in adUnits)
            ArgumentNullException.ThrowIfNull(unit, nameof(adUnits));
        AdManager.Log($"[Mintegral] prepare rewarded units: {string.Join(",", adUnits)}");
        Plugin?.Prepare(adUnits);
    }

    public static void requestRewardedVideo(string adUnit)
    {
        AdManager.Log($"[Mintegral] request rewarded video: {adUnit}");
        Plugin?.Request(adUnit);
    }

    /// <summary>False until the SDK holds a video for the unit.</summary>
    public static bool isVideoReadyToPlay(string adUnit) => Plugin?.IsReady(adUnit) ?? false;

    public static void showRewardedVideo(string adUnit, string rewardId, string userId)
    {
        AdManager.Log($"[Mintegral] show rewarded video: {adUnit} reward:{rewardId} user:{userId}");
        Plugin?.Show(adUnit, rewardId, userId);
    }
}
