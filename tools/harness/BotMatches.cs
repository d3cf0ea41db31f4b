using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Starts bot matches in a sandbox, without the lobby. Each returns once the match is running.</summary>
public static class BotMatches
{
    private const int MostHowToPlayTaps = 60;

    public static G_LevelControl StartBotMatch(this Sandbox box, int level, CharType playAs) =>
        box.Start(SceneNames.Levels[level], () => DirectMatch.Prepare(playAs));

    /// <param name="players">The player, then as many of the bots as are not to be left to chance.</param>
    public static G_LevelControl StartBotMatch(this Sandbox box, string scene, params GManager.PlayerInfo[] players) =>
        box.Start(scene, () => DirectMatch.Prepare(players));

    /// <summary>Keeps the pages of a side's first match from covering the controls.</summary>
    public static void SkipHowToPlay(this Sandbox box)
    {
        Preferences.SetInt("CK_NEWPLAY", 1);
        Preferences.SetInt("LM_NEWPLAY", 1);
    }

    /// <summary>Leafs through those pages, if they are up, and closes them.</summary>
    public static void CloseHowToPlay(this Sandbox box)
    {
        if (Scenes.Find<Panel_NewPlay>() is not { IsOpen: true } pages)
            return;
        var (next, close) = (pages.Show.Child("Back/Btn_Right"), pages.Show.Child("Back/Btn_Back"));
        for (var taps = 0; pages.IsOpen; taps++)
        {
            if (taps == MostHowToPlayTaps)
                throw new SandboxException("The how-to-play pages do not close.");
            box.RunUntil(() => box.CanTap(close) || box.CanTap(next), what: "a button of the how-to-play pages");
            box.Tap(box.CanTap(close) ? close : next);
        }
    }

    private static G_LevelControl Start(this Sandbox box, string scene, Action prepare)
    {
        if (!Scenes.IsKnown(scene))
            box.InstallContent();
        prepare();
        if (Scenes.Current == "")
            GameLoop.Start(scene);
        else
            Scenes.LoadNow(scene);
        box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 1, what: "the match to start");
        return G_LevelControl.Instance!;
    }
}
