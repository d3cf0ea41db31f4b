using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Plucky.Dev;

/// <summary>Plays whole bot matches without a window, as fast as they go.</summary>
internal static class SimulationTrial
{
    /// <summary>One alone is over in a second or two, before the runtime has optimised any of its code.</summary>
    private const int Matches = 5;
    private const float LongestSeconds = 600;

    public static JsonObject Run(Sandbox box, int level)
    {
        InstantPing.Install();
        App.IsWatched = false;
        var wall = new Stopwatch();
        var matchSeconds = 0.0;
        for (var played = 0; played < Matches; played++)
        {
            var match = box.StartBotMatch(level, CharType.engineer);
            wall.Start();
            ScriptedPlayer
                .For(box, match)
                .PlayUntil(() => match.gameState == G_LevelControl.GameState.over, LongestSeconds);
            wall.Stop();
            matchSeconds += Time.SinceSceneLoad;
        }
        return new JsonObject { ["simSpeed"] = Math.Round(matchSeconds / wall.Elapsed.TotalSeconds) };
    }
}
