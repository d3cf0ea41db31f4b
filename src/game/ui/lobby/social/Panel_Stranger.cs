/*
 * Fills a scrolling list with recommended players or with results that a caller hands over, and
 * drops a recommended player once they need no more asking. Both ways of loading go through the
 * friend store, and their answers end in SetStrangerItemUI, which rebuilds the rows through
 * PlayerRows. recommandList keeps the recommendations, and gotRecommand decides whether
 * GetRecommand shows that list or asks the server. The store's events call TryRemoveFriendInfo
 * from OnCreate until OnDestroy.
 */
namespace Plucky.Game;

/// <summary>The tab of recommended players and search results.</summary>
public sealed class Panel_Stranger : Component
{
    public bool autoLoadOnStart;
    public Template strangerItemPrefab = null!;
    public SceneObject strangerGOParent = null!;
    public UILayoutDrag panelDrag = null!;

    private readonly List<PD_FriendInfo.FriendInfo> recommandList = [];
    private PlayerRows strangerGODic = null!;
    private PD_FriendInfo pdFrd = null!;
    private bool gotRecommand;

    /// <summary>False, with a log line, for a result that a search or a recommendation should never have.</summary>
    public static bool IsKnownResult(string result)
    {
        var isKnown = result is DBClient.Ok or "timeout" or "empty";
        if (!isKnown)
            Log.Info($"Unkone error:{result}");
        return isKnown;
    }

    public void LoadRecommandFrd() => pdFrd.GetRecommandFrd(OnGetRecommandFrd);

    /// <summary>Like <see cref="LoadRecommandFrd"/>, but asks the server only once.</summary>
    public void GetRecommand()
    {
        if (gotRecommand)
        {
            SetStrangerItemUI(recommandList);
            return;
        }

        pdFrd.GetRecommandFrd(
            (list, error) =>
            {
                // Set on any answer, even a timeout, so the next call shows recommandList instead
                // of asking again.
                gotRecommand = true;
                if (error == DBClient.Ok)
                    recommandList.AddRange(list);
                if (IsKnownResult(error))
                    SetStrangerItemUI(list);
            }
        );
    }

    public void SetStrangerItemUI(List<PD_FriendInfo.FriendInfo> data)
    {
        // Replace removes the old rows first and lists an account once even if the data repeats
        // it. Measure must follow, because it hands the new row count to the scroller.
        strangerGODic.Replace(data);
        strangerGODic.Measure();
    }

    protected override void OnCreate()
    {
        strangerGODic = new PlayerRows(strangerItemPrefab, strangerGOParent, panelDrag);
        pdFrd = PD_FriendInfo.Instance;
        pdFrd.addFriendEvent += TryRemoveFriendInfo;
        pdFrd.sendFriendReqEvent += TryRemoveFriendInfo;
    }

    protected override void OnStart()
    {
        if (autoLoadOnStart)
            LoadRecommandFrd();
    }

    protected override void OnDestroy()
    {
        pdFrd.addFriendEvent -= TryRemoveFriendInfo;
        pdFrd.sendFriendReqEvent -= TryRemoveFriendInfo;
    }

    private void OnGetRecommandFrd(List<PD_FriendInfo.FriendInfo> list, string error)
    {
        // An empty answer neither sets the flag nor clears one that is already set.
        gotRecommand |= list.Count > 0;
        recommandList.AddRange(list);
        SetStrangerItemUI(list);
    }

    private void TryRemoveFriendInfo(PD_FriendInfo.FriendInfo obj)
    {
        if (!gotRecommand)
            return;

        strangerGODic.Remove(obj.account);
        if (recommandList.FindIndex(player => player.account == obj.account) is >= 0 and var index)
            recommandList.RemoveAt(index);
        // Removing the last recommended player lowers the flag, so the next GetRecommand asks the
        // server for new ones.
        gotRecommand = recommandList.Count > 0;
    }
}
