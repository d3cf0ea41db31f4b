using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>
/// Looks at the button events that are waiting for the window. Raylib only tells how the buttons stand once it has
/// handled them all, which loses a click shorter than a frame, such as a tap on a touchpad.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int Press = 4;
    private const int Release = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static readonly nint Display = Gl.X11Display();
    private static readonly List<ButtonEvent> Seen = [];

    /// <summary>The events stay where they are for Raylib. Without X11 there are none.</summary>
    public static List<ButtonEvent> Peek()
    {
        Seen.Clear();
        XEvent unused;
        if (Display != 0)
            XCheckIfEvent(Display, &unused, &Note, 0);
        return Seen;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, XEvent* waiting, nint argument)
    {
        if (waiting->Type is Press or Release && waiting->Button is LeftButton or RightButton)
        {
            var button = waiting->Button == LeftButton ? MouseButton.Left : MouseButton.Right;
            Seen.Add(new ButtonEvent(button, waiting->Type == Press, new Vector2(waiting->X, waiting->Y)));
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        XEvent* match,
        delegate* unmanaged<nint, XEvent*, nint, int> matches,
        nint argument
    );

    /// <summary>A button event as 64-bit Xlib lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
