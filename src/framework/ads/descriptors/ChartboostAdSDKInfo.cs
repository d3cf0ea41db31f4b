namespace QOR;

/// <summary>The identifiers of the Chartboost ad network.</summary>
public sealed class ChartboostAdSDKInfo() : AdSDKInfo(AdSDKEnum.ChartboostAdSDKInfo)
{
    public string APPID = "";
    public string APPSIG = "";

    public override AdProvider GetProvider() => ChartboostAdProvider.Inst;
}
