namespace QOR;

/// <summary>A provider of offer walls, on which the player earns the network's currency.</summary>
public interface IAdProviderWall
{
    bool IsWallReady(string? placement);

    AdSDKEnum ShowWall(string? placement);

    void GetWallReward();

    void SpendCurrency(int amount);
}
