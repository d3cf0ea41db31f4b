namespace QOR;

/// <summary>A provider of rewarded videos.</summary>
public interface IAdProviderVideo
{
    bool IsVideoReady(string? placement);

    /// <summary>Starts the video. Its end is reported to <see cref="AdManager.OnVideoFinish"/>.</summary>
    AdSDKEnum ShowVideo(string? placement);
}
