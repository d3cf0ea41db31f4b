using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class ScenePictureTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The last scene's picture of the world and its depth, some seven megabytes in a window of 1280x720, are not held
    /// through a load that shows no world, whose busiest frame is the most that a match holds; the next scene's first
    /// picture makes them again.
    /// </summary>
    [LinuxFact]
    public async Task A_load_that_shows_no_world_holds_no_picture_of_it()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(ScenePictureProbe).Assembly.Location, nameof(ScenePictureProbe), data.Path]
        )
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            Assert.Equal("held", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.Equal("none", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.Equal("held", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            await game.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            game.Kill();
        }
    }
}
