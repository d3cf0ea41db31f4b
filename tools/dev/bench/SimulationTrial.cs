using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Plucky.Dev;

/// <summary>Plays a whole bot match without a window, as fast as it goes.</summary>
internal static class SimulationTrial
{
    private const float LongestSeconds = 600;

    public static JsonObject Run(Sandbox box, int level)
    {
        InstantPing.Install();
        var match = box.StartBotMatch(level, CharType.engineer);
        var wall = Stopwatch.StartNew();
        ScriptedPlayer
            .For(box, match)
            .PlayUntil(() => match.gameState == G_LevelControl.GameState.over, LongestSeconds);
        return new JsonObject { ["simSpeed"] = Math.Round(Time.SinceSceneLoad / wall.Elapsed.TotalSeconds) };
    }
}
