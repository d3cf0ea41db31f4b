/*
 * Covers the mediation settings and the parts that depend on them: the logger, the profile list
 * read from a text asset, and the copy of network ids from the ad manager. Each test runs in a
 * sandbox, puts its assets or configuration in place first, then makes the call and reads log
 * lines or settings fields. The logger tests differ in whether a settings asset is registered. The
 * copy test works on the shared settings instance, whatever object the copy is called on.
 */
namespace QOR.Tests;

public sealed class MediationSettingsTests
{
    [Fact]
    public void WithoutShippedSettingsTheLoggerWritesTaggedLinesAndToTheOnScreenText() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            M_Logger.Log("plain");
            M_Logger.Log("ready", M_VideoProvider.Mobvista);
            var text = new SceneObject("Log").Add<Label>();
            text.Text = "start";
            // The on-screen text is attached after two lines were logged, so it gains just the
            // third: "start" becomes "start\nshown". The label gets the bare message, while the
            // log line carries the "[AdMgr]" tag.
            M_Logger.UsingLog = text;
            M_Logger.Log("shown");

            Assert.Equal(
                ["[AdMgr]plain", "Mobvista:ready", "[AdMgr]shown"],
                box.Lines("plain").Concat(box.Lines("ready")).Concat(box.Lines("shown"))
            );
            Assert.Equal("start\nshown", text.Text);
        });

    [Fact]
    public void ShippedSettingsCanSilenceTheLoggerWhileNoticesStillArrive() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // Registered before this test logs anything, so the switch is already off when the
            // wall notice and the direct log call come.
            Resources.Register(M_Settings.MAssetName, () => new M_Settings { IsLogsEnabled = false });
            var tapjoy = new TapjoyProvider();
            var heard = new List<string>();
            tapjoy.OnWallFinished += (ok, name, balance) => heard.Add($"{ok} {name} {balance}");
            tapjoy.HandleGetCurrencyBalanceResponse("gems", 40);
            M_Logger.Log("quiet", M_VideoProvider.DummyAd);

            Assert.Equal(["True gems 40"], heard);
            Assert.Empty(box.Lines("[AdMgr]"));
            Assert.Empty(box.Lines("quiet"));
        });

    [Theory]
    [InlineData(null, "kept", false)]
    [InlineData("[]", "", false)]
    [InlineData("not json", "kept", true)]
    [InlineData("{}", "kept", true)]
    [InlineData("[null]", "kept", true)]
    [InlineData("[{'VideoProviders':{'mobvista':1}}]", "kept", true)]
    [InlineData("[{'VideoProviders':{'8':1}}]", "kept", true)]
    [InlineData("[{'VideoProviders':{'Mobvista':1.5}}]", "kept", true)]
    [InlineData(
        "[{'Id':'a','Platform':8,'VideoProviders':{'Mobvista':60,'DummyAd':40}},{'IsOpen':false,'WallProviders':null}]",
        "a:IPhone:True:Mobvista-60,DummyAd-40|New Profile:Android:False:",
        false
    )]
    public void ProfilesAreReadFromTheirTextOrLeftAsTheyWere(string? text, string expected, bool complains) =>
        Sandbox.Run(box =>
        {
            // Rows are written with single quotes for legibility and turned into JSON here. The
            // null row provides no asset, which leaves the profiles alone without a complaint.
            if (text != null)
                box.Provide(M_Settings.MProfileName, text.Replace('\'', '"'));
            // The "kept" profile shows whether the list was replaced. An empty array replaces it
            // with nothing, while malformed text, a null entry, a numeric or lower-case network
            // name or a fractional weight leaves it in place.
            var settings = new M_Settings { Profiles = [new M_MediationProfile { Id = "kept" }] };
            settings.LoadProfiles();

            var read = settings.Profiles.Select(profile =>
                $"{profile.Id}:{profile.Platform}:{profile.IsOpen}:"
                + string.Join(",", profile.VideoProviders.Select(entry => $"{entry.Key}-{entry.Value}"))
                + (profile.WallProviders == null ? "null" : "")
            );
            // Stripping the default ending shortens "kept:Android:True:" to "kept". In the long
            // row, platform 8 reads as IPhone, and a null WallProviders does not stay null, or
            // "null" would end the second profile.
            Assert.Equal(expected, string.Join("|", read).Replace(":Android:True:", ""));
            Assert.Equal(complains ? 1 : 0, box.Lines("Can't deserialize Profiles").Length);
        });

    [Fact]
    public void OnlyTheDescriptorsThatExistAreCopiedIntoTheSharedSettings() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // Vungle is the one network configured, so looking up the others may log this error
            // without failing the test.
            box.AllowError("can't find sdkInfo:");
            box.Activate("AdManager", "VungleAdSDKInfo,'AppId':'vungle-app'");
            AdManager.instance.Init();
            var shared = M_Settings.Instance;
            // These values are set beforehand to tell copying from skipping. Vungle has a
            // descriptor without an iOS id, so "ios" is overwritten with an empty string, while
            // the Tapjoy key and the EngineAds switch survive because those networks have no
            // descriptor.
            shared.Vungle_IOS_ID = "ios";
            shared.Tapjoy_SDK_Key = "tapjoy";
            shared.EngineAdsOpen = true;

            // The copy is called on a fresh object, yet its results are read from the shared
            // instance.
            new M_Settings().CopySDKConfigToMSettings(AdManager.instance);
            Assert.Equal(
                (true, "", "vungle-app", "tapjoy", true, false),
                (
                    shared.VungleEnabled,
                    shared.Vungle_IOS_ID,
                    shared.Vungle_Android_ID,
                    shared.Tapjoy_SDK_Key,
                    shared.EngineAdsOpen,
                    shared.GoogleMobileAdEnabled
                )
            );
        });
}
