using QOR;

namespace Plucky.Content;

/// <summary>The SDK framework's sample scenes of ads, analytics, notifications, device services and the bridge.</summary>
internal static class SdkSampleScenes
{
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        Add(AdTestScene.Name, AdTestScene.Tree);

        Add(nameof(GATest), ServiceSampleScenes.Analytics);
        OnOverlay<NotificationTest>();
        OnOverlay<OrvelNotification>();
        Add(nameof(SupplementarySample), ServiceSampleScenes.Pictures);
        OnOverlay<SupplementaryExtraSample>();
        Add(nameof(SupplementaryMSDKScene), ServiceSampleScenes.WebView);

        OnOverlay<AndroidPermissionSample>();
        OnOverlay<LocaleInfoTest>();
        OnOverlay<GoogleADIDtest>();
        OnOverlay<SampleTaptapForum>();
        OnOverlay<qrlaunchTest>();
        OnOverlay<TestProtocol>();
        OnOverlay<QORObfuscationTest>();
    }

    private static void OnOverlay<T>()
        where T : Component => Add(typeof(T).Name, () => SampleScenes.OverlayScreen<T>(typeof(T).Name));

    private static void Add(string name, Func<Node> tree) => Scenes.Register(name, () => tree().Build());
}
