/*
 * A plain run starts this same program again for each trial, with --only added, and merges the
 * JSON that the children print. RunAll plays the match trial on each chosen level first, keeps the
 * figures with the highest median frame time, and passes that level to the other trials. With
 * --only, RunHere runs the trial in this process on a temporary data folder, and the printed line
 * is how a child answers its parent. A null from either path ends as a reported failure.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Measures speed and memory, each trial in a fresh process as a player's game is, and prints a line of JSON.</summary>
internal static class BenchCommand
{
    private const string Name = "bench";

    /// <summary>
    /// Must stay above Level, whose initialiser reads it: static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly string[] Levels = [.. SceneNames.Levels.Select((_, index) => $"{index}")];

    private static readonly Option<string> Level = new Option<string>("--level")
    {
        Description = "Only this level. Default: all, and the figures are those of the busiest.",
    }.AcceptOnlyFromAmong(Levels);
    private static readonly Option<Trial?> Only = new("--only")
    {
        Description = "Run one trial in this very process, where a profiler can watch it. It needs a display.",
    };
    private static readonly Option<string> Frames = new("--frames")
    {
        Description =
            "With --only match or lobby: write each frame's processor time, by thread, and its waits to this file.",
    };

    private enum Trial
    {
        Match,
        Lobby,
        Simulation,
        Start,
    }

    public static Command Create()
    {
        var command = new Command(Name, "Measure speed and memory.") { Level, Only, Frames };
        command.SetAction(parsed =>
        {
            // With --only and no --level, the first entry is taken, so the trial runs on level 0.
            var levels = parsed.GetValue(Level) is { } level ? [level] : Levels;
            var figures = parsed.GetValue(Only) is { } trial
                ? RunHere(trial, int.Parse(levels[0]), parsed.GetValue(Frames))
                : RunAll(levels);
            if (figures is null)
                return Failure.Report("A trial failed.");
            Console.WriteLine(figures.ToJsonString());
            return 0;
        });
        return command;
    }

    private static JsonObject? RunAll(string[] levels)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        // One child after another, so that no two trials compete for the processor while they are
        // timed.
        var matches = Array.ConvertAll(levels, level => RunInChild(Trial.Match, level, display));
        if (matches.Contains(null))
            return null;

        var figures = matches.MaxBy(match => (double)match!["frameMs"]!)!;
        foreach (var trial in Enum.GetValues<Trial>().Except([Trial.Match]))
        {
            if (RunInChild(trial, $"{figures["level"]}", display) is not { } more)
                return null;
            // A JSON node can have only one parent, and these still belong to the child's object,
            // so they are cloned before they are added here.
            foreach (var (key, value) in more)
                figures[key] = value?.DeepClone();
        }
        return figures;
    }

    private static JsonObject? RunInChild(Trial trial, string level, VirtualDisplay? display)
    {
        string[] arguments = [typeof(BenchCommand).Assembly.Location, Name, Only.Name, $"{trial}", Level.Name, level];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        display?.Serve(start);
        using var child = Process.Start(start)!;
        // Read to the end before waiting: a child whose output filled the pipe would block, and
        // never exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // The whole output is parsed as one object, so a trial that printed anything else would
        // break this.
        return child.ExitCode == 0 ? JsonNode.Parse(output)?.AsObject() : null;
    }

    /// <remarks>
    /// A trial compiles ahead what the last trial of its kind compiled, as a player's game does what its last run did;
    /// the first trial after a build has nothing to go on.
    /// </remarks>
    private static JsonObject? RunHere(Trial trial, int level, string? frames)
    {
        CompileAhead.Start($"{Name}-{trial}".ToLowerInvariant());
        using var data = new TempFolder();
        return trial switch
        {
            Trial.Match => Sandbox.RunHere(box => MatchTrial.Run(box, level, frames), data.Path),
            Trial.Lobby => Sandbox.RunHere(box => LobbyTrial.Run(box, frames), data.Path),
            Trial.Simulation => Sandbox.RunHere(box => SimulationTrial.Run(box, level), data.Path),
            _ => StartTrial.Run(data.Path),
        };
    }
}
