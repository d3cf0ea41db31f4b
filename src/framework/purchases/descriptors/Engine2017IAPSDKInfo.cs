namespace QOR;

/// <summary>The settings of app-store purchases through the 2017 purchasing package.</summary>
public sealed class Engine2017IAPSDKInfo : IAPSDKInfo
{
    public Engine2017IAPSDKInfo()
        : base(IAPSDKEnum.Engine2017IAPSDKInfo, false)
    {
        AvailablePlatform = (int)Platforms.Mobile;
        AvailableType = 1;
    }
}
