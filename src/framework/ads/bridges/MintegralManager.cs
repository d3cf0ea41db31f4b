namespace QOR;

/// <summary>
/// The notices of the Mintegral SDK's rewarded videos, which its plugin raises on the main thread. Each takes any
/// number of handlers; the text ones carry the unit id or the SDK's error.
/// </summary>
public static class MintegralManager
{
    public static Action<string>? onRewardedVideoLoadedEvent;
    public static Action<string>? onRewardedVideoFailedEvent;
    public static Action? onRewardedVideoShownEvent;
    public static Action<string>? onRewardedVideoShownFailedEvent;
    public static Action<string>? onRewardedVideoClickedEvent;
    public static Action<MTGRewardData>? onRewardedVideoClosedEvent;
}
