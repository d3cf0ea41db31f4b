using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Desktop.Tests;

/// <summary>
/// A game without a window, with its servers in a child process, that walks the main road and prints each
/// <see cref="Milestone"/>. It quits once it is stuck or through, and its input has closed.
/// </summary>
internal sealed class RoadProbe(Sandbox box, ServerProcess servers)
{
    public const string PlayerName = "Nugget";
    private const string CountKey = "milestones";
    private const float LongestMatchSeconds = 900;

    /// <summary>How long it plays on after its input has closed: enough to notice that the servers are gone.</summary>
    private const int FramesToLinger = 30 * 60;

    private readonly Task dismissal = Task.Run(Console.In.ReadToEnd);
    private int framesLingered;
    private Net_PlayerData? account;

    public static void Run(string dataFolder)
    {
        using var servers = new ServerProcess(dataFolder);
        Sandbox.RunHere(box => new RoadProbe(box, servers).WalkAsFarAsItGoes(), dataFolder);
    }

    private bool WalkAsFarAsItGoes()
    {
        box.JoinServers(servers.WaitForAddress()!);
        box.Stepping += () =>
        {
            if (dismissal.IsCompleted && ++framesLingered > FramesToLinger)
                throw new SandboxException("Dismissed.");
        };
        try
        {
            Walk();
            dismissal.Wait();
            return true;
        }
        catch (SandboxException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return false;
        }
    }

    private void Walk()
    {
        box.SkipTutorial();
        box.Launch();
        Reach("login");
        box.SignInAsGuest();
        box.RunUntilScene(SceneNames.Lobby);
        AskServerAndReach("entry");
        if (PlayerData.Manager.Instance.GetPlayerName() != PlayerName)
            box.TakeName(PlayerName);
        box.DismissPopUps();
        AskServerAndReach("lobby");

        box.SearchAs(CharGroupType.lm);
        box.AcceptMatch();
        Reach("selection");
        var level = box.StartMatch();
        Reach("match");
        ScriptedPlayer
            .For(box, level)
            .PlayUntil(() => level.gameState == G_LevelControl.GameState.over, LongestMatchSeconds);
        box.LeaveEndPanel();
        box.DismissPopUps();
        AskServerAndReach("paid");
    }

    private void AskServerAndReach(string place)
    {
        var db = PlayerData.Manager.Instance.GetDBClient()!;
        account =
            box.Answer<Net_PlayerData?>(done => db.GetPlayerData("", done))
            ?? throw new SandboxException("No account.");
        Reach(place);
    }

    private void Reach(string place)
    {
        var count = Preferences.GetInt(CountKey) + 1;
        Preferences.SetInt(CountKey, count);
        box.Step();
        Console.WriteLine(new Milestone(place, servers.Id, account?.PName, account?.Coin ?? 0, count).ToLine());
    }
}
