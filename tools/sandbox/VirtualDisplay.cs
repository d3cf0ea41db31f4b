using System.Diagnostics;

namespace Plucky.Sandboxing;

/// <summary>An Xvfb server of our own, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The shell ends the server when its input closes, so that not even a killed owner leaves one behind.
    private const string Script =
        "Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null & exec >&-; read _; kill $!; wait";

    private readonly Process server = Process.Start(
        new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true }
    )!;

    public VirtualDisplay() =>
        Name =
            ":"
            + (server.StandardOutput.ReadLine() ?? throw new SandboxException("Xvfb did not start. Is it installed?"));

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Null where windows can be opened anyway.</summary>
    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualDisplay()
            : null;

    /// <summary>Has a process that is about to start open its windows here.</summary>
    public void Serve(ProcessStartInfo start) => start.Environment["DISPLAY"] = Name;

    public void Dispose()
    {
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
    }
}
