namespace QOR.Tests;

public sealed class QRLaunchTests
{
    private static QORQRcodeHandler Handler => QORQRcodeHandler.instance;

    [Fact]
    public void ALinkBeforeInitIsOnlyLoggedAndAfterItReachesEachSubscriberOnce() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var first = new List<string>();
            var second = new List<string>();
            Handler.onReceiveQRcodeString += first.Add;
            Handler.onReceiveQRcodeString += second.Add;

            // Subscribers are already attached here, so it is the lack of Init that keeps this
            // link from them. It is not kept for later either: both lists below hold only the
            // second link.
            java.QRLaunch.Launch("plucky://room/early");
            box.Step(2);
            Assert.False(java.QRLaunch.Prepared);
            Handler.Init();
            java.QRLaunch.Launch("plucky://room/4711");
            box.Step(2);

            Assert.True(java.QRLaunch.Prepared);
            Assert.Equal(["plucky://room/4711"], first);
            Assert.Equal(["plucky://room/4711"], second);
            Assert.Single(box.Lines("[QORQRcode]plucky://room/early"));
            Assert.Single(box.Lines("[QORQRcode] init qrcode handler"));
        });

    [Fact]
    public void WithQRLaunchesSwitchedOffALinkIsOnlyLogged() =>
        Sandbox.Run(box =>
        {
            // The switch has to be in the configuration before Boot and Init. With 0, Init leaves
            // Prepared false and links go to the log only.
            box.Provide("CommonConfig", "{'QOR Extension':{'QRcodeEnable':0}}");
            var java = box.Boot();
            var got = new List<string>();
            Handler.onReceiveQRcodeString += got.Add;

            Handler.Init();
            java.QRLaunch.Launch("plucky://room/1");
            box.Step(2);

            Assert.Empty(got);
            Assert.False(java.QRLaunch.Prepared);
            Assert.Single(box.Lines("[QORQRcode]plucky://room/1"));
        });

    [Theory]
    [InlineData("", "plucky://launch?room=")]
    [InlineData("4711", "plucky://launch?room=4711")]
    public void ALaunchLinkStartsWithTheConfiguredAddress(string text, string expected) =>
        Sandbox.Run(box =>
        {
            // The text after the name adds a launchURL setting to the activated service's entry.
            box.Activate("SupplementaryManager", "QRLaunchSupplementarySDKInfo,'launchURL':'plucky://launch?room='");
            box.Boot();
            // The handler's address comes from the service's setting, so the manager is started
            // before a link is made. The given text is simply appended, and empty text leaves the
            // bare address.
            SupplementaryManager.instance.Init(null, null);

            Assert.Equal(expected, Handler.MakeQRLaunchString(text));
        });
}
