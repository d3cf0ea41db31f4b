namespace Plucky.Content.Tests;

public sealed class AdSceneTests
{
    private const string Scene = "AdTestV2";

    /// <summary>
    /// A rewarded video plays through the Dummy network: the alert and the mask name it, the mask lists what the ad
    /// manager reported, and a reset closes the mask with the show button back.
    /// </summary>
    [Fact]
    public void ARewardedVideoPlaysThroughTheMaskAndResets() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(Scene);
            Assert.Equal("A[True] VE[True] R[True]Dummy\n", box.Says("TxtProviderInfo"));

            box.Tap("BtnShow");
            Assert.False(box.IsVisible("BtnShow"));
            box.RunUntil(() => box.Says("MskTxtShowResult").Contains("Provider"), 10);

            Assert.True(box.IsVisible("MskImage"));
            Assert.Equal("Dummy", box.Says("MskTxtProvider"));
            Assert.Equal("Show: Dummy\nSuccess: True\nProvider: Dummy\n", box.Says("MskTxtShowResult"));
            Assert.Single(box.Lines("QORFrameworkNativeShowSimpleAlert AD Debug-show Dummy"));

            box.Tap("MskBtnReset");
            Assert.False(box.IsVisible("MskImage"));
            Assert.True(box.CanTap("BtnShow"));
            Assert.Equal("", box.Says("MskTxtShowResult"));
        });

    /// <summary>
    /// The debug panel switches the network's video off. The network still has its video ready, but the dispatcher
    /// refuses to show it, which the dialog says; closing it brings the button back and the status at once. Without the
    /// native alert no alert is raised.
    /// </summary>
    [Fact]
    public void AVideoSwitchedOffInTheDebugPanelIsRefusedWithTheDialog() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(Scene);
            box.Tap("TogNativeAlert");
            box.Tap("DbgBtnShow");
            Assert.True(box.IsVisible("DbgPanel"));
            box.TapOverlay("Dummy- True");
            box.Step();
            Assert.NotNull(Overlay.Locate("Dummy- False"));
            box.TapOverlay("Back");
            box.Step();
            Assert.Null(Overlay.Locate("Back"));

            box.Tap("BtnShow");
            Assert.True(box.IsVisible("Dialog"));
            Assert.Equal("ERROR\n广告播放失败", box.Says("DiagTxtInfo"));
            box.Tap("DiagBtnClose");
            Assert.Equal((false, true), (box.IsVisible("Dialog"), box.CanTap("BtnShow")));
            Assert.Equal("A[True] VE[False] R[True]Dummy\n", box.Says("TxtProviderInfo"));
            Assert.Single(box.Lines("Close Dialog"));
            Assert.Empty(box.Lines("QORFrameworkNativeShowSimpleAlert"));

            box.Tap("ShowInter");
            Assert.Single(box.Lines("InterstitialReady is not ready"));
        });

    /// <summary>Once the scene has gone, what the ad manager reports reaches no part of it.</summary>
    [Fact]
    public void TheSceneStopsHearingTheAdManagerWhenItGoes() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(Scene);
            var result = box.Find("MskTxtShowResult").Require<Label>();
            Scenes.LoadNow("GATest");
            box.Step();
            QOR.AdManager.instance.OnVideoShowing("Dummy");
            Assert.Equal("", result.Text);
        });
}
