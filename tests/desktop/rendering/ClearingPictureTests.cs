using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class ClearingPictureTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// What the window round a body opens for its reach, as the surface shader draws it: each slab in front of her
    /// stays whole where its top is drawn less than <see cref="Clearing.ReachStep"/> above the reach, and opens fully
    /// past it, with no stipple of it left across her, however near the step its top is drawn.
    /// </summary>
    [LinuxFact]
    public async Task The_window_opens_what_stands_in_front_of_a_body_wholly_or_not_at_all_for_its_reach()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(ClearingProbe).Assembly.Location, nameof(ClearingProbe), data.Path]
        )
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            Assert.Equal("saved", await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            await game.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            game.Kill();
        }
        var picture = Picture.FromPng(File.ReadAllBytes(Path.Combine(data.Path, "picture.png")))!;
        var unit = picture.Height / 2f / ClearingProbe.HalfHeight;
        var seen = new List<string>();
        for (var slab = 0; slab < ClearingProbe.Reaches.Length; slab++)
        {
            var reach = ClearingProbe.Reaches[slab];
            // Inside the slab, clear of its edges and of the floor below which nothing opens.
            var middle = picture.Width / 2f + ClearingProbe.Across(slab) * unit;
            var (left, right) = (
                (int)(middle - ClearingProbe.Width * 0.35f * unit),
                (int)(middle + ClearingProbe.Width * 0.35f * unit)
            );
            var (high, low) = (
                (int)(picture.Height / 2f - (ClearingProbe.ReachClearance + reach - 0.05f) * unit),
                (int)(picture.Height / 2f - (ClearingProbe.Foot + 0.2f) * unit)
            );
            var (gone, kept) = (0, 0);
            for (var y = high; y <= low; y++)
            for (var x = left; x <= right; x++)
                if (picture[x, y] == ClearingProbe.Background)
                    gone++;
                else
                    kept++;
            var opens = reach >= Clearing.ReachStep;
            if (opens ? kept > 0 : gone > 0)
                seen.Add($"top {reach:0.00} past the reach: {gone} pixels open, {kept} kept");
        }
        Assert.True(seen.Count == 0, string.Join("\n", seen));
    }
}
