/*
 * Drives the custom room scene through its overlay buttons, with the match server and without it.
 * Making and leaving a room pass through the server, so those steps wait for the room to appear or
 * go, while simulated members are added locally and need no connection. The info text and the
 * member slider show the outcome.
 */
namespace Plucky.Content.Tests;

public sealed class RoomHarnessTests
{
    [Fact]
    public void ARoomIsMadeSimulatedMembersJoinAndTheRoomIsLeft() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            Scenes.LoadNow(RoomHarnessScene.Name);
            box.Step();
            var harness = Scenes.Find<CustomRoomE>()!;
            var info = box.Find("Info/Text").Require<Label>();

            box.TapOverlay("Create room");
            box.RunUntil(() => harness.room != null);
            var number = harness.room!.roomID;
            // The room exists before the text tells of it, so the text gets a wait of its own.
            box.RunUntil(() => info.Text.StartsWith($"RoomID:{number}, Member:0", StringComparison.Ordinal));

            box.TapOverlay("Member joins");
            box.TapOverlay("Member joins");
            // The slider's range follows the taps at once, but the info text catches up later and
            // is waited for.
            Assert.Equal(2, box.Find("Member").Require<Slider>().Max);
            box.RunUntil(() => info.Text.Contains("Member:2"));
            // Members are numbered from 0 in order of joining: the first is laird on team 0, the
            // second is not and stands on team 1.
            Assert.Equal(
                $"RoomID:{number}, Member:2\r\n"
                    + "mem:0, account:mem_0\r\nlaird:True, team:0, ready:False\r\n"
                    + "mem:1, account:mem_1\r\nlaird:False, team:1, ready:False\r\n",
                info.Text
            );

            // Leaving goes to the match server, which lets the player out of the room.
            box.TapOverlay("Leave");
            box.RunUntil(() => CustomRoom.room == null);
            Assert.Contains(box.Logged, entry => entry.Message == $"申請加入房间:{CustomRoomInvitedInfo.NewRoom}");
        });

    [Fact]
    public void WithoutTheMatchServerNothingIsAskedAndTheScreenSaysSo() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(RoomHarnessScene.Name);
            box.Step();
            box.TapOverlay("Create room");
            box.TapOverlay("Member joins");
            // Gives a room time to turn up, so that finding none afterwards means something.
            box.RunFor(1.2f);
            var harness = Scenes.Find<CustomRoomE>()!;
            Assert.Null(harness.room);
            // The member was added although no room exists, which is why the slider and the label
            // both count one.
            Assert.Equal(["mem_0"], harness.memList.Select(member => member.account));
            Assert.True(box.Find("Member").Require<Slider>().Max == 1);
            Assert.NotNull(
                Overlay.Locate(
                    "Selected member: 0 of 1    No room yet: it needs the match server, reached by signing in first."
                )
            );
        });
}
