namespace QOR;

/// <summary>The settings of the Adjust analytics channel.</summary>
public sealed class AdjustGASDKInfo() : GASDKInfo(GASDKEnum.AdjustGASDKInfo)
{
    public string appToken = "";
    public string eventToken = "";
    public string transEventToken = "";
    public string execptionEventToken = "";
}
