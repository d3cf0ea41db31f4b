/*
 * Gathers the developer scenes in one table and registers each build method under its scene's name
 * when the game registers its content. Names and builders come from the scene classes themselves,
 * while the summaries repeat the text of their DeveloperScene attributes, so a change of wording
 * belongs in both places. A scene without a row in the table is not registered by this loop.
 */
namespace Plucky.Content;

/// <summary>The developer scenes of the game's harnesses and test views. No screen of the game opens them.</summary>
internal static class HarnessScenes
{
    /// <summary>Each scene's name, one line for a developer, and how it is built.</summary>
    public static readonly (string Name, string Summary, Action Build)[] All =
    [
        (
            HolePunchScene.Name,
            "Two clients meet through the rendezvous server and punch a hole to each other.",
            HolePunchScene.Build
        ),
        (
            RoomHarnessScene.Name,
            "Creates a custom room and moves simulated members through it.",
            RoomHarnessScene.Build
        ),
        (SocialHarnessScene.Name, "Opens the social panel away from the lobby.", SocialHarnessScene.Build),
        (QuickChatScene.Name, "The quick-chat buttons and their bubbles outside a match.", QuickChatScene.Build),
        (RoomListHarnessScene.Name, "Opens the public-room list away from the lobby.", RoomListHarnessScene.Build),
        (
            DailyBoxHarnessScene.Name,
            "The daily boxes on one-minute days, with the client's answers.",
            DailyBoxHarnessScene.Build
        ),
        (GoldBoxHarnessScene.Name, "Makes a gold box and runs the gold-box panel by hand.", GoldBoxHarnessScene.Build),
        (
            TestViewsScene.Name,
            "Frame rate, debug switch, positions, cage blend and picture combiner.",
            TestViewsScene.Build
        ),
        (
            VoiceLogScene.Name,
            "The voice log, the microphone and location tests and the network-time fetch.",
            VoiceLogScene.Build
        ),
        (AndroidCallsScene.Name, "Quits the app or shows a toast through its Android side.", AndroidCallsScene.Build),
    ];

    /// <summary>
    /// Nothing here calls this directly: the load hook runs it at the content-registration moment.
    /// </summary>
    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        // The builder is handed over uncalled, so registering makes no canvas or harness. The
        // summary is dropped, as registration takes only the name and the builder.
        foreach (var (name, _, build) in All)
            Scenes.Register(name, build);
    }
}
