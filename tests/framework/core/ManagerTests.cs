/*
 * Tests what BaseManager gives its managers: running the Init_ hooks of active SDKs, saving and
 * loading the configuration, and refusing unknown type tags. ProbeManager is a minimal manager
 * over GASDKInfo whose hooks record their calls or throw. A test supplies configuration through
 * box.Activate, box.Provide or EditorInitManager and then drives the manager. The last case reads
 * the shipped ad and analytics configurations instead.
 */
using System.Collections;
using Newtonsoft.Json;

namespace QOR.Tests;

public sealed class ManagerTests
{
    [Fact]
    public void OnlyPrivateHooksOfActiveSdksRunInTheOrderAsked() =>
        Sandbox.Run(box =>
        {
            // UMeng is left inactive although it has a hook, and Adjust is active although
            // ProbeManager has no hook for it.
            box.Activate(
                nameof(ProbeManager),
                "DummyGASDKInfo",
                "GoogleGASDKInfo",
                "TDMGASDKInfo",
                "GameGASDKInfo",
                "AdjustGASDKInfo"
            );
            var manager = ProbeManager.instance;
            // Four are asked for and two run: Google's hook is public and therefore passed over,
            // and UMeng is not active. The active Game and Adjust are not asked for. TDM comes
            // before Dummy because the request's order counts.
            manager.Start([
                GASDKEnum.TDMGASDKInfo,
                GASDKEnum.GoogleGASDKInfo,
                GASDKEnum.UMengGASDKInfo,
                GASDKEnum.DummyGASDKInfo,
            ]);
            Assert.Equal(["TDM", "Dummy"], manager.Calls);

            manager.Calls.Clear();
            // A null set asks for all active SDKs. The hook's exception arrives as itself and not
            // wrapped by reflection, since Assert.Throws needs the exact type.
            Assert.Throws<TimeoutException>(() => manager.Start(null));
            // The exception ends the run before TDM. TDM was activated ahead of Game, so this
            // order is not the one given to Activate.
            Assert.Equal(["Dummy"], manager.Calls);
            Assert.Null(manager.GetSDKInfo(GASDKEnum.UMengGASDKInfo));
            box.ExpectError("can't find sdkInfo:UMengGASDKInfo");
        });

    [Fact]
    public void AWrittenConfigurationReadsBackWithOnlyItsSettings() =>
        Sandbox.Run(box =>
        {
            var manager = ProbeManager.instance;
            manager.EditorInitManager();
            // Five platforms with ten SDK entries each; adding an SDK or a platform changes these
            // numbers.
            Assert.Equal([10, 10, 10, 10, 10], manager.SDKs!.Values.Select(list => list.Count));
            manager.Platform = PlatformEnum.Android;
            manager.config["count"] = 5;
            var firebase = (FirebaseGASDKInfo)manager.GetSDKInfo(GASDKEnum.FirebaseGASDKInfo)!;
            (firebase.IsActive, firebase.googleServicesJsonFile) = (
                true,
                new FileInfo(PathHelper.GetEngineAssetPath("a b.json"))
            );
            File.WriteAllText(firebase.googleServicesJsonFile.FullName, "");
            manager.SaveConfigData();

            var text = File.ReadAllText(DataFolder.PathOf(ProbeManager.ConfigPathFile));
            // The written text is altered before it is read back. The assertions below still find
            // 3 and the plain name, so these two values do not come from the file.
            box.Provide(
                "ProbeManagerConfig",
                text.Replace("\"AvailablePlatform\": 3", "\"AvailablePlatform\": 0")
                    .Replace("\"Name\": \"", "\"Name\": \"x")
            );
            manager.EditorInitManager();
            var read = (FirebaseGASDKInfo)Assert.Single(manager.GetCurrentSDKInfos(), info => info.IsActive);
            // A different object proves that the entry was rebuilt from the text and is not the
            // one edited above.
            Assert.NotSame(firebase, read);
            Assert.Equal(
                ("FirebaseGASDKInfo", 3, "a b.json"),
                (read.Name, read.AvailablePlatform, read.googleServicesJsonFile?.Name)
            );
            // The int 5 comes back as a long, because Json.NET reads integers of unknown target
            // type as Int64.
            Assert.Equal(5L, manager.config["count"]!.val);
        });

    /// <summary>
    /// Three kinds of tag are refused: an ad SDK's type in a list of analytics SDKs, a type name
    /// that does not exist, and a library type in customDic. Each ends the whole read with an
    /// exception; the entry is not merely skipped.
    /// </summary>
    [Theory]
    [InlineData("{'sdks':{'Android':[{'$type':'QOR.DummyAdSDKInfo, Plucky.Framework'}]}}")]
    [InlineData("{'sdks':{'Android':[{'$type':'QOR.NoSuchSDKInfo, Plucky.Framework'}]}}")]
    [InlineData("{'customDic':{'x':{'$type':'System.Text.StringBuilder, System.Runtime'}}}")]
    public void ATagOutsideTheAllowListFailsTheRead(string text) =>
        Sandbox.Run(box =>
        {
            box.Provide("ProbeManagerConfig", text);
            Assert.Throws<JsonSerializationException>(ProbeManager._LoadConfigData);
        });

    [Fact]
    public void TheShippedFilesListEverySdkAndActivateTheDummies() =>
        Sandbox.Run(box =>
        {
            var (ads, channels) = (
                AdManager.PreFetchSDKInfos(PlatformEnum.Android)!,
                AnalyticsManager.PreFetchSDKInfos(PlatformEnum.Android)!
            );
            // Comparing with the enum names fixes order as well as completeness, so the shipped
            // file has to be extended together with the enum.
            Assert.Equal(AdManager.GetSDKEnumNames(), ads.Select(info => info.GetType().Name));
            Assert.Equal(AnalyticsManager.GetSDKEnumNames(), channels.Select(info => info.GetType().Name));
            Assert.True(ads[0].IsActive && channels[0].IsActive);
            // An SDK may have no provider, in which case its own Name must equal the type name.
            Assert.All(ads, info => Assert.Equal(info.GetType().Name, info.GetProvider()?.SDKInfoName ?? info.Name));
        });

    /// <summary>
    /// Hooks are found by name, Init_ followed by the enum member, with the two parameters shown;
    /// renaming one silently disconnects it.
    /// </summary>
    private sealed class ProbeManager : BaseManager<ProbeManager, GASDKInfo, GASDKEnum>
    {
        public List<string> Calls { get; } = [];

        public void Start(HashSet<GASDKEnum>? sdks) => Init(null, sdks, null);

        public void Init_GoogleGASDKInfo(Hashtable? args, Delegate? callback) => Calls.Add("Google");

        private void Init_DummyGASDKInfo(Hashtable? args, Delegate? callback) => Calls.Add("Dummy");

        private void Init_UMengGASDKInfo(Hashtable? args, Delegate? callback) => Calls.Add("UMeng");

        /// <summary>
        /// Throws so that a test can see what happens to the remaining hooks and to the exception.
        /// </summary>
        private void Init_GameGASDKInfo(Hashtable? args, Delegate? callback) => throw new TimeoutException();

        private void Init_TDMGASDKInfo(Hashtable? args, Delegate? callback) => Calls.Add("TDM");
    }
}
