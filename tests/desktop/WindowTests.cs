/*
 * Starts the probe game in a process of its own on a virtual display, sends it real mouse and key
 * events with xdotool, and checks the lines it prints and the pictures it saves. Each step waits
 * for the line that answers it before the next is sent, so the order of events is fixed. The first
 * test covers drawing, resizing, input and a clean quit, with and without Mesa's driver thread;
 * the second covers pasting from another program that answers or stays silent.
 */
using System.Diagnostics;

namespace Plucky.Desktop.Tests;

public class WindowTests
{
    /// <summary>
    /// Limits each wait for a line or for the game's exit, so a hung game fails the test instead of
    /// blocking it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="driverThread">
    /// Whether the driver takes the draw calls on a thread of its own, which has the frame show the last one before it
    /// hands over its world.
    /// </param>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_real_window_takes_clicks_and_keys_at_any_size_and_shows_the_result(bool driverThread)
    {
        // These are disposed of in reverse order: the game's handle first, then its folder, and
        // the display last.
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var game = StartGame();
        try
        {
            await Expect("started");
            var window = Xdotool("search", "--sync", "--name", "^Plucky$").Trim();
            Xdotool("windowfocus", "--sync", window);
            var before = await TakePicture();
            Assert.Equal((1280, 720), (before.Width, before.Height));
            // The camera shows 10 units over 720 pixels, 72 to the unit, so the cube at (-5, 3) is
            // drawn round (640 - 360, 360 - 216) = (280, 144). The other point lies below it, on
            // the background.
            Assert.Equal([Color.Red, Color.Blue], new[] { before[280, 144], before[280, 576] });

            // At half the size, with a bar of 140 pixels above and below. The click is over within one frame.
            Xdotool("windowsize", "--sync", window, "640", "640");
            // In the full picture the button's centre is at (1040, 560). Halved and moved down by
            // the bar, that is (520, 280 + 140).
            Xdotool("mousemove", "--window", window, "520", "420", "click", "1");
            await Expect("clicked");
            var after = await TakePicture();
            // The cube's centre moves likewise, to (140, 72 + 140), and (320, 100) lies in the
            // upper bar. The picture thus covers the whole window, bars included.
            Assert.Equal(
                [Color.Green, Color.White, Color.Black],
                new[] { after[140, 212], after[520, 420], after[320, 100] }
            );

            Xdotool("key", "Escape");
            await Expect("back");
            Xdotool("type", "A");
            await Expect("typed A");
            // X reports a turn of the wheel away from the user as button 4.
            Xdotool("click", "4");
            await Expect("wheel 1");

            // Plain kill sends SIGTERM, which the game must answer by quitting in good order, with
            // exit code 0. Dispose only lets go of the handle; the command runs on.
            Start("sh", "-c", $"kill {game.Id}").Dispose();
            await Expect("quit");
            await game.WaitForExitAsync().WaitAsync(Patience);
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }

        // Compares the very next line, so an unexpected extra line fails the test as a missing one
        // does. If the game has ended, the line is null.
        async Task Expect(string line) =>
            Assert.Equal(line, await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));

        async Task<Picture> TakePicture()
        {
            Xdotool("key", "p");
            await Expect("saved");
            return Picture.FromPng(File.ReadAllBytes(Path.Combine(data.Path, "picture.png")))!;
        }

        string Xdotool(params string[] arguments)
        {
            using var tool = Start("xdotool", arguments);
            // Reading to the end also waits until the tool has closed its output, which keeps the
            // steps in sequence.
            return tool.StandardOutput.ReadToEnd();
        }

        Process StartGame()
        {
            var start = Starting("dotnet", typeof(WindowProbe).Assembly.Location, data.Path);
            start.Environment["mesa_glthread"] = driverThread ? "true" : "false";
            return Process.Start(start)!;
        }

        Process Start(string program, params string[] arguments) => Process.Start(Starting(program, arguments))!;

        ProcessStartInfo Starting(string program, params string[] arguments)
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
            // The display must be set up on the start info before the process starts, as a child
            // gets its environment only then.
            display.Serve(start);
            return start;
        }
    }

    [LinuxFact]
    public async Task A_paste_that_its_owner_never_answers_holds_the_game_up_only_briefly()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var start = new ProcessStartInfo("dotnet", [typeof(WindowProbe).Assembly.Location, data.Path])
        {
            RedirectStandardOutput = true,
        };
        display.Serve(start);
        using var game = Process.Start(start)!;
        try
        {
            await Expect("started");
            // In one chained call, windowfocus takes the window that search has found.
            Xdotool("search", "--sync", "--name", "^Plucky$", "windowfocus", "--sync");
            using (new ClipboardOwner(display.Name, ("UTF8_STRING", "阿明"u8.ToArray())))
            {
                await Paste("pasted 阿明");
            }
            // This owner is given no content to offer, so the paste comes back empty. The key
            // typed next shows that the game still runs and takes input.
            using (new ClipboardOwner(display.Name))
            {
                await Paste("pasted ");
                Xdotool("type", "A");
                await Expect("typed A");
            }
            Process.Start("kill", [$"{game.Id}"])!.WaitForExit();
            await Expect("quit");
            await game.WaitForExitAsync().WaitAsync(Patience);
        }
        finally
        {
            game.Kill();
        }

        async Task Expect(string line) =>
            Assert.Equal(line, await game.StandardOutput.ReadLineAsync().WaitAsync(Patience));

        // Control is held until the paste is seen: a chord let go of within one frame can lose its Control.
        async Task Paste(string seen)
        {
            Xdotool("keydown", "ctrl", "key", "v");
            await Expect(seen);
            Xdotool("keyup", "ctrl");
        }

        void Xdotool(params string[] arguments)
        {
            var step = new ProcessStartInfo("xdotool", arguments);
            display.Serve(step);
            using var tool = Process.Start(step)!;
            tool.WaitForExit();
        }
    }
}
