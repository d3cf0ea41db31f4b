/*
 * Gives each run its own seed, counted up from --seed, and lets SideBySide call MonkeyRun for
 * each. The JSON reports go to standard output and the faults to standard error, and any run with
 * a fault makes the command fail.
 */
using System.CommandLine;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Presses random controls and keys without a window, and prints a line of JSON for each run.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The first run's seed; each further run takes the next.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<uint> Taps = new("--taps")
    {
        Description = "How many presses a run makes.",
        HelpName = "N",
        DefaultValueFactory = _ => 5000,
    };
    private static readonly Option<uint> Count = new("--count")
    {
        Description = "How many runs.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Press random controls through lobby and matches.") { Seed, Taps, Count };
        command.SetAction(RunAll);
        return command;
    }

    private static int RunAll(ParseResult parsed)
    {
        var (seed, taps) = (parsed.GetValue(Seed), (int)parsed.GetValue(Taps));
        var failed = 0;
        // With --seed 10, run number 3 plays with seed 13, so --seed 13 and a count of one reach
        // the same seed again if numbers begin at 0.
        foreach (var report in SideBySide.Play(parsed.GetValue(Count), number => MonkeyRun.Play(seed + number, taps)))
        {
            Console.WriteLine(report.ToJson());
            // Kept off standard output, which then holds only the JSON lines. The seed in front
            // tells which run to repeat.
            report.Faults.ForEach(fault => Console.Error.WriteLine($"Seed {report.Seed}: {fault}"));
            // Counts runs, not faults: three faults in one run add one.
            if (report.Faults.Count > 0)
                failed++;
        }
        return failed == 0 ? 0 : Failure.Report($"Runs that found a fault: {failed}.");
    }
}
