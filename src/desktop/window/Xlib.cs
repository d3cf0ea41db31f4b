/*
 * Binds the libX11 calls and event layouts used to fetch a selection, plus a wait built on poll. A
 * reader opens a display, makes a window and atoms, then asks with XConvertSelection and flushes.
 * It drains events while XPending is above zero, calling WaitForInput between rounds, until a
 * SelectionNotify arrives. The text is then read with XGetWindowProperty and given back through
 * XFree. The event structs are views of one 192-byte buffer, told apart by the type at its start.
 */
using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>The few Xlib calls that the clipboard needs, on a connection of its own.</summary>
internal static unsafe partial class Xlib
{
    public const int SelectionRequest = 30;
    public const int SelectionNotify = 31;
    /// <summary>
    /// The predefined atom for Latin-1 text. It equals SelectionNotify only by coincidence: one is
    /// an atom, the other an event type.
    /// </summary>
    public const nint String = 31;
    public const int Success = 0;

    private const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    /// <summary>
    /// Returned as a pointer because the display owns the string; marshalling it as a string would
    /// also try to free it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XDisplayString(nint display);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial int XConnectionNumber(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial nint XCreateSimpleWindow(
        nint display,
        nint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [LibraryImport(Library)]
    public static partial int XDestroyWindow(nint display, nint window);

    /// <summary>
    /// Gives 0 when nobody owns the selection, in which case no request is worth sending.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XGetSelectionOwner(nint display, nint selection);

    [LibraryImport(Library)]
    public static partial int XSetSelectionOwner(nint display, nint selection, nint owner, nuint time);

    /// <summary>
    /// Only queues the request; the answer comes later as a SelectionNotify event sent to the
    /// requestor.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XConvertSelection(
        nint display,
        nint selection,
        nint target,
        nint property,
        nint requestor,
        nuint time
    );

    [LibraryImport(Library)]
    public static partial int XDeleteProperty(nint display, nint window, nint property);

    /// <summary>
    /// Offset and length count 32-bit units, so a limit of 1,048,576 bytes is passed as 262,144.
    /// With delete set, the property goes only once it has been read to its end. The data returned
    /// must be released with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        nint* actualType,
        int* actualFormat,
        nuint* items,
        nuint* bytesAfter,
        byte** data
    );

    /// <summary>
    /// The number of elements is counted in units of the format, so it equals the bytes only when
    /// the format is 8.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        byte* data,
        int elements
    );

    [LibraryImport(Library)]
    public static partial int XSendEvent(nint display, nint window, int propagate, nint mask, XEvent* sent);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while no event is queued, so a caller that must not hang checks XPending first. It
    /// fills a whole event, which is why XEvent has its full size.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, XEvent* next);

    /// <summary>Waits up to that many milliseconds for the connection to have something to read.</summary>
    public static void WaitForInput(nint display, int milliseconds)
    {
        // This sees only the socket, not events Xlib has already queued, so XPending must be
        // drained before waiting.
        var watched = new PollFd { Fd = XConnectionNumber(display), Events = 1 };
        // An interrupted wait just ends early: the caller looks at its clock again.
        _ = Poll(&watched, 1, milliseconds);
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* fds, nuint count, int milliseconds);

    /// <summary>
    /// Matches the C struct by field order and size: 4, 2 and 2 bytes, 8 in all.
    /// </summary>
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Happened;
    }

    /// <summary>Any event, as 64-bit Xlib lays it out: its type comes first.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct XEvent
    {
        [FieldOffset(0)]
        public int Type;
    }

    /// <summary>An owner is asked to put its selection, as a target's type, into the requestor's property.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct SelectionRequestEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// The shared header takes 32 bytes: type, serial, send flag and display, each filling 8
        /// once padded.
        /// </summary>
        [FieldOffset(32)]
        public nint Owner;

        [FieldOffset(40)]
        public nint Requestor;

        [FieldOffset(48)]
        public nint Selection;

        [FieldOffset(56)]
        public nint Target;

        [FieldOffset(64)]
        public nint Property;

        [FieldOffset(72)]
        public nuint Time;
    }

    /// <summary>The answer to a request: the property that now holds the selection, or 0 for a refusal.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct SelectionEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// This event has no owner field, so its fields sit 8 bytes earlier than in the request:
        /// the requestor is at 32, not 40.
        /// </summary>
        [FieldOffset(32)]
        public nint Requestor;

        [FieldOffset(40)]
        public nint Selection;

        [FieldOffset(48)]
        public nint Target;

        [FieldOffset(56)]
        public nint Property;

        [FieldOffset(64)]
        public nuint Time;
    }
}
