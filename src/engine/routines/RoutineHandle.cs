/*
 * Drives one routine from wait to wait. ResumeIfDue filters by phase and time, Resume asks the
 * condition, and RunToNextWait advances until a wait really holds or the routine ends. Inner
 * routines share the handle, with their callers on a stack, so a stop or an exception ends the
 * whole chain.
 */
namespace Plucky.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    private readonly Component owner;
    private Routine current;
    private Stack<Routine>? callers;
    private Wait wait;
    private double due;
    private int frameOfWait;

    internal RoutineHandle(Component owner, Routine routine, string name)
    {
        this.owner = owner;
        current = routine;
        Name = name;
    }

    public string Name { get; }

    /// <summary>True once it has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    private double Now => wait.IsRealTime ? Time.PreciseRealSeconds : Time.PreciseSeconds;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // The frame check makes Wait.Frame, whose duration is zero, last until a later frame.
        // Fixed steps skip it, as several may fall in one frame.
        var isTooSoon = phase == RoutinePhase.Update && (frameOfWait == Time.Frame || Now < due);
        if (!IsDone && wait.Phase == phase && !isTooSoon)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() ?? true)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, $"{owner}.{Name}");
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!current.MoveNext())
            {
                if (callers is { Count: > 0 })
                    current = callers.Pop();
                else
                    IsDone = true;
                continue;
            }

            // Set before the due time is worked out, because Now picks its clock from this wait.
            wait = current.Current;
            if (wait.Inner is { } inner)
            {
                (callers ??= []).Push(current);
                current = inner;
            }
            else if (wait.Condition?.Invoke() != true)
            {
                (due, frameOfWait) = (Now + wait.Duration, Time.Frame);
                return;
            }
        }
    }
}
