namespace QOR;

/// <summary>Chartboost. No SDK is connected in this build, so nothing ever marks it ready.</summary>
public sealed class ChartboostAdProvider()
    : VideoProvider<ChartboostAdProvider>(AdSDKEnum.ChartboostAdSDKInfo, "Chartboost")
{
    public bool IsInited { get; private set; }
    public bool HasVideo { get; set; }

    public override void Init() => IsInited = true;

    public override bool IsVideoReady(string? placement) => HasVideo && !AdvertisingMode;

    public override AdSDKEnum ShowVideo(string? placement)
    {
        AdManager.Log("[Chartboost] show video");
        return SDKenum;
    }
}
