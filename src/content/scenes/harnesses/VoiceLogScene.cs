/*
 * Puts the voice log, the microphone and location test and the network-time component on one
 * canvas. The strip's buttons reach the first two, while the third is only added and gets no
 * button.
 */
namespace Plucky.Content;

/// <summary>The voice glue's log with its test hooks, the location and microphone test, and the network-time fetch.</summary>
public static class VoiceLogScene
{
    public const string Name = nameof(Hald_OnGUITest);

    [DeveloperScene(Name, "The voice log, the microphone and location tests and the network-time fetch.")]
    public static void Build()
    {
        var root = HarnessParts.Canvas(Name, _ => { });
        var log = root.Add<Hald_OnGUITest>();
        var access = root.Add<Accessibility>();
        root.Add<Hald_TestOnMono>();
        var controls = root.Require<HarnessControls>();
        // Moves the strip down from its usual 30, leaving the top left free for the log.
        controls.TopEdge = 300;
        controls.Title = "Voice log and device tests";
        controls.Note = "The voice log shows at the top left once the voice service reports.";
        // StartLocation gives a routine that the component has to run, so each press makes and
        // starts a new one.
        controls.Buttons =
        [
            ("Write the log file", log.LogTest),
            ("Clear", log.ClearLog),
            ("Microphone", access.GetAccessibility),
            ("Location", () => access.StartRoutine(access.StartLocation())),
        ];
        controls.Status = () => $"Location: {(access.gps_info.Length == 0 ? "not asked" : access.gps_info)}";
    }
}
