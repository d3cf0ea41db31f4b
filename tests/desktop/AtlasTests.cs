using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class AtlasTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The card holds only the rows of a page that its pictures reach, a step of rows at a time, and a page that grows
    /// keeps what it had: the tiles handed out before read the taller texture, each where it was placed, while a list
    /// filled before it grew still reads the shorter one until it is drawn.
    /// </summary>
    [LinuxFact]
    public async Task A_page_holds_only_the_rows_its_pictures_reach_and_keeps_them_as_it_grows()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(AtlasProbe).Assembly.Location, nameof(AtlasProbe), data.Path]
        )
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            // Three rows of 92 texels with their margins: 276, within the third step of 128.
            Assert.Equal("384 rows", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.Equal("the list's own", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.Equal("kept", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            await game.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            game.Kill();
        }
    }
}
