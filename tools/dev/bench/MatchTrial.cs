using System.Diagnostics;
using System.Text.Json.Nodes;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Loads a level and plays its first quarter minute in a window, with all five characters kept in view.</summary>
internal static class MatchTrial
{
    private const string Blank = "blank";
    private const float PlaySeconds = 15;
    private const float BreakAtSeconds = 6;

    /// <summary>Whoever gets farther than this from the player is about to leave the picture.</summary>
    private const float Leash = 9;
    private const float FetchedDistance = 4;

    /// <param name="frames">Where to write <see cref="FrameLog"/>'s line for each frame, if anywhere.</param>
    public static JsonObject Run(Sandbox box, int level, string? frames = null)
    {
        var meter = new FrameMeter(box, new GameWindow(hidden: true), frames is null ? null : new FrameLog(frames));
        var bareFrameMs = meter.BareFrameMs();
        box.InstallContent();
        box.SkipHowToPlay();
        InstantPing.Install();
        DirectMatch.Prepare(CharType.engineer);
        Scenes.Register(Blank, () => { });
        GameLoop.Start(Blank);
        // A player's game has made its sound manager in the lobby, on the way to any level, and keeps it.
        _ = SoundManager.Instance;
        box.Step();

        var loading = Stopwatch.StartNew();
        var match = Load(box, level);
        loading.Stop();

        meter.IsCounting = true;
        var player = ScriptedPlayer.For(box, match);
        player.PlayUntil(() => FetchStrays(match), BreakAtSeconds);
        BreakNearestObstacle(match);
        player.PlayUntil(() => FetchStrays(match), PlaySeconds - BreakAtSeconds);
        return new JsonObject
        {
            ["level"] = level,
            ["bareFrameMs"] = bareFrameMs,
            ["frameMs"] = meter.Percentile(0.5),
            ["frameMsP99"] = meter.Percentile(0.99),
            ["frameMsWorst"] = meter.Percentile(1),
            ["allocBytesPerFrame"] = meter.BytesPerFrame,
            ["methodsCompiled"] = meter.MethodsCompiled,
            ["methodsCompiledInFrame"] = meter.MethodsCompiledInFrame,
            ["levelLoadSeconds"] = Math.Round(loading.Elapsed.TotalSeconds, 2),
            ["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    /// <summary>In the background, as the loading screen does it, and up to the running match's first picture.</summary>
    private static G_LevelControl Load(Sandbox box, int level)
    {
        Scenes.LoadInBackground(SceneNames.Levels[level]);
        // Paced as a window paces them: a frame waits only for what is left of its sixtieth of a second.
        var due = Stopwatch.GetTimestamp();
        while (Scenes.Current == Blank)
        {
            box.Step();
            due += (long)(GameLoop.FrameSeconds * Stopwatch.Frequency);
            var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
            if (left > TimeSpan.Zero)
                Thread.Sleep(left);
            else
                due = Stopwatch.GetTimestamp();
        }
        box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, what: "the match to start");
        box.Step();
        return G_LevelControl.Instance!;
    }

    /// <returns>Whether the match is over.</returns>
    private static bool FetchStrays(G_LevelControl match)
    {
        var centre = match.ownerCtrl.Object.Position;
        foreach (var (index, other) in match.otherCtrl.Index())
        {
            if (Vector3.Distance(other.Object.Position, centre) <= Leash)
                continue;
            var side = Quaternion.FromEuler(0, 360f * index / match.otherCtrl.Count, 0) * Vector3.Forward;
            other.Object.Require<NavAgent>().Warp(centre + side * FetchedDistance);
        }
        return match.gameState == G_LevelControl.GameState.over;
    }

    /// <remarks>A plain loop: queries over the obstacles would be compiled on the spot, within the measured frames.</remarks>
    private static void BreakNearestObstacle(G_LevelControl match)
    {
        var (nearest, nearestDistance) = (0, float.MaxValue);
        for (var index = 0; index < match.list_obs.Count; index++)
        {
            var distance = match.ownerCtrl.DistanceTo(match.list_obs[index].obs);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (index, distance);
        }
        match.Net_UpdateObsHp(nearest, 0);
    }
}
