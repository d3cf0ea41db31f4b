/*
 * Ties a network's enum value, active flag and platforms to the provider that serves it.
 */
namespace QOR;

/// <summary>Base of the ad networks' descriptors.</summary>
[QORObfuscationSkip]
public abstract class AdSDKInfo(AdSDKEnum sdkenum, bool active = false, PlatformEnum platforms = Platforms.Mobile)
    : BaseSDKInfo<AdSDKEnum>(sdkenum, active, platforms)
{
    public bool AdvertisingMode;

    /// <summary>
    /// Names other than "Chance", null included, pass through unchanged.
    /// </summary>
    public static string? MapEnum(string? name) => name == "Chance" ? "ChanceAd" : name;

    public virtual AdProvider? GetProvider() => null;
}
