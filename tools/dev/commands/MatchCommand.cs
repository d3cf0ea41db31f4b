/*
 * Spreads the matches over levels and characters by their number, and hands them to SideBySide,
 * which calls Play for each. Play turns a number into a level, a character and a seed, so the same
 * options give the same set of matches. PlayAll prints the reports as they come and counts the
 * failed ones, which decide the exit code.
 */
using System.CommandLine;
using Plucky.Desktop;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>Plays whole bot matches without a window, and prints a line of JSON for each.</summary>
internal static class MatchCommand
{
    /// <summary>
    /// Levels and Types must stay above the options, whose initialisers read them for the accepted
    /// values and for the count in the help.
    /// </summary>
    private static readonly int[] Levels = [.. Enumerable.Range(0, SceneNames.Levels.Count())];
    /// <summary>
    /// CharType.no is left out, so it is neither accepted by --as nor reached by going round.
    /// </summary>
    private static readonly CharType[] Types = [.. Enum.GetValues<CharType>().Except([CharType.no])];

    private static readonly Option<int?> Level = new Option<int?>("--level")
    {
        Description = "The level. Default: each in turn.",
    }.AcceptOnlyFromAmong([.. Levels.Select(level => $"{level}")]);
    private static readonly Option<CharType?> PlayAs = new Option<CharType?>("--as")
    {
        Description = "The scripted player's character. Default: each in turn.",
    }.AcceptOnlyFromAmong([.. Types.Select(type => $"{type}")]);
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The first match's seed; each further match takes the next.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<uint> Count = new("--count")
    {
        Description = $"How many matches; {Levels.Length * Types.Length} play every character on every level.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public static Command Create()
    {
        var command = new Command("match", "Play bot matches without a window.") { Level, PlayAs, Seed, Count };
        command.SetAction(PlayAll);
        return command;
    }

    private static int PlayAll(ParseResult parsed)
    {
        var failed = 0;
        // An option that is given holds for all the matches while the other still goes round. With
        // --seed 7, match number 2 plays with seed 9, whatever its level.
        foreach (var report in SideBySide.Play(parsed.GetValue(Count), number => Play(number, parsed)))
        {
            Console.WriteLine(report.ToJson());
            // A match that ran out without an ending fails even if it logged nothing, and one with
            // several errors still counts once.
            if (!report.Ended || report.Errors > 0)
                failed++;
        }
        return failed == 0 ? 0 : Failure.Report($"Matches that did not end, or logged an error: {failed}.");
    }

    /// <summary>The numbers of levels and of types have no common factor, so going round both meets every pair.</summary>
    private static MatchReport Play(int number, ParseResult parsed) =>
        WholeMatch.Play(
            parsed.GetValue(Level) ?? Levels[number % Levels.Length],
            parsed.GetValue(PlayAs) ?? Types[number % Types.Length],
            parsed.GetValue(Seed) + number
        );
}
