namespace QOR;

/// <summary>Tapjoy's offer wall. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: the handlers of the network's notices, and its wall events.
public sealed class TapjoyProvider()
    : NetworkProvider<TapjoyProvider>(AdSDKEnum.TapjoyAdSDKInfo, "Tapjoy"),
        IAdProviderWall
{
    /// <summary>Nothing sets it in this build.</summary>
    public static bool IsContentReady { get; private set; }

    public bool IsWallReady(string? placement) => IsContentReady;

    public AdSDKEnum ShowWall(string? placement) => SDKenum;

    public void GetWallReward() { }

    public void SpendCurrency(int amount) { }
}
