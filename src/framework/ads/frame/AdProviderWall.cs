namespace QOR;

/// <summary>An offer-wall network of the older mediation layer.</summary>
[Obsolete("use QOR.IAdProviderWall instead.")]
public interface AdProviderWall : AdProviderBase
{
    /// <summary>Success, the currency's name and the balance.</summary>
    event Action<bool, string, int> OnWallFinished;

    event Action<bool, M_WallProvider, string?> OnWallLoadComplete;

    event Action<bool> OnWallRewardDelivered;

    void LoadWall();

    void ShowWall();

    void GetWallReward();

    void SpendCurrency(int amount);

    bool IsWallReady { get; }

    M_WallProvider WallProvider { get; }
}
