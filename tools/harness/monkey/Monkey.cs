namespace Plucky.Harness;

/// <summary>Presses whatever is within reach, and now and then proves that it can still get back to the main screen.</summary>
internal sealed class Monkey(Sandbox box, int seed)
{
    private const double KeyShareInLobby = 0.02;
    private const double KeyShareInMatch = 0.6;

    /// <summary>Often no pause at all, so that a press meets a panel that is still opening or an answer on its way.</summary>
    private static readonly int[] LobbyPauseFrames = [0, 0, 1, 2, 5, 10, 30];
    private static readonly int[] MatchPauseFrames = [0, 2, 10, 30, 60, 120];

    /// <summary>Longer than any request's time-out, and than a level takes to load.</summary>
    private const float PatienceSeconds = 60;
    private const float LookAgainSeconds = 0.25f;
    private const int MostTapsToGetHome = 400;

    /// <summary>No clock ends a match: one in which the monkey lurks in a corner has to be played out in earnest.</summary>
    private const float OvertimeFromSeconds = 450;
    private const float EarnestSpellSeconds = 10;
    private const int TrailLength = 12;

    /// <summary>On the way home, a control whose name holds one of these is this many times as tempting.</summary>
    private const double ExitAppeal = 30;
    private static readonly string[] Exits = ["close", "back", "cancel", "quit", "leave", "exit", "btn_no"];

    private readonly Random dice = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> trail = [];
    private float? waitingSince;

    public Proofreader Proofreader { get; } = new();
    public int ControlsPressed => presses.Count;

    /// <summary>The last few things it did, oldest first.</summary>
    public string Trail => string.Join("\n    ", trail);

    private Paws Paws => field ??= new Paws(box, dice);

    public void Act()
    {
        var isInMatch = Sight.IsInMatch;
        if (isInMatch && Time.SinceSceneLoad > OvertimeFromSeconds)
        {
            GoHome();
            return;
        }

        if (dice.NextDouble() < (isInMatch ? KeyShareInMatch : KeyShareInLobby))
            Remember($"key {Paws.FlipKey()}");
        else
            Press(control => 1.0 / (1 + presses.GetValueOrDefault(control.Path)));

        var pauses = isInMatch ? MatchPauseFrames : LobbyPauseFrames;
        box.Step(pauses[dice.Next(pauses.Length)]);
    }

    /// <summary>Plays out a match if it is in one. Fails where a panel has no way out.</summary>
    public void GoHome()
    {
        Paws.LetGoOfKeys();
        var tried = new Dictionary<string, int>();
        for (var taps = 0; !box.IsAtHome(); taps++)
        {
            if (taps == MostTapsToGetHome)
                throw new SandboxException($"No way out of scene \"{Scenes.Current}\".");
            if (Sight.IsInMatch)
                ScriptedPlayer
                    .For(box, G_LevelControl.Instance!)
                    .PlayUntil(() => !Sight.IsInMatch, EarnestSpellSeconds);
            if (
                Press(control => (IsExit(control) ? ExitAppeal : 1) / (1 + tried.GetValueOrDefault(control.Path))) is
                { } path
            )
                tried[path] = tried.GetValueOrDefault(path) + 1;
            box.RunFor(LookAgainSeconds);
        }
    }

    private static bool IsExit(SceneObject control) =>
        Exits.Any(word => control.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <returns>The path of what it pressed; null in a match that offers nothing to press.</returns>
    private string? Press(Func<SceneObject, double> appeal)
    {
        var giveUpAt = Time.RealSeconds + PatienceSeconds;
        SceneObject? control;
        while ((control = Pick(appeal)) is null)
        {
            if (Sight.IsInMatch)
                return null;
            if (Time.RealSeconds > giveUpAt)
                throw new SandboxException($"Nothing can be pressed in scene \"{Scenes.Current}\".");
            box.RunFor(LookAgainSeconds);
        }

        var path = control.Path;
        presses[path] = presses.GetValueOrDefault(path) + 1;
        Remember(path);
        Paws.Use(control);
        return path;
    }

    /// <summary>Lines the controls up by lot, the more appealing ones likelier in front, and takes the first within reach.</summary>
    private SceneObject? Pick(Func<SceneObject, double> appeal)
    {
        WatchWaitIndicator();
        var shown = Sight.Shown();
        Proofreader.Read(shown);
        return shown
            .Where(Sight.IsControl)
            .OrderBy(control => -Math.Log(1 - dice.NextDouble()) / appeal(control))
            .FirstOrDefault(box.CanTap);
    }

    private void WatchWaitIndicator()
    {
        waitingSince = Panel_Delay.Instance is { IsOpen: true } ? waitingSince ?? Time.RealSeconds : null;
        if (Time.RealSeconds - waitingSince > PatienceSeconds)
            throw new SandboxException($"The wait indicator stays up in scene \"{Scenes.Current}\".");
    }

    private void Remember(string action)
    {
        trail.Enqueue($"{Time.RealSeconds:F2} s {action}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
