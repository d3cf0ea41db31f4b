using Plucky.StandIns;

namespace Plucky.Harness;

/// <summary>Puts a sandbox's game online.</summary>
public static class OnlineGame
{
    private const int SpareWorkerThreads = 64;

    /// <summary>
    /// Starts the stand-in servers on the sandbox's clock and points the game at them. Their files lie in its data
    /// folder, so a second sandbox on that folder finds the same accounts.
    /// </summary>
    public static TestServers StartServers(this Sandbox box, bool forOnePlayer = true)
    {
        var servers = new TestServers(
            new ServerOptions(ServerOptions.FolderWithin(DataFolder.Root)) { ForOnePlayer = forOnePlayer },
            box.Clock
        );
        box.AfterQuit(servers.Dispose);
        box.JoinServers(servers.Address);
        return servers;
    }

    /// <summary>Points the game at servers that already run, and holds the frame clock while a request is in flight.</summary>
    public static void JoinServers(this Sandbox box, ServerAddress address)
    {
        // Tests block pool threads while they wait, and the sockets need others at once.
        ThreadPool.SetMinThreads(SpareWorkerThreads, SpareWorkerThreads);
        ServerAddress.Current = address;
        box.Stepping += new AccountLinkHold().BeforeFrame;
    }

    /// <summary>For a test that skips the login screen: makes the account client, and signs in as a guest.</summary>
    public static DBClient SignIn(this Sandbox box, string account = "guest")
    {
        var client = new SceneObject(nameof(DBClient)).Add<DBClient>();
        box.RunUntil(() => client.GetMyInfo().NetID >= 0);
        var answer = box.Answer<string>(done => client.SignUp(new UserInfo { Account = account }, done));
        return answer == DBClient.Ok ? client : throw new SandboxException($"Signing in answered \"{answer}\".");
    }

    /// <summary>Makes a request and runs frames until it calls back.</summary>
    public static T Answer<T>(this Sandbox box, Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        box.RunUntil(() => answers.Count > 0, what: "the answer to a request");
        return answers[0];
    }

    public static (T1, T2) Answer<T1, T2>(this Sandbox box, Action<Action<T1, T2>> request) =>
        box.Answer<(T1, T2)>(done => request((first, second) => done((first, second))));

    public static (T1, T2, T3) Answer<T1, T2, T3>(this Sandbox box, Action<Action<T1, T2, T3>> request) =>
        box.Answer<(T1, T2, T3)>(done => request((first, second, third) => done((first, second, third))));
}
