using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class ShapesBatchTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Raylib's batch for shapes drawn a corner at a time, which the game never draws with, holds nothing on the card
    /// once the window is open: a driver without a graphics card kept 1.3 MB of the process's memory for it. That the
    /// window still draws is <see cref="WindowTests"/>'.
    /// </summary>
    [LinuxFact]
    public async Task The_window_holds_nothing_on_the_card_for_raylibs_batch_of_shapes()
    {
        using var display = new VirtualDisplay();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(ShapesBatchProbe).Assembly.Location, nameof(ShapesBatchProbe)]
        )
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            Assert.Equal("0", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            await game.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            game.Kill();
        }
    }
}
