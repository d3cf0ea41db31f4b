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

    /// <summary>
    /// Stopping the search of a room that the player is alone in closes the room: back on the empty list he reads
    /// that he left it and that there are no public rooms, and neither note covers the other or the list's empty nest.
    /// </summary>
    [Fact]
    public void TheNotesOfAStoppedSearchKeepClearOfEachOtherAndOfTheEmptyList() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.OpenRoomList();
            box.EnterRoomBy("Btn_Create");
            box.TapWhenReady(RoadToRoom.RoomPanel + "Btn_Begin");
            box.TapWhenReady("Searching/Btn_Cancel");
            box.AwaitRoomList();
            box.RunUntil(() => Notes(box).Count == 2, withinSeconds: 5, what: "both notes");

            var nest = HitTest.VisibleArea(box.Find(RoadToRoom.ListPanel + "List/Empty"));
            Assert.NotNull(nest);
            var notes = Notes(box);
            Assert.False(Overlap(notes[0].Area, notes[1].Area), "The two notes overlap.");
            Assert.All(
                notes,
                note => Assert.False(Overlap(note.Area, nest.Value), $"\"{note.Text}\" covers the nest.")
            );
            Assert.Equal(["No public rooms", "left the room."], notes.Select(note => Says(note.Text)).Order());
        });

    private static List<(string Text, Rect Area)> Notes(Sandbox box) =>
        [
            .. box.Find("PanelDelay/Result")
                .Children.Where(toast => toast.IsActive && HitTest.VisibleArea(toast) is not null)
                .Select(toast => (toast.Child<Label>("Text").DrawnText, HitTest.VisibleArea(toast)!.Value)),
        ];

    private static string Says(string text) => text.Contains("left the room.") ? "left the room." : text[..15];

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
