/*
 * Builds the `shots` command, which acts as both parent and child. Without `--here`, TakeAll pairs
 * each matching shot with its languages, and TakeInChild starts a new process for each pair,
 * passing `--here` and the shot's name. With it, TakeHere runs that one shot in a sandbox behind a
 * hidden window. The parent judges a child by its exit code alone, while the findings themselves
 * go to the error stream.
 */
using System.CommandLine;
using System.Diagnostics;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Takes the pictures declared under shots/, each shot in a process of its own so that it gets a fresh game.</summary>
internal static class ShotsCommand
{
    private const int ShotsAtOnce = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly string[] UsualLanguages = ["en", "zh-Hans"];

    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the PNG files go." };
    private static readonly Option<string> Only = new("--only")
    {
        Description = "Only shots whose names match this regular expression.",
        HelpName = "PATTERN",
    };
    private static readonly Option<string> LanguageCode = CommandLines.LanguageOption(
        "Only this language. Default: English and Simplified Chinese."
    );
    private static readonly Option<int> Width = new("--width")
    {
        Description = "In pixels.",
        DefaultValueFactory = _ => GameWindow.FirstWidth,
    };
    private static readonly Option<string> Here = new("--here")
    {
        Description = "Take this one shot in this process.",
        Hidden = true,
    };

    public static Command Create()
    {
        var command = new Command("shots", "Save a PNG of every screen, panel, character and level.")
        {
            Folder,
            Only,
            LanguageCode,
            Width,
            Here,
        };
        command.SetAction(parsed => parsed.GetValue(Here) is { } name ? TakeHere(name, parsed) : TakeAll(parsed));
        return command;
    }

    private static int TakeAll(ParseResult parsed)
    {
        var shots = Shot.Matching(parsed.GetValue(Only) ?? "");
        if (shots.Count == 0)
            return Failure.Report(
                $"No shot matches. There are: {string.Join(", ", Shot.All.Select(shot => shot.Name))}."
            );

        Directory.CreateDirectory(parsed.GetRequiredValue(Folder));
        using var display = VirtualDisplay.StartIfNeeded();
        // A language given by the user replaces the whole list, so even a shot with text is then
        // taken once.
        var languages = parsed.GetValue(LanguageCode) is { } code ? [code] : UsualLanguages;
        // By default a shot with text makes two jobs, en and zh-Hans, and one without text makes
        // only the en job. ToList runs the whole query here, while the display is still up. Order
        // isn't kept, so failures may be listed in any order.
        var failed = shots
            .SelectMany(shot =>
                languages.Take(shot.HasText ? languages.Length : 1).Select(language => (shot, language))
            )
            .AsParallel()
            .WithDegreeOfParallelism(ShotsAtOnce)
            .Where(job => !TakeInChild(job.shot, job.language, parsed, display))
            .Select(job => $"{job.shot.Name} ({job.language})")
            .ToList();
        return failed.Count == 0 ? 0 : Failure.Report($"Failed: {string.Join(", ", failed)}.");
    }

    /// <summary>
    /// True only if the child exits with 0 in time. One that outlasts Patience is killed along with
    /// whatever it started, and counts as failed.
    /// </summary>
    private static bool TakeInChild(Shot shot, string language, ParseResult parsed, VirtualDisplay? display)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [
                typeof(Shot).Assembly.Location,
                "shots",
                parsed.GetRequiredValue(Folder),
                Here.Name,
                shot.Name,
                LanguageCode.Name,
                language,
                Width.Name,
                $"{parsed.GetValue(Width)}",
            ]
        );
        display?.Serve(start);
        using var child = Process.Start(start)!;
        if (child.WaitForExit(Patience))
            return child.ExitCode == 0;
        child.Kill(entireProcessTree: true);
        return false;
    }

    private static int TakeHere(string name, ParseResult parsed)
    {
        // The name must match exactly one shot, unlike the pattern of `--only`; Single throws
        // otherwise.
        var shot = Shot.All.Single(each => each.Name == name);
        var language = parsed.GetValue(LanguageCode) ?? UsualLanguages[0];
        var width = parsed.GetValue(Width);
        using var data = new TempFolder();
        // Multiplying first keeps the 16:9 height right in whole numbers: 1280 gives 720, and 1000
        // gives 562, rounded down.
        using var window = new GameWindow(width, width * 9 / 16, hidden: true);
        App.Language = LanguageCodes.All[language];
        return Sandbox.RunHere(
            box =>
            {
                var stem = Path.Combine(parsed.GetRequiredValue(Folder), name);
                // The language in the ending keeps two children taking the same shot from writing
                // to one file.
                var studio = new Studio(box, window, stem, shot.HasText ? $".{language}.png" : ".png");
                shot.Take(studio);
                foreach (var finding in studio.Findings)
                    Console.Error.WriteLine($"{name} ({language}): {finding}");
                return studio.Findings.Count == 0 ? 0 : 1;
            },
            data.Path
        );
    }
}
