using Plucky.Content;
using Plucky.Game;

namespace Plucky.Desktop;

/// <summary>What the help says of the scenes and characters that --scene and --as take, in the words a player knows.</summary>
internal static class LaunchHelp
{
    /// <summary>Character names are numbered from here, by type, among the character texts.</summary>
    private const int FirstCharacterName = 100;

    private static readonly string Break = Environment.NewLine + "  ";

    /// <summary>The game's own scenes, in the order a new player meets them, then the match levels by level index.</summary>
    private static readonly (string Name, string Seen)[] GameScenes =
    [
        (SceneNames.FirstRun, "the title page, where every launch begins (the default)"),
        (SceneNames.Login, "signing in"),
        (SceneNames.Tutorial, "the lessons"),
        (SceneNames.EnteringLobby, "loading the lobby"),
        (SceneNames.Lobby, "the lobby"),
        (SceneNames.LoadingLevel, "loading a match"),
        (SceneNames.LocalStart, "the title page without servers"),
        (SceneNames.LocalTutorial, "the lessons without servers"),
        .. SceneNames.Levels.Zip(
            (string[])["Home Farm", "Harvest Fair", "Supermarket", "Megastore"],
            (scene, level) => (scene, $"a bot match at the {level}")
        ),
    ];

    public static string Scenes() =>
        string.Concat([
            $"{Environment.NewLine}Scenes:",
            .. GameScenes.Select(scene => $"{Break}{scene.Name}: {scene.Seen}"),
            $"{Environment.NewLine}Developer scenes:",
            .. DeveloperScenes.All.Select(scene => $"{Break}{scene.Name}: {scene.Summary}"),
        ]);

    /// <summary>Each type beside its character's English name, hunters first.</summary>
    public static string CharacterTypes()
    {
        var names = Sheet
            .Load($"AssetData/DataLang/{LangGroup.charT}")
            .Where(row => row.Length > 1 && int.TryParse(row[0], out _))
            .ToDictionary(row => int.Parse(row[0]), row => row[1]);
        return string.Concat(
            CharGroup
                .All.OrderBy(type => CharGroup.Cheak(type) != CharGroupType.lm)
                .Select(type =>
                    $"{Break}{type}: {names.GetValueOrDefault(FirstCharacterName + (int)type, "?")}, "
                    + (CharGroup.Cheak(type) == CharGroupType.lm ? "hunter" : "chicken")
                )
                .Prepend($"{Environment.NewLine}Types:")
        );
    }
}
