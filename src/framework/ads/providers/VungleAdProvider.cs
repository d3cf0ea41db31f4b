namespace QOR;

/// <summary>Vungle. Its messenger is never started in this build, so it is never ready.</summary>
// PENDING: the handlers of its messenger's notices (start of play, finish, loaded).
public sealed class VungleAdProvider() : VideoProvider<VungleAdProvider>(AdSDKEnum.VungleAdSDKInfo, "Vungle");
