using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Plucky.Desktop;

/// <summary>
/// Reads the X11 clipboard on a connection of its own, and waits for its owner only a short while. The window's own
/// reading waits as long as the owner takes, and while the window's other events queue up it spins without end: an
/// owner that never answers (one that is stuck, or quit before it answered) froze the game for good.
/// </summary>
internal sealed unsafe class X11Clipboard : IDisposable
{
    /// <summary>How long a paste may hold the game up. An owner that answers at all answers within milliseconds.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    /// <summary>The most bytes taken from a paste: far more than any field holds.</summary>
    private const int MostBytes = 1 << 20;

    private readonly nint display;
    private readonly nint window;
    private readonly nint clipboard;
    private readonly nint utf8;
    private readonly nint property;

    private X11Clipboard(nint display)
    {
        this.display = display;
        window = Xlib.XCreateSimpleWindow(display, Xlib.XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        clipboard = Xlib.XInternAtom(display, "CLIPBOARD", 0);
        utf8 = Xlib.XInternAtom(display, "UTF8_STRING", 0);
        property = Xlib.XInternAtom(display, "PLUCKY_PASTE", 0);
    }

    /// <summary>Null where there is no such display.</summary>
    /// <param name="displayName">As in DISPLAY; null for DISPLAY itself.</param>
    public static X11Clipboard? Open(string? displayName)
    {
        var display = Xlib.XOpenDisplay(displayName);
        return display == 0 ? null : new X11Clipboard(display);
    }

    /// <summary>The reader for the window's own display, or null where it has none.</summary>
    public static X11Clipboard? OpenBeside(nint windowDisplay) =>
        windowDisplay == 0 ? null : Open(Marshal.PtrToStringUTF8(Xlib.XDisplayString(windowDisplay)));

    /// <summary>
    /// The clipboard's text, or "" when there is none, when its owner offers it in no type that is read here, or
    /// does not answer in time. UTF-8 is asked for first, then Latin-1.
    /// </summary>
    public string Read()
    {
        var clock = Stopwatch.StartNew();
        ForgetLateAnswers();
        if (Xlib.XGetSelectionOwner(display, clipboard) == 0)
            return "";
        foreach (var target in (ReadOnlySpan<nint>)[utf8, Xlib.String])
        {
            Xlib.XDeleteProperty(display, window, property);
            Xlib.XConvertSelection(display, clipboard, target, property, window, 0);
            Xlib.XFlush(display);
            if (AwaitAnswer(target, clock) is not { } answered)
                return "";
            if (answered && Take(target) is { } text)
                return text;
        }
        return "";
    }

    /// <summary>Whether the owner put the text in place, or null when it did not answer in time.</summary>
    private bool? AwaitAnswer(nint target, Stopwatch clock)
    {
        while (true)
        {
            while (Xlib.XPending(display) > 0)
            {
                Xlib.XEvent next;
                Xlib.XNextEvent(display, &next);
                var answer = *(Xlib.SelectionEvent*)&next;
                if (answer.Type == Xlib.SelectionNotify && answer.Requestor == window && answer.Target == target)
                    return answer.Property == property;
            }
            var left = Patience - clock.Elapsed;
            if (left <= TimeSpan.Zero)
                return null;
            Xlib.WaitForInput(display, (int)Math.Ceiling(left.TotalMilliseconds));
        }
    }

    /// <summary>The text in the property, if it is of a type that is read here.</summary>
    private string? Take(nint target)
    {
        nint type;
        int format;
        nuint items,
            after;
        byte* data;
        if (
            Xlib.XGetWindowProperty(
                display,
                window,
                property,
                0,
                MostBytes / 4,
                1,
                0,
                &type,
                &format,
                &items,
                &after,
                &data
            ) != Xlib.Success
        )
            return null;
        try
        {
            // A large text comes in pieces, which a field never needs; it is left unread.
            if (data == null || format != 8 || type != target)
                return null;
            var bytes = new ReadOnlySpan<byte>(data, (int)items);
            return target == utf8 ? Encoding.UTF8.GetString(bytes) : Encoding.Latin1.GetString(bytes);
        }
        finally
        {
            if (data != null)
                Xlib.XFree(data);
        }
    }

    /// <summary>An answer that came after its reader gave up is not taken for the next one's.</summary>
    private void ForgetLateAnswers()
    {
        while (Xlib.XPending(display) > 0)
        {
            Xlib.XEvent next;
            Xlib.XNextEvent(display, &next);
        }
    }

    public void Dispose()
    {
        Xlib.XDestroyWindow(display, window);
        Xlib.XCloseDisplay(display);
    }
}
