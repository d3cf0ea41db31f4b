using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class SightChartPictureTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A match's first picture, drawn before its lamp is lit, reads the whole ground chart from the card; the pictures
    /// under sight lines that follow read only the part laid under the view, so the card lets go of the whole rather
    /// than hold the chart a second time, beside the copy kept in memory, through the match.
    /// </summary>
    [LinuxFact]
    public async Task The_whole_chart_drawn_without_sight_lines_leaves_the_card_once_they_are_drawn()
    {
        var lines = await RunProbe();
        Assert.Equal(["copied", "let go"], lines[..2]);
    }

    /// <summary>Each frame's mask goes into a texture made for it, and the pictures have to read that one.</summary>
    [LinuxFact]
    public async Task The_picture_under_sight_lines_follows_the_eye_from_frame_to_frame()
    {
        var lines = await RunProbe();
        Assert.Equal("follows", lines[2]);
    }

    private static async Task<string[]> RunProbe()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(SightChartProbe).Assembly.Location, nameof(SightChartProbe), data.Path]
        )
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            var lines = new string[3];
            for (var i = 0; i < lines.Length; i++)
                lines[i] = await game.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? "";
            await game.WaitForExitAsync().WaitAsync(Patience);
            return lines;
        }
        finally
        {
            game.Kill();
        }
    }
}
