/*
 * Keeps one table of sample scenes from which both the registration and the command line's help
 * are made, so a new entry in All is enough for both. Each entry holds a name, a summary and a
 * function that describes the screen; the function runs only when the scene is opened. Samples
 * with controls of their own point to a tree elsewhere, and the rest go through OnOverlay. None of
 * these scenes has a marked method, so DeveloperScenes does not find them and Listed makes their
 * marks instead.
 */
using QOR;

namespace Plucky.Content;

/// <summary>The SDK framework's sample scenes of ads, analytics, notifications, device services and the bridge.</summary>
internal static class SdkSampleScenes
{
    /// <summary>
    /// Names come from the sample's type, by nameof, by a constant equal to it or by OnOverlay, so
    /// a scene is started by the class name of its sample.
    /// </summary>
    public static readonly (string Name, string Summary, Func<Node> Tree)[] All =
    [
        (
            AdTestScene.Name,
            "Shows rewarded videos and interstitials through the ad manager and its networks.",
            AdTestScene.Tree
        ),
        (
            nameof(GATest),
            "Sends test events, transactions and exceptions through the analytics channels.",
            DeviceSampleScenes.Analytics
        ),
        OnOverlay<NotificationTest>("Schedules and clears local notifications."),
        OnOverlay<OrvelNotification>("Sends one push registration as the test user and logs the answer."),
        (
            nameof(SupplementarySample),
            "Picks a picture and decodes its QR code, or scans with the camera.",
            DeviceSampleScenes.Pictures
        ),
        OnOverlay<SupplementaryExtraSample>("Asks for a rating, schedules local notifications and reads the locale."),
        (
            nameof(SupplementaryMSDKScene),
            "Opens the login module's web view, encodes its address and decodes a wake-up link.",
            DeviceSampleScenes.WebView
        ),
        OnOverlay<AndroidPermissionSample>("Asks for the app's Android permissions."),
        OnOverlay<LocaleInfoTest>("Shows what the locale service reports."),
        OnOverlay<GoogleADIDtest>("Reads the advertising id and shows it."),
        OnOverlay<SampleTaptapForum>("Opens the store forum view and logs when it appears and goes."),
        OnOverlay<qrlaunchTest>("Shows the last text that a scanned code launched the app with."),
        OnOverlay<TestProtocol>("Sends bridge messages on a protocol of its own, with and without a reply."),
        OnOverlay<QORObfuscationTest>(
            "Reads one record with the plain reader and with the one that knows renamed fields."
        ),
    ];

    /// <summary>For the command line's help, beside the scenes that carry their own mark.</summary>
    public static IEnumerable<DeveloperSceneAttribute> Listed =>
        All.Select(scene => new DeveloperSceneAttribute(scene.Name, scene.Summary));

    /// <summary>
    /// Run by the load hook at the moment when content is registered, and not called from here. It
    /// only records how to build each scene.
    /// </summary>
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        // The summary is dropped because only the help needs it. Each pass has its own tree
        // variable, so each registered lambda keeps its own factory, and calling it at every
        // opening gives fresh nodes each time.
        foreach (var (name, _, tree) in All)
            Scenes.Register(name, () => tree().Build());
    }

    /// <summary>
    /// The type's name is used twice, as the key and as the caption on the screen. For example,
    /// OnOverlay&lt;LocaleInfoTest&gt; registers "LocaleInfoTest" with a screen that has the log
    /// panel and that component. The inner lambda delays making the nodes until the scene is
    /// opened.
    /// </summary>
    private static (string, string, Func<Node>) OnOverlay<T>(string summary)
        where T : Component => (typeof(T).Name, summary, () => SampleScenes.OverlayScreen<T>(typeof(T).Name));
}
