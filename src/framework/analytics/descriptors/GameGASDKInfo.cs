namespace QOR;

/// <summary>The settings of the Game analytics channel.</summary>
public sealed class GameGASDKInfo() : GASDKInfo(GASDKEnum.GameGASDKInfo, platforms: Platforms.All)
{
    public string app_id = "";
    public string app_secret = "";
}
