/*
 * Covers text message codes in three places: the sender sample, the login sample and a custom
 * interface. The first two run in their scenes and are driven by overlay presses, while the
 * interface is created directly and answered by a handler in the test. The login sample's static
 * fields carry the typed texts and the message between them, so each test sets the ones it relies
 * on before acting.
 */
using QOR;
using QOR.Sample;

namespace Plucky.Content.Tests;

public sealed class SmsSampleTests
{
    [Fact]
    public void ACodeGoesOutThroughTheReviewProviderAndTheNextWaitsItsTurn() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(QORSMStest.SceneName);
            var sample = Scenes.Find<QORSMStest>()!;
            // Pressed before any number or code is filled in, this must not produce the log entry
            // that the same button gives at the end.
            box.Press("Verify");
            Assert.DoesNotContain(box.Logged, entry => entry.Message == "verify sms");

            (sample.Zone, sample.Phone) = ("7319", "5550100");
            box.Press("Send with Prioirty");
            box.RunUntil(() => sample.Provider != null);
            Assert.Equal("shenhe", sample.Provider);
            box.Press("Send with Prioirty");
            // Both sends add a line, so the second answer is awaited by count. It is refused by
            // the frequency limit because it follows the first so closely.
            box.RunUntil(() => sample.Shown.Count == 2);
            Assert.Equal(
                [
                    "SMS send>>>>>>>>>>>>>>>>>>>SUCCESS>>>>>>>shenhe",
                    "SMS send>>>>>>>>>>>>>>>>>>>ER_SMS_FREQUENCY_LIMIT>>>>>>>reach frequency limit : 5",
                ],
                sample.Shown
            );
            Assert.NotNull(Overlay.Locate(sample.Shown[0]));

            box.Press("GetCountry");
            // Splitting at colons and commas compares whole codes, so 186 or 861 would not pass
            // for 86.
            Assert.Contains(box.Lines("SMS SupportCountryCode:"), line => line.Split(':', ',').Contains("86"));
            sample.code = "123456";
            box.Press("Verify");
            box.ExpectError("verify sms");
        });

    [Fact]
    public void TheSmsLoginEndsInTheChannelsRefusalAndLeavesTheMessage() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(LoginSampleSMS.SceneName);
            // A marker text: finding it on the overlay at the end shows that the refused login did
            // not overwrite the message.
            LoginSampleSMS.m_msg = "earlier";
            box.Press("GetSMSCode");
            box.RunUntil(() => box.Lines("[Login]").Length > 0);

            var line = Assert.Single(box.Lines("[Login]"));
            Assert.StartsWith($"[Login]{(int)RetCode.ER_MGR_FAIL_SDK} ", line);
            Assert.EndsWith(" - null", line);
            Assert.NotNull(Overlay.Locate("Output: earlier"));
        });

    /// <summary>
    /// Each known reply code sets its own message. The last row uses a code without one, and the
    /// text set beforehand must remain.
    /// </summary>
    [Theory]
    [InlineData(0, "短信发送成功")]
    [InlineData(8300, "发送失败")]
    [InlineData(8301, "当天发送短信数量超限")]
    [InlineData(8302, "发送太频繁请稍后再试")]
    [InlineData(8303, "无效的手机号")]
    [InlineData(8304, "参数错误")]
    [InlineData(7, "earlier")]
    public void TheCustomInterfaceAsksWithTheTypedTextsAndTellsTheReply(int code, string message) =>
        Sandbox.Run(box =>
        {
            (LoginSampleSMS.m_code, LoginSampleSMS.m_phoneNumber, LoginSampleSMS.m_msg) = (
                "852",
                "55501000",
                "earlier"
            );
            var ui = new QOR.Sample.SMScustomUI();
            var asked = new List<(string?, string?)>();
            // The handler is attached before opening, which is when the request is made. It
            // replies at once, so the message can be checked without stepping any frames.
            ui.RequestToken += (zone, phone, reply) =>
            {
                asked.Add((zone, phone));
                reply(code);
            };

            ui.Open();

            Assert.Equal([("852", "55501000")], asked);
            Assert.Equal(message, LoginSampleSMS.m_msg);
            Assert.Single(box.Lines("SMS req token:" + code));
        });
}
