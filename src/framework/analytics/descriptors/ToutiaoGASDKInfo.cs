namespace QOR;

/// <summary>The settings of the Toutiao analytics channel.</summary>
public sealed class ToutiaoGASDKInfo() : GASDKInfo(GASDKEnum.ToutiaoGASDKInfo)
{
    public string AppId = "";
    public string AppName = "";
    public string Channel = "";
}
