using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Runs the started game in a window, at up to 60 frames a second, until either wants to quit.</summary>
public sealed class WindowLoop(GameWindow window)
{
    private readonly KeyboardInput keyboard = new(window);
    private readonly MouseInput mouse = new(window);
    private readonly QualityGovernor governor = new(window.Renderer);
    private readonly Stopwatch clock = Stopwatch.StartNew();

    public void Run()
    {
        using var sound = new SoundOutput();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        Graphics.Device = window.Renderer;
        using var clipboard = X11Clipboard.OpenBeside(Gl.X11Display());
        Input.ReadClipboard = clipboard is null ? Raylib.GetClipboardText_ : clipboard.Read;
        App.UrlOpened += OpenInBrowser;
        GameLoop.Add(FramePhase.Draw, window.Draw);
        window.Renderer.ReadAhead();

        var capture = window.Capture;
        var seconds = GameLoop.FrameSeconds;
        var due = clock.Elapsed.TotalSeconds;
        while (!App.IsQuitting && !window.IsClosing)
        {
            var start = clock.Elapsed.TotalSeconds;
            ReadInput();
            GameLoop.Step(seconds);
            sound.Update();
            Screen.DeliverCapture(capture);
            window.Present();
            // A frame that is ahead of time is shown at once; one that is late is finished while the next is worked out.
            if (clock.Elapsed.TotalSeconds < due + GameLoop.FrameSeconds)
                window.ShowNow();
            governor.Count(seconds);
            due = WaitUntil(due + GameLoop.FrameSeconds);
            seconds = (float)(clock.Elapsed.TotalSeconds - start);
        }
    }

    private static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }

    private static void OpenInBrowser(Uri address) =>
        Log.Guard(() => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose());

    private void ReadInput()
    {
        var buttonEvents = X11Buttons.Peek();
        Raylib.PollInputEvents();
        App.SetFocus(Raylib.IsWindowFocused());
        keyboard.Read();
        mouse.Read(buttonEvents);
    }

    /// <summary>Answers the time to count the next frame from: time that a slow frame lost is not made up.</summary>
    private double WaitUntil(double due)
    {
        var now = clock.Elapsed.TotalSeconds;
        if (now >= due)
            return now;
        Raylib.WaitTime(due - now);
        return due;
    }
}
