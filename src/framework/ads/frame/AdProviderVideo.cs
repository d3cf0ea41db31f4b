namespace QOR;

/// <summary>A rewarded-video network of the older mediation layer. Its notices carry the success flag and its kind.</summary>
[Obsolete("use QOR.IAdProviderVideo instead.")]
public interface AdProviderVideo : AdProviderBase
{
    event Action<bool, M_VideoProvider, string?> OnVideoFinished;

    event Action<bool, M_VideoProvider, string?> OnVideoLoadComplete;

    void LoadVideo(string? placement);

    void ShowVideo(string? placement);

    bool IsVideoReady { get; }

    bool isVideoReady(string? placement);

    M_VideoProvider VideoProvider { get; }
}
