/*
 * Opens the public-room list from a button on the strip, away from the lobby. The harness holds
 * the panel found in the canvas, and its open state decides whether the strip is drawn.
 */
namespace Plucky.Content;

/// <summary>The public-room list, opened from the controls strip.</summary>
public static class RoomListHarnessScene
{
    public const string Name = nameof(RoomListE);

    [DeveloperScene(Name, "Opens the public-room list away from the lobby.")]
    public static void Build()
    {
        var root = HarnessParts.Canvas(Name, _ => { }, RoomListScreen.Tree());
        var harness = root.Add(
            new RoomListE { pubRoomPanel = root.GetInChildren<Panel_PubRoomList>(includeInactive: true)! }
        );
        var controls = root.Require<HarnessControls>();
        controls.Title = "Public rooms";
        controls.HiddenWhile = () => harness.pubRoomPanel.IsOpen;
        controls.Note = "The list comes from the match server, which is reached by signing in first.";
        controls.Buttons =
        [
            (
                "Open the room list",
                () =>
                {
                    // The link is looked up at each press, not when the scene is built. The strip
                    // reads its note after handling the buttons, so the new text shows in the same
                    // update.
                    if (Scenes.Find<FNetworkCtrl>() != null)
                        harness.Btn_OpenPubRoomPanel();
                    else
                        controls.Note = "There is no match server link: sign in, then load this scene.";
                }
            ),
        ];
    }
}
