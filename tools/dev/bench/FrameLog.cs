using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Text;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>
/// A line for each frame, with the processor time that each kind of thread had in it and the time it spent waiting
/// for a core, from the kernel's scheduling figures: what tells a frame that had more to do from one that was kept
/// waiting by other programs, and the bytes that the game's thread allocated in it, which first-time work shows in.
/// Times are in milliseconds; loading frames have a negative length. Linux only.
/// </summary>
internal sealed class FrameLog(string path)
{
    private const string Header =
        "frame,startNs,ms,mainRun,mainWait,rendererThreads,rendererRun,rendererWait,rendererMostRun,rendererMostWait,"
        + "compilerRun,poolRun,otherRun,gc0,gc1,gc2,gcPauseMs,methodsCompiled,methodsCompiledHere,mainBytes,"
        + "updateCpu,animateCpu,layoutCpu,drawCpu,afterCpu,draws,triangles,programs,copies,copiedKb";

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
    private readonly Dictionary<int, (Kind Kind, long Run, long Wait)> threads = [];
    private readonly (long Run, long Wait, long MostRun, long MostWait)[] sums = new (long, long, long, long)[5];
    private readonly byte[] buffer = new byte[128];
    private readonly int mainId = Environment.ProcessId;
    private readonly double[] stageCpu = new double[Enum.GetValues<Stage>().Length];
    private Stage stage;
    private double stageStart;
    private (long Draws, long Triangles, long Programs, long Copies, long Bytes) tally;
    private int frame;
    private (long Time, int Gen0, int Gen1, int Gen2, TimeSpan Pause, long Compiled, long CompiledHere) start;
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
        Read();
        var renderers = threads.Values.Count(thread => thread.Kind == Kind.Renderer);
        var (main, renderer) = (sums[(int)Kind.Main], sums[(int)Kind.Renderer]);
        object[] fields =
        [
            frame++,
            (long)(start.Time * (1e9 / Stopwatch.Frequency)),
            Milliseconds(milliseconds),
            Milliseconds(main.Run),
            Milliseconds(main.Wait),
            renderers,
            Milliseconds(renderer.Run),
            Milliseconds(renderer.Wait),
            Milliseconds(renderer.MostRun),
            Milliseconds(renderer.MostWait),
            Milliseconds(sums[(int)Kind.Compiler].Run),
            Milliseconds(sums[(int)Kind.Pool].Run),
            Milliseconds(sums[(int)Kind.Other].Run),
            GC.CollectionCount(0) - start.Gen0,
            GC.CollectionCount(1) - start.Gen1,
            GC.CollectionCount(2) - start.Gen2,
            Milliseconds((pause - start.Pause).TotalMilliseconds),
            compiled - start.Compiled,
            compiledHere - start.CompiledHere,
            bytes,
            Milliseconds(stageCpu[(int)Stage.Update]),
            Milliseconds(stageCpu[(int)Stage.Animate]),
            Milliseconds(stageCpu[(int)Stage.Layout]),
            Milliseconds(stageCpu[(int)Stage.Draw]),
            Milliseconds(stageCpu[(int)Stage.After]),
            drawn.Draws - tally.Draws,
            drawn.Triangles - tally.Triangles,
            drawn.Programs - tally.Programs,
            drawn.Copies - tally.Copies,
            (drawn.Bytes - tally.Bytes) >> 10,
        ];
        lines.AppendJoin(',', fields).Append('\n');
    }

    public void Save() => File.WriteAllText(path, lines.ToString());

    private static (long Draws, long Triangles, long Programs, long Copies, long Bytes) Tally() =>
        (DrawTally.Draws, DrawTally.Triangles, DrawTally.Programs, DrawTally.Copies, DrawTally.CopiedBytes);

    /// <summary>The processor time of the calling thread.</summary>
    private static double ThreadCpuMs()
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

    private static string Milliseconds(double value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);

    private static string Milliseconds(long nanoseconds) => Milliseconds(nanoseconds / 1e6);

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
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            var id = int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture);
            if (!threads.TryGetValue(id, out var last) && !TryName(folder, id, out last))
                continue;
            if (!TryReadTimes(folder, out var run, out var wait))
                continue;
            var (ran, waited) = last.Run == 0 && last.Wait == 0 ? (0, 0) : (run - last.Run, wait - last.Wait);
            threads[id] = (last.Kind, run, wait);
            ref var sum = ref sums[(int)last.Kind];
            sum = (sum.Run + ran, sum.Wait + waited, Math.Max(sum.MostRun, ran), Math.Max(sum.MostWait, waited));
        }
    }

    private bool TryName(string folder, int id, out (Kind Kind, long Run, long Wait) thread)
    {
        thread = default;
        try
        {
            thread = (id == mainId ? Kind.Main : KindOf(File.ReadAllText(Path.Combine(folder, "comm")).Trim()), 0, 0);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The kernel's nanoseconds on a core and waiting for one, the first two figures of its schedstat.</summary>
    private bool TryReadTimes(string folder, out long run, out long wait)
    {
        (run, wait) = (0, 0);
        int length;
        try
        {
            using var file = File.OpenHandle(Path.Combine(folder, "schedstat"));
            length = RandomAccess.Read(file, buffer, 0);
        }
        catch (IOException)
        {
            return false;
        }
        var figures = Encoding.ASCII.GetString(buffer, 0, length).Split(' ');
        return figures.Length >= 2
            && long.TryParse(figures[0], CultureInfo.InvariantCulture, out run)
            && long.TryParse(figures[1], CultureInfo.InvariantCulture, out wait);
    }
}
