/*
 * Shows offer walls and passes currency calls to the wall shown last. ShowWall polls the enabled
 * providers, draws one by layer or else uniformly, and _showWall stores it in m_currentWall. That
 * reference outlives the show and serves WallSpendCurrency and WallGetReward.
 */
namespace QOR;

public sealed partial class AdDispatcher
{
    private bool mWallEnable = true;
    private bool mIsWallReady;
    private IAdProviderWall? m_currentWall;

    /// <summary>Once true, it stays so until a wall is shown.</summary>
    public bool IsWallReady(string? placement) => mIsWallReady |= ReadyWalls(placement).Count > 0;

    public string ShowWall(string? placement)
    {
        if (!mWallEnable)
            return "";
        var candidates = ReadyWalls(placement);
        var chosen =
            RollLayers(mWallLayer, candidates, provider => provider.WallOrder, out _)
            ?? RollUniformly(candidates, "wall priority select failed");
        if (chosen == null)
            return NoAd();
        _showWall(chosen, placement);
        return chosen.ProviderName;
    }

    /// <summary>
    /// Does nothing until a first wall has been shown.
    /// </summary>
    public void WallSpendCurrency(int num) => m_currentWall?.SpendCurrency(num);

    public void WallGetReward() => m_currentWall?.GetWallReward();

    private List<AdProvider> ReadyWalls(string? placement) =>
        mAdProvider.FindAll(provider =>
            provider.WallEnable && provider is IAdProviderWall wall && wall.IsWallReady(placement)
        );

    private void _showWall(AdProvider provider, string? tag)
    {
        // Stored before the call, so a currency call made while the wall opens already reaches
        // this provider.
        m_currentWall = (IAdProviderWall)provider;
        m_currentWall.ShowWall(tag);
        AdManager.Log("Show Wall " + provider.GetType().Name);
        mIsWallReady = false;
    }
}
