/*
 * Lists the player's friends and reloads them in a loop. OnStart, the loop and the count event all
 * go through Load, whose result SetFriendItemUI turns into sorted rows. The add and remove events
 * change a single row without loading. PlayerRows holds the rows, and Measure is called when their
 * number may have changed.
 */
namespace Plucky.Game;

/// <summary>The friends tab, which keeps everyone's online state fresh while it is shown.</summary>
public sealed class Panel_Friend : Component
{
    private const int MostFriends = 99;
    private const float RefreshSeconds = 5;

    public bool autoLoadOnStart;
    public Template friendItemPrefab = null!;
    public SceneObject friendGOParent = null!;
    public UILayoutDrag panelDrag = null!;

    private PlayerRows friendGODic = null!;
    private PD_FriendInfo pdFrdInfo = null!;

    public void SetFriendItemUI(List<PD_FriendInfo.FriendInfo> data)
    {
        Log.Info("SetFriendItemUI");
        // Read before Refresh, which may change the count that is compared below.
        var countBefore = friendGODic.Count;
        // Online friends come first, and playerID settles the order within each group, so that
        // rows do not swap places between refreshes.
        friendGODic.Refresh([.. data.OrderByDescending(friend => friend.online).ThenBy(friend => friend.playerID)]);
        // Going from 5 friends to 5 needs no new measuring and leaves the scroll position alone.
        // From 5 to 6 the list is measured and the position restored. An empty list is always
        // measured, and its old position is not put back.
        if (data.Count > 0 && data.Count == countBefore)
            return;

        var content = friendGOParent.Require<UiRect>();
        // Saved because measuring can move the content, which would make the list jump while the
        // player is scrolling.
        var scrolledTo = content.AnchoredPosition;
        friendGODic.Measure();
        if (data.Count > 0)
            content.AnchoredPosition = scrolledTo;
    }

    protected override void OnCreate()
    {
        friendGODic = new PlayerRows(friendItemPrefab, friendGOParent, panelDrag);
        pdFrdInfo = PD_FriendInfo.Instance;
        pdFrdInfo.addFriendEvent += OnFriendAdded;
        pdFrdInfo.delFriendEvent += OnFriendRemoved;
        pdFrdInfo.friendCountModifyEvent += OnCountChanged;
    }

    protected override void OnEnable() => RestartRoutine(AutoRefresh());

    protected override void OnStart()
    {
        if (autoLoadOnStart)
            Load(forceLoad: false);
    }

    protected override void OnDestroy()
    {
        pdFrdInfo.addFriendEvent -= OnFriendAdded;
        pdFrdInfo.delFriendEvent -= OnFriendRemoved;
        pdFrdInfo.friendCountModifyEvent -= OnCountChanged;
    }

    private Routine AutoRefresh()
    {
        while (true)
        {
            // The wait comes first, so enabling the tab does not itself load. The first forced
            // load follows five seconds later.
            yield return Wait.Seconds(RefreshSeconds);
            Load(forceLoad: true);
        }
    }

    private void Load(bool forceLoad) =>
        pdFrdInfo.LoadUserFriendList(0, MostFriends, (friends, _) => SetFriendItemUI(friends), forceLoad);

    private void OnCountChanged(int count) => Load(forceLoad: false);

    private void OnFriendAdded(PD_FriendInfo.FriendInfo friend)
    {
        friendGODic.Add(friend);
        friendGODic.Measure();
    }

    private void OnFriendRemoved(PD_FriendInfo.FriendInfo friend)
    {
        // An account without a row changes nothing, so no measuring is needed.
        if (friendGODic.Remove(friend.account))
            friendGODic.Measure();
    }
}
