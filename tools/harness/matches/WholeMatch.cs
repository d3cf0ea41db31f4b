using System.Diagnostics;
using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Plays one bot match from start to end in a fresh game, with the scripted player as the local player.</summary>
public static class WholeMatch
{
    /// <summary>No bot should get nowhere for longer than this.</summary>
    public const float StuckLimitSeconds = 10;

    /// <summary>The clock runs out after 350 seconds; what follows it has no limit, but is soon over.</summary>
    private const float PatienceSeconds = 900;

    /// <summary>Long enough for the end panel to come up, so that its errors count too.</summary>
    private const float AftermathSeconds = 5;
    private const int ErrorsShown = 5;

    /// <summary>The same arguments play the same match. Errors and stuck bots are described on the error stream.</summary>
    public static MatchReport Play(int level, CharType playAs, int seed)
    {
        var watch = Stopwatch.StartNew();
        // Only the runtime's own types pass in and out of a sandbox.
        var type = playAs.ToString();
        var report = MatchReport.FromJson(Sandbox.Get(box => PlayIn(box, new MatchReport(level, type, seed)).ToJson()));
        report.WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1);
        return report;
    }

    private static MatchReport PlayIn(Sandbox box, MatchReport report)
    {
        // Errors are counted here, and do not fail the sandbox.
        box.AllowError("");
        InstantPing.Install();
        // Only the outcome is read.
        App.IsWatched = false;
        Rng.Seed(report.Seed);
        box.Clock.Advance(TimeSpan.FromSeconds((uint)report.Seed));
        Log.Guard(() => PlayToTheEnd(box, box.StartBotMatch(report.Level, Enum.Parse<CharType>(report.As)), report));

        var errors = Array.FindAll(box.Logged, entry => entry.IsFault);
        report.Errors = errors.Length;
        foreach (var error in errors.Distinct().Take(ErrorsShown))
            Complain(report, error.ToString());
        return report;
    }

    private static void PlayToTheEnd(Sandbox box, G_LevelControl level, MatchReport report)
    {
        CountEvents(level, report);
        var watches = Scenes.FindAll<G_AI_CharactorCtrl>().ConvertAll(bot => new StuckWatch(bot));
        void WatchBots() => watches.ForEach(watch => watch.Tick());

        box.Stepping += WatchBots;
        report.Ended = ScriptedPlayer
            .For(box, level)
            .PlayUntil(() => level.gameState == G_LevelControl.GameState.over, PatienceSeconds);
        box.Stepping -= WatchBots;

        if (report.Ended)
            report.Winner = level.myEndInfo.isWin == level.ownerCtrl.IsChicken ? "chickens" : "hunter";
        report.MatchSeconds = Math.Round(Time.SinceSceneLoad, 1);
        report.GearsOpened = level.list_gear.Count(entry => entry.hp <= 0);
        report.Escapes = level.ckCtrl.Count(chicken => chicken.cIsOut);
        report.PlayerEscaped = level.ownerCtrl.IsChicken ? level.ownerCtrl.cIsOut : null;
        report.ClockAtEnd = level.gameTime;
        report.LongestStuckSeconds = Math.Round(watches.Max(watch => watch.LongestSeconds), 1);
        foreach (var watch in watches.Where(watch => watch.LongestSeconds > StuckLimitSeconds))
            Complain(report, $"stuck for {watch.LongestSeconds:F0} s: {watch.Description}");
        box.RunFor(AftermathSeconds);
    }

    private static void CountEvents(G_LevelControl level, MatchReport report)
    {
        level.lmCtrl!.Net_OnHongCK += (_, _) => report.Hooks++;
        // The clock takes the doors' cut on the next frame.
        level.levelEvent.OnDoorOpen += () => report.ClockAtDoors = level.gameTime;
        foreach (var chicken in level.ckCtrl)
            chicken.Net_OnHelpOk += (_, _, _) => report.Rescues++;
    }

    private static void Complain(MatchReport report, string message) =>
        Console.Error.WriteLine($"Level {report.Level} as {report.As}, seed {report.Seed}: {message}");
}
