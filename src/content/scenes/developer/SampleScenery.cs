using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>What the framework samples' scenes have in common: a plain ground under the overlay, and their settings.</summary>
internal static class SampleScenery
{
    /// <summary>Every login channel that the login samples have a region or a button for.</summary>
    public static readonly string[] LoginChannels =
    [
        "DeviceLoginSDKInfo",
        "WeChatLoginSDKInfo",
        "SMSLoginSDKInfo",
        "MsdkLoginSDKInfo",
        "FacebookLoginSDKInfo",
        "YsdkLoginSDKInfo",
        "UCOLLoginSDKInfo",
    ];

    /// <summary>The review provider first, then the phone's SDK and the web service.</summary>
    public static readonly string[] SmsProviders = ["DummySMSSDKInfo", "MobSMSSDKInfo", "LeanSMSSDKInfo"];

    /// <summary>The ground of a sample drawn by the overlay alone, with the sample on it.</summary>
    public static Node Ground(string name, params IEnumerable<Node> children) =>
        ScreenRoot(name, Wash("Back", Palette.Night)).Holding(children);

    public static Node WithSettings(this Node scene, string manager, string[] active) =>
        scene.With<SampleConfiguration>(settings => (settings.Manager, settings.Active) = (manager, active));
}
