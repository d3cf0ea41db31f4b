/*
 * Builds the "serve" command and runs it until it is told to stop. The parsed options become a
 * ServerOptions, from which Serve starts the servers, prints one line to standard output and
 * blocks. With the hidden child option the run takes free ports, prints its address by ToLine, and
 * also ends when its standard input closes. A bad address or a failed start gives one line on
 * standard error and exit code 1.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Plucky.StandIns;

namespace Plucky.Desktop;

/// <summary>Runs the stand-in servers and no game: for several players, or as the child of one player's game.</summary>
public static class ServeCommand
{
    public const string Name = "serve";
    public const string ChildOption = "--for-parent";

    /// <summary>
    /// The play command owns the data option and declares it recursive, so it is read here without
    /// being added again.
    /// </summary>
    public static Command Create(Option<string> data)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 lets other computers join.",
            HelpName = "ADDRESS",
            DefaultValueFactory = _ => ServerAddress.Loopback,
        };
        var asChild = new Option<bool>(ChildOption) { Hidden = true };

        var command = new Command(Name, "Run only the servers, for several players.") { listen, asChild };
        command.SetAction(parsed =>
            Serve(
                new ServerOptions(ServerOptions.FolderWithin(parsed.GetValue(data) ?? DataFolder.DefaultRoot))
                {
                    Listen = parsed.GetValue(listen)!,
                    ForOnePlayer = parsed.GetValue(asChild),
                    TakeFreePorts = parsed.GetValue(asChild),
                }
            )
        );
        return command;
    }

    private static int Serve(ServerOptions options)
    {
        // Refuses host names before any server starts: "localhost" ends with exit code 1.
        if (!IPAddress.TryParse(options.Listen, out _))
            return Failure.Report($"\"{options.Listen}\" is not an IP address.");

        // The handler below captures this variable, so faults print from the start, but other
        // entries only once it is set.
        var showsNotes = false;
        Log.Written += entry =>
        {
            if (entry.IsFault || showsNotes)
                Console.Error.WriteLine(entry);
        };
        try
        {
            using var servers = new StandInServers(options);
            // Players' reports are for whoever runs a shared server; what the books say as they load is not.
            showsNotes = !options.ForOnePlayer;
            Console.WriteLine(
                options.ForOnePlayer
                    ? servers.Address.ToLine()
                    : $"Serving on {options.Listen}, ports {servers.Account.Port} and {servers.Match.Port}. Players join with ./play --server HOST. Ctrl+C stops."
            );
            WaitForTheEnd(withParent: options.ForOnePlayer);
            return 0;
        }
        catch (Exception failure) when (failure is SocketException or IOException or SqliteException)
        {
            return Failure.Report(
                $"The servers cannot start on {options.Listen} with the files in {options.DataFolder}: {failure.Message}"
            );
        }
    }

    private static void WaitForTheEnd(bool withParent)
    {
        var end = new TaskCompletionSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // The parent holds the other end of our input, which closes however the parent ends.
        Task.WaitAny(withParent ? [end.Task, Task.Run(Console.In.ReadToEnd)] : [end.Task]);

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default handling would end the process before Serve could
            // dispose the servers.
            signal.Cancel = true;
            // A second signal finds the task already completed, where SetResult would throw.
            end.TrySetResult();
        }
    }
}
