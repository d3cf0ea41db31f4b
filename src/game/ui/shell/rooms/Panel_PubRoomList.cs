namespace Plucky.Game;

/// <summary>The public rooms: the player browses, filters and searches them here, and joins one or creates another.</summary>
public sealed partial class Panel_PubRoomList : UIPanel
{
    private const float ClosingSeconds = 0.5f;

    public SceneObject roomUIParent = null!;
    public Template roomUIPrefabs = null!;
    public UILayoutDrag drag = null!;
    public SceneObject backGroundGO = null!;
    public Toggle toggleFilterNone = null!;
    public Toggle toggleFilterPursur = null!;
    public Toggle toggleFilterCk = null!;

    /// <summary>Makes the first opening skip the fetch.</summary>
    public bool bFirst;

    private readonly List<PubRoomUI> roomUIList = [];

    /// <summary>Whether the wait indicator is up for a fetch of this panel's.</summary>
    private bool isFetching;

    private static PD_PubRoomList Rooms => PD_PubRoomList.Instance;

    public override void OnOpen()
    {
        if (!bFirst)
            FetchRooms();
        backGroundGO.SetActive(true);
        BringToFront();
    }

    public override void OnClose()
    {
        // The answer will find the panel closed, so the indicator has to go with it. The room's panel closes this one
        // when it comes up, whatever the list is doing.
        if (isFetching)
            StopWaiting();
        isFetching = false;
        backGroundGO.SetActive(false);
        OnSetRoomList([]);
        bFirst = false;
    }

    public void Toggle_FilterRoom(Toggle filter)
    {
        if (filter.IsOn)
            OnFilterRoom(
                filter == toggleFilterPursur ? RoomFilter.pursue
                : filter == toggleFilterCk ? RoomFilter.chicken
                : RoomFilter.none
            );
    }

    public void OnFilterRoom(RoomFilter filter) => OnSetRoomList(Rooms.FilterRoomInfo(filter));

    public void OnSetRoomList(List<FCustomRoomInfo> rooms)
    {
        roomUIList.ForEach(row => row.Object.DestroyNow());
        roomUIList.Clear();
        foreach (var room in rooms)
        {
            var row = roomUIPrefabs.Instantiate<PubRoomUI>(roomUIParent);
            row.SetRoomData(room);
            roomUIList.Add(row);
        }
        drag.Init(rooms.Count, size: -3, childY: -1);
    }

    public void Btn_SearchRoom(InputField field) => SearchRoom(field.Text);

    /// <summary>Anything but a number fetches the whole list.</summary>
    public void SearchRoom(string strRoomID)
    {
        OnSetRoomList([]);
        if (!int.TryParse(strRoomID, out var roomID))
        {
            FetchRooms();
            return;
        }

        Panel_Delay.Instance?.PanelShow();
        Rooms.SearchPubRoom(
            roomID,
            playerID: roomID,
            (room, _) =>
            {
                StopWaiting(room is null ? "搜索房间失败!!" : "");
                ShowUnfiltered(room is null ? [] : [room]);
            }
        );
    }

    /// <summary>Joining goes through <see cref="Btn_JoinRoom"/>, which has the row and its answer to hand.</summary>
    public void OnJoinRoom(FCustomRoomInfo room) { }

    public void Btn_BackToPreview()
    {
        Scenes.Find<FNetworkCtrl>()?.ConnectionClose();
        Panel_Delay.Instance?.PanelShow();
        CallLater(BackToLobby, ClosingSeconds);
    }

    private static void StopWaiting(string toast = "") => Panel_Delay.Instance?.ShowDelayResult(toast);

    private void FetchRooms()
    {
        Panel_Delay.Instance?.PanelShow();
        isFetching = true;
        Rooms.ViewCusRoomList(
            (rooms, result) =>
            {
                // The player has moved on, and the wait indicator may be another request's by now.
                if (!IsOpen)
                    return;

                isFetching = false;
                StopWaiting(
                    result switch
                    {
                        PD_PubRoomList.NoRooms => "沒有公开房间!!",
                        DBClient.TimedOut => "获取房间列表失败!!",
                        _ => "",
                    }
                );
                ShowUnfiltered(rooms);
            }
        );
    }

    private void ShowUnfiltered(List<FCustomRoomInfo> rooms)
    {
        toggleFilterNone.SetWithoutNotice(true);
        OnSetRoomList(rooms);
    }

    private void BackToLobby()
    {
        StopWaiting();
        PanelOpen(false);
        UISelection.Instance.ModuleChance(UISelection.Instance.UI_PlayerMain, showCoin: true);
    }
}
