namespace QOR;

/// <summary>The notices of the Mintegral SDK's rewarded videos, which its plugin raises on the main thread.</summary>
// PENDING: the SDK's engine plugin that raises them, and its click and show-failure notices.
public static class MintegralManager
{
    public static Action<string>? onRewardedVideoLoadedEvent;
    public static Action<string>? onRewardedVideoFailedEvent;
    public static Action? onRewardedVideoShownEvent;
    public static Action<MintegralRewardData>? onRewardedVideoClosedEvent;
}
