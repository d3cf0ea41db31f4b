namespace Plucky.Game;

/// <summary>Lets a level be the first scene: does what the start-up pages and the lobby would have done for it.</summary>
public static class DirectMatch
{
    /// <summary>Sets up a bot match, as a random character when none is given.</summary>
    public static void Prepare(CharType? playAs)
    {
        LoadTexts();
        Fill([GManager.PlayerInfo.Plain(playAs ?? Rng.AnyOf(CharGroup.All), PlayerName())]);
    }

    /// <summary>
    /// Sets up a bot match for someone who starts it by hand: the bots go by names drawn as the lobby draws them, not
    /// by their numbers. The level loads behind its loading screen, as after the lobby, so the window shows that at
    /// once rather than nothing until the whole level is built.
    /// </summary>
    /// <returns>The scene to start with.</returns>
    public static string PrepareNamed(CharType? playAs, string level)
    {
        LoadTexts();
        var type = playAs ?? Rng.AnyOf(CharGroup.All);
        var name = PlayerName();
        var bots = new SceneUse().GetAiCharType(type).Zip(LocalMatch.DrawNames(name), GManager.PlayerInfo.Plain);
        Fill([GManager.PlayerInfo.Plain(type, name), .. bots]);
        GManager.Instance.sceneIndex = SceneNames.LevelIndexOf(level);
        return SceneNames.LoadingLevel;
    }

    /// <param name="players">The player, then as many of the bots as are not to be left to chance.</param>
    public static void Prepare(IEnumerable<GManager.PlayerInfo> players)
    {
        LoadTexts();
        Fill(players);
    }

    private static void LoadTexts() => TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);

    private static void Fill(IEnumerable<GManager.PlayerInfo> players)
    {
        var match = GManager.Instance;
        match.ResetLevelData();
        match.runType = GameRunType.local;
        match.list_players.AddRange(players);
    }

    /// <summary>
    /// Someone who has never signed in goes by their device's id, which is too long for a name plate: she is named
    /// in her own language instead.
    /// </summary>
    private static string PlayerName()
    {
        var profile = PlayerData.Manager.Instance;
        return profile.GetPlayerName() is var name && name != profile.GetDeviceId(mustDevice: false)
            ? name
            : TextLocaliza.GetLocalizaText("string_player_unnamed");
    }
}
