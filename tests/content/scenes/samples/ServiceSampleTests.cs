/*
 * Checks the samples that talk to web services: queued rewards, code redemption, remote
 * configuration and network detection. Each test opens a scene on the test servers, lets the
 * request run over several frames, and compares the logged lines with the text in the scene's
 * output. Tests that need a player call the sign-in helper after the scene is open, since opening
 * it starts the servers. The servers' own data is read or changed through their accessor, so
 * expected values need not be repeated here.
 */
using System.Collections;
using QOR;

namespace Plucky.Content.Tests;

public sealed class ServiceSampleTests
{
    [Fact]
    public void TheRewardsQueuedForThePlayerAreShownAndMarkedAndTheTestCodeIsRedeemedOnce() =>
        Sandbox.Run(box =>
        {
            var servers = box.OpenSample(QOR.WeChatRedeem.SceneName);
            var user = SignIn(box);
            // The reward is queued under the signed-in account before the button is tapped, so the
            // first request finds it. The account is passed as an argument because a static lambda
            // cannot capture it.
            servers.Get(user, static (all, user) => all.Web.QueueAssignment(user, "7", "{\"skin\":2}"));

            box.Tap("Btn_Reward");
            box.RunUntil(() => box.Lines("GetAssignment result:").Length == 1);
            box.Step(2);
            servers.Get(user, static (all, user) => all.Web.QueueAssignment(user, "8", "{\"gold\":5}"));
            box.Tap("Btn_Reward");
            // The first result is still in the log, so the second is awaited as a count of two.
            box.RunUntil(() => box.Lines("GetAssignment result:").Length == 2);

            // What was handed out the first time was marked, and is not handed out again.
            Assert.Equal(
                ["GetAssignment result:OK", "{\"skin\":2}", "GetAssignment result:OK", "{\"gold\":5}"],
                box.TextAt("OutputWell/Output").Split('\n')
            );

            // Each load of this scene makes one redeem attempt. The first gets the coins, and
            // loading it again for the same player is refused with nothing after the colon.
            Scenes.LoadNow(RedeemSample.SceneName);
            box.RunUntil(() => box.Lines("redeem ").Length == 1);
            Scenes.LoadNow(RedeemSample.SceneName);
            box.RunUntil(() => box.Lines("redeem ").Length == 2);
            Assert.Equal(["redeem suc:{\"coins\":500}", "redeem failed:"], box.Lines("redeem "));
            Assert.Equal("redeem failed:", box.TextAt("OutputWell/Output"));
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(ClientAPI.SESSION));
        });

    [Fact]
    public void NobodySignedInGetsNoRewardAndNoCode() =>
        Sandbox.Run(box =>
        {
            // No sign-in comes before this, so both the code and the reward below are asked for
            // without an account.
            box.OpenSample(RedeemSample.SceneName);
            box.RunUntil(() => box.Lines("redeem ").Length == 1);
            Assert.Equal(["redeem failed:"], box.Lines("redeem "));

            Scenes.LoadNow(QOR.WeChatRedeem.SceneName);
            // The new scene is laid out in its first frame.
            box.Step();
            box.TapWhenReady("Btn_Reward");
            box.RunUntil(() => box.Lines("GetAssignment result:").Length == 1);
            // The opening is compared and the reason after it is left free.
            Assert.StartsWith("GetAssignment result:Failed:", box.Lines("GetAssignment result:")[0]);
        });

    [Fact]
    public void TheConfigurationIsRead() =>
        Sandbox.Run(box =>
        {
            var servers = box.OpenSample(ConfigureServiceSample.SceneName);
            box.RunUntil(() => box.Lines("config:").Length > 0);
            // The expected text comes from the server's own store, so a changed configuration does
            // not break the test. The lookup ignores its user argument, hence the empty one.
            var expected = servers.Get(
                "",
                static (all, _) => all.Web.Configurations[nameof(ConfigureEnum.AdMediationConfig)]
            );
            Assert.Equal(["config:" + expected], box.Lines("config:"));
            Assert.Equal("config:" + expected, box.TextAt("OutputWell/Output"));
        });

    [Fact]
    public void TheNetworkSampleListsTheEndpointsAndAnswersTenChecksWithOneDetection() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(NetworkManagerSample.SceneName);
            var sample = Scenes.Find<NetworkManagerSample>()!;
            var redeem = QORServerConfig.currentConfig.REDEEM_SERVER_GLOBAL;
            Assert.Equal(14, sample.Logs.Count(line => line.Contains("]:http") || line.Contains(":http")));
            // The line must end with the address from the current configuration, which ties the
            // listing to the values really in use.
            Assert.Contains(sample.Logs, line => line.EndsWith("] Redeem[g]:" + redeem, StringComparison.Ordinal));
            box.RunUntil(() => sample.Logs.Any(line => line.Contains("Network changed: ")));

            box.Press("DNSCheck * 10");
            box.RunUntil(() => sample.Logs.Count(line => line.Contains("DNSCheck resutl:")) == 10);
            // The ten answers are cut down to their result part, since what stands before it may
            // differ. One distinct result is left when all the checks share a detection.
            Assert.Single(sample.Logs.Where(line => line.Contains("DNSCheck resutl:")).Select(Result).Distinct());
            box.Press("Clear");
            Assert.Empty(sample.Logs);

            // The spelling must match the logged text. A line without it would give an index of -1
            // and throw, so callers filter the lines first.
            static string Result(string line) => line[line.IndexOf("resutl:", StringComparison.Ordinal)..];
        });

    /// <summary>Signs in as this device, as the hub does, and gives the framework's requests that account.</summary>
    private static string SignIn(Sandbox box)
    {
        var manager = LoginManager.instance;
        manager.InitWithSDK(null);
        manager.SignIn(LoginSDKEnum.DeviceLoginSDKInfo, new Hashtable());
        // The account ID used below is there once the login has finished; initializing the service
        // helper earlier would give it none.
        box.RunUntil(manager.IsLogined);
        ServiceHelper.Init(manager.AccountID!, ClientAPI.SESSION, null, null, "", null);
        return manager.AccountID!;
    }
}
