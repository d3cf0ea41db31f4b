/*
 * Plays the invited player in a sandboxed lobby. Invitations are handed straight to CustomRoom,
 * and the test then reads the running labels to see which question is on screen. Declining the
 * first must bring up the second, and accepting that one ends in a refusal with no room set.
 */
namespace Plucky.Game.Tests;

public sealed class InvitationTests
{
    private static readonly Func<Label, bool> IsQuestion = label =>
        label.IsRunning && label.Text.Contains("invites you to room");

    [Fact]
    public void InvitationsAreAskedOneAtATimeAndARepeatedOneOnlyOnce() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            CustomRoom.OnRevicedInvited(new CustomRoomInvitedInfo { PName = "Ann", RID = 12 });
            CustomRoom.OnRevicedInvited(new CustomRoomInvitedInfo { PName = "Ann", RID = 12 });
            CustomRoom.OnRevicedInvited(new CustomRoomInvitedInfo { PName = "Bob", RID = 15 });
            box.RunFor(1);
            Assert.Equal(["Ann invites you to room 12. Join?"], Questions());

            box.TapWhenReady("CancelBtn");
            // The list pattern matches just one question, so two shown together would keep this
            // wait from ending.
            box.RunUntil(() => Questions() is [var next] && next.Contains("room 15"), what: "the second invitation");

            // Nobody holds room 15 on this server, so the join is refused and nothing is left to ask.
            box.TapWhenReady("SumbitBtn");
            box.RunUntil(() => Shows("Could not join the room"), what: "the refusal");
            // Two more seconds give a wrongly kept repeat of room 12 time to appear.
            box.RunFor(2);
            Assert.Empty(Questions());
            Assert.Null(CustomRoom.room);
        });

    private static string[] Questions() => [.. Scenes.FindAll<Label>().Where(IsQuestion).Select(label => label.Text)];

    private static bool Shows(string text) =>
        Scenes.FindAll<Label>().Any(label => label.IsRunning && label.Text == text);
}
