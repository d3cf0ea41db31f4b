/*
 * Declares four developer scenes, each a private static method without parameters, which
 * DeveloperScenes finds by its attribute and invokes when the scene is opened by name. Each method
 * starts from the plain ground, adds the settings that switch on the shared list of login
 * channels, adds the sample component and builds the result. The settings come before the sample
 * because a manager reads its configuration when it starts. Only the MSDK scene brings widgets of
 * its own.
 */
using QOR;
using QOR.Sample;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The framework's login samples: the hub with its return scene, the MSDK channel and the SMS login.</summary>
internal static class LoginSampleScenes
{
    /// <summary>
    /// The scene name is taken from the sample's constant both here and in Ground, so the name a
    /// developer types and the name of the root cannot drift apart.
    /// </summary>
    [DeveloperScene(
        LoginSampleV2.SceneName,
        "Tries the login manager one channel at a time, the cloud save and quitting."
    )]
    private static void Hub() =>
        SampleScenery
            .Ground(LoginSampleV2.SceneName)
            .WithSettings(nameof(LoginManager), SampleScenery.LoginChannels)
            .With<LoginSampleV2>()
            .Build();

    [DeveloperScene(LoginSampleConcurrent.SceneName, "Leaves the login sample hub and comes back to it.")]
    private static void Concurrent() =>
        SampleScenery
            .Ground(LoginSampleConcurrent.SceneName)
            .WithSettings(nameof(LoginManager), SampleScenery.LoginChannels)
            .With<LoginSampleConcurrent>()
            .Build();

    /// <summary>
    /// AccountDialog goes in as a child of the ground and starts hidden; the sample receives
    /// references to it and its parts.
    /// </summary>
    [DeveloperScene(LoginSampleMsdk.SceneName, "Logs in through the MSDK channel and answers its account changes.")]
    private static void Msdk() =>
        SampleScenery
            .Ground(LoginSampleMsdk.SceneName, AccountDialog())
            .WithSettings(nameof(LoginManager), SampleScenery.LoginChannels)
            .With<LoginSampleMsdk>(
                (sample, self) =>
                {
                    // The paths start at the object that holds the sample and follow the names
                    // given in AccountDialog, so "Dialog/Buttons/Btn_Confirm" passes through the
                    // row called "Buttons". Renaming or regrouping a node there means changing
                    // these strings too.
                    sample.dialog = self.Child("Dialog");
                    sample.dialogContent = self.Child<Label>("Dialog/Content");
                    sample.btnConfirm = self.Child<Button>("Dialog/Buttons/Btn_Confirm");
                    sample.btnCancel = self.Child<Button>("Dialog/Buttons/Btn_Cancel");
                }
            )
            .Build();

    [DeveloperScene(LoginSampleSMS.SceneName, "Starts a login through the SMS channel with a custom interface.")]
    private static void SmsLogin() =>
        SampleScenery
            .Ground(LoginSampleSMS.SceneName)
            .WithSettings(nameof(LoginManager), SampleScenery.LoginChannels)
            .With<LoginSampleSMS>()
            .Build();

    /// <summary>The account choice, on the right, clear of the sample's column of buttons.</summary>
    private static Node AccountDialog() =>
        Panel(
                "Dialog",
                Label("Content").Verbatim().Size(560, 130).At(Alignment.Top, 0, -50),
                Row(
                        "Buttons",
                        32,
                        Button("Btn_Confirm", Tone.Gold).Verbatim(),
                        Button("Btn_Cancel", Tone.Plain).Verbatim()
                    )
                    .At(Alignment.Bottom, 0, 50)
            )
            .Size(760, 360)
            .At(Alignment.TopRight, -80, -120)
            .Hidden();
}
