/*
 * Declares five developer scenes, each built by a private static method without parameters that
 * DeveloperScenes finds by its attribute and invokes. Each puts one sample component on the plain
 * ground, and Build turns the description into objects. The redeem, WeChat and configuration
 * samples get a label from Output to write to, looked up by the path "OutputWell/Output", so those
 * two names must stay in step with the lookups. The SMS and network samples get no widgets.
 */
using QOR;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The framework's samples of its backend services: SMS, redeem codes, assignments, configuration, network.</summary>
internal static class ServiceSampleScenes
{
    /// <summary>
    /// The one scene here with settings: it switches on the SMS providers listed in SampleScenery
    /// while the scene is loaded, and SampleConfiguration puts the earlier configuration back
    /// afterwards.
    /// </summary>
    [DeveloperScene(QORSMStest.SceneName, "Sends a verification SMS through the providers by priority.")]
    private static void Sms() =>
        SampleScenery
            .Ground(QORSMStest.SceneName)
            .WithSettings(nameof(SMSManager), SampleScenery.SmsProviders)
            .With<QORSMStest>()
            .Build();

    /// <summary>
    /// There is no button because the sample acts as it starts; the label is assigned in the
    /// callback of With so that it has somewhere to report.
    /// </summary>
    [DeveloperScene(RedeemSample.SceneName, "Redeems a test code as it starts.")]
    private static void Redeem() =>
        SampleScenery
            .Ground(
                RedeemSample.SceneName,
                Heading("Title").Saying("Redeem sample").At(Alignment.Top, 0, -60),
                Output()
            )
            .With<RedeemSample>((sample, self) => sample.output = self.Child<Label>("OutputWell/Output"))
            .Build();

    /// <summary>
    /// The three captions are literal method names, marked Verbatim, and each button is bound below
    /// to the method it names.
    /// </summary>
    [DeveloperScene(WeChatRedeem.SceneName, "Collects the rewards that the backend queued, and marks them handed out.")]
    private static void WeChat() =>
        SampleScenery
            .Ground(
                WeChatRedeem.SceneName,
                Column(
                        "Buttons",
                        24,
                        Button("Btn_Login", Tone.Plain).Saying("OpenLoginScene").Verbatim(),
                        Button("Btn_WeChat", Tone.Green).Saying("OpenWeChat").Verbatim(),
                        Button("Btn_Reward", Tone.Gold).Saying("GetReward").Verbatim()
                    )
                    .At(Alignment.TopLeft, 80, -80),
                Output()
            )
            .With<WeChatRedeem>(
                (sample, self) =>
                {
                    // Paths are relative to the object that holds the sample, so a button is
                    // reached through its column, as in "Buttons/Btn_Login".
                    sample.output = self.Child<Label>("OutputWell/Output");
                    // The sample is passed to Bind as an argument, which lets the lambda be static
                    // and capture nothing.
                    self.Child<Button>("Buttons/Btn_Login").Clicked.Bind(sample, static it => it.OpenLoginScene());
                    self.Child<Button>("Buttons/Btn_WeChat").Clicked.Bind(sample, static it => it.OpenWeChat());
                    self.Child<Button>("Buttons/Btn_Reward").Clicked.Bind(sample, static it => it.GetReward());
                }
            )
            .Build();

    /// <summary>
    /// Laid out like the redeem scene, with a title and an output label but no controls, because
    /// the fetch begins without a press.
    /// </summary>
    [DeveloperScene(ConfigureServiceSample.SceneName, "Fetches a remote configuration as it starts.")]
    private static void Configuration() =>
        SampleScenery
            .Ground(
                ConfigureServiceSample.SceneName,
                Heading("Title").Saying("Remote configuration sample").At(Alignment.Top, 0, -60),
                Output()
            )
            .With<ConfigureServiceSample>((sample, self) => sample.output = self.Child<Label>("OutputWell/Output"))
            .Build();

    /// <summary>
    /// Neither children nor settings are given, so the sample runs against the configuration
    /// already in force.
    /// </summary>
    [DeveloperScene(NetworkManagerSample.SceneName, "Shows the service endpoints and runs the region checks.")]
    private static void Network() =>
        SampleScenery.Ground(NetworkManagerSample.SceneName).With<NetworkManagerSample>().Build();

    /// <summary>Where a sample without a panel shows its lines.</summary>
    private static Node Output() =>
        Well("OutputWell", Label("Output").Verbatim().Align(Alignment.TopLeft).Fill(24))
            .Size(1200, 640)
            .At(Alignment.BottomRight, -200, 80);
}
