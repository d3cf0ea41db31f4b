using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>One player's own stand-in servers, in a child process that ends with this one.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan TimeToStop = TimeSpan.FromSeconds(5);

    private readonly Process process;

    /// <summary>Returns at once, so that the window can open while the servers start.</summary>
    public ServerProcess(string dataFolder)
    {
        string[] arguments =
        [
            typeof(ServerProcess).Assembly.Location,
            ServeCommand.Name,
            ServeCommand.ChildOption,
            "--data",
            dataFolder,
        ];
        process = Process.Start(
            new ProcessStartInfo(DotnetPath, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
    }

    public int Id => process.Id;

    /// <summary>The runtime lies in shared/Microsoft.NETCore.App/VERSION below the program that starts it.</summary>
    private static string DotnetPath =>
        Path.GetFullPath(
            Path.Combine(
                RuntimeEnvironment.GetRuntimeDirectory(),
                "../../..",
                OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"
            )
        );

    /// <summary>Waits until the servers listen. Null when they cannot; they have then said why.</summary>
    public ServerAddress? WaitForAddress() =>
        process.StandardOutput.ReadLine() is { } line ? ServerAddress.Parse(line) : null;

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeToStop))
            process.Kill();
        process.Dispose();
    }
}
