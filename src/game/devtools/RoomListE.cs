namespace Plucky.Game;

/// <summary>Opens the list of public rooms away from the lobby.</summary>
public sealed class RoomListE : Component
{
    public Panel_PubRoomList pubRoomPanel = null!;

    public void Btn_OpenPubRoomPanel() => pubRoomPanel.PanelOpen(true);
}
