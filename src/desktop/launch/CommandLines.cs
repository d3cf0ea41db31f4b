using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Plucky.Desktop;

/// <summary>What the game's and the tools' command lines have in common.</summary>
public static class CommandLines
{
    /// <summary>Runs a command line. A mistake in it gets one line, not the whole help.</summary>
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        return parsed.Errors.Count > 0
            ? Failure.Report(
                $"{MainMistake(parsed).ReplaceLineEndings(" ").Replace("\t", "")} (--help lists the options)"
            )
            : parsed.Invoke();
    }

    /// <summary>
    /// A misspelt command also leaves the command missing, and the word that the user typed says more than that.
    /// </summary>
    private static string MainMistake(ParseResult parsed)
    {
        var messages = parsed.Errors.Select(error => error.Message).ToList();
        return parsed
                .UnmatchedTokens.SelectMany(word => messages.Where(message => message.Contains($"'{word}'")))
                .FirstOrDefault()
            ?? messages[0];
    }

    public static Option<string> LanguageOption(string description) =>
        new Option<string>("--lang") { Description = description }.AcceptOnlyFromAmong([.. LanguageCodes.All.Keys]);

    /// <summary>A command named as its user calls it, with a help option.</summary>
    /// <param name="describe">Completes descriptions that take a while to put together, only when the help is shown.</param>
    public static Command Root(string name, string description, Action? describe = null)
    {
        var help = new HelpOption();
        if (describe is not null && help.Action is SynchronousCommandLineAction show)
            help.Action = new DescribedFirst(describe, show);
        return new(name, description) { help };
    }

    private sealed class DescribedFirst(Action describe, SynchronousCommandLineAction show)
        : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            describe();
            return show.Invoke(parseResult);
        }
    }
}
