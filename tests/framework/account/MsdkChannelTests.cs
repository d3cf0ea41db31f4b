/*
 * Tests the MSDK login channel, MsdkLoginSDKInfo, between LoginManager above it and the QORMSDK
 * module below. A login result either ends the login that is waiting or, with none waiting, is
 * kept as an auto login until it is taken or a failure drops it. Some tests call the channel's
 * result methods directly, while others go through the manager and the module. The stored login is
 * checked against the module's own record, which LoginModule and Stored supply with fixed values.
 */
using System.Collections;
using System.Reflection;
using QOR.API;
using static QOR.Tests.AccountBox;

namespace QOR.Tests;

public class MsdkChannelTests
{
    /// <summary>
    /// Each row delivers two equal results. A waiting login takes the first, so its token names
    /// OPEN1, and the second finds nobody waiting and becomes the auto login, OPEN2. With no login
    /// waiting, both are auto logins and the later one wins. A failure leaves neither a token nor
    /// an auto login.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Ok", true, true)]
    [InlineData(true, false, "Failed", false, false)]
    [InlineData(false, true, null, false, true)]
    [InlineData(false, false, null, false, false)]
    public void ALoginResultEndsTheWaitingLoginOrBecomesTheAutoLogin(
        bool waiting,
        bool suc,
        string? answer,
        bool hasToken,
        bool hasAutoLogin
    ) =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "MsdkLoginSDKInfo");
            box.BootLogin();
            var msdk = (MsdkLoginSDKInfo)Manager.GetCurrentSDKInfos()[0];
            var answers = new List<string>();
            // Plants a waiting login without starting a real one. The field is looked up on
            // StoreLoginSDKInfo because reflection doesn't find a base class's private fields
            // through a derived type. Renaming the field makes GetField return null and this test
            // throw.
            if (waiting)
                typeof(StoreLoginSDKInfo)
                    .GetField("m_loginCallback", BindingFlags.NonPublic | BindingFlags.Instance)!
                    .SetValue(msdk, (ChannelCallback)((_, result, _) => answers.Add(result.ToString())));

            msdk.onLoginResult(suc, "OPEN1", "secret-token", "qq", "");
            msdk.onLoginResult(suc, "OPEN2", "secret-token", "qq", "");

            Assert.Equal(answer == null ? [] : new[] { answer }, answers);
            var token = msdk.GetToken(null);
            Assert.Equal(hasToken, token != null);
            if (hasToken)
                Assert.Equal(
                    ("OPEN1", "secret-token", "qq"),
                    (
                        (string)JsonHelper.jsonDecode(token!)!["id"]!,
                        (string)JsonHelper.jsonDecode(token!)!["token"]!,
                        (string)JsonHelper.jsonDecode(token!)!["provider"]!
                    )
                );
            // True takes the auto login and clears it, which is why the later call with false
            // finds nothing.
            var auto = msdk.GetAutoLoginToken(true);
            Assert.Equal(hasAutoLogin, auto != null);
            if (hasAutoLogin)
            {
                Assert.Equal("qq", auto!["msdk_platform"]);
                Assert.Equal("OPEN2", JsonHelper.jsonDecode((string)auto["token"]!)!["id"]);
            }
            Assert.Null(msdk.GetAutoLoginToken(false));
            Assert.Empty(box.Lines("secret-token"));
        });

    /// <summary>
    /// The platform comes from the msdk_platform entry of the extra data. A name the channel
    /// doesn't know and a null both end the login with 8401 instead of leaving it waiting.
    /// </summary>
    [Theory]
    [InlineData("wx", 0)]
    [InlineData("weibo", 8401)]
    [InlineData(null, 8401)]
    public void ALoginGoesThroughTheModuleOnThePlatformThatTheExtraDataNames(string? platform, int code) =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "MsdkLoginSDKInfo");
            var java = box.BootLogin();

            var login = box.Flow(
                "OnLogin",
                () => Manager.Login(LoginSDKEnum.MsdkLoginSDKInfo, new Hashtable { ["msdk_platform"] = platform })
            );

            Assert.Equal(code, login.Code);
            // The module is started even when the platform is refused.
            Assert.True(java.Msdk.Started);
            if (code == 0)
                Assert.Equal(
                    java.Msdk.OpenIdOf(QORMSDKPlatform.WeiXin),
                    JsonHelper.jsonDecode((string)login.Data!["token"]!)!["id"]
                );
        });

    [Fact]
    public void AnAutoLoginIsKeptUntilUsedAndAFailureDropsIt() =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "MsdkLoginSDKInfo");
            box.BootLogin();
            var msdk = (MsdkLoginSDKInfo)Manager.GetCurrentSDKInfos()[0];

            msdk.onLoginResult(true, "OPEN", "tk", "wx", "");
            // False only looks, so the auto login is still there for the second call.
            Assert.NotNull(msdk.GetAutoLoginToken(false));
            Assert.NotNull(msdk.GetAutoLoginToken(false));
            // A later failure drops the auto login that had not been used yet, and no token or
            // extra data may remain from it.
            msdk.onLoginResult(false, "OPEN", "", "wx", "no");
            Assert.Null(msdk.GetAutoLoginToken(true));
            Assert.Null(msdk.GetToken(null));
            Assert.Empty(msdk.GetExtraData()!);
            Assert.Equal(
                ["[QORMSDK] login_auto success", "[QORMSDK] login_auto failed"],
                box.Lines("[QORMSDK] login_auto")
            );
        });

    /// <summary>
    /// Success passes on code 0 and failure 8400. The failed answer still hands over an info
    /// object, whose nickname is empty, so the handler sees "" and not null.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "nick")]
    [InlineData(false, 8400, "")]
    public void AUserQueryAnswerIsPassedOnWithItsCode(bool suc, int code, string nick) =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "MsdkLoginSDKInfo");
            box.BootLogin();
            var msdk = (MsdkLoginSDKInfo)Manager.GetCurrentSDKInfos()[0];
            var got = new List<(int, string?)>();
            msdk.onQueryMyUserInfo = (c, info) => got.Add((c, info?.nickName));

            msdk.OnQueryMyUserInfoResult(suc, suc ? new MSDKUserInfo { nickName = nick } : new MSDKUserInfo());

            Assert.Equal([(code, nick)], got);
            Assert.Single(box.Lines("[QORMSDK] MsdkQueryUserInfo " + (suc ? "success!" : "fail!")));
        });

    [Fact]
    public void AStoredLoginWithoutTheModulesRecordIsSignedInAgain() =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "MsdkLoginSDKInfo");
            box.BootLogin();
            var msdk = (MsdkLoginSDKInfo)Manager.GetCurrentSDKInfos()[0];

            // No login data, data without entries, and an msdk entry for which the module holds no
            // record all ask for a new sign-in instead of counting as a mismatch.
            Assert.Equal(LoginDataVerifyResult.ReAuth, msdk.VerifyLoginData(null, null));
            Assert.Equal(LoginDataVerifyResult.ReAuth, msdk.VerifyLoginData(new Stored([]), null));
            Assert.Equal(
                LoginDataVerifyResult.ReAuth,
                msdk.VerifyLoginData(new Stored([new() { type = "msdk", id = "open" }]), null)
            );
        });

    /// <summary>
    /// The stored id is "OPEN": a recorded "Open" counts as the same account, because case is
    /// ignored, while "other" is a different one.
    /// </summary>
    [Theory]
    [InlineData("Open", LoginDataVerifyResult.Success)]
    [InlineData("other", LoginDataVerifyResult.NotMatch)]
    public void AStoredLoginIsCheckedAgainstTheModulesRecordWhateverTheCase(
        string recorded,
        LoginDataVerifyResult expected
    ) =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "MsdkLoginSDKInfo");
            box.BootLogin();
            var msdk = (MsdkLoginSDKInfo)Manager.GetCurrentSDKInfos()[0];
            // Answers GetLoginRecord under the module's protocol, so the recorded openid can be
            // chosen per row without a login.
            APIDispatcher.instance.RegistRemoteReceiver(new LoginModule(recorded), QORMSDK.PROTOCOL);

            Assert.Equal(
                expected,
                msdk.VerifyLoginData(
                    new Stored([new() { type = "device", id = "x" }, new() { type = "msdk", id = "OPEN" }]),
                    null
                )
            );
        });

    /// <summary>
    /// The number and the parsed text are separate inputs and needn't belong together. Parsing is
    /// case-sensitive, so "WX" gives None although "wx" gives WeiXin. Null also gives None, and a
    /// number outside the known ones, such as 7, becomes "unknown".
    /// </summary>
    [Theory]
    [InlineData(0, "unknown", "WX", QORMSDKPlatform.None)]
    [InlineData(1, "guest", "guest", QORMSDKPlatform.Guest)]
    [InlineData(2, "qq", "qq", QORMSDKPlatform.QQ)]
    [InlineData(3, "wx", "wx", QORMSDKPlatform.WeiXin)]
    [InlineData(7, "unknown", null, QORMSDKPlatform.None)]
    public void PlatformsHaveTheirTextForms(int value, string text, string? parsed, QORMSDKPlatform platform) =>
        Assert.Equal(
            (text, platform),
            (QORMSDK.ParsePlatformToString(value), QORMSDK.ParsePlatformToQORMSDKPlatform(parsed))
        );

    /// <summary>
    /// Replies with a fixed token and platform 2, which the table above maps to "qq"; only the
    /// openid varies.
    /// </summary>
    private sealed class LoginModule(string openid) : IAPIReceiver
    {
        [APIMethod("GetLoginRecord")]
        public APIMessage GetLoginRecord() =>
            APIMessage
                .Create(QORMSDK.PROTOCOL, "GetLoginRecord")
                .property("platform", 2)
                .property("token", "t")
                .property("openid", openid);
    }

    /// <summary>
    /// Login data held in memory: it always claims to be valid, saving does nothing, and an entry
    /// is found by its exact type, or null if there is none.
    /// </summary>
    private sealed class Stored(List<AuthData> entries) : ILoginData
    {
        public List<AuthData>? auths => entries;
        public string? userId => "u";
        public string? trackingId => null;

        public void SaveAccount() { }

        public bool IsValid() => true;

        public AuthData? QueryAuthData(string? type) => entries.Find(auth => auth.type == type);
    }
}
