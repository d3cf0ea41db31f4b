namespace Plucky.Journeys.Tests;

public sealed class RoomListTests
{
    /// <summary>
    /// A room that was just entered shows its panel only once the server has named its members, and that panel closes
    /// all others, the list among them, whatever the list was waiting for.
    /// </summary>
    [Fact]
    public void AListClosedWhileItLoadsTakesTheWaitIndicatorAlong() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.OpenRoomList();
            var (lobby, waiting) = (UISelection.Instance, Panel_Delay.Instance!);

            lobby.panelRoomList.SearchRoom("");
            Assert.True(waiting.IsOpen);
            lobby.CloseAllPanel();
            Assert.False(waiting.IsOpen);

            // Past the fetch's time-out, so that its answer has come either way, and the list can be used again.
            box.RunFor(12);
            lobby.ModuleChance(lobby.UI_PlayerMain, showCoin: true);
            box.OpenRoomList();
            Assert.False(waiting.IsOpen);
        });
}
