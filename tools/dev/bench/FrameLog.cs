using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>
/// A line for each frame, with the processor time that each kind of thread had in it and the time it spent waiting
/// for a core, from the kernel's scheduling figures: what tells a frame that had more to do from one that was kept
/// waiting by other programs, and the bytes that the game's thread allocated in it, which first-time work shows in.
/// Times are in milliseconds; loading frames have a negative length. Linux only.
/// </summary>
/// <remarks>
/// It allocates next to nothing itself, for the memory it tells to be the game's: a match allocates so little that
/// nothing collects what it leaves, and reading each thread's figures through new strings and handles once grew the
/// heap by some twenty megabytes over the bench's match, which looked like the game's memory rising.
/// </remarks>
internal sealed class FrameLog(string path)
{
    private const string Header =
        "frame,startNs,ms,mainRun,mainWait,rendererThreads,rendererRun,rendererWait,rendererMostRun,rendererMostWait,"
        + "compilerRun,poolRun,otherRun,gc0,gc1,gc2,gcPauseMs,methodsCompiled,methodsCompiledHere,mainBytes,"
        + "updateCpu,animateCpu,layoutCpu,drawCpu,afterCpu,draws,triangles,programs,copies,copiedKb,"
        + "residentAnonMb,residentFileMb,residentSharedMb,managedMb,peakMb,mainFaults,faults,heapReturns";

    /// <summary>Where the game's thread is in a frame, for its processor time in each stretch.</summary>
    public enum Stage
    {
        /// <summary>Input, starts, fixed steps, updates, routines and delayed calls: the game's own logic, bots too.</summary>
        Update,

        /// <summary>Animation, navigation, triggers and late updates.</summary>
        Animate,

        /// <summary>The interface's layout, and the load's collection when it is due.</summary>
        Layout,

        /// <summary>The renderer's work on this thread.</summary>
        Draw,

        /// <summary>The routines at the frame's end, destruction, a change of scene, and handing the picture over.</summary>
        After,
    }

    private enum Kind
    {
        Main,
        Renderer,
        Compiler,
        Pool,
        Other,
    }

    private readonly StringBuilder lines = new(Header + "\n");
    private readonly Dictionary<int, Watched> threads = [];
    private readonly List<int> ended = [];
    private readonly (long Run, long Wait, long MostRun, long MostWait)[] sums = new (long, long, long, long)[5];
    private readonly byte[] buffer = new byte[4096];
    private readonly SafeFileHandle status = File.OpenHandle("/proc/self/status");
    private readonly SafeFileHandle stat = File.OpenHandle("/proc/self/stat");
    private int threadCount;
    private long processFaults;
    private readonly int mainId = Environment.ProcessId;
    private readonly double[] stageCpu = new double[Enum.GetValues<Stage>().Length];
    private Stage stage;
    private double stageStart;
    private (long Draws, long Triangles, long Programs, long Copies, long Bytes) tally;
    private int frame;
    private (long Time, int Gen0, int Gen1, int Gen2, TimeSpan Pause, long Compiled, long CompiledHere) start;
    private (long Main, long All, int HeapReturns) faultsAtStart;
    private long bytesAtStart;

    /// <summary>Outside the frame's own time, so that reading the figures does not count in it.</summary>
    public void Begin()
    {
        Read();
        start = (
            Stopwatch.GetTimestamp(),
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(),
            JitInfo.GetCompiledMethodCount(currentThread: true)
        );
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        faultsAtStart = (ThreadFaults(), processFaults, NativeHeap.Returns);
        Array.Clear(stageCpu);
        (stage, stageStart) = (Stage.Update, ThreadCpuMs());
        tally = Tally();
    }

    /// <summary>The game's thread has come to this stage of the frame.</summary>
    public void Reach(Stage next)
    {
        var now = ThreadCpuMs();
        stageCpu[(int)stage] += now - stageStart;
        (stage, stageStart) = (next, now);
    }

    /// <param name="milliseconds">Negative for a frame that is not counted.</param>
    public void End(double milliseconds)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        Reach(Stage.After);
        var drawn = Tally();
        var (compiled, compiledHere) = (
            JitInfo.GetCompiledMethodCount(),
            JitInfo.GetCompiledMethodCount(currentThread: true)
        );
        var pause = GC.GetTotalPauseDuration();
        var mainFaults = ThreadFaults();
        Read();
        var renderers = 0;
        foreach (var thread in threads.Values)
            renderers += thread.Kind == Kind.Renderer ? 1 : 0;
        var (main, renderer) = (sums[(int)Kind.Main], sums[(int)Kind.Renderer]);
        Field(frame++);
        Field((long)(start.Time * (1e9 / Stopwatch.Frequency)));
        Field(Milliseconds(milliseconds));
        Field(Milliseconds(main.Run));
        Field(Milliseconds(main.Wait));
        Field(renderers);
        Field(Milliseconds(renderer.Run));
        Field(Milliseconds(renderer.Wait));
        Field(Milliseconds(renderer.MostRun));
        Field(Milliseconds(renderer.MostWait));
        Field(Milliseconds(sums[(int)Kind.Compiler].Run));
        Field(Milliseconds(sums[(int)Kind.Pool].Run));
        Field(Milliseconds(sums[(int)Kind.Other].Run));
        Field(GC.CollectionCount(0) - start.Gen0);
        Field(GC.CollectionCount(1) - start.Gen1);
        Field(GC.CollectionCount(2) - start.Gen2);
        Field(Milliseconds((pause - start.Pause).TotalMilliseconds));
        Field(compiled - start.Compiled);
        Field(compiledHere - start.CompiledHere);
        Field(bytes);
        Field(Milliseconds(stageCpu[(int)Stage.Update]));
        Field(Milliseconds(stageCpu[(int)Stage.Animate]));
        Field(Milliseconds(stageCpu[(int)Stage.Layout]));
        Field(Milliseconds(stageCpu[(int)Stage.Draw]));
        Field(Milliseconds(stageCpu[(int)Stage.After]));
        Field(drawn.Draws - tally.Draws);
        Field(drawn.Triangles - tally.Triangles);
        Field(drawn.Programs - tally.Programs);
        Field(drawn.Copies - tally.Copies);
        Field((drawn.Bytes - tally.Bytes) >> 10);
        var (anon, file, shared, peak) = Resident();
        Field(Megabytes(anon));
        Field(Megabytes(file));
        Field(Megabytes(shared));
        Field(Megabytes(GC.GetTotalMemory(forceFullCollection: false) >> 10));
        Field(Megabytes(peak));
        Field(mainFaults - faultsAtStart.Main);
        Field(processFaults - faultsAtStart.All);
        Field(NativeHeap.Returns - faultsAtStart.HeapReturns);
        // The last field's comma ends the line instead.
        lines[^1] = '\n';
    }

    public void Save() => File.WriteAllText(path, lines.ToString());

    private static (long Draws, long Triangles, long Programs, long Copies, long Bytes) Tally() =>
        (DrawTally.Draws, DrawTally.Triangles, DrawTally.Programs, DrawTally.Copies, DrawTally.CopiedBytes);

    /// <summary>The processor time of the calling thread.</summary>
    internal static double ThreadCpuMs()
    {
        const int ThreadClock = 3;
        return GetTime(ThreadClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : 0;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    private static double Milliseconds(double value) => Math.Round(value, 2);

    private static double Milliseconds(long nanoseconds) => Milliseconds(nanoseconds / 1e6);

    private static double Megabytes(long kilobytes) => Math.Round(kilobytes / 1024.0, 1);

    private void Field(double value) => lines.Append(CultureInfo.InvariantCulture, $"{value},");

    private static Kind KindOf(string name) =>
        name.StartsWith("llvmpipe", StringComparison.Ordinal) ? Kind.Renderer
        : name.StartsWith(".NET Tiered", StringComparison.Ordinal) ? Kind.Compiler
        : name.StartsWith(".NET TP", StringComparison.Ordinal) || name.StartsWith(".NET Long", StringComparison.Ordinal)
            ? Kind.Pool
        : Kind.Other;

    /// <summary>Adds up what each thread had since the last reading.</summary>
    private void Read()
    {
        Array.Clear(sums);
        // Threads come and go rarely: the list of them is read again only when their number changes.
        if (ThreadCount() != threadCount)
            FindThreads();
        foreach (var (id, last) in threads)
        {
            if (!TryReadTimes(last.Times, out var run, out var wait))
            {
                ended.Add(id);
                continue;
            }
            var (ran, waited) = last.Run == 0 && last.Wait == 0 ? (0, 0) : (run - last.Run, wait - last.Wait);
            threads[id] = last with { Run = run, Wait = wait };
            ref var sum = ref sums[(int)last.Kind];
            sum = (sum.Run + ran, sum.Wait + waited, Math.Max(sum.MostRun, ran), Math.Max(sum.MostWait, waited));
        }
        foreach (var id in ended)
        {
            threads[id].Times.Dispose();
            threads.Remove(id);
            threadCount = -1;
        }
        ended.Clear();
    }

    private void FindThreads()
    {
        threadCount = ThreadCount();
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            var id = int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture);
            if (threads.ContainsKey(id))
                continue;
            try
            {
                var kind = id == mainId ? Kind.Main : KindOf(File.ReadAllText(Path.Combine(folder, "comm")).Trim());
                threads[id] = new Watched(kind, File.OpenHandle(Path.Combine(folder, "schedstat")), 0, 0);
            }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// The process's twentieth figure, after the name in brackets, which may hold spaces; on the way, its tenth, the
    /// page faults that found the page in memory (those that the C heap's hand-backs make the driver take again).
    /// </summary>
    private int ThreadCount()
    {
        var text = ReadAll(stat);
        var figures = text[(text.LastIndexOf((byte)')') + 2)..];
        for (var skipped = 0; skipped < 17; skipped++)
        {
            if (skipped == 7)
                processFaults = Figure(figures);
            figures = figures[(figures.IndexOf((byte)' ') + 1)..];
        }
        return (int)Figure(figures);
    }

    /// <summary>The calling thread's page faults that found the page in memory.</summary>
    private static long ThreadFaults()
    {
        const int CallingThread = 1;
        return GetUsage(CallingThread, out var usage) == 0 ? usage.MinorFaults : 0;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int GetUsage(int who, out Usage usage);

    /// <summary>The C library's resource usage: two times of two words each, then fourteen counts of a word each.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        public long MostResident;
        public long SharedText;
        public long SharedData;
        public long SharedStack;
        public long MinorFaults;
        public long MajorFaults;
        public long Swaps;
        public long BlocksIn;
        public long BlocksOut;
        public long MessagesSent;
        public long MessagesReceived;
        public long Signals;
        public long VoluntarySwitches;
        public long InvoluntarySwitches;
    }

    /// <summary>The kernel's nanoseconds on a core and waiting for one, the first two figures of its schedstat.</summary>
    private bool TryReadTimes(SafeFileHandle file, out long run, out long wait)
    {
        (run, wait) = (0, 0);
        ReadOnlySpan<byte> text;
        try
        {
            text = ReadAll(file);
        }
        catch (IOException)
        {
            return false;
        }
        var space = text.IndexOf((byte)' ');
        if (text.IsEmpty || space < 0)
            return false;
        (run, wait) = (Figure(text), Figure(text[(space + 1)..]));
        return true;
    }

    /// <summary>
    /// Kilobytes resident, from the process's status: its own, mapped from files, and shared memory; and the most that
    /// was resident at any moment so far, which catches the peaks within a frame.
    /// </summary>
    private (long Anonymous, long File, long Shared, long Peak) Resident()
    {
        var text = ReadAll(status);
        return (
            Field(text, "RssAnon:"u8),
            Field(text, "RssFile:"u8),
            Field(text, "RssShmem:"u8),
            Field(text, "VmHWM:"u8)
        );

        static long Field(ReadOnlySpan<byte> text, ReadOnlySpan<byte> name) =>
            text.IndexOf(name) is var at and >= 0 ? Figure(text[(at + name.Length)..].TrimStart(" \t"u8)) : 0;
    }

    /// <summary>A file of the kernel's, read afresh through a handle kept open.</summary>
    private ReadOnlySpan<byte> ReadAll(SafeFileHandle file) => buffer.AsSpan(0, RandomAccess.Read(file, buffer, 0));

    /// <summary>The whole number that the text starts with.</summary>
    private static long Figure(ReadOnlySpan<byte> text)
    {
        long value = 0;
        foreach (var digit in text)
        {
            if (digit is < (byte)'0' or > (byte)'9')
                break;
            value = value * 10 + digit - '0';
        }
        return value;
    }

    private readonly record struct Watched(Kind Kind, SafeFileHandle Times, long Run, long Wait);
}
