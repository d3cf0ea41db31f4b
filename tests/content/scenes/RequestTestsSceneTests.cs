namespace Plucky.Content.Tests;

public sealed class RequestTestsSceneTests
{
    [Fact]
    public void ItsButtonsSendTheRequestsAndItShowsAndLogsTheAnswers() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            box.InstallContent();
            GameLoop.Start(RequestTestsScene.Name);
            var client = Scenes.Find<DBClient>()!;
            var panel = Scenes.Find<RequestTestsPanel>()!;
            box.RunUntil(() => client.GetMyInfo().NetID >= 0);

            // Nothing answers before the sign-in, which takes the account and the password from the fields.
            box.Type("RequestTests/Password", "hen house");
            Assert.Equal("•••••••••", box.TextAt("RequestTests/Password"));
            Press(box, panel, "SignUPTest", DBClient.Ok);
            var pid = servers.Get(
                DBClient.TestAccountId,
                static (all, account) => all.Account.RegisterDevice(account, "")
            );

            var coins = servers.Balance(pid, 0);
            Press(box, panel, "AddCoinTest", $"{coins + 50}");
            Assert.Equal(coins + 50, servers.Balance(pid, 0));
            Press(box, panel, "ChangeNameTest", DBClient.Ok);
            Press(
                box,
                panel,
                "GetPlayerDataTest",
                $"PlayerData:{pid},{DBClient.TestAccountId},{DBClient.TestPlayerName},"
            );
            // The new account has no box in its first slot.
            Press(box, panel, "OpenBoxByTokenTest", "faild");

            // The stand-in has no picture of that number.
            Press(box, panel, "ReadFirstPageTest", DBClient.NoRecord);
            Assert.Null(box.Find("RequestTests/FirstPage").Require<Image>().Sprite);

            // Tests that do nothing say only that they were pressed.
            var before = box.Logged.Length;
            box.TapOverlay("LotTest");
            Assert.Equal(["Request test: LotTest"], box.Logged[before..].Select(entry => entry.Message));

            // The channel login of the stand-in WeChat, and the account server's sign-in with it.
            Press(box, panel, "WechatSigUpTest", DBClient.Ok);

            // The client outlives the scene, and lets go of its fields with it.
            Scenes.LoadNow("loading");
            Assert.Null(client.AccountIF);
            Assert.True(client.Exists());
        });

    [Fact]
    public void TheHelpListsTheDeveloperScenesAndEachIsAScene() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            Assert.Contains(DeveloperScenes.All, scene => scene.Name == RequestTestsScene.Name);
            Assert.All(DeveloperScenes.All, scene => Assert.True(Scenes.IsKnown(scene.Name)));
        });

    /// <summary>Presses a test and waits for the log, and the log box, to show a line that begins with its answer.</summary>
    private static void Press(Sandbox box, RequestTestsPanel panel, string test, string answer)
    {
        var pressed = $"Request test: {test}";
        box.TapOverlay(test);
        box.RunUntil(
            () =>
                box
                    .Logged.Select(entry => entry.Message)
                    .SkipWhile(line => line != pressed)
                    .Skip(1)
                    .Any(line => line.StartsWith(answer, StringComparison.Ordinal)),
            what: $"{test} to answer {answer}"
        );
        Assert.Contains(panel.Lines, line => line.StartsWith(answer, StringComparison.Ordinal));
    }
}
