using System.Diagnostics;
using System.Text.Json.Nodes;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Starts the game as ./play does, servers and all, on an empty data folder, and quits on its first screen.</summary>
internal static class StartTrial
{
    public static JsonObject? Run(string dataFolder)
    {
        JsonObject? figures = null;
        var hasDrawn = false;
        GameLoop.Add(FramePhase.Draw, () => hasDrawn = true);

        // A frame's input is read once the frame before it has been presented.
        GameLoop.Add(
            FramePhase.Input,
            () =>
            {
                if (!hasDrawn)
                    return;
                var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                figures = new JsonObject { ["startSeconds"] = Math.Round(sinceStart.TotalSeconds, 2) };
                App.Quit();
            }
        );
        CommandLines.Run(PlayCommand.Create(), ["--data", dataFolder]);
        return figures;
    }
}
