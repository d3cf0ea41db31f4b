namespace QOR;

/// <summary>Mobvista's rewarded videos.</summary>
// PENDING: loading and showing through its SDK.
public sealed class MobvistaProvider() : VideoProvider<MobvistaProvider>(AdSDKEnum.MobvistaAdSDKInfo, "Mobvista");
