namespace Plucky.Desktop.Tests;

/// <summary>
/// Another program that holds the clipboard, on a connection of its own: it answers the types it offers and refuses
/// the others, or, when it offers nothing, never answers at all, as a stuck program does.
/// </summary>
internal sealed unsafe class ClipboardOwner : IDisposable
{
    private readonly nint display;
    private readonly nint window;
    private readonly Dictionary<nint, byte[]> offers = [];
    private readonly Thread serving;
    private volatile bool stopping;

    /// <param name="offers">Texts by type name, such as UTF8_STRING; none for an owner that never answers.</param>
    public ClipboardOwner(string displayName, params (string Type, byte[] Text)[] offers)
    {
        display = Xlib.XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        window = Xlib.XCreateSimpleWindow(display, Xlib.XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        foreach (var (type, text) in offers)
            this.offers[Xlib.XInternAtom(display, type, 0)] = text;
        var clipboard = Xlib.XInternAtom(display, "CLIPBOARD", 0);
        Xlib.XSetSelectionOwner(display, clipboard, window, 0);
        Xlib.XSync(display, 0);
        Assert.Equal(window, Xlib.XGetSelectionOwner(display, clipboard));
        IsDeaf = offers.Length == 0;
        serving = new Thread(Serve) { IsBackground = true };
        serving.Start();
    }

    /// <summary>The requests it was sent, answered or not.</summary>
    public int Requests { get; private set; }

    private bool IsDeaf { get; }

    private void Serve()
    {
        while (!stopping)
        {
            if (Xlib.XPending(display) == 0)
            {
                Xlib.WaitForInput(display, 20);
                continue;
            }
            Xlib.XEvent next;
            Xlib.XNextEvent(display, &next);
            if (next.Type != Xlib.SelectionRequest)
                continue;
            Requests++;
            if (!IsDeaf)
                Answer(*(Xlib.SelectionRequestEvent*)&next);
        }
    }

    private void Answer(Xlib.SelectionRequestEvent request)
    {
        var answer = new Xlib.SelectionEvent
        {
            Type = Xlib.SelectionNotify,
            Requestor = request.Requestor,
            Selection = request.Selection,
            Target = request.Target,
            Time = request.Time,
        };
        if (offers.TryGetValue(request.Target, out var text))
        {
            fixed (byte* bytes = text)
                Xlib.XChangeProperty(
                    display,
                    request.Requestor,
                    request.Property,
                    request.Target,
                    8,
                    0,
                    bytes,
                    text.Length
                );
            answer.Property = request.Property;
        }
        Xlib.XSendEvent(display, request.Requestor, 0, 0, (Xlib.XEvent*)&answer);
        Xlib.XFlush(display);
    }

    public void Dispose()
    {
        stopping = true;
        serving.Join();
        Xlib.XCloseDisplay(display);
    }
}
