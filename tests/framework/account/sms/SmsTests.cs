using System.Collections;
using Plucky.StandIns;

namespace QOR.Tests;

/// <summary>Sending SMS codes through the providers in priority order, against the stand-in SMS services.</summary>
public class SmsTests
{
    /// <summary>
    /// A provider's name followed by its settings, in the form box.Activate takes. With priority 20
    /// it is asked before the next one, which has 10.
    /// </summary>
    private const string Mob = "MobSMSSDKInfo,'Priority':20,'SMS_ID':'mob-app-id','SMS_TOKEN':'mob-app-secret'";
    private const string Lean = "LeanSMSSDKInfo,'Priority':10,'APP_ID':'lean-app-id','APP_KEY':'lean-app-key'";
    /// <summary>
    /// Every secret from the two settings above; none may appear in the log.
    /// </summary>
    private static readonly string[] Credentials = ["mob-app-id", "mob-app-secret", "lean-app-id", "lean-app-key"];

    private static SMSManager Manager => SMSManager.instance;

    [Fact]
    public void WhenAllProvidersFailTheHighestFailureIsReportedAfterEachWasAskedInOrder() =>
        Sandbox.Run(box =>
        {
            var (web, java) = Start(box, "DummySMSSDKInfo,'Priority':30", Mob, Lean);
            java.MobSms.ResultCode = 601;

            // Too short a number for the LeanCloud service, which says so with its code 127.
            Assert.Equal((SMSRetCode.ER_SMS_INVALID_PHONE_NUMBER, ""), Send(box, "86", "123"));

            Assert.Equal(
                [
                    "send fail:DummySMSSDKInfo | invalid zone",
                    "send fail:MobSMSSDKInfo | refused",
                    "send fail:LeanSMSSDKInfo | ",
                ],
                box.Lines("send fail:")
            );
            Assert.Empty(web.SentSms);
            box.AssertNeverLogged(Credentials);
        });

    [Fact]
    public void ASilentProviderIsSkippedAfterItsLimitAndASuccessHoldsOffTheNextSendForFiveSeconds() =>
        Sandbox.Run(box =>
        {
            var (web, java) = Start(box, Mob, Lean);
            java.MobSms.Silent = true;
            var answers = new List<(SMSRetCode, string?)>();

            // Within the app's first seconds: nothing was sent yet, so nothing holds the send off.
            Manager.SendSMS(
                "86",
                "13800000001",
                "verify",
                new Hashtable { ["ttl"] = 10 },
                (code, text) => answers.Add((code, text))
            );
            // The silent provider still holds the send after 29 seconds and is given up within the
            // next two, so its limit lies between 29 and 31 seconds.
            box.RunFor(29);
            Assert.Empty(answers);
            box.RunUntil(() => answers.Count > 0, 2);

            Assert.Equal([(SMSRetCode.SUCCESS, "leancloud")], answers);
            // This service receives zone and number joined as one string, whereas the other
            // provider's record further down keeps them apart.
            Assert.Equal([("8613800000001", "verify")], web.SentSms);
            Assert.Single(box.Lines("send fail:MobSMSSDKInfo"));
            // The provider infos still contain the credential fields when serialised, but the
            // logged summary has to show settings such as the priority without the secret values.
            Assert.Contains("\"SMS_ID\"", JsonHelper.jsonEncode(Manager.GetCurrentSDKInfos()));
            Assert.Contains("\"Priority\":20", Assert.Single(box.Lines("current sdkinfos:")));

            Assert.Equal(
                (SMSRetCode.ER_SMS_FREQUENCY_LIMIT, "reach frequency limit : 5"),
                Send(box, "86", "13800000002")
            );
            // Once the pause is over and the first provider answers again, it wins by its higher
            // priority.
            box.RunFor(5);
            java.MobSms.Silent = false;
            Assert.Equal((SMSRetCode.SUCCESS, "sharesdk"), Send(box, "86", "13800000003"));
            Assert.Equal([("86", "13800000003")], java.MobSms.SentCodes);
            box.AssertNeverLogged(Credentials);
        });

    /// <summary>
    /// The zone is checked before the phone: with both empty, the zone is reported. An empty
    /// template gives the same code as an empty zone, but no text.
    /// </summary>
    [Theory]
    [InlineData("", "", "verify", SMSRetCode.ER_SMS_INVALID_PARAMS, "parameters null:zone")]
    [InlineData("86", "", "verify", SMSRetCode.ER_SMS_INVALID_PHONE_NUMBER, "parameters null:phone")]
    [InlineData("86", "13800000001", "", SMSRetCode.ER_SMS_INVALID_PARAMS, "")]
    public void ParametersAreCheckedBeforeAnyProviderSends(
        string zone,
        string phone,
        string template,
        SMSRetCode code,
        string text
    ) =>
        Sandbox.Run(box =>
        {
            var (web, _) = Start(box, Lean);
            Assert.Equal((code, text), Send(box, zone, phone, template));
            Assert.Empty(web.SentSms);
        });

    /// <summary>
    /// Without a setting the review zone is 7319. A ReviewZone setting replaces it rather than
    /// adding to it, so 7319 fails once 4242 is configured.
    /// </summary>
    [Theory]
    [InlineData("", "7319", SMSRetCode.SUCCESS, "shenhe")]
    [InlineData("", "7320", SMSRetCode.ER_SMS_SEND_FAIL, "")]
    [InlineData(",'ReviewZone':'4242'", "4242", SMSRetCode.SUCCESS, "shenhe")]
    [InlineData(",'ReviewZone':'4242'", "7319", SMSRetCode.ER_SMS_SEND_FAIL, "")]
    public void TheReviewProviderSucceedsForItsZoneAlone(string settings, string zone, SMSRetCode code, string text) =>
        Sandbox.Run(box =>
        {
            Start(box, "DummySMSSDKInfo" + settings);
            Assert.Equal((code, text), Send(box, zone, "13800000001"));
        });

    [Theory]
    [InlineData(false, "86,886,853,852,81,1")]
    [InlineData(true, "86,886,853,852,81,1,44")]
    public void CountryCodesPutTheSixPreferredZonesFirstAndGainTheSdksZonesLater(bool withMob, string expected) =>
        Sandbox.Run(box =>
        {
            Start(box, withMob ? [Lean, Mob] : [Lean]);
            box.RunFor(1);
            // Even with the second provider active, its extra zone 44 is absent until the refresh
            // below, which appends it after the six preferred ones.
            Assert.Equal(["86", "886", "853", "852", "81", "1"], Manager.GetCountryCode());

            Manager.RefreshSupoortCountryCode();
            Assert.Equal(expected, string.Join(",", Manager.SupportCountryCode!));
            Assert.Single(box.Lines("SMS SupportCountryCode:" + expected));
        });

    [Fact]
    public void PrioritiesAreSetByProviderNameAndAProviderBelowOneIsNeverAsked() =>
        Sandbox.Run(box =>
        {
            var (web, java) = Start(box, Mob, Lean);
            // Providers are addressed by the name they report on success, such as "sharesdk", not
            // by their settings name. The unknown name makes the call return false, yet the known
            // one is still applied.
            Assert.False(Manager.SetSMSPriority(new() { ["sharesdk"] = 0, ["unknown"] = 50 }));
            Assert.Equal(0, Manager.SMS_Priority![SMSSDKEnum.MobSMSSDKInfo]);

            // At priority 0 the first provider is skipped, although it would have answered.
            Assert.Equal((SMSRetCode.SUCCESS, "leancloud"), Send(box, "86", "13800000004"));
            Assert.Empty(java.MobSms.SentCodes);
            Assert.Single(web.SentSms);
        });

    [Fact]
    public void TheShippedSettingsKeepEveryProviderOffSoNothingIsSent() =>
        Sandbox.Run(box =>
        {
            box.StartWebService();
            var java = box.Boot();
            Manager.Init(null, null, null);

            Assert.Equal(
                ["DummySMSSDKInfo", "MobSMSSDKInfo", "LeanSMSSDKInfo"],
                Manager.GetCurrentSDKInfos().Where(info => !info.IsActive).Select(info => info.Name)
            );
            // An active review provider would accept zone 7319, so this failure shows that it is
            // off as well.
            Assert.Equal((SMSRetCode.ER_SMS_SEND_FAIL, ""), Send(box, "7319", "13800000001"));
            Assert.Empty(java.MobSms.SentCodes);
            Assert.Empty(box.Lines("SaveHelper is null"));
        });

    /// <summary>
    /// Keeps a fixed order: the web service runs and the providers are activated before the app
    /// boots, and the manager is initialised last, when it can read those settings.
    /// </summary>
    private static (WebService, StandInJava) Start(Sandbox box, params string[] providers)
    {
        var web = box.StartWebService();
        box.Activate("SMSManager", providers);
        var java = box.Boot();
        Manager.Init(null, null, null);
        return (web, java);
    }

    /// <summary>
    /// The wait must outlast silent providers, which can hold a send for about 30 seconds before
    /// the next one is asked.
    /// </summary>
    private static (SMSRetCode, string?) Send(Sandbox box, string zone, string phone, string template = "verify") =>
        box.Await<(SMSRetCode, string?)>(
            done => Manager.SendSMS(zone, phone, template, [], (code, text) => done((code, text))),
            withinSeconds: 65
        );
}
