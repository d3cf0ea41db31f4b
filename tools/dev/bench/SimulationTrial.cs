using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Plucky.Dev;

/// <summary>Plays whole bot matches without a window, as fast as they go.</summary>
internal static class SimulationTrial
{
    /// <summary>One alone is over in a second or two, before the runtime has optimised any of its code.</summary>
    private const int Matches = 5;
    private const float LongestSeconds = 600;

    /// <remarks>
    /// The wall clock's figure swings with whatever else the machine runs; the game thread's processor time for each
    /// match second swings far less, and tells a change of the game's own work from a busier machine.
    /// </remarks>
    public static JsonObject Run(Sandbox box, int level)
    {
        InstantPing.Install();
        App.IsWatched = false;
        var wall = new Stopwatch();
        var matchSeconds = 0.0;
        var processorMs = 0.0;
        for (var played = 0; played < Matches; played++)
        {
            var match = box.StartBotMatch(level, CharType.engineer);
            var processorBefore = FrameLog.ThreadCpuMs();
            wall.Start();
            ScriptedPlayer
                .For(box, match)
                .PlayUntil(() => match.gameState == G_LevelControl.GameState.over, LongestSeconds);
            wall.Stop();
            processorMs += FrameLog.ThreadCpuMs() - processorBefore;
            matchSeconds += Time.SinceSceneLoad;
        }
        return new JsonObject
        {
            ["simSpeed"] = Math.Round(matchSeconds / wall.Elapsed.TotalSeconds),
            ["simCpuMs"] = Math.Round(processorMs / matchSeconds, 3),
        };
    }
}
