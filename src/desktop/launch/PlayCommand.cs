using System.CommandLine;
using Plucky.Content;
using Plucky.Game;
using Plucky.StandIns;

namespace Plucky.Desktop;

/// <summary>The game's command line, and what it starts.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var language = CommandLines.LanguageOption("The language to play in. Default: the system's, else English.");
        var data = new Option<string>("--data")
        {
            Description = "Where the profile is kept.",
            HelpName = "DIR",
            Recursive = true,
        };
        var server = new Option<string>("--server")
        {
            Description = "Play on someone's servers instead of starting our own.",
            HelpName = "HOST",
        };
        var scene = new Option<string>("--scene")
        {
            Description = "Start in this scene, with a throwaway profile. A level starts a bot match.",
            HelpName = "NAME",
        };
        var playAs = new Option<string>("--as")
        {
            Description = "The character to play in that bot match.",
            HelpName = "TYPE",
        }.AcceptOnlyFromAmong([.. CharGroup.All.Select(type => type.ToString())]);

        // The lists of scenes and characters are read from the game, which would hold up every start.
        var command = CommandLines.Root(
            "play",
            "Plucky: one hunter against four chickens.",
            describe: () =>
            {
                scene.Description += LaunchHelp.Scenes();
                playAs.Description += LaunchHelp.CharacterTypes();
            }
        );
        foreach (var option in new[] { language, data, server, scene, playAs })
            command.Add(option);
        command.Add(ServeCommand.Create(data));
        command.SetAction(parsed =>
            Play(
                new LaunchOptions(
                    parsed.GetValue(language) is { } code ? LanguageCodes.All[code] : LanguageCodes.OfSystem(),
                    parsed.GetValue(data) ?? DataFolder.DefaultRoot,
                    parsed.GetValue(server),
                    parsed.GetValue(scene) ?? SceneNames.FirstRun,
                    parsed.GetValue(playAs) is { } type ? Enum.Parse<CharType>(type) : null
                )
            )
        );
        return command;
    }

    private static int Play(LaunchOptions options)
    {
        GameContent.FindAhead();
        using var profile = SceneProfile.For(options);
        try
        {
            DataFolder.Open(profile.Folder);
        }
        catch (IOException unwritable)
        {
            return Failure.Report(unwritable.Message);
        }

        // The servers take longest to start, so they start first and get ready while the game does.
        using var ownServers = options.Server is null ? new ServerProcess(profile.Folder) : null;
        App.Language = options.Language;
        Log.Written += PrintFault;
        StandInSdks.Install();
        // The content registers itself on another thread while this one opens the window, which only it may do. A
        // scene asked for by name is checked first, so that a mistake in it opens no window.
        var content = Task.Run(GameContent.Install);
        if (options.Scene != SceneNames.FirstRun)
        {
            content.GetAwaiter().GetResult();
            if (!Scenes.IsKnown(options.Scene))
                return Failure.Report(
                    $"There is no scene named \"{options.Scene}\". The scenes are: {string.Join(", ", Scenes.Names)}."
                );
        }

        if (profile.Notice is { } notice)
        {
            Console.WriteLine(notice);
            Log.Info(notice);
        }

        using var window = new GameWindow();
        content.GetAwaiter().GetResult();
        // The first screen's drawings are parsed while the servers finish starting.
        window.Renderer.ReadAhead();

        if (!PointAtServers(options.Server, ownServers))
            return 1;
        var firstScene = options.Scene;
        if (SceneNames.Levels.Contains(options.Scene))
            firstScene = DirectMatch.PrepareNamed(options.PlayAs, options.Scene);
        else if (options.Scene != SceneNames.FirstRun)
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
        GameLoop.Start(firstScene);
        if (profile.Notice is not null)
            ThrowawayNote.Show();
        new WindowLoop(window).Run();
        GameLoop.End();
        return 0;
    }

    /// <summary>False when our own servers could not start; they have said why.</summary>
    private static bool PointAtServers(string? host, ServerProcess? ownServers)
    {
        if ((host is null ? ownServers?.WaitForAddress() : new ServerAddress(host)) is not { } address)
            return false;

        ServerAddress.Current = address;
        HostNames.Resolver = new RegionResolver(new SystemResolver(address.Host));
        return true;
    }

    private static void PrintFault(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine(entry);
    }
}
