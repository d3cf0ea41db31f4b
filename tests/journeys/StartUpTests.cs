/*
 * Follows the undisturbed way from launch to lobby, and from a match back to it, checking what the
 * client and the account server hold at the end. Tests about a later launch run two sandboxes over
 * one TempFolder, which carries the saved state from the first to the second. Tests about a return
 * from a match do without playing one: they fill PlayerData.LastData, set lastScene to levelEnd
 * and load EnteringLobby, in that order, since the scene acts on what it finds there. The last two
 * start in the lobby and cover a search for a match and the coin effect.
 */
namespace Plucky.Journeys.Tests;

/// <summary>From the launch to the lobby, when all is well.</summary>
public class StartUpTests
{
    [Fact]
    public void OnlyTheFirstLaunchWaitsOnTheFirstPage()
    {
        // Shared by both runs; with a folder for each, the second would count as a first launch
        // again.
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                Start(box);
                box.RunFor(1.8f);
                // At 1.8 seconds the page must ignore a press on the button's place, and 0.3
                // seconds later it must accept one, so it opens to taps between 1.8 and 2.1
                // seconds.
                box.TapAt(box.Find("Btn_Start").Require<UiRect>().Bounds.Centre);
                Assert.Equal(SceneNames.FirstRun, Scenes.Current);
                box.RunFor(0.3f);
                box.Tap("Btn_Start");
                box.RunUntilScene(SceneNames.Login, withinSeconds: 0.1f);
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                Start(box);
                // No frame is stepped after the start, so the first page may not appear even
                // briefly.
                Assert.Equal(SceneNames.Login, Scenes.Current);
                box.RunUntil(() => box.CanTap("Btn_Guest"));
                Assert.Same(Scenes.FindAll<DBClient>().Single(), PlayerData.Manager.Instance.GetDBClient());
            },
            data
        );

        // Both runs ask for FirstRun, which leaves it to the game to pass on to the login.
        static void Start(Sandbox box)
        {
            box.StartServers();
            box.InstallContent();
            GameLoop.Start(SceneNames.FirstRun);
        }
    }

    [Fact]
    public void AGuestReachesTheLobbyWithItsAccountAndNoLogGivesItsCredentialAway()
    {
        using var data = new TempFolder();
        // The id is handed out of the sandbox because the log file is searched after the run has
        // ended.
        var deviceId = Sandbox.Get(
            box =>
            {
                var (servers, pid) = box.EnterLobby(visit => visit.Servers.Grant(visit.Pid, BoxClipInfo.coin_1000));
                var profile = PlayerData.Manager.Instance;
                Assert.Equal((pid, "Nugget"), (profile.GetPlayerPid(), profile.GetPlayerName()));
                Assert.Equal(servers.Balance(pid, CurrencyId.Coin), profile.GetCoin());
                // Covers the lines caught in memory; the file written to the data folder is
                // searched separately below.
                Assert.DoesNotContain(box.Logged, line => line.Message.Contains(App.DeviceId));
                return App.DeviceId;
            },
            data
        );

        var log = File.ReadAllText(Path.Combine(data.Path, "outLog.txt"));
        // Shows that the sign-in was logged at all, without which the absence of the id would
        // prove nothing.
        Assert.Contains("Sign: ok - True", log);
        Assert.DoesNotContain(deviceId, log);
    }

    [Fact]
    public void AChannelLoginIsRepeatedUnaskedAtTheNextLaunch()
    {
        using var data = new TempFolder();
        // Arguments are evaluated from left to right, so the tapped sign-in comes first and leaves
        // in the folder what the second needs. Equal pids mean that both launches reached the same
        // account.
        Assert.Equal(
            Sandbox.Get(box => SignIn(box, byTap: true), data),
            Sandbox.Get(box => SignIn(box, byTap: false), data)
        );

        // Without a tap, the lobby is reached only if the game repeats the login by itself;
        // otherwise the wait for the scene fails.
        static int SignIn(Sandbox box, bool byTap)
        {
            box.StartServers();
            box.SkipTutorial();
            box.Launch();
            if (byTap)
                box.TapWhenReady("Btn_Weixin");
            box.RunUntilScene(SceneNames.Lobby);
            Assert.Equal(LoginType.WeChat, PlayerData.LastData.Instance.qorLogin.type);
            return PlayerData.Manager.Instance.GetPlayerPid();
        }
    }

    [Fact]
    public void ComingBackFromAMatchUploadsItsRewardOnceAndKeepsOneLink() =>
        Sandbox.Run(box =>
        {
            var (servers, pid) = box.EnterLobby();
            var coins = servers.Balance(pid, CurrencyId.Coin);
            PlayerData.LastData.Instance.gameReward = new() { have = true, coin = 120 };
            PlayerData.LastData.Instance.SetRoomInfo(ServerAddress.Loopback, 77, 1);

            // The reward is planted once, before the loop. Both passes therefore expect coins +
            // 120: a second upload would show as coins + 240.
            for (var returns = 0; returns < 2; returns++)
            {
                GManager.Instance.lastScene = SceneType.levelEnd;
                Scenes.LoadNow(SceneNames.EnteringLobby);
                box.RunUntilScene(SceneNames.Lobby);
                Assert.Equal(coins + 120, servers.Balance(pid, CurrencyId.Coin));
                Assert.False(PlayerData.LastData.Instance.net_grInfo.have);
                // Scenes are loaded anew on both returns, and a network controller surviving
                // beside a new one would be counted here.
                Assert.Single(Scenes.FindAll<FNetworkCtrl>());
            }
        });

    /// <summary>An online match's experience is added by the server, and a level gained there is still celebrated.</summary>
    [Fact]
    public void ALevelGainedInAnOnlineMatchComesWithItsNotice() =>
        Sandbox.Run(box =>
        {
            var (servers, pid) = box.EnterLobby();
            // The level read next is a fair starting point only once the user data has arrived.
            Assert.True(PlayerData.Manager.Instance.userDataInit);
            var levelBefore = PlayerData.Manager.Instance.UserData.level;
            // Opens and settles a match directly on the server, so the experience is in the
            // account before the client returns. The room number is passed out because the client
            // must name that match.
            var room = servers.Get(
                pid,
                static (running, pid) =>
                {
                    var room = running.Account.OpenMatch();
                    running.Account.SettleMatch(
                        room,
                        [
                            new()
                            {
                                NetID = pid,
                                PlayerType = 1,
                                Coin = 60,
                            },
                        ]
                    );
                    return room;
                }
            );
            // A blank local reward leaves the settled match as the source of the level gained.
            PlayerData.LastData.Instance.gameReward = new();
            PlayerData.LastData.Instance.SetRoomInfo(ServerAddress.Loopback, room, 1);
            // Set by hand after SetRoomInfo, so that the return finds a match to ask about.
            PlayerData.LastData.Instance.net_grInfo.have = true;

            GManager.Instance.lastScene = SceneType.levelEnd;
            Scenes.LoadNow(SceneNames.EnteringLobby);
            box.RunUntilScene(SceneNames.Lobby);
            var levelUp = PlayerData.LastData.Instance.levelUp;
            Assert.True(levelUp.isUp);
            Assert.Equal(levelBefore + 1, levelUp.levelNow);
            // Other notices may come first, so they are dismissed until the level-up panel has its
            // turn.
            box.DismissPopUpsUntil(() => UISelection.Instance.panelLevelUp.IsOpen);
        });

    [Fact]
    public void ASearchAfterTheRoomListAsksForAMatchAndEndsAmongBots() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit =>
                visit.Servers.Do(static servers =>
                    servers.Account.Settings = servers.Account.Settings with { StarsToMeet = -1 }
                )
            );
            // The room list is connected to first on purpose: the search that follows must still
            // ask for a new game and not keep the mode of that connection.
            Scenes.Find<FNetworkCtrl>()!.PublicRoomConnect();
            UIMatch.Instance!.StartUseCK();
            box.RunFor(4.5f);
            Assert.Equal(ConnectMode.NewGame, ConnectionInfo.IsReconnected);

            box.TapWhenReady("Btn_MatchMyOk");
            box.RunUntilScene(SceneNames.LoadingLevel, withinSeconds: 90);
            Assert.True(box.IsVisible("BackCK"));
            // The index is read here, after the loading scene is reached, so it names the level
            // chosen for this match.
            box.RunUntilScene(SceneNames.Levels[GManager.Instance.sceneIndex]);
        });

    [Fact]
    public void FlyingCoinsReachTheCounterAndLeaveNothingBehind() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            // Taken before the coins fly, so the counter is held to the old balance plus 500.
            var expected = PlayerData.Manager.Instance.GetGold() + 500;
            UICoin.Instance!.ShowGoldAdd(new Vector3(100, 100, 0), 500);
            box.Step();
            // The 500 coins are drawn as 30 active pieces; inactive children are left out of the
            // count.
            Assert.Equal(
                30,
                Scenes.Find<Effect_CoinAdd>()!.Object.Children.Count(piece => piece is { Name: "Ruby", IsActive: true })
            );
            box.RunUntil(() => Scenes.Find<Effect_CoinAdd>() == null, withinSeconds: 3);
            // The counter groups its digits, so "1,500" is compared as "1500".
            box.RunUntil(() => box.TextAt("ModuleCoin/Show/Gold/Text").Replace(",", "") == $"{expected}");
        });
}
