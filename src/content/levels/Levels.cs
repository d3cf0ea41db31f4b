namespace Plucky.Content;

/// <summary>The levels' descriptions, each drawn when it is first asked for.</summary>
public static class Levels
{
    /// <summary>In the order of the game's level indices.</summary>
    private static readonly (string SceneName, Lazy<LevelLayout> Layout)[] MatchLevels =
    [
        (HomeFarm.SceneName, new(HomeFarm.Draw)),
        (HarvestFair.SceneName, new(HarvestFair.Draw)),
        (Supermarket.SceneName, new(Supermarket.Draw)),
        (Megastore.SceneName, new(Megastore.Draw)),
    ];
    private static readonly Lazy<LevelLayout> TutorialLevel = new(TutorialFarm.Draw);

    /// <summary>The scenes of the match levels, by level index.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [.. MatchLevels.Select(level => level.SceneName)];

    public static LevelLayout Tutorial => TutorialLevel.Value;

    public static LevelLayout At(int levelIndex) => MatchLevels[levelIndex].Layout.Value;

    /// <summary>The bots look for a level's map under the name of its scene.</summary>
    [LoadHook(LoadMoment.RegisterContent)]
    private static void RegisterAiMaps()
    {
        foreach (var (sceneName, layout) in MatchLevels)
            Resources.Register(sceneName, () => new AiMapWriter(layout.Value).Write());
    }
}
