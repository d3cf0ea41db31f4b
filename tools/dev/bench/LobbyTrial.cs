using System.Text.Json.Nodes;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Signs in and watches the lobby's main screen in a window.</summary>
internal static class LobbyTrial
{
    private const float WatchSeconds = 5;

    public static JsonObject Run(Sandbox box)
    {
        var window = new GameWindow(hidden: true);
        box.EnterLobby();
        var meter = new FrameMeter(box, window) { IsCounting = true };
        box.RunFor(WatchSeconds);
        return new JsonObject { ["lobbyFrameMs"] = meter.Percentile(0.5) };
    }
}
