using System.Text.Json.Nodes;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Signs in and watches the lobby's main screen in a window.</summary>
internal static class LobbyTrial
{
    private const float WatchSeconds = 5;

    /// <param name="frames">Where to write <see cref="FrameLog"/>'s line for each frame, if anywhere.</param>
    public static JsonObject Run(Sandbox box, string? frames = null)
    {
        var window = new GameWindow(hidden: true);
        box.EnterLobby();
        var meter = new FrameMeter(box, window, frames is null ? null : new FrameLog(frames)) { IsCounting = true };
        box.RunFor(WatchSeconds);
        return new JsonObject { ["lobbyFrameMs"] = meter.Percentile(0.5) };
    }
}
