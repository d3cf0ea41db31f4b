/*
 * Draws a row per live room and opens the room whose row is pressed. Init receives the rooms
 * through Panel_Bulletin.InitLiveLook and fills list_room and list_lookInfo side by side, so
 * Btn_OpenLiveRoom can use a row's index to find its address.
 */
namespace Plucky.Game;

/// <summary>The bulletin board's list of live streams, each of which opens in the browser.</summary>
public sealed class Panel_LiveLook : Component
{
    public const float RowHeight = 120;

    private readonly List<SceneObject> list_room = [];
    private List<PD_System.LiveLookInfo> list_lookInfo = [];

    private SceneObject tf_liveLookRoot => Object.Require<Panel_Bulletin>().obj_actLiveLook;
    private SceneObject obj_roomList => tf_liveLookRoot.Child("Info/List");
    private SceneObject obj_noRoom => tf_liveLookRoot.Child("Info/No");
    private SceneObject obj_liveRoom => field ??= obj_roomList.Child("Room");

    public void Init(List<PD_System.LiveLookInfo> lookInfo)
    {
        obj_roomList.SetActive(lookInfo.Count > 0);
        obj_noRoom.SetActive(lookInfo.Count == 0);
        // Earlier rows are left alone here, hidden with their list, until a list with rooms
        // replaces them.
        if (lookInfo.Count == 0)
            return;

        list_room.ForEach(row => row.DestroyNow());
        list_room.Clear();
        // A copy, so that later changes to the caller's list can't shift the rooms against their
        // rows.
        list_lookInfo = [.. lookInfo];
        foreach (var room in list_lookInfo)
        {
            var row = obj_liveRoom.Clone(obj_liveRoom.Parent);
            row.SetActive(true);
            row.Child<Label>("Text").Text = room.liveName;
            list_room.Add(row);
        }
        tf_liveLookRoot.Child<UILayoutDrag>("Info").Init(list_room.Count, -1, RowHeight);
    }

    public void Btn_OpenLiveRoom()
    {
        var pressed = list_room.FindIndex(row => row == Pointers.Selected);
        // The selected object is not one of the rows, so there is no room to open.
        if (pressed < 0)
            return;

        App.OpenUrl(list_lookInfo[pressed].url);
        Analytics_Orvel.Instance.Analytics_OnOutPageClick(OutPageType.直播间);
    }
}
