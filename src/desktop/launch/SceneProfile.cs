using Plucky.Game;

namespace Plucky.Desktop;

/// <summary>
/// Where a launch keeps its profile. A scene started by name skips the sign-in that brings the device's copy up to
/// date, so a match played there would reward and save a stale profile over the newer one, on the device and on our
/// servers. Such a launch plays with a fresh profile of its own, which goes when the game ends.
/// </summary>
public sealed class SceneProfile : IDisposable
{
    private readonly bool isThrowaway;

    private SceneProfile(string folder, bool isThrowaway)
    {
        Folder = folder;
        this.isThrowaway = isThrowaway;
    }

    /// <summary>The data folder to open, and to give our own servers.</summary>
    public string Folder { get; }

    /// <summary>What the launch plays with, in one line for the terminal and the log; null on the normal road.</summary>
    public string? Notice { get; private init; }

    public static SceneProfile For(LaunchOptions options)
    {
        if (options.Scene == SceneNames.FirstRun)
            return new SceneProfile(options.DataFolder, isThrowaway: false);
        var folder = Directory.CreateTempSubdirectory($"{App.Name}-{options.Scene}-").FullName;
        return new SceneProfile(folder, isThrowaway: true)
        {
            Notice =
                $"The scene \"{options.Scene}\" plays with a throwaway profile in {folder}, removed at the end; "
                + $"the profile in {options.DataFolder} is left as it is.",
        };
    }

    public void Dispose()
    {
        if (!isThrowaway)
            return;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // Our servers may still be closing their database; a stray temporary folder harms nothing.
        }
    }
}
