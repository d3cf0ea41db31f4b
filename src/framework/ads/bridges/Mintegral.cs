namespace QOR;

/// <summary>
/// The Mintegral SDK's rewarded videos, by ad unit. The SDK itself is a platform component that this build does not
/// carry, so each call is logged with its arguments and no unit ever holds a video.
/// </summary>
public static class Mintegral
{
    /// <summary>Prepares the given units; a missing unit id cannot be prepared.</summary>
    public static void loadRewardedVideoPluginsForAdUnits(string[] adUnits)
    {
        ArgumentNullException.ThrowIfNull(adUnits);
        foreach (var unit in adUnits)
            ArgumentNullException.ThrowIfNull(unit, nameof(adUnits));
        AdManager.Log($"[Mintegral] prepare rewarded units: {string.Join(",", adUnits)}");
    }

    public static void requestRewardedVideo(string adUnit) =>
        AdManager.Log($"[Mintegral] request rewarded video: {adUnit}");

    /// <summary>False until the SDK holds a video for the unit, which never happens without the SDK.</summary>
    public static bool isVideoReadyToPlay(string adUnit) => false;

    public static void showRewardedVideo(string adUnit, string rewardId, string userId) =>
        AdManager.Log($"[Mintegral] show rewarded video: {adUnit} reward:{rewardId} user:{userId}");
}
