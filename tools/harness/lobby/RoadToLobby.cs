using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Takes a sandbox's game from its first scene into the lobby, by taps, as a player would.</summary>
public static class RoadToLobby
{
    private const int TutorialDone = 3;
    private const int AllGuidesDone = (1 << (int)GuideMode.Undefine) - 1;

    /// <summary>
    /// Starts the servers and the game, and returns in the lobby with nothing open. The player has a name, and is past
    /// the tutorial and the guides. On a data folder that has been used before, it is the same player.
    /// </summary>
    /// <param name="prepare">Changes the account, say with <see cref="TestServers.Grant"/>, before the game loads it.</param>
    public static LobbyVisit EnterLobby(this Sandbox box, Action<LobbyVisit>? prepare = null, string name = "Nugget")
    {
        var servers = box.StartServers();
        var visit = new LobbyVisit(servers, servers.AddRegular(App.DeviceId, name));
        prepare?.Invoke(visit);
        box.WalkToLobby();
        box.DismissPopUps();
        return visit;
    }

    /// <summary>For several players on one set of servers: plays the device that <see cref="AddRegular"/> was given.</summary>
    public static void EnterLobby(this Sandbox box, ServerAddress address, string deviceId)
    {
        App.DeviceId = deviceId;
        box.JoinServers(address);
        box.WalkToLobby();
        box.DismissPopUps();
    }

    /// <summary>Makes the guest account of a device, named and past the guides, and returns its player id.</summary>
    public static int AddRegular(this TestServers servers, string deviceId, string? name)
    {
        var pid = servers.AddPlayer("zq" + deviceId, name);
        servers.WithPlayer(pid, static player => player.Belongings.GuideBits = AllGuidesDone);
        return pid;
    }

    /// <summary>From the launch to the lobby's first frame, past the tutorial. The entry pop-ups are still to come.</summary>
    public static void WalkToLobby(this Sandbox box)
    {
        box.SkipTutorial();
        box.Launch();
        box.SignInAsGuest();
        box.RunUntilScene(SceneNames.Lobby);
    }

    public static void SkipTutorial(this Sandbox box) => Preferences.SetInt("TUTORIAL", TutorialDone);

    /// <summary>Starts the game, passes the first-run page if it waits, and returns on the login screen.</summary>
    public static void Launch(this Sandbox box)
    {
        box.InstallContent();
        GameLoop.Start(SceneNames.FirstRun);
        if (Scenes.Current == SceneNames.FirstRun)
        {
            box.RunUntil(() => box.Find("Btn_Start").Require<Button>().Interactable, what: "the start button");
            box.Tap("Btn_Start");
        }
        box.RunUntilScene(SceneNames.Login);
    }

    public static void SignInAsGuest(this Sandbox box)
    {
        box.TapWhenReady("Login/Btn_Guest");
        box.TapWhenReady("PanelGuestLogin/Show/Btn_Login");
    }

    /// <summary>Returns once the scene has had its first frame.</summary>
    public static void RunUntilScene(this Sandbox box, string scene, float withinSeconds = 60)
    {
        box.RunUntil(() => Scenes.Current == scene, withinSeconds, what: $"the scene \"{scene}\"");
        box.Step();
    }
}
