/*
 * Tests the messengers that exchange messages with the Java half for Facebook, Vungle and
 * EngineAds. Outbound, a listener on the Java dispatcher records what arrives while the calls are
 * made before and after each start. Inbound, a raw message is handed to APIDispatcher, which
 * routes it by protocol to a messenger whose callbacks write to a list. Messengers are shared
 * instances, so callbacks must be set before the message is delivered.
 */
using QOR.API;

namespace QOR.Tests;

public sealed class MessengerTests
{
    /// <summary>
    /// What each messenger sends and when: Facebook's load is logged on every call but sent only once started, and its
    /// start is sent on every call; Vungle's and EngineAds' starts go once; EngineAds asks with an empty placement
    /// where none is given. Without a Java half to answer, nothing is ready and Vungle warns.
    /// </summary>
    [Fact]
    public void MessengersSendOnlyOnceStarted() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var sent = new List<string>();
            // Each entry is the method, placementId and appId, with trailing blanks cut. A missing
            // placementId leaves a gap, so EngineAds' start reads "AdInit  e1" with two spaces,
            // and a message with neither id is just its method.
            java.Dispatcher.Received += message =>
                sent.Add(
                    $"{message.Method} {message.getProperty<string>("placementId")} {message.getProperty<string>("appId")}".TrimEnd()
                );
            var (facebook, vungle, engine) = (
                QORFacebookAdMessenger.instance,
                QORVungleAdMessenger.instance,
                QOREngineAdsSDK.instance
            );
            var finishes = new List<bool>();
            vungle.EventOnVideoFinish = finishes.Add;

            // None of these calls may reach Java before a start. Vungle's show still answers the
            // game, with a single unrewarded finish.
            facebook.LoadVideoAd();
            vungle.LoadVideoAd();
            vungle.ShowVideoAd();
            engine.ShowAd("p");
            Assert.False(vungle.IsVideoAdReady() || engine.IsAdReady("p"));
            Assert.Empty(sent);
            Assert.Equal([false], finishes);

            facebook.Init("fb1");
            facebook.Init("fb2");
            facebook.LoadVideoAd();
            vungle.Init("v1", "app");
            vungle.Init("v2", "app");
            engine.Init("e1");
            engine.Init("e2");
            // Once started, both questions are sent, as the last two entries below show, and a
            // missing answer counts as not ready.
            Assert.False(vungle.IsVideoAdReady());
            Assert.False(engine.IsAdReady());

            Assert.Equal(
                ["init fb1", "init fb2", "loadVideoAd", "init v1 app", "AdInit  e1", "isVideoAdReady", "IsAdReady"],
                sent
            );
            Assert.Equal(
                ["fbad LoadVideoAd(), m_inited = False", "fbad LoadVideoAd(), m_inited = True"],
                box.Lines("fbad LoadVideoAd()")
            );
            // One warning although readiness was asked twice: the question before the start was
            // not sent and so does not warn.
            Assert.Single(box.Logged, entry => entry.Message == "IsVideoAdReady() rep == null!");
            Assert.Single(box.Lines("EngineAds IsAdReady: False  "));
        });

    /// <summary>Vungle's flags count only the exact text "True"; EngineAds takes a real bool.</summary>
    [Theory]
    [InlineData("com.qor.vungle.ad", "'@MET':'onVideoLoaded','success':'True'", "loaded True")]
    [InlineData("com.qor.vungle.ad", "'@MET':'onVideoFinish','success':'true'", "finish False")]
    [InlineData("com.qor.vungle.ad", "'@MET':'onVideoFinish','success':'True'", "finish True")]
    [InlineData("com.qor.vungle.ad", "'@MET':'onVideoStartPlay'", "start")]
    [InlineData("com.qor.engineads", "'@MET':'OnVideoAdFinish','success':true,'info':'i'", "finish True i")]
    [InlineData("com.qor.engineads", "'@MET':'OnVideoAdFinish','success':false,'info':'i'", "finish False i")]
    [InlineData("com.qor.engineads", "'@MET':'OnVideoAdShow','info':'i'", "show i")]
    [InlineData("com.qor.engineads", "'@MET':'OnVideoAdClick','info':'i'", "")]
    public void InboundNoticesBecomeEvents(string protocol, string notice, string expected) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var heard = new List<string>();
            var vungle = QORVungleAdMessenger.instance;
            vungle.EventOnVideoLoaded = ok => heard.Add($"loaded {ok}");
            vungle.EventOnVideoFinish = ok => heard.Add($"finish {ok}");
            vungle.EventOnVideoStartPlay = () => heard.Add("start");
            var engine = QOREngineAdsSDK.instance;
            engine.OnFinish = (ok, info) => heard.Add($"finish {ok} {info}");
            engine.OnShow = info => heard.Add($"show {info}");
            // Vungle is registered as a receiver by hand and is not started in this test, whereas
            // EngineAds goes through its own Init.
            APIDispatcher.instance.registReceiver(vungle, QORVungleAdMessenger.PROTOCOL);
            engine.Init("app");

            APIDispatcher.instance.OnReceiveMsg($"{{'@PRTO':'{protocol}',{notice}}}");
            // Dropping empty entries turns an expected "" into an empty list, so the click row
            // asserts that no callback ran.
            Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), heard);
        });
}
