namespace Plucky.Content;

/// <summary>The public-room list, opened from the controls strip.</summary>
public static class RoomListHarnessScene
{
    public const string Name = nameof(RoomListE);

    public static void Build()
    {
        var root = HarnessParts.Canvas(Name, _ => { }, RoomListScreen.Tree());
        var harness = root.Add(new RoomListE { pubRoomPanel = root.GetInChildren<Panel_PubRoomList>(includeInactive: true)! });
        var controls = root.Require<HarnessControls>();
        controls.Title = "Public rooms";
        controls.Note = "The list asks the match server, reached by signing in first.";
        controls.Buttons = [("Open the room list", harness.Btn_OpenPubRoomPanel)];
    }
}
