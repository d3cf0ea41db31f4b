namespace QOR;

/// <summary>The settings of the TDM analytics channel.</summary>
public sealed class TDMGASDKInfo() : GASDKInfo(GASDKEnum.TDMGASDKInfo)
{
    public string AppId = "";
    public int ReportSrcId;
    public bool TestEnvLogLevel;
}
