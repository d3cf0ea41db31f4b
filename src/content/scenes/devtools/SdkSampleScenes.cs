using QOR;

namespace Plucky.Content;

/// <summary>The SDK framework's sample scenes of ads, analytics, notifications, device services and the bridge.</summary>
internal static class SdkSampleScenes
{
    public static readonly (string Name, Func<Node> Tree)[] All =
    [
        (AdTestScene.Name, AdTestScene.Tree),
        (nameof(GATest), ServiceSampleScenes.Analytics),
        OnOverlay<NotificationTest>(),
        OnOverlay<OrvelNotification>(),
        (nameof(SupplementarySample), ServiceSampleScenes.Pictures),
        OnOverlay<SupplementaryExtraSample>(),
        (nameof(SupplementaryMSDKScene), ServiceSampleScenes.WebView),
        OnOverlay<AndroidPermissionSample>(),
        OnOverlay<LocaleInfoTest>(),
        OnOverlay<GoogleADIDtest>(),
        OnOverlay<SampleTaptapForum>(),
        OnOverlay<qrlaunchTest>(),
        OnOverlay<TestProtocol>(),
        OnOverlay<QORObfuscationTest>(),
    ];

    /// <summary>For the command line's help, beside the scenes that carry their own mark.</summary>
    public static IEnumerable<DeveloperSceneAttribute> Listed =>
        All.Select(scene => new DeveloperSceneAttribute(scene.Name, "A sample of the framework's services."));

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        foreach (var (name, tree) in All)
            Scenes.Register(name, () => tree().Build());
    }

    private static (string, Func<Node>) OnOverlay<T>()
        where T : Component => (typeof(T).Name, () => SampleScenes.OverlayScreen<T>(typeof(T).Name));
}
