/*
 * Follows a player from the first page through login and loading to the lobby, and opens the
 * shared panels one at a time. Settle gives a page half a second before its picture; moments that
 * would pass in that time are saved directly. Show and OpenLogin hold the steps that several
 * panels need. Server state, reachability and player records are set before the step that reads
 * them, so their order matters.
 */
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>The way from the first-run page to the lobby, and the dialogs that every scene shares.</summary>
internal static class StartUpShots
{
    private const float SettleSeconds = 0.5f;

    [Shot]
    public static void FirstRun(Studio studio)
    {
        studio.Box.StartServers();
        studio.Box.InstallContent();
        GameLoop.Start(SceneNames.FirstRun);
        studio.Box.RunFor(2.5f);
        studio.Save();
    }

    [Shot]
    public static void Login(Studio studio)
    {
        var box = studio.Box;
        var servers = box.StartServers();
        // The servers are stopped before the launch so that the game hangs at connecting; starting
        // them again below lets the same login go on.
        servers.Stop();
        box.SkipTutorial();
        box.Launch();
        Settle(studio, "connecting");

        servers.Start();
        box.RunUntil(() => box.CanTap("Btn_Guest"));
        Settle(studio, "choice");
        box.Tap("Btn_Guest");
        Settle(studio, "guest");
        box.Tap("PanelGuestLogin/Show/Btn_Login");
        // Saved as soon as the bar is past half, without settling, since the loading would move on
        // meanwhile.
        box.RunUntil(() => box.Find("Loading/Bar").Require<Image>().FillAmount > 0.5f);
        studio.Save("loading");

        box.RunUntilScene(SceneNames.EnteringLobby);
        studio.Save("entering-lobby");
    }

    [Shot]
    public static void LoginPanels(Studio studio)
    {
        OpenLogin(studio.Box);
        Show<Panel_Cheak>(studio, "closed", panel => panel.SetCheakState((int)Panel_Cheak.CheakState.serverClose));
        Show<Panel_Version>(studio, "version", panel => panel.PanelShow(""));
        Show<Panel_AccBind>(studio, "bind", panel => panel.PanelOpen(true));
        Show<Panel_NetRelink>(studio, "relink", panel => panel.PanelOpen(true));

        App.Reachability = Reachability.None;
        Settle(studio, "offline");
        // Reachability is shared by the whole app, so it is put back before the login form is
        // used.
        App.Reachability = Reachability.LocalNetwork;

        UIStart.Instance!.SetLeginButton(false);
        studio.Box.Find("Merrin").SetActive(true);
        studio.Box.TapWhenReady("Merrin/Btn_Login");
        Settle(studio, "form");
    }

    [Shot]
    public static void Dialogs(Studio studio)
    {
        var box = studio.Box;
        OpenLogin(box);
        var (delay, notice) = (Panel_Delay.Instance!, TextLocaliza.GetLocalizaText("string_server_disconect"));
        delay.PanelShow();
        Settle(studio, "waiting");
        delay.ShowDelayResult(notice);
        Settle(studio, "toast");
        // Two seconds for the toast to go, so that the banner is not pictured with it.
        box.RunFor(2);
        delay.ShowDelayResult1(notice);
        Settle(studio, "banner");
        box.RunFor(2);

        var question = new PopWindow_Comfire.PopWindowSet(
            "string_ASK_ExitRoom",
            null,
            isAutoAnswer: true,
            nDuration: 10
        );
        PopWindow_Comfire.GetWindow().BeginPresent(question, delay.Object);
        // Three of the question's ten seconds pass, so it is pictured with about seven left and
        // before it answers itself.
        box.RunFor(3);
        studio.Save("question");
        // The question is closed first, so that Escape brings up the quit dialog and is not spent
        // on this window.
        box.Tap("CancelBtn");
        box.Press(Key.Escape);
        Settle(studio, "quit");
    }

    [Shot]
    public static void LoadingLevel(Studio studio)
    {
        studio.Box.InstallContent();
        foreach (var (side, type) in new[] { ("hunter", CharGroup.All[0]), ("chicken", CharGroup.All[^1]) })
        {
            // The character is chosen before the scene loads, since the scene shows the side it
            // belongs to. The first and the last of CharGroup.All stand for the two sides.
            DirectMatch.Prepare(type);
            Scenes.LoadNow(SceneNames.LoadingLevel);
            studio.Box.Step(2);
            studio.Save(side);
        }
    }

    [Shot]
    public static void Arrival(Studio studio)
    {
        var box = studio.Box;
        // The player is on the server's records before the walk to the lobby, so she arrives as
        // one it already knows.
        box.StartServers().AddRegular(App.DeviceId, "Nugget");
        box.WalkToLobby();
        box.RunUntil(() => Panel_FaceImage.Instance!.IsOpen);
        Settle(studio, "announcement");

        // The announcement and any other pop-up must go first, or they would cover the coins.
        box.DismissPopUps();
        UICoin.Instance!.ShowCoinAdd(new Vector3(700, 400, 0), 300);
        Settle(studio, "flying-coins");
    }

    private static void OpenLogin(Sandbox box)
    {
        box.StartServers();
        box.Launch();
        box.RunUntil(() => box.CanTap("Btn_Guest"));
    }

    /// <summary>
    /// The scene must already hold a panel of this type. It is closed after its picture so that it
    /// does not lie under the next one.
    /// </summary>
    private static void Show<T>(Studio studio, string label, Action<T> open)
        where T : UIPanel
    {
        var panel = Scenes.Find<T>()!;
        open(panel);
        Settle(studio, label);
        panel.PanelOpen(false);
    }

    private static void Settle(Studio studio, string label)
    {
        studio.Box.RunFor(SettleSeconds);
        studio.Save(label);
    }
}
