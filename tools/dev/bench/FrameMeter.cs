using System.Diagnostics;
using System.Runtime;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>Draws a sandbox's frames in a window, and times those that it is told to, up to their presentation.</summary>
internal sealed class FrameMeter
{
    private const int BareFrames = 120;

    private readonly GameWindow window;
    private readonly List<double> milliseconds = [];
    private readonly FrameLog? log;
    private long allocated;
    private (long Time, long Bytes, long Compiled, long CompiledHere) start;

    public FrameMeter(Sandbox box, GameWindow window, FrameLog? log = null)
    {
        this.window = window;
        this.log = log;
        box.AfterQuit(window.Dispose);
        Graphics.Device = window.Renderer;
        // A player spends seconds on the way to anything that is measured here,
        window.Renderer.ReadAhead().Wait();
        // and loads the lobby before any level, which sets the renderer up for models on its way.
        window.Renderer.RehearseModels();
        if (log is not null)
        {
            // Ahead of the game's own systems in each phase, which are added later.
            GameLoop.Add(FramePhase.Animation, () => log.Reach(FrameLog.Stage.Animate));
            GameLoop.Add(FramePhase.Layout, () => log.Reach(FrameLog.Stage.Layout));
            GameLoop.Add(FramePhase.Draw, () => log.Reach(FrameLog.Stage.Draw));
        }
        GameLoop.Add(FramePhase.Draw, window.Draw);
        if (log is not null)
            GameLoop.Add(FramePhase.Draw, () => log.Reach(FrameLog.Stage.After));
        box.Stepping += () =>
        {
            log?.Begin();
            start = (
                Stopwatch.GetTimestamp(),
                GC.GetAllocatedBytesForCurrentThread(),
                JitInfo.GetCompiledMethodCount(),
                JitInfo.GetCompiledMethodCount(currentThread: true)
            );
        };
        box.Stepped += Finish;
        if (log is not null)
            box.AfterQuit(log.Save);
    }

    public bool IsCounting { get; set; }

    public long BytesPerFrame => allocated / milliseconds.Count;

    /// <summary>Methods compiled while the counted frames ran, on any thread: the runtime's recompiling of hot code.</summary>
    public long MethodsCompiled { get; private set; }

    /// <summary>Of those, the ones the frames themselves waited for: code that had none compiled ahead of time.</summary>
    public long MethodsCompiledInFrame { get; private set; }

    /// <summary>The time in milliseconds that this share of the counted frames stayed within.</summary>
    public double Percentile(double share) => Percentile(milliseconds, share);

    /// <summary>The median time of the least that a frame can be: a clear, one full-screen texture, and presenting it.</summary>
    public double BareFrameMs()
    {
        var picture = window.Capture();
        var times = new List<double>();
        while (times.Count < BareFrames)
        {
            var began = Stopwatch.GetTimestamp();
            window.Renderer.DrawPicture(picture, window.Viewport);
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        // A player's game has no such picture, and its copy on the card would count in the match's memory.
        window.Renderer.LetGo(picture);
        return Percentile(times, 0.5);
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)((times.Count - 1) * share)), 2);

    private void Finish()
    {
        window.Present();
        if (!IsCounting)
        {
            log?.End(-Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds);
            return;
        }
        allocated += GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        MethodsCompiled += JitInfo.GetCompiledMethodCount() - start.Compiled;
        MethodsCompiledInFrame += JitInfo.GetCompiledMethodCount(currentThread: true) - start.CompiledHere;
        milliseconds.Add(Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds);
        log?.End(milliseconds[^1]);
    }
}
