using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Takes a sandbox's game from the main screen into a custom room, by taps.</summary>
public static class RoadToRoom
{
    public const string ListPanel = "Panel_RoomList/Show/";
    public const string RoomPanel = "Panel_CustomRoom/Show/";

    public static void OpenRoomList(this Sandbox box)
    {
        box.TapWhenReady("Btn_PlayGame");
        box.TapWhenReady("PanelGameMode/Show/Mode/Btn_Room");
        box.AwaitRoomList();
    }

    public static void AwaitRoomList(this Sandbox box) =>
        box.RunUntil(() => box.CanTap(ListPanel + "Btn_Create"), what: "the room list");

    /// <summary>Taps a button of the room list that leads into a room, and returns once the room is shown.</summary>
    public static CustomRoom EnterRoomBy(this Sandbox box, string button)
    {
        box.TapWhenReady(ListPanel + button);
        return box.AwaitRoom();
    }

    public static CustomRoom AwaitRoom(this Sandbox box)
    {
        box.RunUntil(() => UISelection.Instance.panelRoom.IsOpen, what: "the room");
        return CustomRoom.room!;
    }

    public static void SearchRoom(this Sandbox box, int number)
    {
        box.Type(ListPanel + "Number", $"{number}");
        box.Tap(ListPanel + "Btn_Search");
        box.AwaitRoomList();
    }

    /// <summary>Says yes to the question that is on the screen, or about to be.</summary>
    public static void Agree(this Sandbox box) => box.TapWhenReady("SumbitBtn");
}
