using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>
/// Without a graphics card the driver compiles each shader's machine code when it first draws in a new state, through a
/// match's first seconds, and frees the compiler's scratch into the C heap. Its pages lie between blocks that are still
/// in use, so the heap keeps them: fifteen to twenty megabytes by a match's quarter minute. Every ten seconds a thread
/// of its own hands the heap's free pages back, which takes a third of a millisecond when there are none and a few when
/// a burst of compiling has just ended. A load that has just collected its leftovers wakes it at once, so that the room
/// freed by the loading frames' compiling is not still held while the first pictures set up theirs.
/// </summary>
/// <remarks>
/// Not more often: in a running match the driver frees and takes back some ten megabytes of its own each second, and
/// every page handed back is faulted in again by the next frames, while the heap's lock held for the hand-back stalls
/// the game's thread and the renderer's. Once a second, the frames that met it were a millisecond or two slower on the
/// game's thread and came to a few in a hundred, enough to make the slowest frames.
/// </remarks>
internal static partial class NativeHeap
{
    /// <summary>The C library's own setting for how much free room at the heap's top it keeps rather than hands back.</summary>
    private const int TrimThresholdSetting = -1;

    /// <summary>
    /// More than the driver takes for a frame's triangles in flight. Left to itself, the C library handed the heap's top
    /// back whenever a frame's lists were freed, and the next frame faulted every page of it in again: some three
    /// hundred thousand faults in the lobby's five seconds, and the calls that grow and shrink the heap.
    /// </summary>
    private const int KeptTopBytes = 64 << 20;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);
    private static readonly AutoResetEvent Due = new(false);
    private static int isStarted;
    private static int returns;

    /// <summary>How many times the room has been handed back so far, for the bench's frame file.</summary>
    public static int Returns => Volatile.Read(ref returns);

    /// <summary>Only where the C library can hand room back (glibc): elsewhere its thread ends after its first try.</summary>
    public static void KeepReturningFreeRoom()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref isStarted, 1) != 0)
            return;
        KeepTopRoom();
        new Thread(ReturnFreeRoomForever)
        {
            IsBackground = true,
            Name = "Native heap",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>Hands the room back now rather than at the end of the second, off the caller's thread.</summary>
    public static void ReturnFreeRoomSoon() => Due.Set();

    /// <returns>Whether the C library can do it.</returns>
    internal static bool ReturnFreeRoom()
    {
        try
        {
            Trim(0);
            Interlocked.Increment(ref returns);
            return true;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps the room that each frame frees and takes back at the heap's top; the hand-backs every ten seconds still
    /// return it all.
    /// </summary>
    private static void KeepTopRoom()
    {
        try
        {
            SetOption(TrimThresholdSetting, KeptTopBytes);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException) { }
    }

    private static void ReturnFreeRoomForever()
    {
        do Due.WaitOne(Interval);
        while (ReturnFreeRoom());
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
