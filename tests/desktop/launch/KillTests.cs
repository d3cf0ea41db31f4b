/*
 * Runs the road probe as a child process over one data folder, strikes it at a chosen milestone
 * and starts it again, so that each run must carry on from what the last one left. PlayTo collects
 * the milestones of all runs in one list, and KillAlongTheRoad then checks that list as one
 * history. The two tests differ in the blow: one kills the game, the other its servers.
 */
using System.Diagnostics;
using Plucky.Harness;

namespace Plucky.Desktop.Tests;

/// <summary>One data folder, killed again and again, each time a little further along the main road.</summary>
public class KillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [LinuxFact]
    public void AKilledGameStartsAgainWithAllItHadAndLeavesNoServers() =>
        KillAlongTheRoad((game, _) => game.Kill(), "login", "entry", "selection", "match", "paid");

    [LinuxFact]
    public void SoDoesAGameWhoseServersWereKilled() =>
        KillAlongTheRoad(
            (game, servers) =>
            {
                // With its servers dead the game has to end by itself. Closing its input allows
                // that, since the probe waits for this at the end and counts its last frames from
                // then on.
                servers.Kill();
                game.StandardInput.Close();
                Assert.True(game.WaitForExit(Patience));
                Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
            },
            "entry",
            "lobby",
            "match"
        );

    private static void KillAlongTheRoad(Action<Process, Process> kill, params string[] places)
    {
        using var data = new TempFolder();
        // The account exists before the first run but has no name, so the probe has to take one on
        // the road.
        Sandbox.Run(box => box.StartServers().AddRegular(App.DeviceId, name: null), data);

        var seen = new List<Milestone>();
        foreach (var place in places)
            PlayTo(place, data, seen, kill);
        // One more run shows what the last blow left behind.
        PlayTo("lobby", data, seen, (game, _) => game.Kill());

        // At these places the probe has just asked the server. At "login" it has no account yet
        // and reports 0 coins, which would look like a loss.
        var accounts = seen.FindAll(milestone => milestone.Place is "entry" or "lobby" or "paid");
        Assert.Equal(accounts.Select(each => each.Coins).Order(), accounts.Select(each => each.Coins));
        // The name is taken after "entry", so the first entries may lack it; from the first
        // "lobby" on, every run must report it.
        Assert.All(
            accounts.SkipWhile(each => each.Place == "entry"),
            each => Assert.Equal(RoadProbe.PlayerName, each.Name)
        );
        // The counts must rise strictly: a repeated or lower number means that a stored milestone
        // was lost.
        Assert.Equal(
            seen.Select(each => each.MilestonesStored).Distinct().Order(),
            seen.Select(each => each.MilestonesStored)
        );
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged-*", SearchOption.AllDirectories));
    }

    /// <summary>The game does not wait at a milestone, so the blow falls somewhere in the stretch that follows it.</summary>
    private static void PlayTo(string place, TempFolder data, List<Milestone> seen, Action<Process, Process> kill)
    {
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Probes).Assembly.Location, nameof(RoadProbe), data.Path])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        try
        {
            do
            {
                var line = game.StandardOutput.ReadLine();
                // Null means that the game has closed its output, so its error text can be read to
                // the end.
                if (line is null)
                    Assert.Fail($"The game did not get as far as \"{place}\": {game.StandardError.ReadToEnd()}");
                seen.Add(Milestone.Parse(line));
            } while (seen[^1].Place != place);

            using var servers = Process.GetProcessById(seen[^1].ServersId);
            kill(game, servers);
            Assert.True(SpinWait.SpinUntil(() => HasEnded(servers), Patience), "The servers outlive their game.");
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>An orphan that nobody has reaped yet still has its id, but no memory.</summary>
    private static bool HasEnded(Process process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/statm").StartsWith('0');
        }
        catch (IOException)
        {
            // Once the process has been reaped its folder in /proc is gone, and the read fails.
            return true;
        }
    }
}
