/*
 * Opens the small scenes that show one panel each and works them by their buttons: quick messages,
 * the social panel and the public room list. The first two need only the installed content and the
 * localised text, loaded before the scene starts; the room list needs a signed-in lobby, because
 * it depends on the match link.
 */
namespace Plucky.Content.Tests;

public sealed class PanelHarnessTests
{
    [Fact]
    public void AQuickMessagePickedByTheTesterShowsInABubbleOverTheStandInPlayer() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            GameLoop.Start(QuickChatScene.Name);
            box.Step();
            // The same id is looked for in the log below, which ties the received message to this
            // player.
            Assert.Equal(119, QuickMSGHelper.Instance!.myID);

            box.Tap("QuickMessages/Toggle");
            // The list has only just been toggled open, so the tap waits until its item can take
            // it.
            box.TapWhenReady("QuickMessages/List/Item");
            box.RunUntil(() => box.Logged.Any(entry => entry.Message.Contains("RecivedQMSG")));
            Assert.Contains(
                box.Logged,
                entry => entry.Message.Contains("RecivedQMSG") && entry.Message.Contains("119")
            );
            box.TapOverlay("Toggle the hunter side");
            Assert.True(Scenes.Find<QuickMSGTest>()!.isLM);
            Assert.NotNull(Overlay.Locate("Open the chat button at the top right and pick a message.    Side: hunter"));
        });

    [Fact]
    public void TheSocialButtonOpensTheSocialPanel() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            GameLoop.Start(SocialHarnessScene.Name);
            box.Step();
            var panel = Scenes.Find<FriendInfoE>()!.socialPanel;
            // Closed at first, so the wait below can only end through the tap.
            Assert.False(panel.IsOpen);
            box.Tap("Btn_Social");
            box.RunUntil(() => panel.IsOpen);
        });

    [Fact]
    public void TheRoomListOpensOnceSignedInAndSaysWhyNotBefore() =>
        Sandbox.Run(box =>
        {
            // Signing in creates the match link, which outlives the lobby when the next scene
            // loads.
            box.EnterLobby();
            Scenes.LoadNow(RoomListHarnessScene.Name);
            box.Step();
            var panel = Scenes.Find<RoomListE>()!.pubRoomPanel;
            box.TapOverlay("Open the room list");
            box.RunUntil(() => panel.IsOpen && box.CanTap("Panel_RoomList/Show/Btn_Create"));

            // The match link stays with the game, so a scene of its own is needed to see it missing.
            Scenes.Find<FNetworkCtrl>()!.Object.Destroy();
            // Loading again gives a new harness and panel, so the last check looks the harness up
            // afresh: the panel held above belongs to the scene that has gone.
            Scenes.LoadNow(RoomListHarnessScene.Name);
            box.Step();
            box.TapOverlay("Open the room list");
            Assert.NotNull(Overlay.Locate("There is no match server link: sign in, then load this scene."));
            Assert.False(Scenes.Find<RoomListE>()!.pubRoomPanel.IsOpen);
        });
}
