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

    /// <summary>Between the server's word that a new room exists and the room's panel, the mode panel is still there.</summary>
    [Fact]
    public void TappingRoomsWhileANewRoomOpensDoesNotLoseIt() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.OpenRoomList();
            box.Tap(RoadToRoom.ListPanel + "Btn_Create");
            box.RunUntil(() => CustomRoom.room is not null, what: "the server's word on the new room");
            var entering = CustomRoom.room!;
            Assert.False(UISelection.Instance.panelRoom.IsOpen);

            box.Tap("PanelGameMode/Show/Mode/Btn_Room");

            Assert.Same(entering, box.AwaitRoom());
            box.RunFor(2);
            Assert.Same(entering, CustomRoom.room);
            Assert.True(UISelection.Instance.panelRoom.IsOpen);
        });

    /// <summary>Room numbers run to five digits and more: the search box keeps every one that is typed.</summary>
    [Fact]
    public void TheSearchBoxKeepsAFiveDigitRoomNumber() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.OpenRoomList();
            box.Type(RoadToRoom.ListPanel + "Number", "57031");

            Assert.Equal("57031", box.Find(RoadToRoom.ListPanel + "Number").Get<InputField>()!.Text);
        });
}
