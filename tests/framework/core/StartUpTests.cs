using Plucky.StandIns;

namespace QOR.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void BootBindsTheJavaSideAndListsTheModules() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            Assert.True(QORFramework.s_isSupport && QORNativeAndroid.isSupport && QORFramework.verifyNativeSDKs());
            Assert.Equal("plucky", AppIdentifier.Id);
            // The module list is a single log entry with one module per line, so it is split to
            // count the nine and read the first.
            var modules = Assert.Single(box.Lines("QORModule")).TrimEnd().Split('\n');
            Assert.Equal((9, "QORModuleAd - 0.12.10"), (modules.Length, modules[0]));
            Assert.NotNull(Scenes.Find("QOR.RemoteConsole.QORRemoteConsole"));
        });

    [Fact]
    public void BootSurvivesWithoutAJavaSide() =>
        Sandbox.Run(box =>
        {
            // The two init calls are made directly, with no Java installed. They must return
            // normally, and later queries give false, null or an empty string.
            QORNativeAndroid.init();
            QORFramework.initNativeSDK();
            Assert.False(QORFramework.s_isSupport || QORNativeAndroid.isSupport || LocaleInfo.instance.Init());
            Assert.Null(QORFramework.getNativeGlobalData("anything"));
            Assert.Equal("", Helper.GetAndroid_IMEI());
        });

    [Fact]
    public void TheNativeConfigurationMayBeEnciphered() =>
        Sandbox.Run(box =>
        {
            // The key is App.Identifier, so the text can be read only under the same application
            // identifier.
            box.Provide("QORNativeConfig", RC4.Encrypt("{'sdk':[{'package':'not.Installed'}]}", App.Identifier));
            box.Boot();
            // The entry is read and marked as instancing even though its package is not installed;
            // only verifyNativeSDKs reports that.
            Assert.True(Assert.Single(QORFramework.m_frameworkdata!.sdk!).instancing);
            Assert.False(QORFramework.verifyNativeSDKs());
        });

    [Fact]
    public void ASceneSingletonIsFoundOrMadeAndOutlivesScenes() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // A component already in the scene is adopted by instance, so no second one is made.
            var placed = new SceneObject("placed").Add<QuitingGame>();
            Assert.Same(placed, QuitingGame.instance);
            // Forgetting the adopted one makes the next access create an object, named after the
            // type as the last assertion shows.
            QuitingGame.Release();
            var made = QuitingGame.instance;
            // Loading a scene would normally clear its objects; the singleton has to remain the
            // same one.
            Scenes.LoadNow("empty");
            Assert.Same(made, QuitingGame.instance);
            Assert.Equal("QOR.QuitingGame", made.Object.Name);
        });

    [Fact]
    public void QuittingWaitsOnlyForASubscribedSdk() =>
        Sandbox.Run(box =>
        {
            var quits = 0;
            QuitingGame.instance.Quit(() => quits++);
            // With a subscriber present, Quit holds its callback back until SDKConfirmQuitGame.
            // The first Quit ran at once and made quits 1; the second adds its 10 only on
            // confirmation, giving 11.
            QuitingGame.instance.QuitingEvent += () => { };
            QuitingGame.instance.Quit(() => quits += 10);
            Assert.Equal((1, false), (quits, App.IsQuitting));
            QuitingGame.instance.SDKConfirmQuitGame();
            Assert.Equal((11, true), (quits, App.IsQuitting));
        });

    [Fact]
    public void APermissionRequestIsAnsweredOnceThroughTheProxy() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var answers = new List<string>();
            void Record(string[] names, AndroidPermissionStatus[] statuses) => answers.Add($"{names[0]} {statuses[0]}");
            QORNativeAndroid.requestPermission([AndroidRuntimePermission.CAMERA], Record);
            // The answer comes on the next step, so the first request is finished before the Java
            // side's answer is changed to Cancel.
            box.Step();
            java.Activity.Answer = AndroidPermissionStatus.Cancel;
            QORNativeAndroid.requestPermissionRational(AndroidRuntimePermission.READ_SMS, "why", Record);
            box.Step();
            // Subtracting one from a fresh token aims at the one issued just before, whose request
            // has been answered. Nothing may be recorded for "again".
            QORNativeAndroid.processAndroidPermissionCallback(BasisHelper.NewOnceToken() - 1, ["again"], [0]);
            Assert.Equal(["android.permission.CAMERA Granted", "android.permission.READ_SMS Cancel"], answers);
            Assert.Equal(
                AndroidPermissionStatus.Granted,
                QORNativeAndroid.checkPermission(AndroidRuntimePermission.CAMERA)
            );
            // Cancel is known only to the callback; a later check of the same permission reports
            // Denied.
            Assert.Equal(
                AndroidPermissionStatus.Denied,
                QORNativeAndroid.checkPermission(AndroidRuntimePermission.READ_SMS)
            );
        });

    [Fact]
    public void TheDeviceIdStandsInForTheImeiButIsNotLogged() =>
        Sandbox.Run(box =>
        {
            StandInJava.Install();
            Assert.Equal(App.DeviceId, Helper.GetAndroid_IMEI());
            Assert.Single(box.Lines("IMEI: "));
            // The line above proves that the request was logged; this one proves that the value
            // returned was not.
            Assert.Empty(box.Lines(App.DeviceId));
        });
}
