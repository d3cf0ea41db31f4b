/*
 * Measures the servers from outside, through real connections to a child process that is this same
 * program started with --serve-folder. Run first measures abuse and then waits under load, closes
 * that child in an orderly way, and goes on with rounds of load, kill and check on the same data
 * folder. The arrays acknowledged and baseCoins span all of it: writers fill them, and CountLost
 * compares them with the coins that a restarted server reports. They must therefore never be reset
 * between rounds.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>
/// Loads the stand-in servers, in a process of their own as <c>./play</c> runs them, with many clients that write, and
/// measures what an idle client and a newcomer wait meanwhile. Then it kills them under writes, three times, and checks
/// that nothing acknowledged was lost.
/// </summary>
internal static class ServerBenchCommand
{
    /// <summary>
    /// Lets the writers settle into their rhythm before anything is counted.
    /// </summary>
    private const int WarmUpMs = 2000;
    private const int KeepAliveEveryMs = 100;
    private const int KillAfterMs = 3000;

    private static readonly Option<int> Writers = new("--writers")
    {
        Description = "How many signed-in clients write meanwhile.",
        HelpName = "N",
        DefaultValueFactory = _ => 1000,
    };
    private static readonly Option<int> Seconds = new("--seconds")
    {
        Description = "How long the latencies are measured.",
        HelpName = "S",
        DefaultValueFactory = _ => 10,
    };
    private static readonly Option<int> Kills = new("--kills")
    {
        Description = "How many times the servers are killed under writes.",
        HelpName = "N",
        DefaultValueFactory = _ => 3,
    };

    /// <summary>Runs the servers in this process, for the parent that measures them.</summary>
    private static readonly Option<string> ServeFolder = new("--serve-folder") { Hidden = true };

    private const string Name = "serverbench";

    public static Command Create()
    {
        var command = new Command(Name, "Measure the stand-in servers under load, and kill them under writes.")
        {
            Writers,
            Seconds,
            Kills,
            ServeFolder,
        };
        command.SetAction(parsed =>
        {
            // The child's branch. It must come first, or the child would start a measurement, and
            // children, of its own.
            if (parsed.GetValue(ServeFolder) is { } folder)
                return Serve(folder);

            var figures = Run(parsed.GetValue(Writers), parsed.GetValue(Seconds), parsed.GetValue(Kills))
                .GetAwaiter()
                .GetResult();
            Console.WriteLine(figures.ToJsonString());
            return figures["lostWrites"]!.GetValue<int>() == 0 && figures["integrity"]!.GetValue<string>() == "ok"
                ? 0
                : Failure.Report("Acknowledged writes were lost, or the database is damaged.");
        });
        return command;
    }

    private static async Task<JsonObject> Run(int writers, int seconds, int kills)
    {
        // Outlives each of the servers below, so every restart finds the accounts that the last
        // one left.
        using var data = new TempFolder();
        var acknowledged = new long[writers];
        var baseCoins = new int[writers];
        var figures = new JsonObject { ["writers"] = writers };

        // The block ends before the kills begin, so this child has exited and let go of the
        // database when the next one opens it.
        using (var servers = new BenchServers(data.Path))
        {
            var address = servers.WaitForAddress() ?? throw new InvalidOperationException("The servers did not start.");
            figures["nonReaders"] = await Abuse.NonReaders(address, servers);
            figures["flood"] = await Abuse.Flood(address);
            var load = await Load.Start(address, writers, acknowledged, baseCoins, firstTime: true);
            await Task.Delay(WarmUpMs);
            // The writers have been counting since they signed in, so only the difference belongs
            // to the measured time: 2,000 before and 12,000 after 10 seconds make 1,000 writes per
            // second.
            var before = acknowledged.Sum();
            var clock = Stopwatch.StartNew();
            var (keepAlives, signIns) = await MeasureWaits(address, TimeSpan.FromSeconds(seconds));
            figures["writesPerSecond"] = Math.Round((acknowledged.Sum() - before) / clock.Elapsed.TotalSeconds);
            figures["keepAliveMs"] = Summary(keepAlives);
            figures["signInMs"] = Summary(signIns);
            await load.Stop();
        }

        var (lost, integrity) = (0, "ok");
        // With --kills 0 nothing is checked, and the figures keep their starting values of 0 and
        // ok.
        for (var kill = 0; kill < kills; kill++)
        {
            using var servers = new BenchServers(data.Path);
            var address = servers.WaitForAddress() ?? throw new InvalidOperationException("The servers did not start.");
            var load = await Load.Start(address, writers, acknowledged, baseCoins, firstTime: false);
            await Task.Delay(KillAfterMs);
            // Killed before the writers are told to stop, so that requests are still under way
            // when the process dies.
            servers.Kill();
            await load.Stop();

            // Checked while no server runs, between the kill and the restart in CountLost.
            var check = IntegrityOf(Path.Combine(Plucky.StandIns.ServerOptions.FolderWithin(data.Path), "accounts.db"));
            // A later ok does not wipe out damage found in an earlier round.
            integrity = check == "ok" ? integrity : check;
            lost += await CountLost(data.Path, acknowledged, baseCoins);
        }
        figures["kills"] = kills;
        figures["acknowledgedWrites"] = acknowledged.Sum();
        figures["lostWrites"] = lost;
        figures["integrity"] = integrity;
        return figures;
    }

    /// <summary>
    /// Two loops run side by side for the same length: one idle client asks at intervals, and
    /// newcomers sign in one after another, each with a new account name.
    /// </summary>
    private static async Task<(List<double> KeepAlives, List<double> SignIns)> MeasureWaits(
        ServerAddress address,
        TimeSpan length
    )
    {
        await using var idle = await RawAccountLink.Open(address);
        await idle.SignIn("idle");
        var (keepAlives, signIns) = (new List<double>(), new List<double>());
        var end = Stopwatch.StartNew();
        var newcomers = Task.Run(async () =>
        {
            for (var number = 0; end.Elapsed < length; number++)
            {
                // Started before the connection is opened, so a newcomer's wait covers connecting
                // as well as signing in.
                var clock = Stopwatch.StartNew();
                await using var fresh = await RawAccountLink.Open(address);
                if (await fresh.SignIn($"fresh{number}") != "ok")
                    throw new InvalidOperationException("A fresh sign-in failed.");
                signIns.Add(clock.Elapsed.TotalMilliseconds);
            }
        });
        while (end.Elapsed < length)
        {
            var clock = Stopwatch.StartNew();
            await idle.Ask(DBMsgType.KeepAliveReq, [1], DBMsgType.KeepAliveRes);
            keepAlives.Add(clock.Elapsed.TotalMilliseconds);
            // Outside the clock, so the pause is not part of any wait.
            await Task.Delay(KeepAliveEveryMs);
        }
        // Until this ends, signIns still belongs to the other task. Awaiting it also passes on a
        // failed sign-in.
        await newcomers;
        return (keepAlives, signIns);
    }

    /// <summary>Each writer's coins now, less what it had at first, must cover every addition that was answered.</summary>
    private static async Task<int> CountLost(string folder, long[] acknowledged, int[] baseCoins)
    {
        using var servers = new BenchServers(folder);
        var address = servers.WaitForAddress() ?? throw new InvalidOperationException("The servers did not restart.");
        var lost = 0;
        for (var writer = 0; writer < acknowledged.Length; writer++)
        {
            await using var link = await RawAccountLink.Open(address);
            await link.SignIn(Load.AccountOf(writer));
            var coins = await Load.Coins(link);
            // With 100 coins at first and 40 answered additions, 139 coins now mean one lost. 141
            // mean none: the kill can come after a write is stored but before its answer arrives.
            // Such a surplus counts as 0, so that it cannot hide another writer's loss.
            lost += (int)Math.Max(0, baseCoins[writer] + acknowledged[writer] - coins);
        }
        return lost;
    }

    /// <summary>As <c>./play serve</c> runs them, but all the clients come from this computer.</summary>
    private static int Serve(string folder)
    {
        // Port 0 asks the system for any free port, which is why the address has to be printed for
        // the parent. The limits are raised because writers, newcomers and the idle client all
        // share one address.
        var options = new Plucky.StandIns.ServerOptions(folder)
        {
            AccountPort = 0,
            MatchPort = 0,
            WebPort = 0,
            Limits = new() { ConnectionsPerAddress = 4000, NewAccountsPerAddress = int.MaxValue },
        };
        using var servers = new Plucky.StandIns.StandInServers(options);
        Console.WriteLine(servers.Address.ToLine());
        // Blocks until the parent closes this input, which is its signal to stop. The servers are
        // then disposed of in the ordinary way.
        Console.In.ReadToEnd();
        return 0;
    }

    private static string IntegrityOf(string path)
    {
        // Without pooling, disposing of the connection really closes the file, which the next
        // server is about to open.
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        // SQLite answers with the single row ok, or with rows that describe the damage, of which
        // this takes the first.
        return $"{check.ExecuteScalar()}";
    }

    /// <summary>
    /// Sorts the caller's list in place, and needs at least one wait. Of 150 waits, the median is
    /// at index 75, p99 at 148 and the maximum at 149.
    /// </summary>
    private static JsonObject Summary(List<double> waits)
    {
        waits.Sort();
        return new JsonObject
        {
            ["count"] = waits.Count,
            ["median"] = Math.Round(waits[waits.Count / 2], 1),
            ["p99"] = Math.Round(waits[(int)(waits.Count * 0.99)], 1),
            ["max"] = Math.Round(waits[^1], 1),
        };
    }

    /// <summary>The servers in a child process, which the parent may kill.</summary>
    private sealed class BenchServers(string dataFolder) : IMemoryWatch, IDisposable
    {
        /// <summary>
        /// The child starts as soon as the object is made. Its input is redirected so that closing
        /// it can stop the child, and its output so that the address can be read.
        /// </summary>
        private readonly Process process = Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(ServerBenchCommand).Assembly.Location,
                    Name,
                    ServeFolder.Name,
                    Plucky.StandIns.ServerOptions.FolderWithin(dataFolder),
                ]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;

        /// <summary>Resident memory, in megabytes.</summary>
        public double MemoryMb()
        {
            // Process keeps the values it has read, so without this the same figure would come
            // back each time.
            process.Refresh();
            return Math.Round(process.WorkingSet64 / 1e6);
        }

        /// <summary>
        /// Waits for the child's first line, and gives null if the child ends without printing one.
        /// </summary>
        public ServerAddress? WaitForAddress() =>
            process.StandardOutput.ReadLine() is { } line ? ServerAddress.Parse(line) : null;

        /// <summary>With no warning, as a power cut would.</summary>
        public void Kill()
        {
            process.Kill();
            // Kill only asks for the end; the database may be examined once the process is really
            // gone.
            process.WaitForExit();
        }

        public void Dispose()
        {
            // After Kill there is nothing left to stop. Otherwise closing the input ends the read
            // that Serve waits in.
            if (!process.HasExited)
            {
                process.StandardInput.Close();
                process.WaitForExit();
            }
            process.Dispose();
        }
    }

    /// <summary>The writers: each adds a coin, waits for the answer and counts it, again and again.</summary>
    private sealed class Load
    {
        private readonly CancellationTokenSource stopping = new();
        private readonly List<Task> writing = [];

        public static string AccountOf(int writer) => $"writer{writer}";

        public static async Task<int> Coins(RawAccountLink link) =>
            BaseInfo
                .Read<Net_PlayerData>(
                    (await link.Ask(DBMsgType.GetPlayerDataReq, [], DBMsgType.GetPlayerDataRes)).Rest()
                )
                .Coin;

        /// <summary>
        /// Returns once every writer has signed in or given up, so the caller's delays begin under
        /// full load. Each writer touches only its own slot in the two arrays.
        /// </summary>
        public static async Task<Load> Start(
            ServerAddress address,
            int writers,
            long[] acknowledged,
            int[] baseCoins,
            bool firstTime
        )
        {
            var load = new Load();
            var signedIn = new CountdownEvent(writers);
            for (var writer = 0; writer < writers; writer++)
                load.writing.Add(load.Write(address, writer, acknowledged, baseCoins, firstTime, signedIn));
            // The wait blocks its thread, so it is given one from the pool instead of holding up
            // the caller.
            await Task.Run(() => signedIn.Wait());
            return load;
        }

        public async Task Stop()
        {
            // Writers look at this only between requests, so one under way first gets its answer
            // or loses its connection.
            stopping.Cancel();
            await Task.WhenAll(writing);
        }

        private async Task Write(
            ServerAddress address,
            int writer,
            long[] acknowledged,
            int[] baseCoins,
            bool firstTime,
            CountdownEvent signedIn
        )
        {
            // Hands control back to the loop in Start at once, so that no writer's first steps
            // delay the next writer.
            await Task.Yield();
            var counted = false;
            // A lost connection is how a writer's work ends when the servers are killed, so those
            // errors are swallowed. Any other kind reaches the caller through Stop.
            try
            {
                await using var link = await RawAccountLink.Open(address);
                await link.SignIn(AccountOf(writer));
                // Read in the first load only: acknowledged keeps growing from there, so a newer
                // base would count the earlier coins twice.
                if (firstTime)
                    baseCoins[writer] = await Coins(link);
                (counted, _) = (true, signedIn.Signal());
                byte[] add = new PayloadWriter().Int32(1);
                while (!stopping.IsCancellationRequested)
                {
                    await link.Ask(DBMsgType.AddCoinReq, add, DBMsgType.AddCoinRes);
                    // Counted only after the answer, so a write that the kill cut off is never
                    // claimed as acknowledged. Run adds up these slots while the writers are still
                    // at work.
                    Interlocked.Increment(ref acknowledged[writer]);
                }
            }
            catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException) { }
            catch (ChannelClosedException) { }
            finally
            {
                // A writer that failed before it was counted must still signal, or Start would
                // wait for ever. The flag prevents a second signal, which would throw once the
                // count is at zero.
                if (!counted)
                    signedIn.Signal();
            }
        }
    }
}
