namespace QOR;

/// <summary>The settings of the Palvane analytics channel.</summary>
public sealed class PalvaneGASDKInfo() : GASDKInfo(GASDKEnum.PalvaneGASDKInfo, platforms: Platforms.All)
{
    public string reportURL = "";
}
