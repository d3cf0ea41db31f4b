namespace QOR;

/// <summary>The settings of app-store purchases through the engine's purchasing package.</summary>
public sealed class EngineIAPSDKInfo : IAPSDKInfo
{
    public EngineIAPSDKInfo()
        : base(IAPSDKEnum.EngineIAPSDKInfo, false)
    {
        AvailablePlatform = (int)Platforms.Mobile;
        AvailableType = 1;
    }
}
