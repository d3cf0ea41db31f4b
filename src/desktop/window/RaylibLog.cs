using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Passes Raylib's warnings on to the engine's log, and ends the program when no window can be had.</summary>
internal static unsafe class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // After either of these Raylib would go on without a context and crash, and no exception can cross its frames.
        if (message.Contains("Failed to initialize GLFW"))
            Exit("Cannot open a window: there is no display.");
        if (message.Contains("Failed to initialize Window"))
            Exit("Cannot open a window: the display does not offer OpenGL 3.3.");
        Log.Warning(message);
    }

    private static void Exit(string reason) => Environment.Exit(Failure.Report(reason));
}
