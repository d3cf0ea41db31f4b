using Plucky.StandIns;
using QOR;

namespace Plucky.Content.Tests;

public sealed class PlatformSceneTests
{
    /// <summary>The check reports the phone-state permission by name; a request answers the statuses as numbers.</summary>
    [Fact]
    public void ThePermissionSampleChecksAndAsksForThePhoneState() =>
        Sandbox.Run(box =>
        {
            var java = box.OpenSample("AndroidPermissionSample", online: false);
            Assert.Single(box.Lines("issupport: True"));
            box.TapOverlay("CheckPermission");
            java.Activity.Answer = AndroidPermissionStatus.Cancel;
            box.TapOverlay("RequestPermission Rationale");
            box.Step(2);
            java.Activity.Answer = AndroidPermissionStatus.Granted;
            box.TapOverlay("RequestPermission");
            box.Step(2);
            box.TapOverlay("CheckPermission");

            Assert.Equal(
                ["result: Denied", "result rationale: [-1805]", "result: [0]", "result: Granted"],
                box.Lines("result").Where(line => line.StartsWith("result"))
            );
        });

    /// <summary>
    /// The shipped configuration leaves the locale service off, so the sample shows empty fields; the phone's
    /// advertising id shows once it arrives from its worker, and "#" on a phone without the service.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeviceSamplesShowWhatThePhoneHas(bool hasAdvertisingId) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            var java = (StandInJava)Java.Runtime!;
            var client = hasAdvertisingId ? AdvertisingIdClientClass.Install(java) : null;
            GameLoop.Start("GoogleADIDtest");
            var shown = "Id:" + (client?.Id ?? GoogleAdvertisingInfo.NoId);
            box.RunUntilAnswered(() => Overlay.Locate(shown) != null);

            Scenes.LoadNow("LocaleInfoTest");
            box.Step(2);
            box.TapOverlay("GetLocale");
            Assert.NotNull(Overlay.Locate("sysLanguage:English"));
            Assert.NotNull(Overlay.Locate("Identifier:"));
            Assert.NotEmpty(box.Lines("LocaleInfo not inited"));
        });

    /// <summary>The QR sample shows "null" until a scanned code launches the app, then the link, while it lives.</summary>
    [Fact]
    public void TheQRLaunchSampleShowsTheLaunchLink() =>
        Sandbox.Run(box =>
        {
            var java = box.OpenSample("qrlaunchTest", online: false);
            Assert.True(java.QRLaunch.Prepared);
            Assert.NotNull(Overlay.Locate("null"));
            java.QRLaunch.Launch("plucky://room/42");
            box.Step(2);
            Assert.NotNull(Overlay.Locate("plucky://room/42"));

            var sample = Scenes.Find<qrlaunchTest>()!;
            Scenes.LoadNow("SampleTaptapForum");
            java.QRLaunch.Launch("plucky://room/43");
            box.Step(2);
            Assert.Equal("plucky://room/42", sample.info);
        });

    /// <summary>The forum view is empty here: pressing twice opens nothing and logs nothing.</summary>
    [Fact]
    public void TheForumSampleOpensNothingHere() =>
        Sandbox.Run(box =>
        {
            box.OpenSample("SampleTaptapForum", online: false);
            box.TapOverlay("OpenForum");
            box.TapOverlay("OpenForum");
            Assert.Empty(box.Lines("Appear"));
            Assert.NotNull(Overlay.Locate("OpenForum"));
        });
}
