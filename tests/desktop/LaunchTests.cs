/*
 * Checks what the command line tells a player: the complaint about a mistake, the lists in the
 * help and the language chosen from a locale. Refusals that depend on a real start go through
 * AssertRefused, which runs the program in a process of its own. The others run in this process
 * and swap the console's writer to catch the output.
 */
using System.Diagnostics;
using Plucky.Content;
using Plucky.Game;

namespace Plucky.Desktop.Tests;

public class LaunchTests
{
    /// <summary>
    /// The third value is a piece of the complaint, so a wrong language must be answered with the
    /// codes that are accepted. In the last case "file" is the plain file that AssertRefused
    /// creates, and no folder can be made below it.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--lang fr", "zh-Hans")]
    [InlineData("--data . --scene moon", "no scene named \"moon\"")]
    [InlineData("--data file/below", "Cannot write to the data folder")]
    public void A_mistake_gets_one_clear_line(string arguments, string expected) =>
        AssertRefused(typeof(PlayCommand), arguments, expected);

    [Fact]
    public void A_misspelt_command_is_named_rather_than_called_missing()
    {
        var tool = CommandLines.Root("tool", "Does things.");
        tool.Add(new System.CommandLine.Command("match", "Plays a match."));
        using var said = new StringWriter();
        var usual = Console.Error;
        Console.SetError(said);
        // The console's writer is shared by the whole process, so it is put back even when the
        // assertion fails.
        try
        {
            Assert.Equal(1, CommandLines.Run(tool, ["mtach"]));
        }
        finally
        {
            Console.SetError(usual);
        }
        Assert.Contains("'mtach'", Assert.Single(said.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void The_help_lists_every_scene_and_every_character_by_the_name_a_player_sees() =>
        Sandbox.Run(_ =>
        {
            // The help is built before the content is installed here, so the lists must not depend
            // on that call.
            var help = LaunchHelp.Scenes() + LaunchHelp.CharacterTypes();
            GameContent.Install();
            // Assert.All passes on an empty list; finding the lobby first shows that there are
            // names to check.
            Assert.Contains(SceneNames.Lobby, Scenes.Names);
            Assert.All(Scenes.Names, name => Assert.Contains($" {name}: ", help));
            Assert.Contains(" RXB2_Supermarket: a bot match at the Supermarket", help);
            Assert.Contains(" person: Farmer Barley, hunter", help);
            Assert.Contains(" muscle: Big Drumstick, chicken", help);
        });

    [Fact]
    public void The_help_of_play_brings_in_those_lists() =>
        Sandbox.Run(_ =>
        {
            using var said = new StringWriter();
            var usual = Console.Out;
            Console.SetOut(said);
            try
            {
                Assert.Equal(0, CommandLines.Run(PlayCommand.Create(), ["--help"]));
            }
            finally
            {
                Console.SetOut(usual);
            }
            Assert.Contains("Developer scenes:", said.ToString());
            Assert.Contains("Types:", said.ToString());
        });

    /// <summary>
    /// "." names no probe, so Probes.Main hands it to WindowProbe as the data folder.
    /// </summary>
    [LinuxFact]
    public void So_does_a_missing_display() => AssertRefused(typeof(WindowProbe), ".", "there is no display");

    /// <summary>
    /// A script in the locale outweighs its region: zh-Hans-HK is simplified. A region alone
    /// decides only for Chinese, so en_HK stays English, as does an empty locale.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("zh_TW", Language.ChineseTraditional)]
    [InlineData("en_HK.UTF-8", Language.English)]
    [InlineData("", Language.English)]
    public void The_locale_chooses_the_language(string locale, Language expected) =>
        Assert.Equal(expected, LanguageCodes.OfLocale(locale));

    /// <summary>
    /// Passes when the program writes exactly one line to its error stream, holding the expected
    /// text, and exits with 1. Arguments are split at spaces, so none of them can contain one.
    /// </summary>
    private static void AssertRefused(Type program, string arguments, string expected)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        var start = new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments.Split(' ')])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var game = Process.Start(start)!;
        // Read to the end before waiting: a program blocked on a full pipe would never exit.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(expected, Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }
}
