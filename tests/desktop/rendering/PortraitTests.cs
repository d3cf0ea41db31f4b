using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class PortraitTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A portrait is drawn at twice the size asked for, but a window no taller than the interface's measure never shows
    /// it larger than asked for: the card keeps it at that size, a quarter of the memory, each pixel the mean of the
    /// four it covers in the picture drawn (to the driver's rounding), as the first of the mipmaps kept before was.
    /// </summary>
    [LinuxFact]
    public async Task A_portrait_in_a_window_of_the_first_size_is_kept_at_the_size_asked_for()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(PortraitProbe).Assembly.Location, nameof(PortraitProbe), data.Path]
        )
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            Assert.Equal("64x64", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.Equal("the mean", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            await game.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            game.Kill();
        }
    }
}
