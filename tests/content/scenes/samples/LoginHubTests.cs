/*
 * Drives the login hub through its overlay as a player would: start the manager, choose a channel,
 * sign in, then use saves, link codes, transfer tokens and scene changes. Sign-ins and requests
 * finish over later frames, so each press that starts one is followed by a wait on a visible
 * result before the next step. The hub, the login manager and the stored login data are shared
 * static state, which the tests read to confirm what the overlay says. Secrets may appear as
 * asterisks of the same length, and the tests search both the log and the hub's output for the
 * real text.
 */
using QOR;

namespace Plucky.Content.Tests;

public sealed class LoginHubTests
{
    // The MSDK bridge follows every sign-in, and says so when the module's login is not the account's.
    private static readonly string[] MsdkNotices = ["MSDK get recordError", "MSDK openid not match"];

    [Fact]
    public void ADeviceSignInShowsTheAccountWithTheSessionMaskedAndASaveComesBack() =>
        Sandbox.Run(box =>
        {
            Allow(box);
            box.OpenSample(LoginSampleV2.SceneName);
            var hub = LoginSampleV2.Instance!;

            // Before the start only the start and the orientations are offered, and the channel is the device's.
            Assert.Equal(LoginSDKEnum.DeviceLoginSDKInfo, hub.m_sdkenum);
            Assert.NotNull(Overlay.Locate("Set Orientation Landscape"));
            Assert.Null(Overlay.Locate("CleanOutput"));
            box.Press("Init LoginManager");
            // The list is read after the start has been pressed, and the comparison covers its
            // order as well as its content.
            Assert.Equal(SampleChannels, hub.AvailableChannels);

            box.Choose(hub, LoginSDKEnum.DeviceLoginSDKInfo);
            box.Press("Device登录");
            box.RunUntil(() => hub.Output.Contains("AccountID:  "));
            var account = LoginManager.instance.AccountID!;
            Assert.Contains("AccountID:  " + account, hub.Output);
            // One asterisk stands for each character of the session, so the mask keeps the length
            // while the text itself must appear nowhere.
            Assert.NotNull(Overlay.Locate("Session:" + new string('*', ClientAPI.SESSION.Length)));
            box.AssertNowhere(hub.Output, ClientAPI.SESSION);

            box.ScrollAndPress("UploadSave");
            // The wait ends on any result line, good or bad, so a failed upload shows up in the
            // comparison below and not as a wait that never ends.
            box.RunUntil(() => box.Lines("upload save result:").Length > 0);
            Assert.Equal(["upload save result:OK"], box.Lines("upload save result:"));
            box.ScrollAndPress("DownloadSave");
            box.RunUntil(() => box.Lines("download save result:").Length > 0);
            Assert.Equal(["download save result:OK"], box.Lines("download save result:"));
            var now = Time.Now;
            // The line is found by its opening, the current long date and a dash, and there must
            // be exactly one.
            Assert.Single(box.Lines(now.ToLongDateString() + "-"));
        });

    [Fact]
    public void ALinkCodeBringsAnotherAccountsLoginOverAndNeitherCodeNorTransferTokenIsShown() =>
        Sandbox.Run(box =>
        {
            Allow(box);
            box.OpenSample(LoginSampleV2.SceneName);
            var hub = LoginSampleV2.Instance!;
            box.Press("Init LoginManager");
            box.Choose(hub, LoginSDKEnum.DeviceLoginSDKInfo);
            box.Press("Device登录");
            box.RunUntil(() => LoginManager.instance.IsLogined());
            // Kept for comparison: the transfer at the end must lead back to this account.
            var first = LoginManager.instance.AccountID;
            box.ScrollAndPress("生成关联码");
            box.RunUntil(() => hub.LinkCode != null);

            // Another account, by way of the MSDK channel, takes the code.
            box.Choose(hub, LoginSDKEnum.MsdkLoginSDKInfo);
            box.Press("Login MSDK Guest");
            // The channel signs in in two stages. The guest login first yields a token, and the
            // press after it hands that login to the account service.
            box.RunUntil(() => hub.tokenstr != null);
            box.Press("SignIn MSDK");
            // Both conditions matter. The manager already counted as signed in for the first
            // account, and an account ID that was merely cleared would also differ from the first.
            box.RunUntil(() => LoginManager.instance.AccountID != first && LoginManager.instance.IsLogined());
            box.ScrollAndPress("使用关联码");
            // The link code is exchanged for a transfer token first; signing in with that token is
            // a separate press.
            box.RunUntil(() => hub.Transtoken != null);
            box.ScrollAndPress("使用Transtoken直接登录");
            box.RunUntil(() => LoginManager.instance.AccountID == first);

            // Sorting and then reversing gives descending order, so msdk comes before device
            // whatever order the login data holds them in.
            Assert.Equal(["msdk", "device"], LoginData.LoadAccountData().GetAllAuthedSDKType().Order().Reverse());
            Assert.Single(box.Lines("获得transtoken:" + new string('*', hub.Transtoken!.Length)));
            box.AssertNowhere(hub.Output, hub.LinkCode, hub.Transtoken, hub.tokenstr);
        });

    [Fact]
    public void ATransferTokenFromABindIsKeptMaskedAndSignsTheAccountInAgain() =>
        Sandbox.Run(box =>
        {
            Allow(box);
            box.OpenSample(LoginSampleV2.SceneName);
            var hub = LoginSampleV2.Instance!;
            box.Press("Init LoginManager");
            box.Choose(hub, LoginSDKEnum.DeviceLoginSDKInfo);
            box.Press("Device登录");
            box.RunUntil(() => LoginManager.instance.IsLogined());
            var account = LoginManager.instance.AccountID;

            // The account service hands the bind handler a transfer token, as it does for a bind conflict.
            LoginManager.instance.Bind();
            box.RunUntil(() => hub.Transtoken != null);
            Assert.Contains("get transtoken: " + new string('*', hub.Transtoken!.Length), hub.Output);

            box.ScrollAndPress("退出账号登录");
            // The sign-out has to be complete before the token is used, or the wait for a login
            // below would be met at once by the old one.
            box.RunUntil(() => !LoginManager.instance.IsLogined());
            box.Choose(hub, LoginSDKEnum.SMSLoginSDKInfo);
            box.ScrollAndPress("使用bind 冲突的transtoken登录");
            box.RunUntil(() => LoginManager.instance.IsLogined());
            Assert.Equal(account, LoginManager.instance.AccountID);
            box.AssertNowhere(hub.Output, hub.Transtoken, ClientAPI.SESSION);
        });

    [Fact]
    public void TheHubComesBackFromItsReturnSceneRegisteredOnceAndSaysWhatItCannotLoad() =>
        Sandbox.Run(box =>
        {
            Allow(box);
            box.OpenSample(LoginSampleV2.SceneName);
            box.Press("Init LoginManager");
            box.ScrollAndPress("并发测试");
            Assert.Equal(LoginSampleConcurrent.SceneName, Scenes.Current);
            box.Press("Continue");
            Assert.Equal(LoginSampleV2.SceneName, Scenes.Current);

            // The hub is looked up after the return, and the manager is started again from its
            // overlay, because the scene has been loaded anew.
            var hub = LoginSampleV2.Instance!;
            box.Press("Init LoginManager");
            box.Choose(hub, LoginSDKEnum.DeviceLoginSDKInfo);
            box.Press("Device登录");
            box.RunUntil(() => hub.Output.Contains("AccountID:"));
            // The extra frames leave time for a second handler's output to arrive, so that a
            // double registration is caught by the count below.
            box.Step(5);
            Assert.Single(hub.Output.Split('\n'), line => line.StartsWith("AccountID:", StringComparison.Ordinal));
            // The start was pressed once in each visit to the hub, yet the manager reports its
            // initialization a single time.
            Assert.Single(box.Lines("Login Manager inited"));

            // The spaces belong to the control's label and are needed to find it. Loading fails
            // with a message, and the hub stays the current scene.
            box.ScrollAndPress(" 加载IAP测试场景 ");
            Assert.Equal(LoginSampleV2.SceneName, Scenes.Current);
            Assert.Contains("There is no scene \"Unified IAP\" in this build.", hub.Output);
            box.ScrollAndPress("退出");
            Assert.Contains("SDK confirm quit", hub.Output);
        });

    [Fact]
    public void TheScenesSwitchTheirChannelsOnWhileTheyAreLoadedOnly() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(LoginSampleV2.SceneName);
            Assert.Equal(
                SampleChannels,
                LoginManager
                    .PreFetchSDKInfos(PlatformEnum.Android)!
                    .Where(sdk => sdk.IsActive)
                    .Select(sdk => sdk.SdkEnum)
            );
            // Leaving the hub's scene must take its extra channels away again; the start scene
            // leaves two active.
            Scenes.LoadNow(SceneNames.LocalStart);
            Assert.Equal(
                [LoginSDKEnum.WeChatLoginSDKInfo, LoginSDKEnum.DeviceLoginSDKInfo],
                LoginManager
                    .PreFetchSDKInfos(PlatformEnum.Android)!
                    .Where(sdk => sdk.IsActive)
                    .Select(sdk => sdk.SdkEnum)
            );
            Assert.All(DeveloperScenes.All, scene => Assert.True(Scenes.IsKnown(scene.Name)));
        });

    /// <summary>
    /// The channels that the hub's scene switches on. Two tests compare it as a sequence, so a new
    /// channel must be added at the place where the manager lists it.
    /// </summary>
    private static LoginSDKEnum[] SampleChannels =>
        [
            LoginSDKEnum.WeChatLoginSDKInfo,
            LoginSDKEnum.SMSLoginSDKInfo,
            LoginSDKEnum.MsdkLoginSDKInfo,
            LoginSDKEnum.DeviceLoginSDKInfo,
            LoginSDKEnum.FacebookLoginSDKInfo,
            LoginSDKEnum.YsdkLoginSDKInfo,
            LoginSDKEnum.UCOLLoginSDKInfo,
        ];

    /// <summary>
    /// Called before the scene opens in the tests that sign in, so that these two notices are
    /// accepted as soon as they are logged.
    /// </summary>
    private static void Allow(Sandbox box)
    {
        foreach (var notice in MsdkNotices)
            box.AllowError(notice);
    }
}
