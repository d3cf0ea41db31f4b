/*
 * Opens one sample scene per shot, works its controls and saves what they lead to. Open readies
 * the servers and the content before the scene starts, and each shot then finds most buttons by
 * the exact caption drawn on them, so a changed caption breaks the tap. Where the sample shows
 * that an answer has come, the shot waits for that; elsewhere it waits a fixed time.
 */
using Plucky.Harness;
using Plucky.StandIns;
using QOR;

namespace Plucky.Dev;

/// <summary>The framework's sample scenes, each after its main controls have been pressed.</summary>
internal static class SampleShots
{
    private const float AnswerSeconds = 1f;

    [Shot(HasText = false)]
    public static void LoginHub(Studio studio)
    {
        var box = Open(studio, LoginSampleV2.SceneName);
        // The MSDK bridge follows every sign-in, and says so when the module has no login of its own.
        box.AllowError("MSDK get recordError");
        studio.Save("before-init");
        box.TapOverlay("Init LoginManager");
        var hub = LoginSampleV2.Instance!;
        // The button's caption names the current SDK, so it is put together anew on each pass, and
        // the step lets the caption catch up before the next tap.
        while (hub.m_sdkenum != LoginSDKEnum.DeviceLoginSDKInfo)
        {
            box.TapOverlay("切换SDK:" + hub.m_sdkenum);
            box.Step();
        }
        box.TapOverlay("Device登录");
        // The account must be known before the save is uploaded, so this waits for its id in the
        // output.
        box.RunUntil(() => LoginSampleV2.Instance!.Output.Contains("AccountID:"));
        box.TapOverlay("UploadSave");
        box.RunFor(AnswerSeconds);
        studio.Save("device");

        // Each channel in turn, each with its own region at the top of the list.
        foreach (var _ in hub.AvailableChannels.Skip(1))
        {
            // Skip(1) gives one tap fewer than there are channels, four for five, so the round
            // ends before it returns to the device channel.
            box.TapOverlay("切换SDK:" + hub.m_sdkenum);
            box.Step();
            // The common ending is cut from the name to make the label: DeviceLoginSDKInfo would
            // give "device".
            studio.Save(hub.m_sdkenum.ToString().Replace("LoginSDKInfo", "").ToLowerInvariant());
        }
    }

    [Shot(HasText = false)]
    public static void LoginConcurrent(Studio studio)
    {
        Open(studio, LoginSampleConcurrent.SceneName);
        studio.Save();
    }

    [Shot]
    public static void LoginMsdk(Studio studio)
    {
        var box = Open(studio, LoginSampleMsdk.SceneName);
        box.TapOverlay("Init LoginManager");
        box.TapOverlay("拉起MSDK QQ登录");
        box.RunFor(AnswerSeconds);
        box.TapOverlay("注册 MSDK");
        // The wake-up below names WeiXin although the login went through QQ, and it is sent only
        // once that login has brought the sample into the game.
        box.RunUntil(() => Scenes.Find<LoginSampleMsdk>()!.InGame);
        ((StandInJava)Java.Runtime!).Msdk.WakeUp(QORMSDKWakeStatus.NeedSelectAccount, QORMSDKPlatform.WeiXin);
        box.RunFor(AnswerSeconds);
        studio.Save();
    }

    [Shot(HasText = false)]
    public static void SmsLogin(Studio studio)
    {
        var box = Open(studio, QOR.Sample.LoginSampleSMS.SceneName);
        box.TapOverlay("GetSMSCode");
        box.RunFor(AnswerSeconds);
        studio.Save();
    }

    [Shot(HasText = false)]
    public static void SmsManager(Studio studio)
    {
        var box = Open(studio, QORSMStest.SceneName);
        var sample = Scenes.Find<QORSMStest>()!;
        (sample.Zone, sample.Phone) = ("7319", "5550100");
        box.TapOverlay("Send with Prioirty");
        // Sending sets the provider; GetCountry is tapped only when there is one.
        box.RunUntil(() => sample.Provider != null);
        box.TapOverlay("GetCountry");
        studio.Save();
    }

    [Shot(HasText = false)]
    public static void Redeem(Studio studio)
    {
        Open(studio, RedeemSample.SceneName);
        studio.SaveSettled(null, AnswerSeconds);
    }

    [Shot(HasText = false)]
    public static void WeChatRedeem(Studio studio)
    {
        var box = Open(studio, QOR.WeChatRedeem.SceneName);
        box.Tap("Btn_Reward");
        studio.SaveSettled(null, AnswerSeconds);
    }

    [Shot(HasText = false)]
    public static void Configuration(Studio studio)
    {
        Open(studio, ConfigureServiceSample.SceneName);
        studio.SaveSettled(null, AnswerSeconds);
    }

    [Shot(HasText = false)]
    public static void Network(Studio studio)
    {
        var box = Open(studio, NetworkManagerSample.SceneName);
        box.TapOverlay("DNSCheck * 10");
        // One tap starts ten checks, so the wait is two seconds where a single answer gets one.
        studio.SaveSettled(null, 2 * AnswerSeconds);
    }

    /// <summary>
    /// Servers and content come before the scene, which may ask for them as it starts. The one step
    /// afterwards lets the scene draw its controls before a caller taps them.
    /// </summary>
    private static Sandbox Open(Studio studio, string scene)
    {
        var box = studio.Box;
        box.StartServers();
        box.InstallContent();
        GameLoop.Start(scene);
        box.Step();
        return box;
    }
}
