using System.Globalization;
using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>
/// Without a graphics card the driver fills pixels on as many threads as there are cores, and they crowd out the game's
/// own thread, which has to hand them the next draw calls. Leaving that thread a core of its own makes a frame quicker.
/// On a machine that is busy with other programs there are fewer cores to go round: with a thread on every core, each
/// of them and the game's own wait their turn many times a frame, and a frame waits for the last of them. Down to half
/// the cores, the driver then gets as many threads as there are cores that the others leave free, and never fewer than
/// two where there are three cores or more: one thread would fill the whole picture alone, so that a frame would wait
/// whole whenever another program took its core, and the frame would be that one thread's work from end to end.
/// </summary>
internal static partial class RendererThreads
{
    private const string Variable = "LP_NUM_THREADS";
    private const string LoadFile = "/proc/loadavg";
    private const string OwnThreads = "/proc/self/task";

    /// <summary>How often the number of running threads is read; the middle reading counts, since it jumps about.</summary>
    private const int Readings = 5;

    /// <summary>Must come before the window opens, which is when the driver reads it. A value set outside stays.</summary>
    public static void LeaveCoresFree()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
            return;
        var threads = ThreadsFor(Environment.ProcessorCount, CoresBusyElsewhere());
        // The driver reads the process's own environment, which the runtime's copy does not reach.
        var text = threads.ToString(CultureInfo.InvariantCulture);
        if (SetEnvironment(Variable, text, overwrite: 0) == 0)
            Environment.SetEnvironmentVariable(Variable, text);
    }

    /// <summary>All but one of the cores that the others leave free, and no fewer than half of them, nor than two.</summary>
    internal static int ThreadsFor(int cores, int busyElsewhere) =>
        Math.Clamp(
            cores - 1 - busyElsewhere,
            Math.Max(Math.Min(2, Math.Max(1, cores - 1)), cores / 2),
            Math.Max(1, cores - 1)
        );

    /// <summary>Whether a thread's stat line says that it is running or waiting to run.</summary>
    /// <remarks>The state follows the name, which is in brackets and may itself hold spaces or brackets.</remarks>
    internal static bool IsRunning(string status) =>
        status.LastIndexOf(')') is var end and >= 0 && end + 2 < status.Length && status[end + 2] == 'R';

    /// <summary>The threads of other programs that are running or waiting to run now.</summary>
    private static int CoresBusyElsewhere()
    {
        try
        {
            var readings = new int[Readings];
            for (var i = 0; i < Readings; i++)
            {
                readings[i] = RunningThreads() - OwnRunningThreads();
                Thread.Sleep(1);
            }
            Array.Sort(readings);
            return Math.Max(0, readings[Readings / 2]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            return 0;
        }
    }

    /// <summary>The fourth field of the load file is the running threads over all threads, such as "3/1205".</summary>
    private static int RunningThreads() =>
        int.Parse(File.ReadAllText(LoadFile).Split(' ')[3].Split('/')[0], CultureInfo.InvariantCulture);

    private static int OwnRunningThreads()
    {
        var running = 0;
        foreach (var thread in Directory.EnumerateDirectories(OwnThreads))
        {
            string status;
            try
            {
                status = File.ReadAllText(Path.Combine(thread, "stat"));
            }
            catch (IOException)
            {
                continue; // it has just ended
            }
            if (IsRunning(status))
                running++;
        }
        return running;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
