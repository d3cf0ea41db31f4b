using System.Diagnostics;

namespace Plucky.Harness;

/// <summary>Lets the monkey loose on a fresh game with servers of its own, and gathers what went wrong.</summary>
public sealed class MonkeyRun
{
    private const int TapsBetweenAudits = 250;

    /// <summary>Chance alone seldom makes all the taps that lead into a match.</summary>
    private const int MostTapsBetweenMatches = 900;

    /// <summary>For requests and counters to come to rest before the balances are compared.</summary>
    private const float SettlingSeconds = 2;
    private const int KindsOfPlayer = 4;
    private const int Fortune = 50_000;

    private readonly Sandbox box;
    private readonly MonkeyReport report;
    private readonly Monkey monkey;
    private readonly HashSet<string> errorsSeen = [];

    private MonkeyRun(Sandbox box, int seed) =>
        (this.box, report, monkey) = (box, new MonkeyReport(seed), new Monkey(box, seed));

    /// <summary>The seed also picks the player: a veteran, a rich one, a penniless one, or one whom the guides await.</summary>
    public static MonkeyReport Play(int seed, int taps)
    {
        var watch = Stopwatch.StartNew();
        var report = MonkeyReport.FromJson(Sandbox.Get(box => new MonkeyRun(box, seed).Run(taps).ToJson()));
        report.WallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1);
        return report;
    }

    private MonkeyReport Run(int taps)
    {
        // Errors are reported with the presses that led to them, and do not fail the sandbox.
        box.AllowError("");
        Log.Written += NoteError;
        Scenes.Loaded += scene => report.Matches += SceneNames.Levels.Contains(scene) ? 1 : 0;
        Rng.Seed(report.Seed);
        App.Language = Language.English;

        var servers = box.StartServers();
        Log.Guard(() => Romp(servers, taps));
        Log.Guard(servers.Dispose);
        Log.Written -= NoteError;

        report.Faults.AddRange(monkey.Proofreader.Findings);
        (report.Controls, report.GameSeconds) = (monkey.ControlsPressed, Math.Round(Time.RealSeconds));
        return report;
    }

    private void Romp(TestServers servers, int taps)
    {
        MakePlayer(servers);
        box.WalkToLobby();
        var nextAudit = TapsBetweenAudits;
        for (; report.Taps < taps; report.Taps++)
        {
            monkey.Act();
            if (report.Taps < nextAudit || Scenes.Current != SceneNames.Lobby)
                continue;
            Audit(servers);
            if (report.Taps > (report.Matches + 1) * MostTapsBetweenMatches)
                HeadForAMatch();
            nextAudit = report.Taps + TapsBetweenAudits;
        }
        Audit(servers);
    }

    private void MakePlayer(TestServers servers)
    {
        var kind = (uint)report.Seed % KindsOfPlayer;
        if (kind == 0)
            return;

        var pid = servers.AddRegular(App.DeviceId, "Nugget");
        servers.AddNeighbours(pid, friends: 4, askers: 3);
        if (kind <= 2)
            servers.MakeVeteran(pid);
        if (kind == 2)
            servers.WithPlayer(pid, static player => player.Belongings.Currencies[CurrencyId.Ruby] = Fortune);
    }

    private void Audit(TestServers servers)
    {
        do
        {
            monkey.GoHome();
            box.RunFor(SettlingSeconds);
        } while (!box.IsAtHome());
        Purse.Agreed(box, new LobbyVisit(servers, PlayerData.Manager.Instance.GetPlayerPid()));
    }

    private void HeadForAMatch()
    {
        box.SearchAs((report.Seed + report.Matches) % 2 == 0 ? CharGroupType.lm : CharGroupType.ck);
        box.AcceptMatch();
    }

    private void NoteError(LogEntry entry)
    {
        lock (errorsSeen)
        {
            if (entry.IsFault && errorsSeen.Add(entry.Message))
                report.Faults.Add($"{entry}\n  at tap {report.Taps}, after:\n    {monkey.Trail}");
        }
    }
}
