namespace QOR;

/// <summary>The tooling's handle on SDKs that several managers share. It has no behaviour in the app.</summary>
public sealed class CommonSDKManager : SceneSingleton<CommonSDKManager>;
