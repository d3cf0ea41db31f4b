/*
 * Breaks the link between the game and its account server at chosen moments and checks where the
 * player ends up. The tests run inside Sandbox.Run, which hands them a box that starts the
 * servers, launches the game, taps and passes time. A typical test stops the servers, waits for
 * the scene or panel that must follow, and hands over to Recover, which starts the servers again,
 * signs in and compares the client with the server. The rest use a missing network, a refused
 * session or changed server settings instead of a stop.
 */
namespace Plucky.Journeys.Tests;

/// <summary>What the player sees when the account server is away, closed or newer, and how play goes on afterwards.</summary>
public class ServerTroubleTests
{
    [Fact]
    public void TheLoginKeepsTryingUntilTheServerIsThere() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            // Stopped before the launch, so the very first attempt to connect already fails.
            servers.Stop();
            box.SkipTutorial();
            box.Launch();
            box.RunFor(40);
            // Forty seconds in, the login must still be trying, neither giving up nor offering a
            // sign-in that could not work.
            Assert.Equal((true, false), (box.IsVisible("Connecting"), box.IsVisible("Btn_Guest")));

            servers.Start();
            // The limit holds the retry interval down: with the server back, a new attempt has to
            // succeed within 5.5 seconds and no tap is made to prompt it.
            box.RunUntil(() => box.CanTap("Btn_Guest"), withinSeconds: 5.5f);
            box.SignInAsGuest();
            box.RunUntilScene(SceneNames.Lobby);
        });

    [Fact]
    public void WithoutANetworkTheLoginSaysSoUntilItIsBack() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            // The servers run throughout, so the error shown can come from the reachability alone.
            // It is set before the launch so that the login meets it from its first frame.
            App.Reachability = Reachability.None;
            box.Launch();
            box.RunFor(10);
            Assert.Equal(DataLang.Instance.GetLangOne(LangGroup.net, 1), box.TextAt("PanelNetError/Show/Error"));

            App.Reachability = Reachability.LocalNetwork;
            box.TapWhenReady("Btn_Guest");
        });

    /// <summary>The third step, the worn skins, outlasts its time-outs: there the relink panel is the way out.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ALoadThatBreaksOffStartsOverFromTheLogin(int stepsDone, bool needsTap) =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var pid = servers.AddRegular(App.DeviceId, "Nugget");
            box.SkipTutorial();
            box.Launch();
            box.SignInAsGuest();
            // Kept to recognise a restart: the scene is Login both before and after the failure,
            // so a new UIStart instance is what proves that it was loaded again.
            var screen = UIStart.Instance;
            var bar = box.Find("Loading/Bar").Require<Image>();
            // A rise of the bar marks a load step. The loop waits for stepsDone + 1 rises, so 0
            // stops the servers after the first and 2 after the third.
            for (var step = 0; step <= stepsDone; step++)
            {
                var before = bar.FillAmount;
                box.RunUntil(() => bar.FillAmount > before);
            }

            servers.Stop();
            if (needsTap)
                box.TapWhenReady("Btn_Relink");
            box.RunUntil(() => UIStart.Instance != screen, withinSeconds: 20);
            Assert.Equal(SceneNames.Login, Scenes.Current);
            // This visit is put together by hand because the sign-in never came through
            // EnterLobby; Recover needs the servers and the pid of the account added above.
            Recover(box, new LobbyVisit(servers, pid));
        });

    [Fact]
    public void ARefusedChannelSessionIsDroppedAndTheChannelAskedAgain() =>
        Sandbox.Run(box =>
        {
            box.StartServers();
            box.SkipTutorial();
            // The stored login type makes the launch go by the channel, so no button is tapped in
            // this test.
            Preferences.SetInt(UIStart.WXLOGIN, (int)LoginType.WeChat);
            box.Launch();
            var firstScreen = UIStart.Instance;
            // Planted after the launch as an answer that looks successful, with error set to Ok,
            // so that the refusal has to come from the account server.
            PlayerData.LastData.Instance.qorLogin = new()
            {
                account = "stranger",
                session = "expired",
                error = DBClient.Ok,
                type = LoginType.WeChat,
            };

            // The refusal reloads the login, seen as a new UIStart, and the channel must then
            // supply another session without a tap for the lobby to be reached.
            box.RunUntil(() => UIStart.Instance != firstScreen, withinSeconds: 20);
            Assert.Equal(SceneNames.Login, Scenes.Current);
            box.RunUntilScene(SceneNames.Lobby);
            Assert.NotEqual("expired", PlayerData.LastData.Instance.qorLogin.session);
        });

    [Fact]
    public void TheLobbyOffersToRelink() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            visit.Servers.Stop();
            box.TapWhenReady("PanelNetRelink/Show/Btn_Relink", withinSeconds: 25);
            box.RunUntilScene(SceneNames.Login);
            Recover(box, visit);
        });

    [Fact]
    public void TheWayBackFromAMatchEndsAtTheLoginAndKeepsTheReward() =>
        Sandbox.Run(box =>
        {
            var visit = box.EnterLobby();
            var coins = visit.Servers.Balance(visit.Pid, CurrencyId.Coin);
            visit.Servers.Stop();
            // The reward is planted once the servers are down, so the return to the lobby cannot
            // upload it and has to keep it for the next sign-in.
            PlayerData.LastData.Instance.gameReward = new() { have = true, coin = 120 };
            GManager.Instance.lastScene = SceneType.levelEnd;
            Scenes.LoadNow(SceneNames.EnteringLobby);
            box.RunUntilScene(SceneNames.Login);

            Recover(box, visit);
            // Recover has shown that client and server agree; this shows that they agree on the
            // right sum, the balance from before the stop plus 120.
            Assert.Equal(coins + 120, visit.Servers.Balance(visit.Pid, CurrencyId.Coin));
        });

    /// <summary>
    /// State 0 closes the game whatever the version. An outdated client gets the version panel in
    /// state 1 but the closed panel in state 2, where a current client reaches the login.
    /// </summary>
    [Theory]
    [InlineData(0, false, "PanelCheak")]
    [InlineData(0, true, "PanelCheak")]
    [InlineData(1, true, "PanelVersion")]
    [InlineData(2, true, "PanelCheak")]
    [InlineData(2, false, "Login")]
    public void AClosedServerOrAnOldClientEndsAtItsPanel(int state, bool isOutdated, string shown) =>
        Sandbox.Run(box =>
        {
            // Settings are replaced before the launch so that the client's first look finds them.
            // The static lambda cannot capture, hence the tuple; 20 counts as current and 21 makes
            // the client outdated.
            box.StartServers()
                .Get(
                    (state, version: isOutdated ? 21 : 20),
                    static (servers, wanted) =>
                    {
                        var account = servers.Account;
                        account.Settings = account.Settings with { State = wanted.state, Version = wanted.version };
                        return true;
                    }
                );
            box.Launch();
            box.RunFor(3);

            string[] ends = ["PanelCheak/Show", "PanelVersion/Show", "Login"];
            // Single fails when none or several of the ends are shown, so panels may not overlap.
            // The prefix test allows for the "/Show" that the inline data leaves out.
            Assert.StartsWith(shown, Assert.Single(ends, end => box.Find(end).IsShown));
            if (shown == "PanelCheak")
                Assert.Equal(
                    "The farm is closed for repairs.\nPlease come back later.",
                    box.TextAt("PanelCheak/Show/Text")
                );
            if (shown != "PanelVersion")
                return;

            // Stays null if the button opens nothing, and the request below then throws instead of
            // passing.
            Uri? opened = null;
            App.UrlOpened += address => opened = address;
            box.Tap("PanelVersion/Show/Btn_Ok");
            // Going round any system proxy makes the request reach the opened address directly.
            using var browser = new HttpClient(new HttpClientHandler { UseProxy = false });
            using var page = browser.Send(new HttpRequestMessage(HttpMethod.Get, opened));
            Assert.True(page.IsSuccessStatusCode);
        });

    /// <summary>
    /// Expects the game at the login with the servers stopped, and an account named "Nugget" behind
    /// the visit.
    /// </summary>
    private static void Recover(Sandbox box, LobbyVisit visit)
    {
        visit.Servers.Start();
        box.SignInAsGuest();
        box.RunUntilScene(SceneNames.Lobby);
        box.DismissPopUps();

        var profile = PlayerData.Manager.Instance;
        // Single throws if the restart left a second client or none, and Same catches a profile
        // still holding the one from before.
        Assert.Same(Scenes.FindAll<DBClient>().Single(), profile.GetDBClient());
        Assert.Equal(visit.Servers.Balance(visit.Pid, CurrencyId.Coin), profile.GetCoin());
        Assert.Equal("Nugget", profile.GetPlayerName());
    }
}
