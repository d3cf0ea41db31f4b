/*
 * Brings up each developer scene, presses its main controls and saves what it shows. Most shots go
 * through Open, which starts the game straight in the scene, while Room and the second half of
 * RoomList enter the lobby first and load the scene from there. A null label goes with shots that
 * save a single picture.
 */
using Plucky.Content;

namespace Plucky.Dev;

/// <summary>The developer scenes of the harnesses and test views, each with its main controls pressed.</summary>
internal static class HarnessShots
{
    [Shot(HasText = false)]
    public static void HolePunch(Studio studio)
    {
        studio.Box.StartServers();
        Open(studio, HolePunchScene.Name);
        // The first client's answer waits a second of real time on a pool thread.
        for (
            var frames = 0;
            frames < 1000 && !Scenes.FindAll<P2PClientTest>().All(client => client.LogText.Contains("sucessfule"));
            frames++
        )
        {
            // The answer comes in real time, while Step only moves the game on, so without this
            // sleep the 1000 frames could run out before it arrives. With it the loop waits at
            // least five seconds before giving up, and the picture is then saved whether or not
            // the clients succeeded.
            Thread.Sleep(5);
            studio.Box.Step();
        }
        studio.SaveSettled(null, 1);
    }

    [Shot(HasText = false)]
    public static void Room(Studio studio)
    {
        studio.Box.EnterLobby();
        Scenes.LoadNow(RoomHarnessScene.Name);
        studio.Box.Step();
        studio.Box.TapOverlay("Create room");
        // The room isn't there as soon as the button is tapped, and members need one to join.
        studio.Box.RunUntil(() => Scenes.Find<CustomRoomE>()!.room != null);
        studio.Box.TapOverlay("Member joins");
        studio.Box.TapOverlay("Member joins");
        studio.SaveSettled(null, 1.5f);
    }

    [Shot(HasText = false)]
    public static void Social(Studio studio)
    {
        Open(studio, SocialHarnessScene.Name);
        studio.Save("closed");
        studio.SaveAfterTap("Btn_Social", "open", 1);
    }

    [Shot(HasText = false)]
    public static void QuickChat(Studio studio)
    {
        Open(studio, QuickChatScene.Name);
        studio.SaveAfterTap("QuickMessages/Toggle", null, 1);
    }

    [Shot(HasText = false)]
    public static void RoomList(Studio studio)
    {
        Open(studio, RoomListHarnessScene.Name);
        studio.Box.TapOverlay("Open the room list");
        studio.Save("alone");
        // The same list is pictured again, now with the lobby entered. Loading the scene anew
        // means its button has to be tapped again.
        studio.Box.EnterLobby();
        Scenes.LoadNow(RoomListHarnessScene.Name);
        studio.Box.Step();
        studio.Box.TapOverlay("Open the room list");
        studio.SaveSettled("open", 1);
    }

    [Shot(HasText = false)]
    public static void DailyBoxes(Studio studio)
    {
        Open(studio, DailyBoxHarnessScene.Name);
        studio.Box.TapOverlay("New record");
        studio.Box.TapOverlay("Check");
        studio.SaveSettled(null, 2);
    }

    [Shot(HasText = false)]
    public static void GoldBoxes(Studio studio)
    {
        Open(studio, GoldBoxHarnessScene.Name);
        studio.Box.TapOverlay("Start the panel");
        studio.SaveSettled(null, 2);
    }

    [Shot(HasText = false)]
    public static void TestViews(Studio studio)
    {
        Open(studio, TestViewsScene.Name);
        studio.SaveSettled("normal", 1);
        studio.Box.Press(Key.F1);
        studio.SaveSettled("debug", 0.5f);
    }

    [Shot(HasText = false)]
    public static void VoiceLog(Studio studio)
    {
        Open(studio, VoiceLogScene.Name);
        VoiceTalkTool.Instance.SetLog("Voice service ready");
        studio.SaveSettled(null, 1);
    }

    [Shot(HasText = false)]
    public static void AndroidCalls(Studio studio)
    {
        Open(studio, AndroidCallsScene.Name);
        studio.Save();
    }

    /// <summary>
    /// Content goes in first, then the texts of the current language, so both are ready when the
    /// scene starts. The single step gives the scene a first frame before the caller taps or saves.
    /// </summary>
    private static void Open(Studio studio, string scene)
    {
        studio.Box.InstallContent();
        TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
        GameLoop.Start(scene);
        studio.Box.Step();
    }
}
