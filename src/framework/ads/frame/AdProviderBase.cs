namespace QOR;

/// <summary>A network of the older mediation layer, which picked its networks by kind rather than by name.</summary>
[Obsolete("Use QOR.AdProvider instead")]
public interface AdProviderBase
{
    void Init();

    AdSDKEnum SDKenum { get; }

    List<RuntimePlatform> AvaliablePlatfroms { get; }
}
