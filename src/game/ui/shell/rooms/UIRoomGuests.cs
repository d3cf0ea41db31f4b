/*
 * Fills a list with one row per friend, keyed by name, and keeps it current while the room is
 * open. SetRoom starts everything: it has Reset clear the rows and move the event handlers to the
 * new room, asks for the friend list and restarts the polling routine. The first answer and each
 * later poll both end in RefrshItemUI, which updates the rows it knows and creates the others.
 * Between polls, the room's join and exit events change only the ask state of a row.
 */
using static Plucky.Game.PD_FriendInfo;

namespace Plucky.Game;

/// <summary>The friends who can be invited to the room, those online first.</summary>
public sealed class UIRoomGuests : Component
{
    private const int MostFriends = 99;
    private const float RefreshSeconds = 5;

    public Template questItemGO = null!;
    public SceneObject questsParent = null!;
    public SceneObject loadingGO = null!;
    public UILayoutDrag mLayoutDrag = null!;
    public bool sortGuestList = true;

    /// <summary>By the friend's name.</summary>
    private readonly Dictionary<string, UI_RoomQuestItem> questUIDic = [];
    private CustomRoom? room;

    private static PD_FriendInfo pdFrd => PD_FriendInfo.Instance;

    public void SetRoom(CustomRoom room)
    {
        Reset(room);
        loadingGO.SetActive(true);
        pdFrd.LoadUserFriendList(0, MostFriends, OnLoadedFrdList);
        RestartRoutine(Refresh());
    }

    /// <summary>
    /// The handlers leave the old room before the field changes. Setting the same room twice
    /// therefore still leaves one subscription, and on the first call, with no old room, the
    /// removal is skipped.
    /// </summary>
    public void Reset(CustomRoom room)
    {
        CleanItemUI();
        this.room?.onPlayerJoinEvent -= Room_onPlayerJoinEvent;
        this.room?.onPlayerExitEvent -= Room_onPlayerExitEvent;
        this.room = room;
        room.onPlayerJoinEvent += Room_onPlayerJoinEvent;
        room.onPlayerExitEvent += Room_onPlayerExitEvent;
    }

    public void RefrshItemUI(List<FriendInfo> friends)
    {
        // The friend store outlives the lobby, and so may its answer.
        if (!this.Exists() || room is null)
            return;

        var rowsBefore = questUIDic.Count;
        // False sorts before true, so negating online puts those friends first, and playerID
        // settles the order within each group: online 7, offline 3 and online 5 come out as 5, 7,
        // 3.
        var ordered = sortGuestList ? [.. friends.OrderBy(friend => (!friend.online, friend.playerID))] : friends;
        foreach (var (place, friend) in ordered.Index())
        {
            if (questUIDic.TryGetValue(friend.name, out var row))
                row.RefreshState(friend);
            else
                row = questUIDic[friend.name] = CreateRow(friend, room);
            // Set for reused rows too, so a friend who comes online moves up without a new row.
            row.Object.SiblingIndex = place;
        }

        // Rows are only ever added here, so an equal count means that the scroller still fits.
        if (questUIDic.Count != rowsBefore)
            SetUpScroller();
    }

    public void CleanItemUI()
    {
        foreach (var row in questUIDic.Values)
            row.Object.DestroyNow();
        questUIDic.Clear();
    }

    private void OnLoadedFrdList(List<FriendInfo> friends, string result)
    {
        // RefrshItemUI makes this check as well, but loadingGO is touched before it runs.
        if (!this.Exists())
            return;

        loadingGO.SetActive(false);
        RefrshItemUI(friends);
        // An empty list leaves the count at 0, and then RefrshItemUI does not set up the scroller,
        // so it is done here.
        SetUpScroller();
    }

    private void SetUpScroller() => mLayoutDrag.Init(questUIDic.Count, mLayoutDrag.Rect.Height, childY: -1);

    private UI_RoomQuestItem CreateRow(FriendInfo friend, CustomRoom room)
    {
        var row = questItemGO.Instantiate<UI_RoomQuestItem>(questsParent);
        UI_RoomQuestItem.SetRoomQuestContent(row, friend, room);
        row.askBtnGO?.Require<Button>().Clicked.AddListener(row.Btn_Invtied);
        return row;
    }

    /// <summary>
    /// Waits before it asks, because SetRoom has just made a request of its own.
    /// </summary>
    private Routine Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            pdFrd.LoadUserFriendList(0, MostFriends, (friends, _) => RefrshItemUI(friends), forceLoad: true);
        }
    }

    /// <summary>
    /// A member without a row, such as one who is no friend or who joins before the list arrives,
    /// is ignored.
    /// </summary>
    private void Room_onPlayerJoinEvent(CustomRoom.RoomMember member) =>
        questUIDic.GetValueOrDefault(member.name)?.SetAskState(UI_RoomQuestItem.AskState.InRoom);

    private void Room_onPlayerExitEvent(CustomRoom.RoomMember member) =>
        questUIDic.GetValueOrDefault(member.name)?.SetAskState(UI_RoomQuestItem.AskState.NotInvited);
}
