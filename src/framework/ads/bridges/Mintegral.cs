namespace QOR;

/// <summary>The Mintegral SDK's rewarded videos, by ad unit.</summary>
// PENDING: the SDK's engine plugin behind these calls.
public static class Mintegral
{
    public static void loadRewardedVideoPluginsForAdUnits(string[] adUnits) { }

    public static void requestRewardedVideo(string adUnit) { }

    /// <summary>False until the SDK holds a video for the unit.</summary>
    public static bool isVideoReadyToPlay(string adUnit) => false;

    public static void showRewardedVideo(string adUnit, string rewardId, string userId) { }
}
