using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>
/// Without a graphics card the driver fills pixels on as many threads as there are cores, and they crowd out the game's
/// own thread, which has to hand them the next draw calls. Leaving that thread a core of its own makes a frame quicker.
/// </summary>
internal static partial class RendererThreads
{
    private const string Variable = "LP_NUM_THREADS";

    /// <summary>Must come before the window opens, which is when the driver reads it. A value set outside stays.</summary>
    public static void LeaveACore()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
            return;
        // The driver reads the process's own environment, which the runtime's copy does not reach.
        var threads = Math.Max(1, Environment.ProcessorCount - 1).ToString();
        if (SetEnvironment(Variable, threads, overwrite: 0) == 0)
            Environment.SetEnvironmentVariable(Variable, threads);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
