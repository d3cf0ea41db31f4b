namespace QOR;

/// <summary>EngineAds. Its messenger is never started in this build, so it is never ready.</summary>
public sealed class EngineAdsProvider() : VideoProvider<EngineAdsProvider>(AdSDKEnum.EngineAdsAdSDKInfo, "EngineAds")
{
    /// <summary>The messenger's show notice; this network's videos need nothing done when they start.</summary>
    public void OnShow(string? info) { }

    /// <summary>The messenger's finish notice; nothing here pays for this network's videos.</summary>
    public void OnFinish(bool success, string? info) { }
}
