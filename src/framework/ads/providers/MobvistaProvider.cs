namespace QOR;

/// <summary>Mobvista's rewarded videos.</summary>
// PENDING: its SDK events, and loading and showing through them with its throttle.
public sealed class MobvistaProvider() : VideoProvider<MobvistaProvider>(AdSDKEnum.MobvistaAdSDKInfo, "Mobvista");
